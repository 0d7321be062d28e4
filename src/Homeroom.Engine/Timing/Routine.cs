/*
 * Runs an iterator in slices, each ending at a yielded wait. Resume steps the innermost iterator
 * on a stack, and SetWait records what it yielded as a kind of wait with a deadline or a routine
 * to wait for. On later frames Tick asks IsDue and, once the wait is over, calls Resume again. A
 * finished body, an exception or Stop sets IsDone, after which nothing more runs.
 */
using System.Collections;

namespace Homeroom.Engine.Timing;

/// <summary>
/// A running timed routine (an iterator that yields waits). It belongs to one
/// behaviour and ends with it: when its object is hidden or destroyed, or when
/// the behaviour stops it.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private WaitKind wait;
    private double waitUntil;
    private int resumeFrame;
    private Routine? awaited;

    internal Routine(IEnumerator body)
    {
        stack.Push(body);
    }

    private enum WaitKind
    {
        NextFrame,
        GameTime,
        GameTimeThroughHolds,
        RealTime,
        OtherRoutine,
    }

    public bool IsDone { get; private set; }

    internal void Stop()
    {
        IsDone = true;
        stack.Clear();
    }

    /// <summary>Runs the routine up to its next wait if that wait is over.</summary>
    internal void Tick(GameTime time, Action<Exception> onError)
    {
        if (IsDone || !IsDue(time))
        {
            return;
        }

        Resume(time, onError);
    }

    /// <summary>
    /// Does not check the wait itself: Tick does so first, and TimedWork.Start calls this directly
    /// to run a new body up to its first wait at once.
    /// </summary>
    internal void Resume(GameTime time, Action<Exception> onError)
    {
        while (!IsDone)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An error in a nested iterator ends the outer ones too, and the routine is
                // already done when the handler runs.
                Stop();
                onError(e);
                return;
            }

            // The step may have stopped this routine (it hid its own object, say).
            if (IsDone)
            {
                // Stop has emptied the stack, so the Pop below would throw.
                return;
            }

            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    IsDone = true;
                    return;
                }

                // The outer iterator goes on in the same frame its nested one ended.
                continue;
            }

            if (top.Current is IEnumerator nested)
            {
                stack.Push(nested);
                continue;
            }

            SetWait(top.Current, time);
            return;
        }
    }

    private void SetWait(object? yielded, GameTime time)
    {
        // A wait of 0 seconds set in frame 7 still ends in frame 8 at the earliest.
        resumeFrame = time.FrameCount + 1;
        awaited = null;
        switch (yielded)
        {
            case WaitForSeconds w:
                wait = WaitKind.GameTime;
                waitUntil = time.TimeAsDouble + w.Seconds;
                break;
            case WaitForSecondsThroughHolds h:
                wait = WaitKind.GameTimeThroughHolds;
                waitUntil = time.TimeThroughHoldsAsDouble + h.Seconds;
                break;
            case WaitForSecondsRealtime r:
                wait = WaitKind.RealTime;
                waitUntil = time.RealtimeAsDouble + r.Seconds;
                break;
            case Routine other:
                wait = WaitKind.OtherRoutine;
                awaited = other;
                break;
            // Null or any other object waits for one frame.
            default:
                wait = WaitKind.NextFrame;
                break;
        }
    }

    private bool IsDue(GameTime time)
    {
        if (time.FrameCount < resumeFrame)
        {
            return false;
        }

        // The 1e-9 absorbs rounding in the summed clocks. An awaited routine that failed or was
        // stopped counts as done too, so its waiter goes on.
        return wait switch
        {
            WaitKind.GameTime => time.TimeAsDouble >= waitUntil - 1e-9,
            WaitKind.GameTimeThroughHolds => time.TimeThroughHoldsAsDouble >= waitUntil - 1e-9,
            WaitKind.RealTime => time.RealtimeAsDouble >= waitUntil - 1e-9,
            WaitKind.OtherRoutine => awaited is null || awaited.IsDone,
            _ => true,
        };
    }
}
