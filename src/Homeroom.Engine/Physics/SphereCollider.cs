using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>A ball; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    internal override WorldShape ComputeShape()
    {
        var pose = WorldPose.Of(Transform);
        var s = pose.AbsScale;
        var c = pose.TransformPoint(Center);
        return WorldShape.Rounded(c, c, Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
