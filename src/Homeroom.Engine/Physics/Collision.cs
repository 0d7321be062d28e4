using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>
/// What a collision-enter callback is told: the other collider, its object and body, and the push
/// direction. The physics world hands the same instance to every callback of a step (no garbage per
/// bounce): read it inside the callback, or copy what you keep.
/// </summary>
public sealed class Collision
{
    public Collision(Collider collider, Vector3 normal = default, Vector3 relativeVelocity = default)
    {
        Collider = collider;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public Collider Collider { get; private set; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Unit direction pointing from the other collider towards the one told.</summary>
    public Vector3 Normal { get; private set; }

    /// <summary>Velocity of the one told relative to the other, at the moment of contact.</summary>
    public Vector3 RelativeVelocity { get; private set; }

    internal Collision Reset(Collider collider, Vector3 normal, Vector3 relativeVelocity)
    {
        Collider = collider;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
        return this;
    }
}
