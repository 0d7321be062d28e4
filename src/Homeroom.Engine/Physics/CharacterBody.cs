using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// A walking body: an upright capsule (its own collider) moved only by <see cref="Move"/>, which
/// slides it along solid colliders instead of passing through, and notes whether it stands on
/// ground. It counts as a body for triggers. The default shape suits a person whose object's
/// origin is at the feet. Parts of the body that reach past the capsule as it moves (the feet of a
/// stride, swinging hands) can be added as its reach: they count as the body for triggers, never
/// for collisions.
/// </summary>
public sealed class CharacterBody : CapsuleShapedCollider
{
    public CharacterBody()
        : base(new Vector3(0f, 0.9f, 0f), 0.3f, 1.8f)
    {
    }

    /// <summary>Steepest ground, in degrees, that counts as standing; steeper surfaces are walls.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>Whether the last move ended touching ground below.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The sides that touched something in the last move.</summary>
    public CollisionFlags Flags { get; private set; }

    /// <summary>How far the last move actually went (after sliding).</summary>
    public Vector3 LastMotion { get; private set; }

    /// <summary>The flat outward normal of the walls the last move slid along (their average), zero when it touched none.</summary>
    public Vector3 WallNormal { get; private set; }

    private readonly List<Reach> reach = new();

    /// <summary>How many parts reach past the capsule for triggers.</summary>
    public int ReachCount => reach.Count;

    /// <summary>
    /// Adds a part that counts as the body for triggers: a sphere of the radius round the part's
    /// position, wherever its animation puts it, while the part is active. A trigger such a part
    /// enters is entered by the body, once, as if its capsule had touched it.
    /// </summary>
    public void AddReach(Transform part, float radius) => reach.Add(new Reach(part, radius));

    /// <summary>Whether any active reaching part touches the shape; also grows bounds round the parts.</summary>
    internal bool ReachTouches(in WorldShape other)
    {
        for (var i = 0; i < reach.Count; i++)
        {
            if (reach[i].Part is { GameObject: { IsDestroyed: false, ActiveInHierarchy: true } } part
                && Contact.Overlaps(WorldShape.Rounded(part.Position, part.Position, reach[i].Radius), other))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The capsule's bounds grown to hold every reaching part.</summary>
    internal Aabb ReachBounds()
    {
        var bounds = Bounds;
        for (var i = 0; i < reach.Count; i++)
        {
            if (reach[i].Part is { GameObject: { IsDestroyed: false, ActiveInHierarchy: true } } part)
            {
                bounds = bounds.Union(new Aabb(part.Position - new Vector3(reach[i].Radius), part.Position + new Vector3(reach[i].Radius)));
            }
        }

        return bounds;
    }

    /// <summary>Moves by the world delta, sliding along what blocks it; returns the sides that touched.</summary>
    public CollisionFlags Move(Vector3 delta)
    {
        var motion = CharacterMotion.Move(World.Physics, this, delta, out var flags, out var wall);
        Transform.Position += motion;
        SetShape(ComputeShape());
        LastMotion = motion;
        Flags = flags;
        WallNormal = wall;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    internal override WorldShape ShapeAt(in WorldPose pose)
    {
        return CapsuleCollider.Capsule(pose.TransformPoint(Center), Vector3.UnitY, Radius, Height, pose.AbsScale);
    }

    private readonly record struct Reach(Transform Part, float Radius);
}
