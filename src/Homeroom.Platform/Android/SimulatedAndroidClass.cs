namespace Homeroom.Platform.Android;

/// <summary>A stand-in for an Android-side class: its static methods, and the calls made to them in order.</summary>
public sealed class SimulatedAndroidClass(string name)
{
    private readonly Dictionary<string, Action> methods = new(StringComparer.Ordinal);
    private readonly List<string> calls = new();

    public string Name { get; } = name;

    public IReadOnlyList<string> Calls => calls;

    /// <summary>Adds a static method taking no arguments.</summary>
    public SimulatedAndroidClass Define(string method, Action? body = null)
    {
        methods[method] = body ?? (static () => { });
        return this;
    }

    internal void CallStatic(string method)
    {
        if (!methods.TryGetValue(method, out var body))
        {
            throw new AndroidJavaException($"java.lang.NoSuchMethodError: no static method '{method}' in class {Name}");
        }

        calls.Add(method);
        body();
    }
}
