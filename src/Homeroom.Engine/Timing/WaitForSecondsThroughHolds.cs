namespace Homeroom.Engine.Timing;

/// <summary>
/// Yielded from a routine: resume after this many seconds of game time as the time scale runs it,
/// also while something holds game time (an ad over the screen). For waits that belong to the
/// screen change rather than to the game underneath, such as the loading screen's.
/// </summary>
public sealed class WaitForSecondsThroughHolds(float seconds)
{
    public float Seconds { get; } = seconds;
}
