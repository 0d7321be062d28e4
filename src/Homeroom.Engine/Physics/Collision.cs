using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>What a collision-enter callback is told: the other collider, its object and body, and the push direction.</summary>
public sealed class Collision(Collider collider, Vector3 normal, Vector3 relativeVelocity)
{
    public Collision(Collider collider)
        : this(collider, Vector3.Zero, Vector3.Zero)
    {
    }

    public Collider Collider { get; } = collider;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Unit direction pointing from the other collider towards the one told.</summary>
    public Vector3 Normal { get; } = normal;

    /// <summary>Velocity of the one told relative to the other, at the moment of contact.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;
}
