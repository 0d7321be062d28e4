using System.Diagnostics;

namespace Homeroom.Desktop;

/// <summary>
/// Paces the window's frames itself instead of leaving it to raylib: it knows how long each frame
/// kept the machine busy (what the adaptive look goes by, without the wait for the cap), and it lets
/// a game the player is not looking at rest. Frames are timed against deadlines a period apart, so
/// a late frame does not push every later one back.
/// </summary>
internal sealed class FramePacer(int fps)
{
    /// <summary>Frames a second while the window is minimised or has lost the focus.</summary>
    public const int RestingFps = 10;

    private long frameStart = Stopwatch.GetTimestamp();
    private long deadline;
    private bool hadFocus;

    /// <summary>The frame cap the player asked for (0: none).</summary>
    public int Fps { get; } = fps;

    /// <summary>Milliseconds the last frame kept the machine busy, from its start to its hand-over to the screen.</summary>
    public double BusyMs { get; private set; }

    /// <summary>Whether the last frame rested (drawn at <see cref="RestingFps"/>).</summary>
    public bool Resting { get; private set; }

    /// <summary>
    /// The frames a second for a window in this state: at rest while minimised or after it had the
    /// focus and lost it (a window that never had the focus, on a bare virtual display, plays on), else the cap.
    /// </summary>
    public static int RateFor(int cap, bool focused, bool minimised, bool hadFocus) =>
        minimised || (hadFocus && !focused) ? (cap is > 0 and < RestingFps ? cap : RestingFps) : cap;

    /// <summary>Marks the start of a frame.</summary>
    public void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    /// <summary>After the frame went to the screen: notes its busy time and waits out the rest of its period.</summary>
    public void EndFrame(bool focused, bool minimised)
    {
        var now = Stopwatch.GetTimestamp();
        BusyMs = Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds;
        hadFocus |= focused;
        var rate = RateFor(Fps, focused, minimised, hadFocus);
        Resting = rate != Fps;
        if (rate <= 0)
        {
            deadline = now;
            return;
        }

        var period = Stopwatch.Frequency / rate;
        deadline += period;

        // Too far behind (a long frame, a change of rate): start counting again from now.
        if (deadline < now - period || deadline > now + period)
        {
            deadline = now + period;
        }

        var wait = Stopwatch.GetElapsedTime(now, deadline);
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }
    }
}
