namespace Homeroom.Engine.Core;

/// <summary>
/// Runs the per-behaviour phases of a frame: starts, updates, late updates and timers.
/// Each phase walks a snapshot (a reused buffer, so a steady frame allocates nothing),
/// which is why a behaviour made during a phase first runs in the next frame.
/// </summary>
internal sealed class BehaviourScheduler(World world)
{
    private readonly List<Behaviour> behaviours = new();
    private readonly List<Behaviour> pendingStart = new();
    private readonly List<Behaviour> timerOwners = new();
    private Behaviour[] frameBuffer = new Behaviour[256];
    private bool anyDestroyed;

    /// <summary>Behaviours that have woken, in the order they woke (the order they update in).</summary>
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    public void Register(Behaviour b) => behaviours.Add(b);

    public void QueueStart(Behaviour b)
    {
        b.QueuedForStart = true;
        pendingStart.Add(b);
    }

    public void RegisterTimerOwner(Behaviour b)
    {
        if (!b.InTimerList)
        {
            b.InTimerList = true;
            timerOwners.Add(b);
        }
    }

    public void NoteDestroyed() => anyDestroyed = true;

    public void RunStarts()
    {
        // Starts may enable more behaviours; those start in this same phase.
        for (var guard = 0; pendingStart.Count > 0 && guard < 16; guard++)
        {
            var n = Snapshot(pendingStart);
            pendingStart.Clear();
            for (var i = 0; i < n; i++)
            {
                var b = frameBuffer[i];
                b.QueuedForStart = false;
                if (!b.HasStarted && b.IsActiveAndEnabled)
                {
                    b.RunStart();
                }
            }

            Array.Clear(frameBuffer, 0, n);
        }
    }

    public void RunUpdates(bool late) => RunEach(late ? Phase.LateUpdate : Phase.Update);

    public void RunBetweenPhysicsSteps() => RunEach(Phase.BetweenPhysicsSteps);

    private void RunEach(Phase phase)
    {
        var n = Snapshot(behaviours);
        for (var i = 0; i < n; i++)
        {
            var b = frameBuffer[i];
            if (!b.HasStarted || !b.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                switch (phase)
                {
                    case Phase.Update:
                        b.RunUpdate();
                        break;
                    case Phase.LateUpdate:
                        b.RunLateUpdate();
                        break;
                    default:
                        b.RunBetweenPhysicsSteps();
                        break;
                }
            }
            catch (Exception e)
            {
                world.ReportException(e);
            }
        }

        Array.Clear(frameBuffer, 0, n);
    }

    public void RunTimers()
    {
        var n = Snapshot(timerOwners);
        for (var i = 0; i < n; i++)
        {
            var b = frameBuffer[i];
            if (!b.IsDestroyed)
            {
                b.TickTimers();
            }
        }

        Array.Clear(frameBuffer, 0, n);
        timerOwners.RemoveAll(static b =>
        {
            var drop = b.IsDestroyed || !b.HasTimers;
            if (drop)
            {
                b.InTimerList = false;
            }

            return drop;
        });
    }

    /// <summary>Drops destroyed behaviours from the update order.</summary>
    public void CompactDestroyed()
    {
        if (anyDestroyed)
        {
            anyDestroyed = false;
            behaviours.RemoveAll(static b => b.IsDestroyed);
        }
    }

    private enum Phase
    {
        Update,
        LateUpdate,
        BetweenPhysicsSteps,
    }

    private int Snapshot(List<Behaviour> source)
    {
        var n = source.Count;
        if (frameBuffer.Length < n)
        {
            frameBuffer = new Behaviour[Math.Max(n, frameBuffer.Length * 2)];
        }

        source.CopyTo(frameBuffer);
        return n;
    }
}
