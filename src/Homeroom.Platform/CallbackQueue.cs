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

        var now = time.RealtimeAsDouble + 1e-9;
        var frame = time.FrameCount;
        var due = pending.FindAll(p => p.DueAt <= now && p.PostedFrame < frame);
        if (due.Count == 0)
        {
            return;
        }

        pending.RemoveAll(p => p.DueAt <= now && p.PostedFrame < frame);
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
}
