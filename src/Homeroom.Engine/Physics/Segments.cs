using System.Numerics;
using Homeroom.Engine.Physics.Shapes;

namespace Homeroom.Engine.Physics;

/// <summary>Distances between line segments, for the game's own checks (a person across the camera's line of sight).</summary>
public static class Segments
{
    /// <summary>The least distance between segments p1-q1 and p2-q2 (a point is a segment of no length).</summary>
    public static float Gap(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Geometry.ClosestBetweenSegments(p1, q1, p2, q2, out var c1, out var c2);
        return Vector3.Distance(c1, c2);
    }
}
