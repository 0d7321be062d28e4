namespace Homeroom.Engine.Timing;

/// <summary>
/// The world's clock. The host advances it once per frame with the frame's real
/// duration; game time is that duration times <see cref="TimeScale"/>, so a time
/// scale of 0 stops game time while frames (and real time) go on.
/// </summary>
public sealed class GameTime
{
    private readonly List<object> holders = new();
    private float timeScale = 1f;
    private double gameSeconds;
    private double throughHoldSeconds;
    private double unscaledSeconds;

    /// <summary>Game-time length of the current frame, in seconds.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>
    /// Game length of each physics step this frame: the frame's <see cref="DeltaTime"/> split into
    /// as many equal steps as the physics needed (equal to it in a frame no longer than one step).
    /// What answers every step (<see cref="Core.Behaviour"/>'s BetweenPhysicsSteps) counts this.
    /// </summary>
    public float StepDeltaTime { get; internal set; }

    /// <summary>Real length of the current frame, in seconds (clamped like game time).</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>The longest frame game time will take; a stall beyond it is not replayed.</summary>
    public float MaximumDeltaTime { get; set; } = 0.25f;

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>
    /// True while something that has the whole screen (an ad) holds game time: frames and real time
    /// run on, no game time passes, and <see cref="TimeScale"/> keeps the value the game set.
    /// </summary>
    public bool IsHeld => holders.Count > 0;

    /// <summary>Holds game time until the same holder lets go; holding twice counts once.</summary>
    public void Hold(object holder)
    {
        if (!holders.Contains(holder))
        {
            holders.Add(holder);
        }
    }

    public void Release(object holder) => holders.Remove(holder);

    /// <summary>Game seconds since the world started.</summary>
    public float Time => (float)gameSeconds;

    public double TimeAsDouble => gameSeconds;

    /// <summary>Game seconds since the world started, counting the frames a hold stopped as well.</summary>
    public double TimeThroughHoldsAsDouble => throughHoldSeconds;

    /// <summary>Unscaled seconds since the world started (what real-time waits count).</summary>
    public float RealtimeSinceStartup => (float)unscaledSeconds;

    public double RealtimeAsDouble => unscaledSeconds;

    /// <summary>Number of the current frame; 1 during the first stepped frame.</summary>
    public int FrameCount { get; private set; }

    internal void Advance(float unscaledDeltaSeconds)
    {
        var dt = float.IsFinite(unscaledDeltaSeconds) && unscaledDeltaSeconds > 0f ? unscaledDeltaSeconds : 0f;
        dt = MathF.Min(dt, MaximumDeltaTime);
        UnscaledDeltaTime = dt;
        DeltaTime = IsHeld ? 0f : dt * timeScale;
        unscaledSeconds += dt;
        gameSeconds += DeltaTime;
        throughHoldSeconds += dt * timeScale;
        FrameCount++;
    }
}
