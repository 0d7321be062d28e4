using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// A walking body: an upright capsule (its own collider) moved only by <see cref="Move"/>, which
/// slides it along solid colliders instead of passing through, and notes whether it stands on
/// ground. It counts as a body for triggers. The default shape suits a person whose object's
/// origin is at the feet.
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

    /// <summary>Moves by the world delta, sliding along what blocks it; returns the sides that touched.</summary>
    public CollisionFlags Move(Vector3 delta)
    {
        var motion = CharacterMotion.Move(World.Physics, this, delta, out var flags);
        Transform.Position += motion;
        SetShape(ComputeShape());
        LastMotion = motion;
        Flags = flags;
        IsGrounded = (flags & CollisionFlags.Below) != 0;
        return flags;
    }

    internal override WorldShape ShapeAt(in WorldPose pose)
    {
        return CapsuleCollider.Capsule(pose.TransformPoint(Center), Vector3.UnitY, Radius, Height, pose.AbsScale);
    }
}
