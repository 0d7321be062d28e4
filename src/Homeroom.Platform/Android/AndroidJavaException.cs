namespace Homeroom.Platform.Android;

/// <summary>What the Android side throws for a class or method that does not exist.</summary>
public sealed class AndroidJavaException : Exception
{
    public AndroidJavaException()
    {
    }

    public AndroidJavaException(string message)
        : base(message)
    {
    }

    public AndroidJavaException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
