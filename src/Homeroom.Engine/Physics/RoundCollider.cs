using System.Numerics;

namespace Homeroom.Engine.Physics;

/// <summary>
/// A collider measured by a radius round its centre: the ball, and the capsules that add a height
/// to it (<see cref="CapsuleShapedCollider"/>). Setting either marks the shape changed.
/// </summary>
public abstract class RoundCollider : Collider
{
    private Vector3 center;
    private float radius;

    private protected RoundCollider(Vector3 center, float radius)
    {
        this.center = center;
        this.radius = radius;
    }

    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            ShapeChanged();
        }
    }

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            ShapeChanged();
        }
    }
}
