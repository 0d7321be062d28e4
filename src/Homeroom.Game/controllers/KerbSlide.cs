using System.Numerics;

namespace Homeroom.Game.Controllers;

/// <summary>
/// How the car glances off a kerb, a post or a wall instead of stopping dead on it. The physics
/// step takes away the part of the car's velocity that went into the obstacle; what it took tells
/// which way the obstacle faces. For a moment after, the car runs along the obstacle with the speed
/// it kept and its nose is turned to run along it too, so it slides on rather than pushing into it
/// again on every frame.
/// </summary>
public sealed class KerbSlide
{
    /// <summary>How fast the obstacle turns the car's nose to run along it (degrees a second).</summary>
    public const float TurnDegreesPerSecond = 300f;

    /// <summary>How long a touch is remembered: the car may be turning away from the obstacle meanwhile.</summary>
    public const float MemorySeconds = 0.25f;

    /// <summary>Less than this taken off the velocity (metres a second) is not a touch.</summary>
    private const float Felt = 0.3f;

    /// <summary>Closer than this to head-on (the share of the nose that runs along the obstacle), the way round is felt for.</summary>
    private const float HeadOnShare = 0.2f;

    private Vector3 given;
    private Vector3 away;
    private float memory;

    /// <summary>The flat direction out of the obstacle touched last (valid while <see cref="Touching"/>).</summary>
    public Vector3 Away => away;

    public bool Touching => memory > 0f;

    /// <summary>
    /// Compares the flat velocity the physics step left with the one given last frame. True when an
    /// obstacle took some of it: then <see cref="Away"/> says which way it faces.
    /// </summary>
    public bool Feel(Vector3 moved, float deltaSeconds)
    {
        memory = MathF.Max(0f, memory - deltaSeconds);
        var lost = given - moved;
        if (given.LengthSquared() < 0.01f || lost.Length() < Felt)
        {
            return false;
        }

        away = -Vector3.Normalize(lost);
        memory = MemorySeconds;
        return true;
    }

    /// <summary>The velocity the car was given this frame, to compare with what the next step leaves of it.</summary>
    public void Gave(Vector3 velocity) => given = velocity with { Y = 0f };

    public void Forget()
    {
        given = Vector3.Zero;
        memory = 0f;
    }

    /// <summary>The part of a flat velocity that runs along the obstacle touched last.</summary>
    public Vector3 Along(Vector3 velocity) => velocity - (away * Vector3.Dot(velocity, away));

    /// <summary>Whether a car moving along nose (a flat unit vector) goes into the obstacle it touched.</summary>
    public bool Into(Vector3 nose) => Touching && Vector3.Dot(nose, away) < -0.02f;

    /// <summary>Whether it meets the obstacle so squarely that the way round is not plain from its nose.</summary>
    public bool HeadOn(Vector3 nose) => Along(nose).Length() < HeadOnShare;

    /// <summary>
    /// Where a car moving along nose goes while it touches: along the obstacle, on the side its nose
    /// already leans to; met head-on, to the given side (+1 its right, -1 its left, 0 the nearer).
    /// Null when it is not going into the obstacle.
    /// </summary>
    public Vector3? Glance(Vector3 nose, int side)
    {
        if (!Into(nose))
        {
            return null;
        }

        var along = Along(nose);
        if (HeadOn(nose))
        {
            var right = new Vector3(nose.Z, 0f, -nose.X);
            var way = side > 0 ? right : side < 0 ? -right : (Vector3.Dot(along, right) >= 0f ? right : -right);
            along = Along(way);
            if (along.LengthSquared() < 1e-6f)
            {
                along = way;
            }
        }

        return Vector3.Normalize(along);
    }
}
