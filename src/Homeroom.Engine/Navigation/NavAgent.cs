using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;

namespace Homeroom.Engine.Navigation;

/// <summary>
/// Walks its object to a destination in a straight line on the ground plane (X-Z; the height is
/// kept), at <see cref="Speed"/> units per second of game time, turning to face its motion at
/// <see cref="AngularSpeed"/> degrees per second. It stops within <see cref="StoppingDistance"/>
/// and keeps its path, so <see cref="RemainingDistance"/> still reads how far it is.
/// <see cref="IsStopped"/> halts it where it is; clearing it walks on to the same destination.
/// With a <see cref="CharacterBody"/> on the object it moves through it and slides along walls.
/// </summary>
public sealed class NavAgent : Behaviour
{
    private Vector3 destination;
    private CharacterBody? body;
    private Vector3 facedDirection;
    private Quaternion faced;

    public float Speed { get; set; } = 3.5f;

    public float AngularSpeed { get; set; } = 120f;

    public float StoppingDistance { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Turns the object to face where it walks (on by default).</summary>
    public bool UpdateRotation { get; set; } = true;

    public bool HasPath { get; private set; }

    /// <summary>The world point it walks to; setting it gives the agent a path.</summary>
    public Vector3 Destination
    {
        get => destination;
        set
        {
            destination = value;
            HasPath = true;
        }
    }

    /// <summary>Ground-plane distance to the destination; 0 without a path.</summary>
    public float RemainingDistance => HasPath ? Flat(destination - Transform.Position).Length() : 0f;

    /// <summary>The world velocity of the last frame's walk.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Within the stopping distance (or without a path).</summary>
    public bool HasArrived => !HasPath || RemainingDistance <= MathF.Max(StoppingDistance, 1e-4f);

    protected override void Update()
    {
        Velocity = Vector3.Zero;
        var dt = Time.DeltaTime;
        if (!HasPath || IsStopped || !(dt > 0f))
        {
            return;
        }

        var toTarget = Flat(destination - Transform.Position);
        var distance = toTarget.Length();
        var stop = MathF.Max(StoppingDistance, 1e-4f);
        if (distance <= stop)
        {
            return;
        }

        var direction = toTarget / distance;
        var travel = distance - StoppingDistance;
        var step = Speed * dt >= travel
            ? toTarget - (direction * StoppingDistance) // land on the stopping point exactly
            : direction * (Speed * dt);
        if (body is not null)
        {
            body.Move(step);
        }
        else
        {
            Transform.Position += step;
        }

        Velocity = step / dt;
        if (UpdateRotation)
        {
            Face(direction, AngularSpeed * dt);
        }
    }

    protected override void OnEnable() => body = GetComponent<CharacterBody>();

    private void Face(Vector3 direction, float maxDegrees)
    {
        // Walking straight on, already turned: nothing to do (the usual case).
        if (Vector3.DistanceSquared(direction, facedDirection) < 1e-8f && Transform.Rotation == faced)
        {
            return;
        }

        var target = MathUtil.LookRotation(direction, Vector3.UnitY);
        var current = Transform.Rotation;
        var angle = MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(current, target)), 0f, 1f)) * 2f * MathUtil.Rad2Deg;
        if (angle <= maxDegrees || angle < 1e-3f)
        {
            Transform.Rotation = target;
            facedDirection = direction;
            faced = Transform.Rotation;
        }
        else
        {
            Transform.Rotation = Quaternion.Slerp(current, target, maxDegrees / angle);
            facedDirection = default;
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
