namespace Homeroom.Platform.Ads;

/// <summary>
/// How an ad unit answers its loads: fill after a delay, fail the first N loads and fill
/// after that, or never fill. Set per unit id on the simulated SDK, so a test can walk
/// every fall-back path.
/// </summary>
public sealed record AdFill(int FailFirst, float DelaySeconds)
{
    /// <summary>The delay of the default fill: short, but visibly not instant.</summary>
    public const float DefaultDelaySeconds = 0.25f;

    /// <summary>Every load fills.</summary>
    public static AdFill Always(float delaySeconds = DefaultDelaySeconds) => new(0, delaySeconds);

    /// <summary>The first <paramref name="loads"/> loads fail, the later ones fill.</summary>
    public static AdFill FailFirstLoads(int loads, float delaySeconds = DefaultDelaySeconds) => new(Math.Max(0, loads), delaySeconds);

    /// <summary>No load ever fills.</summary>
    public static AdFill Never(float delaySeconds = DefaultDelaySeconds) => new(int.MaxValue, delaySeconds);

    /// <summary>Whether the load with this 1-based number fills.</summary>
    public bool Fills(int loadNumber) => loadNumber > FailFirst;
}
