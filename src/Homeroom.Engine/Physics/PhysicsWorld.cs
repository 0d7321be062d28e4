using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// The world's physics: gravity, bodies, contacts and trigger entries. One step, run by the world
/// before Update: place every collider from its transform, move the dynamic rigid bodies (gravity,
/// velocity, pushed out of solid colliders), then find the overlaps of bodies (rigid or
/// <see cref="CharacterBody"/>) with triggers, and tell the behaviours about what began or ended.
/// Queries (<see cref="Raycast"/>, <see cref="OverlapSphere"/>) see the colliders where the last
/// step placed them; <see cref="SyncTransforms"/> re-reads them at once.
/// </summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = -1;

    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly BroadPhase broadPhase = new();
    private readonly List<Collider> candidates = new();
    private readonly List<PhysicsEvent> events = new();
    private readonly PairTracker triggers = new(PhysicsEventKind.TriggerEnter, reportsExit: true);
    private readonly PairTracker contacts = new(PhysicsEventKind.CollisionEnter, reportsExit: false);
    private readonly BodyMotion motion;
    private readonly EventDispatch dispatch;
    private bool membershipChanged;
    private bool placed;

    internal PhysicsWorld(World world)
    {
        this.world = world;
        motion = new BodyMotion(this);
        dispatch = new EventDispatch(world);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>
    /// The longest physics step, seconds: a longer frame (a slow machine) is run as several equal
    /// steps, so what meets a kerb or a wall behaves as it does at 60 frames a second.
    /// </summary>
    public float MaximumStepSeconds { get; set; } = 1f / 60f;

    /// <summary>How many equal steps a frame of this game length takes (one for a frame no longer than the longest step).</summary>
    public int StepsFor(float deltaSeconds) =>
        deltaSeconds > MaximumStepSeconds && MaximumStepSeconds > 0f
            ? Math.Max(1, (int)MathF.Ceiling((deltaSeconds / MaximumStepSeconds) - 1e-3f))
            : 1;

    /// <summary>The axis the broad phase sweeps along now: 0 for X, 1 for Y, 2 for Z.</summary>
    internal int SweepAxis => broadPhase.SweepAxis;

    /// <summary>Keeps the broad phase sweeping along X whatever the layout (the benchmark compares the two).</summary>
    internal bool SweepAlongXOnly
    {
        get => broadPhase.AlongXOnly;
        set => broadPhase.AlongXOnly = value;
    }

    /// <summary>Colliders taking part now (enabled, on active objects).</summary>
    public int ColliderCount => colliders.Count;

    /// <summary>Re-reads every collider's place from its transform (queries otherwise see the last step's places).</summary>
    public void SyncTransforms()
    {
        EnsureMembership();
        if (broadPhase.RefreshShapes())
        {
            BodyAttachment.Refresh(colliders, bodies);
        }

        placed = true;
    }

    /// <summary>The colliders on the layers of the mask that touch the sphere.</summary>
    public Collider[] OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        var found = new List<Collider>();
        CollectSphere(center, radius, layerMask, includeTriggers, found);
        return found.ToArray();
    }

    /// <summary>Fills the buffer with the colliders that touch the sphere; returns how many (at most the buffer's length).</summary>
    public int OverlapSphereNonAlloc(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers, bool includeTriggers = true)
    {
        candidates.Clear();
        CollectSphere(center, radius, layerMask, includeTriggers, candidates);
        var n = Math.Min(candidates.Count, results.Length);
        candidates.CopyTo(0, results, 0, n);
        candidates.Clear();
        return n;
    }

    /// <summary>Whether any collider on the mask's layers touches the sphere (no garbage: for per-frame checks).</summary>
    public bool CheckSphere(Vector3 center, float radius, int layerMask = AllLayers, bool includeTriggers = true)
    {
        candidates.Clear();
        CollectSphere(center, radius, layerMask, includeTriggers, candidates);
        var any = candidates.Count > 0;
        candidates.Clear();
        return any;
    }

    /// <summary>The nearest collider on the mask's layers that the ray enters within maxDistance.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit, bool includeTriggers = true)
    {
        hit = default;
        if (direction.LengthSquared() < 1e-12f || !(maxDistance > 0f))
        {
            return false;
        }

        EnsurePlaced();
        direction = Vector3.Normalize(direction);
        var inverse = new Vector3(Inverse(direction.X), Inverse(direction.Y), Inverse(direction.Z));
        var best = float.MaxValue;
        for (var i = 0; i < broadPhase.Count; i++)
        {
            var c = broadPhase[i];
            if (!Accepts(c, layerMask, includeTriggers) || !broadPhase.BoundsAt(i).HitByRay(origin, inverse, Math.Min(maxDistance, best)))
            {
                continue;
            }

            if (RayTest.Hit(c.Shape, origin, direction, maxDistance, out var distance, out var normal) && distance < best)
            {
                best = distance;
                hit = new RaycastHit(c, origin + (direction * distance), normal, distance);
            }
        }

        return best < float.MaxValue;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity) =>
        Raycast(origin, direction, maxDistance, AllLayers, out hit);

    internal void Register(Collider c)
    {
        if (c.Slot >= 0)
        {
            return;
        }

        c.Slot = colliders.Count;
        colliders.Add(c);
        membershipChanged = true;
    }

    internal void Unregister(Collider c)
    {
        if (c.Slot < 0)
        {
            return;
        }

        var last = colliders[^1];
        colliders[c.Slot] = last;
        last.Slot = c.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        c.Slot = -1;
        membershipChanged = true;
    }

    internal void Register(Rigidbody body)
    {
        if (!body.Registered)
        {
            body.Registered = true;
            bodies.Add(body);
            membershipChanged = true;
        }
    }

    internal void Unregister(Rigidbody body)
    {
        if (body.Registered)
        {
            body.Registered = false;
            bodies.Remove(body);
            membershipChanged = true;
        }
    }

    internal void Step(float deltaSeconds)
    {
        SyncTransforms();
        if (deltaSeconds > 0f)
        {
            for (var i = 0; i < bodies.Count; i++)
            {
                if (!bodies[i].IsKinematic)
                {
                    motion.Integrate(bodies[i], deltaSeconds, candidates, contacts, triggers, events);
                }
            }

            broadPhase.RefreshBounds();
        }

        FindTriggerOverlaps();
        for (var i = 0; i < bodies.Count; i++)
        {
            bodies[i].TriggersFound = false;
        }

        triggers.EndStep(events);
        contacts.EndStep(events);
        dispatch.Send(events);
        events.Clear();
    }

    /// <summary>Candidate colliders whose boxes overlap the given one (the list is cleared first).</summary>
    internal void Query(in Aabb box, List<Collider> results)
    {
        EnsurePlaced();
        results.Clear();
        broadPhase.Query(box, results);
    }

    internal List<Collider> ScratchCandidates => candidates;

    private void FindTriggerOverlaps()
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.AttachedBody is null || !c.Enabled || c.AttachedBody is Rigidbody { TriggersFound: true })
            {
                continue;
            }

            // A walking body's reaching parts (her feet mid-stride) count for triggers as the body itself.
            var reaching = c is CharacterBody { ReachCount: > 0 } walker ? walker : null;
            candidates.Clear();
            broadPhase.Query(reaching?.ReachBounds() ?? c.Bounds, candidates);
            for (var k = 0; k < candidates.Count; k++)
            {
                var o = candidates[k];
                if (o == c || (!c.IsTrigger && !o.IsTrigger) || o.AttachedBody == c.AttachedBody)
                {
                    continue;
                }

                // A pair of two bodies is looked at once, from the side with the lower id (and always from a reaching body's side).
                if (o.AttachedBody is not null && o.Id < c.Id && reaching is null)
                {
                    continue;
                }

                if (Contact.Overlaps(c.Shape, o.Shape) || (o.IsTrigger && reaching?.ReachTouches(o.Shape) == true))
                {
                    triggers.Touch(c, o, Vector3.Zero, Vector3.Zero, events);
                }
            }
        }

        candidates.Clear();
    }

    private void CollectSphere(Vector3 center, float radius, int layerMask, bool includeTriggers, List<Collider> found)
    {
        EnsurePlaced();
        var probe = WorldShape.Rounded(center, center, MathF.Max(0f, radius));
        var start = found.Count;
        broadPhase.Query(probe.Bounds(), found);
        var kept = start;
        for (var i = start; i < found.Count; i++)
        {
            var c = found[i];
            if (Accepts(c, layerMask, includeTriggers) && Contact.Overlaps(probe, c.Shape))
            {
                found[kept++] = c;
            }
        }

        found.RemoveRange(kept, found.Count - kept);
    }

    // A huge number rather than infinity: 0 × infinity would make the slab test NaN for a ray along a face.
    private static float Inverse(float d) => MathF.Abs(d) < 1e-20f ? 1e20f : 1f / d;

    private static bool Accepts(Collider c, int layerMask, bool includeTriggers) =>
        c.Enabled && (includeTriggers || !c.IsTrigger) && (layerMask & (1 << (c.GameObject.Layer & 31))) != 0;

    private void EnsurePlaced()
    {
        if (membershipChanged || !placed)
        {
            SyncTransforms();
        }
    }

    private void EnsureMembership()
    {
        if (!membershipChanged)
        {
            return;
        }

        membershipChanged = false;
        broadPhase.Rebuild(colliders);
        BodyAttachment.Refresh(colliders, bodies);
    }
}
