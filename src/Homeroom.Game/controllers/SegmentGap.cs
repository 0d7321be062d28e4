/*
 * Finds the fractions s and t, each held to 0 to 1, at which the segments come closest, and
 * measures between those points; a segment shrunk to a point has its own branch, since its squared
 * length cannot be divided by.
 */
using System.Numerics;

namespace Homeroom.Game.Controllers;

/// <summary>The least distance between two line segments (the classic closest-points method).</summary>
internal static class SegmentGap
{
    public static float Between(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-8f && e <= 1e-8f)
        {
            return r.Length();
        }

        if (a <= 1e-8f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-8f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = (a * e) - (b * b);
                // Near-parallel segments leave no usable divisor, so s starts at 0 and t follows
                // from it.
                s = denom > 1e-8f ? Math.Clamp(((b * f) - (c * e)) / denom, 0f, 1f) : 0f;
                t = ((b * s) + f) / e;
                // Holding t to an end moves the second point, so s is solved again for it: a 16, b
                // 0, c -4 and t 1.5 give t 1, s 0.25.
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

        return Vector3.Distance(p1 + (d1 * s), p2 + (d2 * t));
    }
}
