using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The road from the driveway to the school car park: straight stretches along the town's axes,
/// each with its centre line, kerbs that meet cleanly at the corners and stop a car like a low wall, trees and street lamps.
/// </summary>
public static class Road
{
    public const float KerbWidth = 0.3f;
    private const float KerbWallHeight = 1.2f;

    public static GameObject Build(GameObject town, Blocks blocks)
    {
        var road = town.CreateChild("Road");
        var points = Places.Road;
        var half = Places.RoadWidth / 2f;
        for (var i = 0; i + 1 < points.Length; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var dir = Vector3.Normalize(b - a);
            var before = i > 0 ? Vector3.Normalize(a - points[i - 1]) : (Vector3?)null;
            var after = i + 2 < points.Length ? Vector3.Normalize(points[i + 2] - b) : (Vector3?)null;
            var stretch = road.CreateChild($"Stretch_{i}");

            // Asphalt runs on into the corner square so the turns are filled.
            var start = a - (before is null ? Vector3.Zero : dir * half);
            var end = b + (after is null ? Vector3.Zero : dir * half);
            blocks.Box(stretch, "Asphalt", Lay(start, end, 0.02f), Footprint(dir, Vector3.Distance(start, end), Places.RoadWidth, 0.04f), Palette.Asphalt, solid: false);
            blocks.Box(stretch, "Centre_Line", Lay(a, b, 0.045f), Footprint(dir, Vector3.Distance(a, b), 0.25f, 0.01f), Palette.RoadLine, solid: false);

            var left = new Vector3(-dir.Z, 0f, dir.X);
            foreach (var side in new[] { 1f, -1f })
            {
                var n = left * side;
                var from = a + (before is { } d0 ? dir * (Vector3.Dot(-d0, n) > 0f ? half : -half) : Vector3.Zero);
                var to = b + (after is { } d2 ? dir * (Vector3.Dot(d2, n) > 0f ? -half : half) : Vector3.Zero);
                var offset = n * (half + (KerbWidth / 2f));
                Kerb(stretch, blocks, side > 0 ? "Left" : "Right", from + offset, to + offset, -n);
            }

            Dress(stretch, blocks, a, b, dir, left, half);
        }

        return road;
    }

    /// <summary>
    /// A kerb along the town's axes from one point to another (on its middle line), drawn low, and
    /// acting as a low wall: an unseen collider over it, taller than a car's bumper, so a car that
    /// misses a bend stops at the road's edge instead of leaving the town. It holds only from the
    /// side it faces (<paramref name="inward"/>, <see cref="Driving.KerbWall"/>): a car on the grass
    /// climbs back up.
    /// </summary>
    public static Driving.KerbWall Kerb(GameObject parent, Blocks blocks, string name, Vector3 from, Vector3 to, Vector3 inward)
    {
        var dir = Vector3.Normalize(to - from);
        var length = Vector3.Distance(from, to);
        blocks.Box(parent, $"Kerb_{name}", Lay(from, to, 0.08f), Footprint(dir, length, KerbWidth, 0.16f), Palette.Kerb, solid: false);
        return CarWall(parent, $"Kerb_Wall_{name}", from, to, inward, KerbWidth);
    }

    /// <summary>An unseen wall the car meets from the inward side only, as high as a kerb's.</summary>
    public static Driving.KerbWall CarWall(GameObject parent, string name, Vector3 from, Vector3 to, Vector3 inward, float width)
    {
        var dir = Vector3.Normalize(to - from);
        var length = Vector3.Distance(from, to);
        var wall = parent.CreateChild(name);
        wall.Transform.Position = Lay(from, to, KerbWallHeight / 2f);
        wall.AddComponent<BoxCollider>().Size = Footprint(dir, length, width, KerbWallHeight);
        var oneWay = wall.AddComponent<Driving.KerbWall>();
        oneWay.Inward = inward;
        oneWay.HalfLength = length / 2f;
        oneWay.HalfWidth = width / 2f;
        return oneWay;
    }

    private static void Dress(GameObject stretch, Blocks blocks, Vector3 a, Vector3 b, Vector3 dir, Vector3 left, float half)
    {
        var length = Vector3.Distance(a, b);
        var trees = new List<Vector3>();
        for (var s = 10f; s < length - 10f; s += 22f)
        {
            trees.Add(a + (dir * s) + (left * (half + 4f)));
            trees.Add(a + (dir * (s + 11f)) - (left * (half + 4.5f)));
        }

        Trees.Plant(stretch, blocks, trees.ToArray());
        for (var s = 15f; s < length - 5f; s += 32f)
        {
            Trees.Lamp(stretch, blocks, a + (dir * s) - (left * (half + 1.2f)));
        }
    }

    private static Vector3 Lay(Vector3 from, Vector3 to, float y)
    {
        var mid = (from + to) / 2f;
        return new Vector3(mid.X, y, mid.Z);
    }

    private static Vector3 Footprint(Vector3 dir, float length, float width, float height) =>
        MathF.Abs(dir.X) > MathF.Abs(dir.Z) ? new Vector3(length, height, width) : new Vector3(width, height, length);
}
