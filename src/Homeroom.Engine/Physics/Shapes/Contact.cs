/*
 * Finds the push that parts two overlapping world shapes. Penetration picks a routine by the two
 * shape kinds: closest points between segments for two rounded shapes, the segment point nearest
 * the box for a mixed pair, and separating axes for two boxes. Each routine gives a world-space
 * normal pointing from the second shape towards the first, so moving the first by normal times
 * depth undoes the overlap along it. Shapes that only touch do not overlap. The normal and depth
 * mean something only when the result is true.
 */
using System.Numerics;

namespace Homeroom.Engine.Physics.Shapes;

/// <summary>
/// Narrow phase: whether two world shapes overlap, and if so the normal that pushes the
/// first out of the second and how deep it is inside.
/// </summary>
internal static class Contact
{
    private const float Epsilon = 1e-7f;

    public static bool Overlaps(in WorldShape a, in WorldShape b) => Penetration(a, b, out _, out _);

    public static bool Penetration(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        if (a.Kind == ShapeKind.Rounded)
        {
            return b.Kind == ShapeKind.Rounded ? RoundedRounded(a, b, out normal, out depth) : RoundedBox(a, b, out normal, out depth);
        }

        if (b.Kind == ShapeKind.Rounded)
        {
            // RoundedBox expects the rounded shape first, so the pair is swapped here and the
            // normal turned round to push the box instead.
            var hit = RoundedBox(b, a, out normal, out depth);
            normal = -normal;
            return hit;
        }

        return BoxBox(a, b, out normal, out depth);
    }

    private static bool RoundedRounded(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        Geometry.ClosestBetweenSegments(a.SegmentA, a.SegmentB, b.SegmentA, b.SegmentB, out var pa, out var pb);
        return Separate(pa - pb, a.Radius + b.Radius, a.Center - b.Center, out normal, out depth);
    }

    private static bool RoundedBox(in WorldShape a, in WorldShape box, out Vector3 normal, out float depth)
    {
        var la = box.ToBoxLocal(a.SegmentA);
        var lb = box.ToBoxLocal(a.SegmentB);
        // In the box's frame its faces lie at plus and minus the half extents, so clamping this
        // point gives the box point closest to it.
        var p = Geometry.SegmentPointNearestBox(la, lb, box.HalfExtents);
        var h = box.HalfExtents;
        var clamped = Vector3.Clamp(p, -h, h);
        var outside = p - clamped;
        var distanceSquared = outside.LengthSquared();
        if (distanceSquared > Epsilon)
        {
            var distance = MathF.Sqrt(distanceSquared);
            if (distance >= a.Radius)
            {
                normal = default;
                depth = 0f;
                return false;
            }

            normal = box.FromBoxLocalDirection(outside / distance);
            // With radius 0.5 and the segment 0.3 away from the box, the depth is 0.2.
            depth = a.Radius - distance;
            return true;
        }

        // The segment reaches inside the box: leave through the nearest face.
        var room = h - Vector3.Abs(p);
        Vector3 local;
        float inside;
        if (room.X <= room.Y && room.X <= room.Z)
        {
            local = new Vector3(p.X < 0f ? -1f : 1f, 0f, 0f);
            inside = room.X;
        }
        else if (room.Y <= room.Z)
        {
            local = new Vector3(0f, p.Y < 0f ? -1f : 1f, 0f);
            inside = room.Y;
        }
        else
        {
            local = new Vector3(0f, 0f, p.Z < 0f ? -1f : 1f);
            inside = room.Z;
        }

        normal = box.FromBoxLocalDirection(local);
        // The segment point must first reach the face and then clear it by the whole radius: 0.2
        // from the face with radius 0.5 gives 0.7.
        depth = inside + a.Radius;
        return true;
    }

    /// <summary>Separating axes of two oriented boxes; the axis of least overlap gives the push.</summary>
    private static bool BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal, out float depth)
    {
        var offset = a.Center - b.Center;
        normal = Vector3.UnitY;
        // The largest float lets the first overlapping axis replace both starting values. If a
        // later axis separates the boxes, they are left holding a partial answer.
        depth = float.MaxValue;
        Span<Vector3> axesA = [a.AxisX, a.AxisY, a.AxisZ];
        Span<Vector3> axesB = [b.AxisX, b.AxisY, b.AxisZ];
        for (var i = 0; i < 3; i++)
        {
            if (!TestAxis(axesA[i], a, b, offset, ref normal, ref depth) || !TestAxis(axesB[i], a, b, offset, ref normal, ref depth))
            {
                return false;
            }
        }

        for (var i = 0; i < 3; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                // Face axes alone miss boxes that are kept apart edge against edge, so each pair
                // of edge directions gives one more axis.
                var axis = Vector3.Cross(axesA[i], axesB[j]);
                var lengthSquared = axis.LengthSquared();
                // Nearly parallel edges have a cross product close to zero, which cannot be
                // normalised reliably; the axis is skipped rather than treated as a gap.
                if (lengthSquared < 1e-6f)
                {
                    continue;
                }

                // Unit length makes this overlap a real distance, comparable with those of the
                // other axes.
                if (!TestAxis(axis / MathF.Sqrt(lengthSquared), a, b, offset, ref normal, ref depth))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static bool TestAxis(Vector3 axis, in WorldShape a, in WorldShape b, Vector3 offset, ref Vector3 normal, ref float depth)
    {
        var distance = Vector3.Dot(offset, axis);
        var overlap = Projection(a, axis) + Projection(b, axis) - MathF.Abs(distance);
        if (overlap <= 0f)
        {
            return false;
        }

        // Half widths of 1 and 1 with centres 1.5 apart on the axis overlap by 0.5. The strict
        // comparison keeps the earlier axis on a tie, so face axes win over edge axes.
        if (overlap < depth)
        {
            depth = overlap;
            // The offset runs from b to a, so a negative distance means a lies on the axis's
            // negative side and must be pushed that way.
            normal = distance < 0f ? -axis : axis;
        }

        return true;
    }

    private static float Projection(in WorldShape box, Vector3 axis) =>
        (box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis))) +
        (box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis))) +
        (box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis)));

    private static bool Separate(Vector3 between, float reach, Vector3 fallback, out Vector3 normal, out float depth)
    {
        var distanceSquared = between.LengthSquared();
        if (distanceSquared >= reach * reach)
        {
            normal = default;
            depth = 0f;
            return false;
        }

        var distance = MathF.Sqrt(distanceSquared);
        if (distance > Epsilon)
        {
            normal = between / distance;
        }
        else
        {
            // When the closest points coincide they give no direction, so the line between the
            // centres is used, and straight up if those coincide too.
            normal = fallback.LengthSquared() > Epsilon ? Vector3.Normalize(fallback) : Vector3.UnitY;
        }

        depth = reach - distance;
        return true;
    }
}
