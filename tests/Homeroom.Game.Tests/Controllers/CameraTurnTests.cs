using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.Physics;
using Homeroom.Game.Controllers;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Controllers;

[Collection("Scenes")]
public sealed class CameraTurnTests
{
    public enum Turn
    {
        QKey,
        EKey,
        MouseRightDrag,
        RightStick,
    }

    [Theory]
    [InlineData(Turn.QKey, -60f)]
    [InlineData(Turn.EKey, 60f)]
    [InlineData(Turn.MouseRightDrag, 60f)]
    [InlineData(Turn.RightStick, 75f)]
    public void The_player_turns_the_view_round_her_and_W_then_walks_away_from_the_camera(Turn turn, float degrees)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;
        var before = Yaw(camera.ViewForward);

        TurnFor(run.Host, turn, 0.5f);
        run.Host.RunSeconds(0.5f);
        Assert.Equal(degrees, Angle(before, Yaw(camera.ViewForward)), 3f);

        // Her back is to the camera wherever the player turned it, and W takes her away from it.
        var start = run.GirlPosition;
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(1f);
        run.Host.ReleaseKey(Key.W);
        var moved = Vector3.Normalize((run.GirlPosition - start) with { Y = 0f });
        Assert.True(Vector3.Dot(moved, camera.ViewForward) > 0.95f, $"W walked her along {moved}, the view looks along {camera.ViewForward}.");
        var fromCamera = Vector3.Normalize((run.GirlPosition - camera.Transform.Position) with { Y = 0f });
        Assert.True(Vector3.Dot(fromCamera, moved) > 0.9f, "The camera is not behind her.");
    }

    [Fact]
    public void A_turn_eases_in_rather_than_snapping_and_the_left_button_does_not_turn()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;
        var input = run.Host.World.Input;
        var before = Yaw(camera.ViewForward);

        // A drag with the left button belongs to buttons and the on-screen stick.
        input.PointerPosition = new Vector2(900f, 300f);
        input.SetPointer(PointerButton.Left, true);
        run.Host.Step();
        input.PointerPosition += new Vector2(200f, 0f);
        run.Host.Step();
        input.SetPointer(PointerButton.Left, false);
        run.Host.Step();
        Assert.Equal(0f, Angle(before, Yaw(camera.ViewForward)), 0.01f);

        // 100 units with the right button ask for 30 degrees: the first frame takes only part of it.
        input.SetPointer(PointerButton.Right, true);
        run.Host.Step();
        input.PointerPosition += new Vector2(100f, 0f);
        run.Host.Step();
        var first = Angle(before, Yaw(camera.ViewForward));
        Assert.InRange(first, 1f, 15f);
        run.Host.RunSeconds(0.5f);
        Assert.Equal(30f, Angle(before, Yaw(camera.ViewForward)), 1f);
        input.SetPointer(PointerButton.Right, false);
    }

    [Fact]
    public void S_walks_her_towards_the_camera_which_backs_off_to_the_wall_behind_it_and_keeps_her_in_sight()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;

        // Facing into the bedroom, the outer wall some way behind her: walking back brings the camera to it.
        girl.Position = new Vector3(-5f, 0f, -4.5f);
        girl.Rotation = Quaternion.Identity;
        camera.Snap();
        run.Host.Step();
        var ahead = camera.ViewForward;
        var start = run.GirlPosition;

        run.Host.HoldKey(Key.S);
        for (var frame = 0; frame < 120; frame++)
        {
            run.Host.Step();
            var head = run.GirlPosition + new Vector3(0f, camera.LookHeight, 0f);
            var gap = Vector3.Distance(camera.Transform.Position, head);
            // Coming closer is preferred to looking straight down, but never nearer than its nearest distance.
            Assert.True(gap >= camera.NearestDistance - 0.2f, $"Frame {frame}: the camera came within {gap:0.00} m of her head.");
            // Against the wall the lens may come to stand in it: then the wall is drawn see-through.
            Assert.Null(CameraWatch.Fault(run.Host.World, run.Game.Player_Girl!, camera.GameObject));
        }

        var moved = (run.GirlPosition - start) with { Y = 0f };
        Assert.True(Vector3.Dot(moved, ahead) < -1.5f, "S did not walk her towards the camera.");
        Assert.True(girl.Position.Z > -7.85f, "She walked through the wall.");
    }

    /// <summary>
    /// At the spawns 2 m from the school's back wall, S walks her into the lens with the wall behind it,
    /// and the player then turns the view both ways: every frame keeps the camera's promises (off her
    /// face, not looking down more than 60°, nothing opaque between).
    /// </summary>
    [Theory]
    [InlineData(7, Key.E)]
    [InlineData(7, Key.Q)]
    [InlineData(9, Key.E)]
    [InlineData(9, Key.Q)]
    public void Walking_S_into_the_wall_behind_the_lens_and_turning_the_view_keeps_the_camera_off_her_face(int level, Key firstTurn)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var camera = run.Game.ThirdPerson_Camera!;
        var start = run.GirlPosition;
        var watch = new CameraWatch();
        var seconds = 0f;
        void Hold(Key key, float holdSeconds)
        {
            run.Host.HoldKey(key);
            for (var t = 0f; t < holdSeconds; t += run.Host.FrameSeconds)
            {
                run.Host.Step();
                seconds += run.Host.FrameSeconds;
                watch.Check(run.Host.World, run.Game.Player_Girl!, camera, seconds);
            }

            run.Host.ReleaseKey(key);
        }

        Hold(Key.S, 2f);
        Assert.True(Vector3.Distance(run.GirlPosition, start) > 1.5f, "S did not walk her to the wall.");
        Hold(firstTurn, 1f);
        Hold(firstTurn == Key.E ? Key.Q : Key.E, 1.5f);
        Hold(Key.S, 0.5f);

        Assert.True(watch.Checks > 200, $"Only {watch.Checks} frames were checked.");
        Assert.True(watch.Faults.Count == 0, string.Join("; ", watch.Faults));
    }

    /// <summary>
    /// She walks at a slant into a wall of the school's corridor (the lockers, the classroom side),
    /// slides along it, and the player turns the view towards the wall a little at a time, up to 50°:
    /// the way back then only grazes the wall she stands against, and the lens goes into the wall
    /// (drawn see-through) rather than come up to her head, at every step of the turn.
    /// </summary>
    [Theory]
    [InlineData(-4f, Key.D, Key.Q)]
    [InlineData(-10f, Key.A, Key.E)]
    public void Turning_the_view_towards_a_corridor_wall_she_stands_against_keeps_the_lens_off_her_head(float west, Key side, Key turn)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var girl = run.Game.Player_Girl!;
        var camera = run.Game.ThirdPerson_Camera!;
        girl.Transform.Position = Places.Corridor + new Vector3(west, 0f, 0f);
        girl.Transform.Rotation = MathUtil.FromEulerDegrees(0f, 90f, 0f);
        camera.GetComponent<FollowCamera>()!.Snap();
        run.Host.HoldKey(Key.W);
        run.Host.HoldKey(side);
        run.Host.RunSeconds(2f);
        run.Host.ReleaseKey(side);
        run.Host.ReleaseKey(Key.W);
        var walls = ~(1 << Layers.Player);
        Assert.True(run.Host.World.Physics.CheckSphere(run.GirlPosition + new Vector3(0f, 1f, 0f), 0.45f, walls, includeTriggers: false), $"She never reached the wall ({run.GirlPosition}).");

        var watch = new CameraWatch();
        var seconds = 0f;
        void Play(float playSeconds)
        {
            for (var t = 0f; t < playSeconds; t += run.Host.FrameSeconds)
            {
                run.Host.Step();
                seconds += run.Host.FrameSeconds;
                watch.Check(run.Host.World, girl, camera, seconds);
            }
        }

        // Five short taps turn the view some 50° round her.
        for (var tap = 1; tap <= 5; tap++)
        {
            run.Host.HoldKey(turn);
            Play(0.08f);
            run.Host.ReleaseKey(turn);
            Play(0.6f);
            var gap = Vector3.Distance(camera.Transform.Position, run.GirlPosition + new Vector3(0f, CameraWatch.HeadHeight, 0f));
            Assert.True(gap >= 1.3f, $"After {tap} taps of {turn} the lens is {gap:0.00} m from her head.");
        }

        Assert.True(watch.Faults.Count == 0, string.Join("; ", watch.Faults));
    }

    private static void TurnFor(HeadlessHost host, Turn turn, float seconds)
    {
        var input = host.World.Input;
        switch (turn)
        {
            case Turn.QKey:
            case Turn.EKey:
                var key = turn == Turn.QKey ? Key.Q : Key.E;
                host.HoldKey(key);
                host.RunSeconds(seconds);
                host.ReleaseKey(key);
                break;
            case Turn.MouseRightDrag:
                // 200 units at 0.3 degrees each.
                input.PointerPosition = new Vector2(500f, 300f);
                input.SetPointer(PointerButton.Right, true);
                host.Step();
                for (var i = 0; i < 10; i++)
                {
                    input.PointerPosition += new Vector2(20f, 0f);
                    host.Step();
                }

                input.SetPointer(PointerButton.Right, false);
                host.RunSeconds(seconds);
                break;
            case Turn.RightStick:
                host.SetAxis(InputState.LookHorizontal, 1f);
                host.RunSeconds(seconds);
                host.SetAxis(InputState.LookHorizontal, 0f);
                break;
        }
    }

    private static float Yaw(Vector3 flat) => MathF.Atan2(flat.X, flat.Z) * 180f / MathF.PI;

    private static float Angle(float from, float to) => ((to - from + 540f) % 360f) - 180f;
}
