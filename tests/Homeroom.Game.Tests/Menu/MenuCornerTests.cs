using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Menu;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Menu;

/// <summary>The bedroom corner behind her on the menu: dressed, yet clear behind her head in the close shots.</summary>
[Collection("Scenes")]
public sealed class MenuCornerTests
{
    /// <summary>How far round the point behind her head the wall must stay bare, in metres.</summary>
    private const float ClearRadius = 0.55f;

    [Fact]
    public void The_corner_is_furnished_and_nothing_but_the_wall_stands_behind_her_head_in_the_close_shots()
    {
        using var game = new MenuHost();
        var corner = game.Host.Find("Menu_Stage/Menu_Corner");
        var shapes = corner.GetComponentsInChildren<MeshRenderer>().ToList();
        foreach (var prop in new[] { "Window", "Bookcase", "Lamp", "Plant", "Bed", "Poster" })
        {
            Assert.True(corner.Transform.Find(prop) is not null, $"The corner has no {prop}.");
        }

        var wall = corner.Transform.Find("Wall_Back")!;
        var wallZ = wall.Position.Z + (wall.LossyScale.Z / 2f);
        foreach (var shot in MenuCameraShots.Shots.Take(4))
        {
            // Where the camera's line through her face meets the wall.
            var along = shot.Target - shot.Position;
            var behind = shot.Position + (along * ((wallZ - shot.Position.Z) / along.Z));
            var inTheWay = shapes
                .Where(r => r.Transform != wall && !r.GameObject.Name.StartsWith("Floor", StringComparison.Ordinal) && !r.GameObject.Name.StartsWith("Rug", StringComparison.Ordinal))
                .Where(r => Near(r.Transform, behind, ClearRadius))
                .Select(r => $"{r.Transform.Parent?.GameObject.Name}/{r.GameObject.Name}")
                .ToList();
            Assert.True(inTheWay.Count == 0, $"Behind her head at {behind} in the shot from {shot.Position}: {string.Join(", ", inTheWay)}");
        }
    }

    /// <summary>Whether the shape's box comes within <paramref name="radius"/> of a point on the wall (depth ignored).</summary>
    private static bool Near(Transform t, Vector3 p, float radius)
    {
        var (min, max) = WorldBox.Of(t);
        var dx = MathF.Max(0f, MathF.Max(min.X - p.X, p.X - max.X));
        var dy = MathF.Max(0f, MathF.Max(min.Y - p.Y, p.Y - max.Y));
        return (dx * dx) + (dy * dy) < radius * radius;
    }
}
