/*
 * Walks the whole object tree of the town once, gathering wall boxes and windows, and then looks
 * for windows that no wall box holds. Collect fills both lists, WorldBox turns a wall's transform
 * into a box along the world axes, and Inside compares a point with it.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Tests.Levels;

/// <summary>Every window of the town hangs on a wall: none stands loose in a room or in the air.</summary>
[Collection("Scenes")]
public sealed class TownWindowsTests
{
    [Fact]
    public void Every_window_lies_on_the_face_of_a_wall()
    {
        using var run = new GamePlayRun(0);
        var walls = new List<(Vector3 Min, Vector3 Max)>();
        var windows = new List<GameObject>();
        foreach (var root in run.Host.World.Scenes.ActiveScene.Roots)
        {
            Collect(root, walls, windows);
        }

        // Guards against an empty search: if the windows were renamed, the check below would pass
        // without testing anything.
        Assert.True(windows.Count > 30, $"only {windows.Count} windows in the town");
        // The point tested lies 1.5 above the window's origin, and one wall within 0.3 of it is
        // enough.
        var loose = windows
            .Where(w => !walls.Any(b => Inside(w.Transform.Position + new Vector3(0f, 1.5f, 0f), b, 0.3f)))
            .Select(w => $"{w.Transform.Parent?.GameObject.Name}/{w.Name} at {w.Transform.Position}")
            .ToList();
        Assert.True(loose.Count == 0, "windows off every wall:\n" + string.Join('\n', loose));
    }

    private static void Collect(GameObject obj, List<(Vector3, Vector3)> walls, List<GameObject> windows)
    {
        if (obj.Name == "Window")
        {
            windows.Add(obj);
        }
        else if ((obj.Name.StartsWith("Wall_", StringComparison.Ordinal) || obj.Name == "Walls") && obj.GetComponent<MeshRenderer>() is { Primitive: PrimitiveKind.Cube })
        {
            walls.Add(WorldBox.Of(obj.Transform));
        }

        for (var i = 0; i < obj.Transform.ChildCount; i++)
        {
            Collect(obj.Transform.GetChild(i).GameObject, walls, windows);
        }
    }

    /// <summary>
    /// The margin widens the box on all sides: a wall from X 4 to 4.2 with margin 0.3 accepts
    /// points from 3.7 to 4.5.
    /// </summary>
    private static bool Inside(Vector3 p, (Vector3 Min, Vector3 Max) box, float margin) =>
        p.X >= box.Min.X - margin && p.X <= box.Max.X + margin
        && p.Y >= box.Min.Y - margin && p.Y <= box.Max.Y + margin
        && p.Z >= box.Min.Z - margin && p.Z <= box.Max.Z + margin;
}
