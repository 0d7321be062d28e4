using System.Numerics;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Remembers which pairs touched in the last step, so a pair that keeps touching is reported
/// once, when it starts. A pair is keyed by the two colliders' ids and remembers their
/// generations: a collider that left the simulation and came back starts a new entry.
/// </summary>
internal sealed class PairTracker(PhysicsEventKind enterKind, bool reportsExit)
{
    private Dictionary<long, Pair> previous = new();
    private Dictionary<long, Pair> current = new();

    /// <summary>Marks the pair as touching in this step; adds an enter event when it is new.</summary>
    public void Touch(Collider a, Collider b, Vector3 normal, Vector3 relativeVelocity, List<PhysicsEvent> events)
    {
        var key = Key(a, b);
        if (current.ContainsKey(key))
        {
            return;
        }

        var pair = new Pair(a, b, a.Generation, b.Generation);
        current[key] = pair;
        if (!previous.TryGetValue(key, out var before) || before.GenerationA != pair.GenerationA || before.GenerationB != pair.GenerationB)
        {
            events.Add(new PhysicsEvent(enterKind, a, b, normal, relativeVelocity));
        }
    }

    /// <summary>Ends the step: pairs that stopped touching give exit events (unless a side left the simulation).</summary>
    public void EndStep(List<PhysicsEvent> events)
    {
        if (reportsExit)
        {
            foreach (var (key, pair) in previous)
            {
                if (!current.ContainsKey(key) && pair.StillLive)
                {
                    events.Add(new PhysicsEvent(PhysicsEventKind.TriggerExit, pair.A, pair.B, Vector3.Zero, Vector3.Zero));
                }
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    private static long Key(Collider a, Collider b)
    {
        var lo = Math.Min(a.Id, b.Id);
        var hi = Math.Max(a.Id, b.Id);
        return ((long)lo << 32) | (uint)hi;
    }

    private readonly record struct Pair(Collider A, Collider B, int GenerationA, int GenerationB)
    {
        public bool StillLive => A.Generation == GenerationA && B.Generation == GenerationB && A.Participates && B.Participates;
    }
}
