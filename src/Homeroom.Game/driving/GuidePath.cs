using System.Numerics;

namespace Homeroom.Game.Driving;

/// <summary>
/// A drive's route as the road guide lays it: the route's points with each bend rounded off (a curve
/// from <see cref="BendMetres"/> before the corner to as far after it), measured along its length,
/// so a point at any distance from the start and the way the path runs there can be read off.
/// </summary>
public sealed class GuidePath
{
    /// <summary>How far before and after a corner its rounding starts and ends.</summary>
    public const float BendMetres = 7f;

    private const int StepsPerBend = 8;

    private readonly List<Vector3> points = new();
    private readonly List<float> distances = new();

    public GuidePath(IReadOnlyList<Vector3> route)
    {
        for (var i = 0; i < route.Count; i++)
        {
            var at = route[i] with { Y = 0f };
            if (i == 0 || i == route.Count - 1)
            {
                Add(at);
                continue;
            }

            // A curve from before the corner to after it, drawn towards the corner (a quadratic curve).
            var inward = at - (route[i - 1] with { Y = 0f });
            var onward = (route[i + 1] with { Y = 0f }) - at;
            var cut = MathF.Min(BendMetres, MathF.Min(inward.Length(), onward.Length()) / 2f);
            var from = at - (Vector3.Normalize(inward) * cut);
            var to = at + (Vector3.Normalize(onward) * cut);
            for (var s = 0; s <= StepsPerBend; s++)
            {
                var t = s / (float)StepsPerBend;
                Add((from * (1f - t) * (1f - t)) + (at * 2f * t * (1f - t)) + (to * t * t));
            }
        }
    }

    /// <summary>The length of the whole path, from the parked car to the drop point.</summary>
    public float Length => distances.Count == 0 ? 0f : distances[^1];

    /// <summary>The point at a distance along the path, and the flat direction it runs there.</summary>
    public (Vector3 Point, Vector3 Along) At(float distance)
    {
        var i = Segment(distance);
        var along = points[i + 1] - points[i];
        var length = distances[i + 1] - distances[i];
        var t = length > 0f ? Math.Clamp((distance - distances[i]) / length, 0f, 1f) : 0f;
        return (points[i] + (along * t), length > 0f ? along / length : Vector3.UnitZ);
    }

    /// <summary>How far along the path lies the point of it nearest to a place.</summary>
    public float Progress(Vector3 at)
    {
        at = at with { Y = 0f };
        var best = 0f;
        var bestSquared = float.MaxValue;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var ab = points[i + 1] - a;
            var t = ab.LengthSquared() > 0f ? Math.Clamp(Vector3.Dot(at - a, ab) / ab.LengthSquared(), 0f, 1f) : 0f;
            var squared = Vector3.DistanceSquared(a + (ab * t), at);
            if (squared < bestSquared)
            {
                (best, bestSquared) = (distances[i] + ((distances[i + 1] - distances[i]) * t), squared);
            }
        }

        return best;
    }

    private void Add(Vector3 point)
    {
        if (points.Count > 0 && Vector3.DistanceSquared(points[^1], point) < 1e-6f)
        {
            return;
        }

        distances.Add(points.Count == 0 ? 0f : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }

    private int Segment(float distance)
    {
        for (var i = 0; i + 2 < points.Count; i++)
        {
            if (distance < distances[i + 1])
            {
                return i;
            }
        }

        return Math.Max(0, points.Count - 2);
    }
}
