namespace Homeroom.Platform.Android;

/// <summary>A handle of an Android-side class, for calling its static methods by name.</summary>
public sealed class AndroidJavaClass
{
    private readonly SimulatedAndroidClass target;

    internal AndroidJavaClass(SimulatedAndroidClass target)
    {
        this.target = target;
    }

    public string ClassName => target.Name;

    /// <summary>Calls a static method with no arguments; a missing one throws <see cref="AndroidJavaException"/>.</summary>
    public void CallStatic(string methodName) => target.CallStatic(methodName);
}
