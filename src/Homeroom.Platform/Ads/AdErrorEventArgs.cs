namespace Homeroom.Platform.Ads;

/// <summary>Why an ad did not load.</summary>
public sealed class AdErrorEventArgs(int code, string message) : EventArgs
{
    /// <summary>The code the SDK reports when it has no ad for the unit.</summary>
    public const int NoFill = 3;

    public int Code { get; } = code;

    public string Message { get; } = message;

    public override string ToString() => $"{Code}: {Message}";
}
