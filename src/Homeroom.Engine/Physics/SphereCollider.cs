using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>A ball; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : RoundCollider
{
    public SphereCollider()
        : base(Vector3.Zero, 0.5f)
    {
    }

    internal override WorldShape ShapeAt(in WorldPose pose)
    {
        var s = pose.AbsScale;
        var c = pose.TransformPoint(Center);
        return WorldShape.Rounded(c, c, Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
