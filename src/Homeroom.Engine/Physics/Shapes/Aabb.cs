/*
 * Cheap yes-or-no tests on boxes aligned with the world axes, with helpers that join, grow or
 * shift a box by returning a new one; the tests rely on Min not exceeding Max on any axis.
 */
using System.Numerics;

namespace Homeroom.Engine.Physics.Shapes;

/// <summary>An axis-aligned box in world space, the broad phase's unit.</summary>
internal struct Aabb(Vector3 min, Vector3 max)
{
    public Vector3 Min = min;
    public Vector3 Max = max;

    public readonly float Width => Max.X - Min.X;

    /// <summary>
    /// Boxes that only touch count as overlapping, because the comparisons include equality.
    /// </summary>
    public readonly bool Overlaps(in Aabb other) =>
        Min.X <= other.Max.X && Max.X >= other.Min.X &&
        Min.Y <= other.Max.Y && Max.Y >= other.Min.Y &&
        Min.Z <= other.Max.Z && Max.Z >= other.Min.Z;

    public readonly Aabb Union(in Aabb other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Aabb Inflated(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public readonly Aabb Moved(Vector3 delta) => new(Min + delta, Max + delta);

    /// <summary>Slab test: whether the ray meets the box within maxDistance.</summary>
    public readonly bool HitByRay(Vector3 origin, Vector3 inverseDirection, float maxDistance)
    {
        var t1 = (Min - origin) * inverseDirection;
        var t2 = (Max - origin) * inverseDirection;
        var near = Vector3.Min(t1, t2);
        var far = Vector3.Max(t1, t2);
        // The 0 rejects a box behind the origin, whose exit is negative, yet lets a ray that
        // starts inside count as a hit.
        var enter = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0f));
        var exit = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, maxDistance));
        return enter <= exit;
    }
}
