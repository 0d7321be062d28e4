using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Controllers;

/// <summary>
/// The walking camera and the walls near it: a doorway its middle ray passes through does not leave
/// the lens beside the wall, and a wall behind her brings it in over her shoulder, the wall drawn see-through.
/// </summary>
[Collection("Scenes")]
public sealed class CameraWallTests
{
    /// <summary>A view that is mostly near wall: more than this share of it closer than half the way to her.</summary>
    private const float MostlyWall = 0.2f;

    [Fact]
    public void At_the_start_of_the_surprise_test_the_camera_stands_in_the_classroom_not_behind_its_wall()
    {
        using var run = new GamePlayRun(8);
        run.StartWalking();
        var camera = run.Game.ThirdPerson_Camera!;
        for (var frame = 0; frame < 90; frame++)
        {
            run.Host.Step();
            var cover = ViewCover.NearShare(run.Host.World, camera, HalfWayToHer(run, camera));
            Assert.True(cover <= MostlyWall, $"Frame {frame}: near wall fills {cover:P0} of the view from {camera.Transform.Position}.");
        }

        // The classroom lies south of its door: the camera is on her side of the wall, not in the corridor.
        Assert.True(camera.Transform.Position.Z < Places.ClassroomDoor.Z - 0.3f, $"The camera stands at {camera.Transform.Position}, outside the classroom.");
    }

    [Fact]
    public void Walking_back_out_through_the_bathroom_door_the_walls_beside_it_never_fill_the_view()
    {
        using var run = StartFacingTheSink(new Vector3(5f, 0f, -6.5f));
        var camera = run.Game.ThirdPerson_Camera!;
        run.Host.HoldKey(Key.S);
        for (var frame = 0; frame < 150; frame++)
        {
            run.Host.Step();
            var cover = ViewCover.NearShare(run.Host.World, camera, HalfWayToHer(run, camera));
            Assert.True(cover <= MostlyWall, $"Frame {frame}: near wall fills {cover:P0} of the view from {camera.Transform.Position}, she is at {run.GirlPosition}.");
        }

        Assert.True(run.GirlPosition.Z > 1f, "She did not walk out through the bathroom door.");
    }

    [Fact]
    public void Walking_out_through_the_front_door_its_frame_never_fills_the_view()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        var camera = run.Game.ThirdPerson_Camera!;
        girl.Position = Places.FrontDoor + new Vector3(0f, 0f, -3f);
        girl.Rotation = Quaternion.Identity;
        camera.GetComponent<FollowCamera>()!.Snap();
        run.Host.HoldKey(Key.W);
        // The frame stands a little further off than in a doorway the lens is beside: look a little further.
        var worst = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            run.Host.Step();
            var cover = ViewCover.NearShare(run.Host.World, camera, HalfWayToHer(run, camera) * 1.2f);
            worst = MathF.Max(worst, cover);
        }

        Assert.True(worst <= MostlyWall, $"The door frame filled {worst:P0} of the view.");
        Assert.True(run.GirlPosition.Z > Places.FrontDoor.Z + 2f, "She did not walk out of the front door.");
    }

    /// <summary>
    /// S walks her towards the lens, to the bathroom's door wall behind it: facing the lens, she is seen
    /// from the way she came at her nearest facing distance, not looked down on, through the wall; one
    /// step away from the wall (her back to it), the lens comes in over her shoulder.
    /// </summary>
    [Fact]
    public void Walking_to_the_bathroom_wall_behind_the_lens_it_stays_off_her_face_and_one_step_away_comes_over_her_shoulder()
    {
        using var run = StartFacingTheSink(new Vector3(7.2f, 0f, -3.5f));
        var follow = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;
        var camera = follow.GameObject;
        var world = run.Host.World;
        run.Host.HoldKey(Key.S);
        for (var frame = 0; frame < 90; frame++)
        {
            run.Host.Step();
            Assert.Null(CameraWatch.Fault(world, run.Game.Player_Girl!, camera));
            var head = run.GirlPosition + new Vector3(0f, follow.LookHeight, 0f);
            Assert.True(Vector3.Distance(camera.Transform.Position, head) >= follow.NearestDistance - 0.05f, $"Frame {frame}: the camera is in her head.");
            Assert.True(ViewCover.Pitch(camera) <= follow.WallPitch + 5f, $"Frame {frame}: she is looked down on at {ViewCover.Pitch(camera):0}°.");
        }

        run.Host.ReleaseKey(Key.S);
        run.Host.Step(10);

        // Her face to the wall behind the lens: the lens keeps its distance and height, in the wall, which is see-through.
        var girl = run.Game.Player_Girl!;
        Assert.True(world.Physics.Raycast(run.GirlPosition + new Vector3(0f, 1f, 0f), Vector3.UnitZ, 0.8f, ~(1 << Layers.Player), out var wall, includeTriggers: false), "She never reached the wall.");
        var lens = camera.Transform.Position - (run.GirlPosition + new Vector3(0f, follow.LookHeight, 0f));
        Assert.InRange(lens.Length(), follow.FacingDistance - 0.1f, follow.FacingDistance + 0.3f);
        Assert.True(ViewCover.Pitch(camera) < 20f, $"Facing the lens she is looked down on at {ViewCover.Pitch(camera):0}°.");
        Assert.True(MathF.Abs(Vector3.Dot(lens, camera.Transform.Right)) < 0.1f, $"The lens looks past her face ({lens}).");
        Assert.Equal(1f, wall.Collider.GameObject.GetComponent<MeshRenderer>()!.SeeThrough);

        // A short step away from the wall turns her back to it: the lens comes in over her shoulder.
        run.Host.HoldKey(Key.W);
        run.Host.Step(20);
        run.Host.ReleaseKey(Key.W);
        for (var frame = 0; frame < 40; frame++)
        {
            run.Host.Step();
            Assert.Null(CameraWatch.Fault(world, girl, camera));
        }

        lens = camera.Transform.Position - (run.GirlPosition + new Vector3(0f, follow.LookHeight, 0f));
        Assert.InRange(lens.Length(), follow.NearestDistance - 0.05f, 1.3f);
        Assert.True(MathF.Abs(Vector3.Dot(lens, camera.Transform.Right)) > 0.25f, $"The lens stands straight behind her head ({lens}), not over her shoulder.");
        Assert.Equal(1f, wall.Collider.GameObject.GetComponent<MeshRenderer>()!.SeeThrough);
    }

    /// <summary>A classmate at lunch sits between the lens and her, close behind her: the child is drawn see-through.</summary>
    [Fact]
    public void A_seated_classmate_between_the_lens_and_her_is_drawn_see_through()
    {
        using var run = new GamePlayRun(6);
        run.StartWalking();
        var child = run.Host.Find("Canteen_Children/Child_2");
        var girl = run.Game.Player_Girl!;
        var camera = run.Game.ThirdPerson_Camera!;

        // Just behind the child's back, facing away from the table: the view looks at her over the child.
        girl.Transform.Position = (child.Transform.Position - (child.Transform.Forward * 0.9f)) with { Y = 0f };
        girl.Transform.Rotation = MathUtil.LookRotation(-child.Transform.Forward with { Y = 0f }, Vector3.UnitY);
        camera.GetComponent<FollowCamera>()!.Snap();
        run.Host.Step(3);

        for (var frame = 0; frame < 30; frame++)
        {
            run.Host.Step();
            Assert.Null(CameraWatch.Fault(run.Host.World, girl, camera));
        }

        Assert.Contains(child.GetComponentsInChildren<MeshRenderer>(), s => s.SeeThrough > 0f);
    }

    /// <summary>
    /// She has walked round the kitchen table and stands just past it, the view looking at her over
    /// it: the table top would hide her legs (and whether her feet stand in a glowing spot), so it is
    /// drawn see-through with the breakfast laid on it, though her head, chest and hips show over it.
    /// </summary>
    [Fact]
    public void A_table_that_hides_only_her_legs_is_drawn_see_through_with_what_is_laid_on_it()
    {
        using var run = new GamePlayRun(3);
        run.StartWalking();
        var table = run.Host.Find("Kitchen_Table").GetComponent<MeshRenderer>()!;
        var girl = run.Game.Player_Girl!;
        var camera = run.Game.ThirdPerson_Camera!;
        girl.Transform.Position = Places.KitchenTable + new Vector3(0f, 0f, -1.1f);
        girl.Transform.Rotation = MathUtil.FromEulerDegrees(0f, 180f, 0f);
        camera.GetComponent<FollowCamera>()!.Snap();
        run.Host.Step(10);

        var lens = camera.Transform.Position;
        Assert.True(lens.Z > Places.KitchenTable.Z + 0.7f && lens.Y > 1.3f, $"The lens at {lens} does not look at her over the table.");
        Assert.Equal(1f, table.SeeThrough);

        // The breakfast laid on it fades with it, rather than hang in the air over it.
        Assert.All(run.Host.Find("Breakfast").GetComponentsInChildren<MeshRenderer>(), dish => Assert.Equal(1f, dish.SeeThrough));
    }

    /// <summary>
    /// She walks up to a tiled bathroom wall (the towels' wall, the wall to the bedroom) and the player
    /// turns the view round until she faces the lens: the lens goes into the wall, and what hangs on it
    /// with no solid of its own (the tile panel just off it, the towels) fades with the wall, never hiding her.
    /// </summary>
    [Theory]
    [InlineData(180f, "Tiles_South", "Towel_Rail")]
    [InlineData(-90f, "Tiles_West")]
    public void Turning_the_view_at_a_tiled_wall_fades_what_hangs_on_it_with_the_wall(float yaw, params string[] hanging)
    {
        using var run = StartFacingTheSink(Places.BathroomFloor);
        var girl = run.Game.Player_Girl!;
        girl.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        var camera = run.Game.ThirdPerson_Camera!;
        camera.GetComponent<FollowCamera>()!.Snap();
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(3f);
        run.Host.ReleaseKey(Key.W);
        var panel = hanging.SelectMany(name => run.Host.Find(name).GetComponentsInChildren<MeshRenderer>()).ToArray();
        Assert.NotEmpty(panel);

        var behind = 0;
        run.Host.HoldKey(Key.E);
        for (var t = 0f; t < 3f; t += run.Host.FrameSeconds)
        {
            run.Host.Step();
            var lens = camera.Transform.Position;
            var chest = girl.Transform.Position + new Vector3(0f, CameraWatch.ChestHeight, 0f);
            foreach (var shape in panel.Where(p => CameraWatch.Crosses(p, lens, chest)))
            {
                behind++;
                Assert.True(!shape.IsVisible || shape.DrawColor.A <= CameraWatch.SeeThroughAlpha, $"At {t:0.00} s {shape.GameObject.Name} stands opaque between the lens at {lens} and her chest.");
            }
        }

        run.Host.ReleaseKey(Key.E);
        Assert.True(behind > 10, $"The lens went behind {string.Join(", ", hanging)} in only {behind} frames.");
    }

    /// <summary>Level 1 with the walk under way, her back to the bathroom's door wall, facing the sink.</summary>
    private static GamePlayRun StartFacingTheSink(Vector3 at)
    {
        var run = new GamePlayRun(1);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        girl.Position = at;
        girl.Rotation = MathUtil.FromEulerDegrees(0f, 180f, 0f);
        run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!.Snap();
        return run;
    }

    private static float HalfWayToHer(GamePlayRun run, GameObject camera) =>
        Vector3.Distance(camera.Transform.Position, run.GirlPosition + new Vector3(0f, 0.8f, 0f)) / 2f;
}
