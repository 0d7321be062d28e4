using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>A box that turns with its object (an oriented box), sized by the object's scale.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            ShapeChanged();
        }
    }

    internal override WorldShape ShapeAt(in WorldPose pose)
    {
        return WorldShape.Box(pose.TransformPoint(Center), pose.Rotation, Vector3.Abs(Size) * pose.AbsScale * 0.5f);
    }
}
