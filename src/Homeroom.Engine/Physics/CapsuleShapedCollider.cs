using System.Numerics;

namespace Homeroom.Engine.Physics;

/// <summary>
/// A capsule along its object's own Y axis: the plain capsule collider and the walking body's.
/// The height is end to end, caps included.
/// </summary>
public abstract class CapsuleShapedCollider : RoundCollider
{
    private float height;

    private protected CapsuleShapedCollider(Vector3 center, float radius, float height)
        : base(center, radius) => this.height = height;

    public float Height
    {
        get => height;
        set
        {
            height = value;
            ShapeChanged();
        }
    }
}
