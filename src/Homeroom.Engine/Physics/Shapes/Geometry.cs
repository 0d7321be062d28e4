/*
 * Closest-point calculations shared by the overlap and ray tests. The segment routines solve for a
 * fraction from 0 to 1 along each segment and treat a segment of almost no length as a point,
 * which avoids dividing by zero. The box routines work in the box's own frame, centred on the
 * origin, so the caller must convert points first. SegmentPointNearestBox searches by distance to
 * the box, then switches to depth inside it when the distance reaches zero.
 */
using System.Numerics;

namespace Homeroom.Engine.Physics.Shapes;

/// <summary>Closest-point helpers for segments and boxes.</summary>
internal static class Geometry
{
    private const float Epsilon = 1e-9f;

    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < Epsilon)
        {
            return a;
        }

        // Clamping the projection keeps the result on the segment: a point beyond b gives a
        // fraction above 1 and so returns b.
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + (ab * t);
    }

    /// <summary>The closest pair of points between segments p1-q1 and p2-q2.</summary>
    public static void ClosestBetweenSegments(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a < Epsilon && e < Epsilon)
        {
            c1 = p1;
            c2 = p2;
            return;
        }

        if (a < Epsilon)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e < Epsilon)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = (a * e) - (b * b);
                // The denominator nears zero for parallel segments, where many pairs are equally
                // close, so s starts at 0 and t follows from it.
                s = denominator > Epsilon ? Math.Clamp(((b * f) - (c * e)) / denominator, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // When the best t falls off the second segment it is pinned to that end, and s
                // must be solved again for the pinned point. For (0,0,0)-(2,0,0) and
                // (3,1,0)-(3,5,0), t comes out as -0.25, becomes 0, and s clamps to 1, pairing
                // (2,0,0) with (3,1,0).
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }

        c1 = p1 + (d1 * s);
        c2 = p2 + (d2 * t);
    }

    /// <summary>
    /// The point of segment a-b (given in the box's frame) nearest the box of half extents h.
    /// The distance to a box is convex along a segment, so a golden-section search finds it.
    /// </summary>
    public static Vector3 SegmentPointNearestBox(Vector3 a, Vector3 b, Vector3 h)
    {
        if ((b - a).LengthSquared() < Epsilon)
        {
            return a;
        }

        const float Ratio = 0.618034f;
        float lo = 0f, hi = 1f;
        var x1 = hi - (Ratio * (hi - lo));
        var x2 = lo + (Ratio * (hi - lo));
        var f1 = DistanceSquaredToBox(Vector3.Lerp(a, b, x1), h);
        var f2 = DistanceSquaredToBox(Vector3.Lerp(a, b, x2), h);
        // Each pass keeps 0.618 of the interval and reuses one probe, so it needs just one new
        // distance. After 24 passes about a hundred-thousandth of the segment is left.
        for (var i = 0; i < 24; i++)
        {
            if (f1 <= f2)
            {
                hi = x2;
                x2 = x1;
                f2 = f1;
                x1 = hi - (Ratio * (hi - lo));
                f1 = DistanceSquaredToBox(Vector3.Lerp(a, b, x1), h);
            }
            else
            {
                lo = x1;
                x1 = x2;
                f1 = f2;
                x2 = lo + (Ratio * (hi - lo));
                f2 = DistanceSquaredToBox(Vector3.Lerp(a, b, x2), h);
            }
        }

        // Inside the box every point is at distance 0: prefer the one deepest inside.
        var mid = Vector3.Lerp(a, b, (lo + hi) * 0.5f);
        if (DistanceSquaredToBox(mid, h) > 0f)
        {
            return mid;
        }

        // Starting from mid matters when the segment crosses only a thin part of the box and the
        // nine samples below all fall outside. The result is the deepest of the points tried, not
        // an exact maximum.
        var best = mid;
        var bestDepth = DepthInsideBox(mid, h);
        for (var k = 0; k <= 8; k++)
        {
            var p = Vector3.Lerp(a, b, k / 8f);
            var depth = DepthInsideBox(p, h);
            if (depth > bestDepth)
            {
                bestDepth = depth;
                best = p;
            }
        }

        return best;
    }

    public static float DistanceSquaredToBox(Vector3 p, Vector3 h) => (p - Vector3.Clamp(p, -h, h)).LengthSquared();

    private static float DepthInsideBox(Vector3 p, Vector3 h)
    {
        // The smallest room to a face is the depth, and it is negative outside the box, so an
        // outside sample cannot replace a point inside.
        var d = h - Vector3.Abs(p);
        return MathF.Min(d.X, MathF.Min(d.Y, d.Z));
    }
}
