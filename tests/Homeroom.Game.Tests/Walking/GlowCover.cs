using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Talks;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

/// <summary>
/// Whether a shown spot's glow (its column, ring and beam) lies over a point of someone in a shot:
/// the piece's outline on the screen holds the point (the glow in front of it or standing round
/// it behind), or the lens's line to the point passes through the piece.
/// </summary>
internal static class GlowCover
{
    /// <summary>The pieces of every spot of the level that are drawn now.</summary>
    public static List<MeshRenderer> ShownPieces(GameManager game) =>
        game.Levels[game.selectedLevel].GetComponentsInChildren<Behaviour>()
            .Where(b => b is CheckPointScript or TriggerTalkScene or FinishPoint or Cloths && b.GetComponent<BoxCollider>() is { IsTrigger: true })
            .SelectMany(b => b.GameObject.GetComponentsInChildren<MeshRenderer>())
            .Where(r => r.IsVisible)
            .ToList();

    /// <summary>How the piece lies over the point through the camera, or null when it does not.</summary>
    public static string? Over(World world, GameObject camera, MeshRenderer piece, Vector3 point, float margin)
    {
        var seen = GirlInView.Project(world, camera, point);
        var (minX, maxX, minY, maxY, nearest) = Outline(world, camera, piece);
        if (nearest > 0.1f && seen.X > minX - margin && seen.X < maxX + margin && seen.Y > minY - margin && seen.Y < maxY + margin)
        {
            return $"{piece.GameObject.Transform.Parent!.GameObject.Name}/{piece.GameObject.Name} spans x {minX:0.00}..{maxX:0.00}, y {minY:0.00}..{maxY:0.00} round ({seen.X:0.00}, {seen.Y:0.00})";
        }

        return Crosses(piece, camera.Transform.Position, point) ? $"{piece.GameObject.Name} stands between the lens and ({seen.X:0.00}, {seen.Y:0.00})" : null;
    }

    /// <summary>The screen box of the piece's corners, and how far ahead its nearest corner is.</summary>
    private static (float MinX, float MaxX, float MinY, float MaxY, float Nearest) Outline(World world, GameObject camera, MeshRenderer piece)
    {
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue, nearest = float.MaxValue;
        var half = HalfSize(piece);
        foreach (var x in new[] { -1f, 1f })
        {
            foreach (var y in new[] { -1f, 1f })
            {
                foreach (var z in new[] { -1f, 1f })
                {
                    var corner = GirlInView.Project(world, camera, piece.Transform.TransformPoint(half * new Vector3(x, y, z)));
                    nearest = MathF.Min(nearest, corner.Ahead);
                    minX = MathF.Min(minX, corner.X);
                    maxX = MathF.Max(maxX, corner.X);
                    minY = MathF.Min(minY, corner.Y);
                    maxY = MathF.Max(maxY, corner.Y);
                }
            }
        }

        return (minX, maxX, minY, maxY, nearest);
    }

    /// <summary>Whether the segment from the lens to the point passes through the piece's box.</summary>
    private static bool Crosses(MeshRenderer piece, Vector3 lens, Vector3 point)
    {
        var from = piece.Transform.InverseTransformPoint(lens);
        var to = piece.Transform.InverseTransformPoint(point);
        var half = HalfSize(piece);
        float enter = 0f, leave = 1f;
        for (var axis = 0; axis < 3; axis++)
        {
            var start = from[axis];
            var step = to[axis] - start;
            if (MathF.Abs(step) < 1e-6f)
            {
                if (MathF.Abs(start) > half[axis])
                {
                    return false;
                }

                continue;
            }

            var a = (-half[axis] - start) / step;
            var b = (half[axis] - start) / step;
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return enter <= leave;
    }

    /// <summary>The unit shape's half size: round shapes stand two units tall.</summary>
    private static Vector3 HalfSize(MeshRenderer piece) =>
        piece.Primitive is PrimitiveKind.Cylinder or PrimitiveKind.Capsule or PrimitiveKind.Cone ? new Vector3(0.5f, 1f, 0.5f) : new Vector3(0.5f);
}
