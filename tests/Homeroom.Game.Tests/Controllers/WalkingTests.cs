/*
 * Plays the walking part of a level through simulated input and measures where the girl and her
 * follow camera end up. Each test builds a GamePlayRun, calls StartWalking before giving input,
 * and then advances the game through run.Host, since positions change only as frames are stepped.
 * Some tests first put the girl in a chosen spot; these call the camera's Snap and step one frame
 * before measuring, so that the view belongs to the new place. Directions are compared as yaws in
 * degrees through Yaw and Angle, with north along +Z and east along +X.
 */
using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Controllers;

/// <summary>
/// xUnit does not run test classes of the same collection in parallel with each other, so these
/// scene tests take turns with the others marked "Scenes".
/// </summary>
[Collection("Scenes")]
public sealed class WalkingTests
{
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.UpArrow)]
    public void Holding_forward_walks_her_ahead_and_the_camera_follows_behind(Key key)
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        var start = run.GirlPosition;
        var camera = run.Game.ThirdPerson_Camera!.Transform;

        run.Host.HoldKey(key);
        run.Host.RunSeconds(1f);
        run.Host.ReleaseKey(key);

        var moved = run.GirlPosition - start;
        // One second of walking must cover 2.5 to 3.6 m along +Z, the way she faces at the start,
        // with at most 5 cm of sideways drift.
        Assert.InRange(moved.Z, 2.5f, 3.6f);
        Assert.InRange(MathF.Abs(moved.X), 0f, 0.05f);
        Assert.True(camera.Position.Z < run.GirlPosition.Z - 2f, "The camera is not behind her.");
        Assert.InRange(Vector3.Distance(camera.Position, run.GirlPosition), 3.5f, 6f);

        // Read before any frame has run without the key, so a glide of more than 1 mm after the
        // release fails the checks below.
        var stopped = run.GirlPosition;
        run.Host.RunSeconds(0.5f);
        Assert.Equal(stopped.X, run.GirlPosition.X, 0.001f);
        Assert.Equal(stopped.Z, run.GirlPosition.Z, 0.001f);
        Assert.InRange(run.GirlPosition.Y, -0.05f, 0.05f);
    }

    [Theory]
    [InlineData(Key.S, 0f, -1f)]
    [InlineData(Key.A, -1f, 0f)]
    [InlineData(Key.D, 1f, 0f)]
    public void Walking_back_or_sideways_keeps_a_straight_course_and_a_still_view(Key key, float right, float forward)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var start = run.GirlPosition;
        var camera = run.Game.ThirdPerson_Camera!.Transform;
        var view = camera.EulerAngles.Y;
        // The course is taken from the view at the start, flattened so that the camera's downward
        // tilt does not shorten it.
        var ahead = Vector3.Normalize(camera.Forward with { Y = 0f });
        // A quarter turn to the right of ahead: looking north, (0, 0, 1), this gives east, (1, 0,
        // 0). Key A then expects -1 times that, due west.
        var side = new Vector3(ahead.Z, 0f, -ahead.X);
        var expected = (side * right) + (ahead * forward);

        run.Host.HoldKey(key);
        run.Host.RunSeconds(1.5f);

        var moved = (run.GirlPosition - start) with { Y = 0f };
        // The dot product is the distance covered along the expected course, since expected has
        // length 1. The next check takes that part away from the movement, and what is left is her
        // sideways drift.
        Assert.InRange(Vector3.Dot(moved, expected), 3.5f, 5.2f);
        Assert.InRange((moved - (expected * Vector3.Dot(moved, expected))).Length(), 0f, 0.1f);
        Assert.Equal(view, camera.EulerAngles.Y, 0.5f);
    }

    [Theory]
    [InlineData(Key.W, Key.A, -45f)]
    [InlineData(Key.W, Key.D, 45f)]
    [InlineData(Key.S, Key.A, -135f)]
    public void Two_keys_held_together_walk_a_straight_diagonal_under_a_still_view(Key first, Key second, float degreesFromView)
    {
        using var run = new GamePlayRun(12);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;

        // From a standstill in the middle of the school car park, the view looking north.
        girl.Position = Places.CarParkCentre;
        girl.Rotation = Quaternion.Identity;
        // Her position and rotation were set directly, so the camera has to be brought behind her
        // before the view's yaw is read as the reference.
        camera.Snap();
        run.Host.Step();
        var view = Yaw(camera.ViewForward);

        run.Host.HoldKey(first);
        run.Host.HoldKey(second);
        // Holds the start and then one position per quarter second, 13 in all, so track[2] is
        // where she is after 0.5 s.
        var track = new List<Vector3> { run.GirlPosition };
        for (var quarter = 0; quarter < 12; quarter++)
        {
            run.Host.RunSeconds(0.25f);
            track.Add(run.GirlPosition);
        }

        // Her first heading is where the first half second took her; every later quarter second keeps to it.
        var heading = Yaw(track[2] - track[0]);
        // Ten degrees is the tolerance. With W and A held and the view at yaw 0, a heading from
        // -55° to -35° passes.
        Assert.Equal(degreesFromView, Angle(heading - view), 10f);
        // Starts at 3 because the steps up to track[2] define the heading; the first one checked
        // runs from 0.5 s to 0.75 s.
        for (var i = 3; i < track.Count; i++)
        {
            var drift = Angle(Yaw(track[i] - track[i - 1]) - heading);
            Assert.True(MathF.Abs(drift) < 10f, $"{i * 0.25f:0.00} s in she walks {drift:0.0}° off her first heading.");
        }

        // Blocked walking could still keep its heading, so the distance is checked too: more than
        // 9 m in 3 s.
        Assert.True(Vector3.Distance(track[^1], track[0]) > 9f, "Something stopped her on the way.");
        Assert.True(MathF.Abs(Angle(Yaw(camera.ViewForward) - view)) < 1f, $"The view swung {Angle(Yaw(camera.ViewForward) - view):0.0}° while she walked.");
    }

    /// <summary>The view turned some way towards the corridor's front wall, W held: she goes along the wall, not into it.</summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(50f)]
    [InlineData(70f)]
    public void W_into_a_corridor_wall_at_an_angle_slides_her_along_it_and_the_view_comes_round_to_the_corridor(float intoWall)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;

        // In level 4's corridor, which runs east (90°), 0.8 m from its front wall to the north (0°).
        var wallZ = Places.School.Z;
        girl.Position = new Vector3(Places.School.X - 8f, 0f, wallZ - 1.2f);
        // East is 90°, so taking intoWall away turns her north towards the wall: 30 gives a yaw of
        // 60°, 70 gives 20°.
        girl.Rotation = Homeroom.Engine.Core.MathUtil.FromEulerDegrees(0f, 90f - intoWall, 0f);
        camera.Snap();
        run.Host.Step();
        var start = run.GirlPosition;
        // Degrees between the view and the corridor's line, positive towards the wall; 0 means
        // looking straight along it.
        var turnedIn = 90f - Yaw(camera.ViewForward);

        run.Host.HoldKey(Key.W);
        for (var frame = 0; frame < 90; frame++)
        {
            run.Host.Step();
            var stillIn = 90f - Yaw(camera.ViewForward);
            // turnedIn is renewed after each frame, so the view is held against the frame before:
            // it may swing back towards the wall by no more than 0.5° in one frame.
            Assert.True(stillIn <= turnedIn + 0.5f, $"Frame {frame}: the view swung towards the wall ({stillIn:0.0}° into it, {turnedIn:0.0}° at the start).");
            turnedIn = stillIn;
            // She herself must turn along the wall sooner than the view does: within 15° of east
            // by this frame, while the view has until the end of the loop to come under 25°.
            if (frame == 45)
            {
                Assert.True(MathF.Abs(Angle(girl.EulerAngles.Y - 90f)) < 15f, $"Half way she faces {girl.EulerAngles.Y:0}°, not along the wall.");
            }
        }

        Assert.True(turnedIn < 25f, $"The view still looks {turnedIn:0}° into the wall.");
        Assert.True(run.GirlPosition.X - start.X > 2.5f, $"She went only {run.GirlPosition.X - start.X:0.0} m along the corridor.");
        Assert.True(run.GirlPosition.Z < wallZ - 0.2f, "She went into the wall.");
    }

    [Fact]
    public void Walls_stop_her_and_keep_the_camera_on_her_side()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;

        // Her back to the bedroom's outer wall: the camera would stand outside the house.
        girl.Position = new Vector3(-5f, 0f, -7f);
        run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!.Snap();
        run.Host.Step();
        Assert.True(run.Game.ThirdPerson_Camera.Transform.Position.Z > -7.85f, "The camera went through the wall.");

        // Walking backwards for 1.5 s would take her some metres beyond the wall if nothing
        // stopped her; she starts only 0.85 m from the limit checked.
        run.Host.HoldKey(Key.S);
        run.Host.RunSeconds(1.5f);
        Assert.True(girl.Position.Z > -7.85f, "She walked through the wall.");
    }

    [Fact]
    public void Dragging_the_on_screen_stick_walks_her_and_letting_go_stops_her()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        var pad = run.Host.Find("Joystick").GetComponent<UiImage>()!;
        var input = run.Host.World.Input;
        // The pad's rectangle is in canvas units while the input takes pointer coordinates, so its
        // centre is converted first.
        var centre = run.Host.World.Ui.CanvasToPointer(pad.Canvas!, pad.CanvasRect.Center);
        input.PointerPosition = centre;
        input.SetPointer(PointerButton.Left, true);
        // The press needs a frame of its own while the pointer is on the pad; the drag begins from
        // there.
        run.Host.Step();
        // Taking 200 from Y drags towards the top of the screen, which must read as full forward,
        // 1 on the vertical axis.
        input.PointerPosition = centre - new Vector2(0f, 200f);
        var start = run.GirlPosition;
        run.Host.RunSeconds(1f);
        Assert.Equal(1f, input.GetAxis(InputState.Vertical), 0.01f);
        Assert.True(run.GirlPosition.Z - start.Z > 2.5f);

        input.SetPointer(PointerButton.Left, false);
        run.Host.Step();
        // One frame after the release the axis must be exactly zero, with no easing back.
        Assert.Equal(0f, input.GetAxis(InputState.Vertical));
    }

    /// <summary>
    /// Compass heading of a direction in degrees, ignoring its height: +Z gives 0, +X gives 90, -X
    /// gives -90. X comes first in Atan2 because the angle is measured from Z.
    /// </summary>
    private static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * 180f / MathF.PI;

    /// <summary>
    /// Wraps an angle to the range from -180 up to but not including 180, so headings on both sides
    /// of north compare properly: 350 becomes 890 % 360 - 180 = -10. The remainder keeps its sign
    /// in C#, so the input must not be below -540; the difference of two yaws stays well within
    /// that.
    /// </summary>
    private static float Angle(float degrees) => ((degrees + 540f) % 360f) - 180f;
}
