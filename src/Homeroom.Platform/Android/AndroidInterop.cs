namespace Homeroom.Platform.Android;

/// <summary>
/// Android interop. On the desktop no Android class exists, so every handle fails;
/// tests register simulated classes to stand in for the phone's.
/// </summary>
public sealed class AndroidInterop
{
    private readonly Dictionary<string, SimulatedAndroidClass> classes = new(StringComparer.Ordinal);

    public SimulatedAndroidClass Register(SimulatedAndroidClass androidClass)
    {
        ArgumentNullException.ThrowIfNull(androidClass);
        classes[androidClass.Name] = androidClass;
        return androidClass;
    }

    /// <summary>The handle of a class by its fully qualified name; throws <see cref="AndroidJavaException"/> if there is none.</summary>
    public AndroidJavaClass GetClass(string fullyQualifiedName) =>
        classes.TryGetValue(fullyQualifiedName, out var c)
            ? new AndroidJavaClass(c)
            : throw new AndroidJavaException($"java.lang.ClassNotFoundException: {fullyQualifiedName}");
}
