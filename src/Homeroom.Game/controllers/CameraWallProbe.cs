using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;

namespace Homeroom.Game.Controllers;

/// <summary>
/// The walls a following camera must keep clear of, looked for with rays. A single ray from her head
/// to the lens passes through a doorway and leaves the lens beside the wall; so the way back is also
/// looked along to a ring round the lens, and the lens's own view is looked along to its edges.
/// </summary>
internal readonly struct CameraWallProbe(PhysicsWorld physics, int ignoreLayer)
{
    /// <summary>The radius of the ring round the lens that the way back is also looked along to.</summary>
    public const float LensRadius = 0.4f;

    /// <summary>How much of the way to her the lens's rays look along for a wall.</summary>
    private const float NearShare = 0.65f;

    /// <summary>A surface whose normal points up more than this is a floor, not a wall.</summary>
    private const float FloorNormal = 0.7f;

    /// <summary>A wall counts as filling the view when it faces the lens more than this (within about 60°).</summary>
    private const float FacingWall = 0.5f;

    private int Mask => ~(1 << ignoreLayer);

    /// <summary>
    /// The nearest wall between the head and a point, measured along that line: looked for along the
    /// line itself and along lines to a ring round the point, so a wall beside the lens counts too
    /// (sidesOnly: only its left and right, to keep a flat look at head height clear of low kerbs).
    /// </summary>
    public bool NearestWall(Vector3 head, Vector3 to, out float along, out Vector3 normal, bool sidesOnly = false)
    {
        var line = to - head;
        var direction = Vector3.Normalize(line);
        var side = Vector3.Cross(Vector3.UnitY, direction);
        side = side.LengthSquared() < 1e-4f ? Vector3.UnitX : Vector3.Normalize(side);
        var lift = Vector3.Cross(direction, side);
        along = float.PositiveInfinity;
        normal = default;
        ReadOnlySpan<Vector3> ring = sidesOnly ? [Vector3.Zero, side, -side] : [Vector3.Zero, side, -side, lift, -lift];
        foreach (var offset in ring)
        {
            var ray = to + (offset * LensRadius) - head;
            var reach = ray.Length();
            ray /= reach;
            if (physics.Raycast(head, ray, reach, Mask, out var hit, includeTriggers: false)
                && hit.Distance * Vector3.Dot(ray, direction) is var distance && distance < along)
            {
                along = distance;
                normal = hit.Normal;
            }
        }

        return along < float.PositiveInfinity;
    }

    /// <summary>
    /// The distance along the way back (direction, from the head) at or within distance where the lens,
    /// looking at the head, sees no wall (a floor aside) nearer than 0.6 of the way to her along its view's edges,
    /// corners and a few lines between them: a wall there would fill that side of the view (a door frame seen
    /// from behind its wall). It comes no closer than nearest.
    /// </summary>
    public float ClearView(Vector3 head, Vector3 direction, float distance, float nearest, LensView view)
    {
        while (distance > nearest && SeesWall(head, direction, distance, view))
        {
            distance = MathF.Max(nearest, distance - 0.1f);
        }

        return distance;
    }

    /// <summary>Whether a lens at distance along the way back, looking at the head, sees a wall near it.</summary>
    public bool SeesWall(Vector3 head, Vector3 direction, float distance, LensView view)
    {
        var forward = -direction;
        var right = Vector3.Cross(Vector3.UnitY, forward);
        right = right.LengthSquared() < 1e-4f ? Vector3.UnitX : Vector3.Normalize(right);
        var up = Vector3.Cross(forward, right);
        var tanUp = MathF.Tan(view.FieldOfViewDegrees / 2f * MathUtil.Deg2Rad);
        var across = right * (tanUp * view.Aspect);
        var upward = up * tanUp;
        var lens = head + (direction * distance);
        ReadOnlySpan<Vector3> edges =
        [
            forward + across, forward - across, forward + upward, forward - upward,
            forward + across + upward, forward + across - upward, forward - across + upward, forward - across - upward,
            forward + (across / 2f), forward - (across / 2f), forward + (upward / 2f), forward - (upward / 2f),
            forward + (across * 0.75f), forward - (across * 0.75f),
        ];
        foreach (var edge in edges)
        {
            // The ground (or anything flat she stands on) fills the bottom of every view looking down at her: not a wall;
            // nor is a wall running along the view (a corridor's side, the lockers she stands at): only one that faces the lens.
            if (physics.Raycast(lens, Vector3.Normalize(edge), distance * NearShare, Mask, out var hit, includeTriggers: false)
                && hit.Normal.Y < FloorNormal && Vector3.Dot(hit.Normal, -forward) > FacingWall)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The distance along the way back, stepped in until a lens there touches no wall.</summary>
    public float StepClear(Vector3 head, Vector3 direction, float distance, float radius)
    {
        while (distance > 0.3f && physics.CheckSphere(head + (direction * distance), radius, Mask, includeTriggers: false))
        {
            distance -= 0.1f;
        }

        return distance;
    }
}

/// <summary>What a lens takes in: its field of view (degrees, top to bottom) and its width over its height.</summary>
internal readonly record struct LensView(float FieldOfViewDegrees, float Aspect);
