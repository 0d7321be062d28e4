using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Base of the collision shapes, placed in the world by its object's position, rotation and
/// lossy scale. A trigger reports entries but does not block. A collider takes part only while
/// it is enabled and its object is active in the hierarchy; hiding or disabling it ends its
/// overlaps silently (no exit event), and showing it again inside a body is a new entry.
/// </summary>
public abstract class Collider : Component
{
    private bool enabled = true;

    public bool IsTrigger { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                Generation++;
            }
        }
    }

    /// <summary>The rigid body this collider moves with (on its object or a parent), if any.</summary>
    public Rigidbody? AttachedRigidbody => AttachedBody as Rigidbody;

    /// <summary>Rigidbody or <see cref="CharacterBody"/> that owns this collider; null for a static collider.</summary>
    internal Component? AttachedBody { get; set; }

    /// <summary>Index in the physics world's collider list; -1 when not registered.</summary>
    internal int Slot { get; set; } = -1;

    internal int Id { get; } = NextId();

    /// <summary>Bumped each time the collider leaves the simulation, so an old overlap is not mistaken for a live one.</summary>
    internal int Generation { get; private set; }

    internal WorldShape Shape;

    internal Aabb Bounds;

    private WorldPose placedAt;
    private Transform? placedParent;
    private int placedVersion = -1;
    private int shapeVersion;

    internal bool Participates => enabled && Slot >= 0;

    /// <summary>The shape where the object's current transform puts it.</summary>
    internal WorldShape ComputeShape() => ShapeAt(WorldPose.Of(Transform));

    /// <summary>
    /// Re-reads the place from the transform; a collider that has not moved keeps its shape.
    /// Returns true when its object has moved to another parent since (it may belong to another body now).
    /// </summary>
    internal bool Place()
    {
        var parent = Transform.Parent;
        var reparented = parent != placedParent;
        placedParent = parent;
        var pose = WorldPose.Of(Transform);
        if (placedVersion == shapeVersion && pose.SameAs(placedAt))
        {
            return reparented;
        }

        placedAt = pose;
        placedVersion = shapeVersion;
        Shape = ShapeAt(pose);
        Bounds = Shape.Bounds();
        return reparented;
    }

    internal void SetShape(in WorldShape shape)
    {
        Shape = shape;
        Bounds = shape.Bounds();
        placedVersion = -1;
    }

    internal void MoveShape(Vector3 delta)
    {
        Shape.Translate(delta);
        Bounds = Bounds.Moved(delta);
        placedVersion = -1;
    }

    /// <summary>Places the shape in the world at the given pose.</summary>
    internal abstract WorldShape ShapeAt(in WorldPose pose);

    /// <summary>Subclasses call this when a size or offset changes.</summary>
    private protected void ShapeChanged() => shapeVersion++;

    internal override void OnBecameActive() => World.Physics.Register(this);

    internal override void OnBecameInactive()
    {
        Generation++;
        World.Physics.Unregister(this);
    }

    internal override void OnDestroyed()
    {
        Generation++;
        World.Physics.Unregister(this);
    }

    private static int lastId;

    private static int NextId() => Interlocked.Increment(ref lastId);
}
