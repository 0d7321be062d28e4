using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>A box that turns with its object (an oriented box), sized by the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal override WorldShape ComputeShape()
    {
        var pose = WorldPose.Of(Transform);
        return WorldShape.Box(pose.TransformPoint(Center), pose.Rotation, Vector3.Abs(Size) * pose.AbsScale * 0.5f);
    }
}
