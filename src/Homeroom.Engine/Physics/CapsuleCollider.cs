using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>
/// A capsule along the object's own Y axis. Height is end to end, caps included; the radius
/// scales with the larger of the X and Z scale, the height with the Y scale.
/// </summary>
public sealed class CapsuleCollider : CapsuleShapedCollider
{
    public CapsuleCollider()
        : base(Vector3.Zero, 0.5f, 2f)
    {
    }

    internal override WorldShape ShapeAt(in WorldPose pose)
    {
        return Capsule(pose.TransformPoint(Center), Vector3.Transform(Vector3.UnitY, pose.Rotation), Radius, Height, pose.AbsScale);
    }

    internal static WorldShape Capsule(Vector3 center, Vector3 axis, float radius, float height, Vector3 absScale)
    {
        var r = radius * MathF.Max(absScale.X, absScale.Z);
        var half = MathF.Max(0f, (height * absScale.Y * 0.5f) - r);
        return WorldShape.Rounded(center - (axis * half), center + (axis * half), r);
    }
}
