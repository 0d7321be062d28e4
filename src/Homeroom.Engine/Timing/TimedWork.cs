/*
 * Keeps the delayed calls and routines of one behaviour and runs them from Tick, calls first, then
 * routines. Code run by Tick may add, cancel or clear entries here, so the loops go by index over
 * the count taken at their start, and finished entries are removed only after each loop.
 */
using System.Collections;
using System.Reflection;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Timing;

/// <summary>
/// One behaviour's timed calls and routines. It belongs to its behaviour and is cleared when
/// the behaviour is destroyed, so nothing scheduled can outlive its owner.
/// </summary>
internal sealed class TimedWork
{
    private readonly List<TimedCall> calls = new();
    private readonly List<Routine> routines = new();

    public bool IsEmpty => calls.Count == 0 && routines.Count == 0;

    public void AddCall(string methodName, MethodInfo method, double dueAt, float repeatSeconds) =>
        calls.Add(new TimedCall(methodName, method, dueAt, repeatSeconds));

    public void Cancel(string? methodName)
    {
        // Only marks the calls, since a running Tick may be walking the list; Tick removes them.
        foreach (var call in calls)
        {
            if (methodName is null || call.MethodName == methodName)
            {
                call.Cancelled = true;
            }
        }
    }

    public bool IsInvoking(string? methodName) =>
        calls.Exists(c => !c.Cancelled && (methodName is null || c.MethodName == methodName));

    public Routine Start(IEnumerator body, GameTime time, Action<Exception> onError)
    {
        var routine = new Routine(body);
        // Listed before its first step, so that a StopRoutines called from within that step
        // reaches it.
        routines.Add(routine);
        routine.Resume(time, onError);
        return routine;
    }

    public void StopRoutines()
    {
        foreach (var r in routines)
        {
            r.Stop();
        }

        routines.Clear();
    }

    public void Clear()
    {
        StopRoutines();
        calls.Clear();
    }

    /// <summary>Fires the owner's due calls (catching up at most 64 repeats) and resumes its due routines.</summary>
    public void Tick(Behaviour owner, World world)
    {
        var now = world.Time.TimeAsDouble;
        var count = calls.Count;
        for (var i = 0; i < count && i < calls.Count; i++)
        {
            var call = calls[i];
            // With a repeat of 0.001 s, a 0.25 s frame makes about 250 repeats due: 64 fire now,
            // and the rest stay due for the next Tick.
            for (var fired = 0; !call.Cancelled && now >= call.DueAt - 1e-9 && fired < 64; fired++)
            {
                // Rescheduled or cancelled before the method runs, so the method sees the new
                // state. Adding to DueAt rather than to now keeps repeats from drifting when
                // frames are late.
                if (call.RepeatSeconds > 0f)
                {
                    call.DueAt += call.RepeatSeconds;
                }
                else
                {
                    call.Cancelled = true;
                }

                if (call.Method is not null)
                {
                    world.InvokeSafely(owner, call.Method);
                }

                // A destroyed owner gets no further repeats, calls or routine steps, even within
                // this Tick.
                if (owner.IsDestroyed)
                {
                    return;
                }
            }
        }

        calls.RemoveAll(static c => c.Cancelled);

        count = routines.Count;
        for (var i = 0; i < count && i < routines.Count; i++)
        {
            routines[i].Tick(world.Time, world.ExceptionReporter);
        }

        routines.RemoveAll(static r => r.IsDone);
    }
}
