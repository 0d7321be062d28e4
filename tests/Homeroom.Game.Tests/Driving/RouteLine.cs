using System.Numerics;

namespace Homeroom.Game.Tests.Driving;

/// <summary>A drive's route as a plain line of straight pieces, to measure things against: how far along it a place lies, how far off it, and which way it runs there.</summary>
public sealed class RouteLine(IReadOnlyList<Vector3> route)
{
    public float Length => Lengths().Sum();

    /// <summary>The point at a distance along the line, and the way the line runs there.</summary>
    public (Vector3 Point, Vector3 Along) At(float distance)
    {
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var piece = Flat(route[i + 1]) - Flat(route[i]);
            if (distance <= piece.Length() || i + 2 == route.Count)
            {
                var along = Vector3.Normalize(piece);
                return (Flat(route[i]) + (along * MathF.Min(distance, piece.Length())), along);
            }

            distance -= piece.Length();
        }

        throw new InvalidOperationException("The route has no pieces.");
    }

    /// <summary>How far along the line the point nearest to a place lies, how far off the line the place is, and which way the line runs there.</summary>
    public (float Progress, float Off, Vector3 Along) Nearest(Vector3 at)
    {
        at = Flat(at);
        var best = (Progress: 0f, Off: float.MaxValue, Along: Vector3.UnitZ);
        var start = 0f;
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var a = Flat(route[i]);
            var piece = Flat(route[i + 1]) - a;
            var length = piece.Length();
            var t = Math.Clamp(Vector3.Dot(at - a, piece) / (length * length), 0f, 1f);
            var off = Vector3.Distance(a + (piece * t), at);
            if (off < best.Off)
            {
                best = (start + (length * t), off, piece / length);
            }

            start += length;
        }

        return best;
    }

    /// <summary>How far along the line each of its bends lies (where it turns by more than 20 degrees).</summary>
    public IEnumerable<float> Bends()
    {
        var start = 0f;
        for (var i = 1; i + 1 < route.Count; i++)
        {
            start += Vector3.Distance(Flat(route[i - 1]), Flat(route[i]));
            var before = Vector3.Normalize(Flat(route[i]) - Flat(route[i - 1]));
            var after = Vector3.Normalize(Flat(route[i + 1]) - Flat(route[i]));
            if (Vector3.Dot(before, after) < MathF.Cos(20f * MathF.PI / 180f))
            {
                yield return start;
            }
        }
    }

    private IEnumerable<float> Lengths()
    {
        for (var i = 0; i + 1 < route.Count; i++)
        {
            yield return Vector3.Distance(Flat(route[i]), Flat(route[i + 1]));
        }
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0f };
}
