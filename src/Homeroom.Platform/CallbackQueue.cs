using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Timing;

namespace Homeroom.Platform;

/// <summary>
/// Callbacks of the simulated services, each due after a delay of real time and never
/// before the next frame. A callback posted while others are delivered waits for the next
/// delivery, so a failure handler that asks again cannot recurse within one frame.
/// </summary>
public sealed class CallbackQueue(GameTime time, Log log)
{
    private readonly List<Pending> pending = new();
    private List<Pending>? spare;

    private readonly record struct Pending(double DueAt, int PostedFrame, Action Callback);

    public int Count => pending.Count;

    public void Post(Action callback, float delayRealSeconds = 0f) =>
        pending.Add(new Pending(time.RealtimeAsDouble + Math.Max(0f, delayRealSeconds), time.FrameCount, callback));

    internal void Deliver()
    {
        if (pending.Count == 0)
        {
            return;
        }

        // Runs every frame while a callback waits, so it sorts the due ones out without garbage:
        // into a kept list (taken while in use, should a callback ever deliver again), the rest kept in order.
        var now = time.RealtimeAsDouble + 1e-9;
        var frame = time.FrameCount;
        var due = spare ?? new List<Pending>();
        spare = null;
        var kept = 0;
        for (var i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.DueAt <= now && p.PostedFrame < frame)
            {
                due.Add(p);
            }
            else
            {
                pending[kept++] = p;
            }
        }

        pending.RemoveRange(kept, pending.Count - kept);
        try
        {
            foreach (var p in due)
            {
                try
                {
                    p.Callback();
                }
                catch (Exception e)
                {
                    // A faulty handler must not swallow the other services' answers.
                    log.Error($"{e.GetType().Name} in an outside service callback: {e.Message}");
                }
            }
        }
        finally
        {
            due.Clear();
            spare = due;
        }
    }
}
