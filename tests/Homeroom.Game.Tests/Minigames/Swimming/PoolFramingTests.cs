/*
 * Walks her to the pool in a PoolRun and checks where three points of her body fall in the active
 * camera's picture. Points gives the top of her head, her chest and her feet in world space,
 * GirlInView.Project turns each into view coordinates, and Pixel turns those into screen pixels to
 * compare with the interface. The edge test gathers the faults that Fault reports over many
 * frames, while the test at the far end asserts on each point directly and adds a ray cast from
 * the camera.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Tests.Characters;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Swimming;

/// <summary>
/// What the pool's cameras show of her: on the edge, all of her from her feet to the top of her head,
/// clear of the swim's controls; behind the completion panel, her at the far end, clear of the panel.
/// </summary>
[Collection("Scenes")]
public sealed class PoolFramingTests
{
    [Fact]
    public void On_the_edge_the_swim_camera_shows_her_from_her_feet_to_the_top_of_her_head()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();
        var faults = new List<string>();
        // Ninety frames are sampled, not one, so a camera or pose that moves after she arrives is
        // checked all the way. Faults are collected and not asserted at once, so a failure names
        // the frames and parts together.
        for (var frame = 0; frame < 90; frame++)
        {
            pool.Run.Host.Step();
            var camera = Camera.FindActive(pool.Run.Host.World)!.GameObject;
            Assert.Equal("Swim_Camera", camera.Name);
            foreach (var (part, point) in Points(pool))
            {
                if (Fault(pool, camera, point) is { } fault)
                {
                    faults.Add($"frame {frame}: her {part} {fault}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    [Fact]
    public void Behind_the_completion_panel_she_is_seen_at_the_far_end_clear_of_the_panel()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();
        pool.JumpIn();
        // The press is held through the wait below, since she only moves on while the button is
        // down; it is let go once the panel is up.
        pool.Run.Host.Press("Swim_Button");
        var panel = pool.Run.Game.Level_Complete_Panel!;
        Assert.True(pool.Run.Host.RunUntil(() => panel.ActiveInHierarchy, 30f), "She did not reach the far end.");
        pool.Run.Host.Release("Swim_Button");
        pool.Run.Host.RunSeconds(1f);

        var camera = Camera.FindActive(pool.Run.Host.World)!.GameObject;
        var card = panel.GetComponent<UiElement>()!.ScreenRect;
        foreach (var (part, point) in Points(pool))
        {
            var (x, y, ahead) = GirlInView.Project(pool.Run.Host.World, camera, point);
            Assert.True(ahead > 0.3f && MathF.Abs(x) < 0.95f && MathF.Abs(y) < 0.95f, $"Her {part} is off the view through {camera.Name} at ({x:0.00}, {y:0.00}).");
            var pixel = Pixel(pool, x, y);
            Assert.False(card.Contains(pixel), $"Her {part} at {pixel} is under the completion panel ({card}) through {camera.Name}.");
            // The ray runs 0.3 past the point because the point lies on or in her body, and the
            // hit must be her own collider: a wall or prop in between fails the check.
            Assert.True(pool.Run.Host.World.Physics.Raycast(camera.Transform.Position, Vector3.Normalize(point - camera.Transform.Position), out var hit, Vector3.Distance(point, camera.Transform.Position) + 0.3f) && hit.Collider.GameObject == pool.Girl,
                $"Her {part} is hidden from {camera.Name}.");
        }
    }

    /// <summary>The top of her head, her chest and her feet.</summary>
    private static IEnumerable<(string Part, Vector3 Point)> Points(PoolRun pool)
    {
        // The offsets are in each joint's own space, so the points follow her as she bends, turns
        // or lies in the water.
        var head = Joints.Of(pool.Girl, "Head");
        var torso = Joints.Of(pool.Girl, "Torso");
        yield return ("head", head.TransformPoint(new Vector3(0f, 0.29f, 0f)));
        yield return ("chest", torso.TransformPoint(new Vector3(0f, 0.3f, 0f)));
        yield return ("feet", Joints.Of(pool.Girl, "Leg_L").TransformPoint(new Vector3(0f, -0.66f, 0f)));
    }

    /// <summary>
    /// Null means the point is well in view and uncovered. The view spans -1 to 1 on both axes, so
    /// the 0.95 limit keeps a small margin from the border.
    /// </summary>
    private static string? Fault(PoolRun pool, GameObject camera, Vector3 point)
    {
        var (x, y, ahead) = GirlInView.Project(pool.Run.Host.World, camera, point);
        if (ahead < 0.3f || MathF.Abs(x) > 0.95f || MathF.Abs(y) > 0.95f)
        {
            return $"is off the view at ({x:0.00}, {y:0.00}), {ahead:0.0} m ahead";
        }

        var world = pool.Run.Host.World;
        // HitAt works in pointer coordinates, so the pixel is converted first.
        return world.Ui.HitAt(world.Ui.ScreenToPointer(Pixel(pool, x, y))) is { } cover ? $"is under {cover.GameObject.Name}" : null;
    }

    private static Vector2 Pixel(PoolRun pool, float x, float y)
    {
        var screen = pool.Run.Host.World.Ui.ScreenSize;
        // View y points up and pixel y down, hence the flip: (0, 0) lands mid-screen, and (-1, 1)
        // at pixel (0, 0).
        return new Vector2((x + 1f) / 2f * screen.X, (1f - y) / 2f * screen.Y);
    }
}
