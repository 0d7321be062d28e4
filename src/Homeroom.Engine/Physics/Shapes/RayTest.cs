/*
 * Casts a ray against one world shape and reports the entry distance and the outward surface
 * normal. A rounded shape is tested as two end spheres joined by the side of a cylinder, and the
 * nearest of the three hits wins. A box is tested in its own frame as three pairs of parallel
 * planes. The direction must have unit length, because the sphere equation assumes it and the
 * results are read as world distances.
 */
using System.Numerics;

namespace Homeroom.Engine.Physics.Shapes;

/// <summary>Where a ray (unit direction) first enters a world shape. A ray that starts inside misses it.</summary>
internal static class RayTest
{
    public static bool Hit(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        var hit = shape.Kind == ShapeKind.Rounded
            ? HitRounded(shape, origin, direction, out distance, out normal)
            : HitBox(shape, origin, direction, out distance, out normal);
        // The range is checked last, so distance and normal may be filled in even when the result
        // is false; use them only on true.
        return hit && distance <= maxDistance;
    }

    private static bool HitRounded(in WorldShape s, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        var best = float.MaxValue;
        if (Sphere(s.SegmentA, s.Radius, origin, direction, out var t))
        {
            best = t;
        }

        if (Sphere(s.SegmentB, s.Radius, origin, direction, out t) && t < best)
        {
            best = t;
        }

        if (Cylinder(s, origin, direction, out t) && t < best)
        {
            best = t;
        }

        normal = default;
        if (best == float.MaxValue)
        {
            return false;
        }

        distance = best;
        var point = origin + (direction * best);
        var axisPoint = Geometry.ClosestOnSegment(s.SegmentA, s.SegmentB, point);
        var outward = point - axisPoint;
        // A hit almost on the segment itself, as with a tiny radius, has no outward direction, so
        // the normal faces back along the ray.
        normal = outward.LengthSquared() > 1e-12f ? Vector3.Normalize(outward) : -direction;
        return true;
    }

    private static bool Sphere(Vector3 center, float radius, Vector3 origin, Vector3 direction, out float t)
    {
        var oc = origin - center;
        var b = Vector3.Dot(oc, direction);
        var c = oc.LengthSquared() - (radius * radius);
        var h = (b * b) - c;
        // For a centre 5 ahead and radius 1, b is -5, c is 24 and h is 1, so t is 4. Raising h to
        // 0 only keeps the root valid; a negative h is still a miss below.
        t = -b - MathF.Sqrt(MathF.Max(h, 0f));
        // A c of zero or less means the origin is on or inside the sphere, which is not an entry.
        return h >= 0f && c > 0f && t >= 0f;
    }

    private static bool Cylinder(in WorldShape s, Vector3 origin, Vector3 direction, out float t)
    {
        t = 0f;
        var axis = s.SegmentB - s.SegmentA;
        var axisLengthSquared = axis.LengthSquared();
        // A sphere has no side, so its two equal end points leave everything to the sphere tests.
        if (axisLengthSquared < 1e-12f)
        {
            return false;
        }

        var oa = origin - s.SegmentA;
        var axisDotDir = Vector3.Dot(axis, direction);
        var axisDotOa = Vector3.Dot(axis, oa);
        var a = axisLengthSquared - (axisDotDir * axisDotDir);
        // A ray parallel to the axis cannot enter through the side; it can only meet the end
        // spheres.
        if (a < 1e-12f)
        {
            return false;
        }

        var b = (axisLengthSquared * Vector3.Dot(direction, oa)) - (axisDotOa * axisDotDir);
        var c = (axisLengthSquared * oa.LengthSquared()) - (axisDotOa * axisDotOa) - (s.Radius * s.Radius * axisLengthSquared);
        var h = (b * b) - (a * c);
        if (h < 0f || c <= 0f)
        {
            return false;
        }

        t = (-b - MathF.Sqrt(h)) / a;
        // This is the position along the axis scaled by the axis length, so 0 is one end and the
        // squared length the other. Hits beyond either end belong to the spheres.
        var along = axisDotOa + (t * axisDotDir);
        return t >= 0f && along > 0f && along < axisLengthSquared;
    }

    private static bool HitBox(in WorldShape box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var o = box.ToBoxLocal(origin);
        var d = new Vector3(Vector3.Dot(direction, box.AxisX), Vector3.Dot(direction, box.AxisY), Vector3.Dot(direction, box.AxisZ));
        var h = box.HalfExtents;
        var enter = float.MinValue;
        var exit = float.MaxValue;
        var enterAxis = 0;
        for (var i = 0; i < 3; i++)
        {
            var oi = o[i];
            var di = d[i];
            var hi = h[i];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise they set no limit.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi)
                {
                    distance = 0f;
                    normal = default;
                    return false;
                }

                continue;
            }

            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            // The ray is inside the box only once it has passed the near plane on all axes, so the
            // latest entry counts and its axis names the face hit.
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
            }

            exit = MathF.Min(exit, t2);
        }

        distance = enter;
        normal = default;
        // A negative entry means the box is behind the origin or the origin is already inside, and
        // both are misses.
        if (enter > exit || enter < 0f)
        {
            return false;
        }

        var local = Vector3.Zero;
        // The face entered looks against the ray: travelling towards +X enters through the -X
        // face.
        local[enterAxis] = d[enterAxis] > 0f ? -1f : 1f;
        normal = box.FromBoxLocalDirection(local);
        return true;
    }
}
