using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>What a collision-enter callback is told: the other collider and its object.</summary>
public sealed class Collision(Collider collider)
{
    public Collider Collider { get; } = collider;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;
}
