using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Physics;

/// <summary>
/// Makes its object a moving body. A dynamic body (not kinematic) falls with the world's gravity,
/// moves by its velocity every physics step and is pushed out of solid colliders, bouncing by
/// <see cref="Bounciness"/>. A kinematic body is moved only by the game, yet still meets triggers.
/// Bodies do not spin: rotation is left to the game.
/// </summary>
public sealed class Rigidbody : Component
{
    internal readonly List<Collider> Colliders = new();
    internal Vector3 PendingAcceleration;

    public Vector3 Velocity { get; set; }

    public bool UseGravity { get; set; } = true;

    public bool IsKinematic { get; set; }

    public float Mass { get; set; } = 1f;

    /// <summary>Air resistance: the velocity loses this fraction per second, roughly.</summary>
    public float Drag { get; set; }

    /// <summary>Share of the speed into a surface that comes back out of it (0 dead, 1 perfect bounce).</summary>
    public float Bounciness { get; set; } = 0.6f;

    /// <summary>Share of the sliding speed lost at each contact.</summary>
    public float Friction { get; set; } = 0.05f;

    internal bool Registered { get; set; }

    /// <summary>Set when this step's move already found the body's trigger overlaps.</summary>
    internal bool TriggersFound { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        var mass = Mass > 0f ? Mass : 1f;
        switch (mode)
        {
            case ForceMode.Force:
                PendingAcceleration += force / mass;
                break;
            case ForceMode.Acceleration:
                PendingAcceleration += force;
                break;
            case ForceMode.Impulse:
                Velocity += force / mass;
                break;
            default:
                Velocity += force;
                break;
        }
    }

    internal override void OnBecameActive() => World.Physics.Register(this);

    internal override void OnBecameInactive() => World.Physics.Unregister(this);

    internal override void OnDestroyed() => World.Physics.Unregister(this);
}
