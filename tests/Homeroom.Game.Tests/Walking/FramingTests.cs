/*
 * Projects points of the world onto the screen and checks that the walking and court cameras keep
 * the right things visible. The tests bring a level to a chosen moment, by setting positions, by
 * letting LevelBot play or through the Court helper, then measure with GirlInView. Projected x and
 * y run from -1 to 1 with y upwards, while UI rectangles are in pixels with y downwards, so
 * comparing the two needs a conversion. Projected values mean little for a point behind the
 * camera, which is why depth is checked as well.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Game.Tests.Minigames.Basketball;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Walking;

/// <summary>What the walking camera frames: the gate's sign stays at the top edge, the walking stick goes away on the court.</summary>
[Collection("Scenes")]
public sealed class FramingTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    public void Walking_through_the_school_gate_the_sign_stays_in_the_top_quarter_of_the_view_or_above_it(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var girl = run.Game.Player_Girl!.Transform;
        var camera = run.Game.ThirdPerson_Camera!;
        var sign = run.Host.Find("Gate_Sign").Transform;
        // Half the sign's world height below its middle, as its shape is one unit tall before
        // scaling.
        var lowerEdge = sign.Position - new Vector3(0f, sign.LossyScale.Y / 2f, 0f);
        // The field of view is the full vertical angle in degrees; the tangent further down needs
        // half of it in radians.
        var halfFov = camera.GetComponent<Camera>()!.FieldOfViewDegrees / 2f * MathUtil.Deg2Rad;

        // From the car park, straight south through the gate.
        girl.Position = Places.SchoolGate + new Vector3(0f, 0f, 8f);
        girl.Rotation = MathUtil.FromEulerDegrees(0f, 180f, 0f);
        // Called after both position and rotation are set, so the camera takes up her new place
        // before the first measured frame.
        camera.GetComponent<Homeroom.Game.Controllers.FollowCamera>()!.Snap();
        run.Host.HoldKey(Key.W);
        // Ends once she is 3 m past the gate; the limit of 150 frames keeps a blocked walk from
        // looping for ever.
        for (var frame = 0; frame < 150 && girl.Position.Z > Places.SchoolGate.Z - 3f; frame++)
        {
            run.Host.Step();
            var view = camera.Transform;
            var to = lowerEdge - view.Position;
            var ahead = Vector3.Dot(to, view.Forward);
            // With the sign level with the lens or behind it, the division by depth would blow up
            // or change sign, so such frames are skipped.
            if (ahead <= 0.1f)
            {
                continue;
            }

            // Where the sign's lower edge stands on the screen: 1 is the top edge, 0 the middle.
            var up = Vector3.Dot(to, view.Up) / ahead / MathF.Tan(halfFov);
            // Above 0.5 of the upper half is the top quarter of the whole view, and values over 1
            // are above the screen and pass too. With a 60 degree view, an edge 10 m ahead and 4 m
            // up gives 0.4 / 0.577 = 0.69.
            Assert.True(up > 0.5f, $"Frame {frame}: the sign's lower edge is at {up:0.00} of the view's upper half.");
        }
    }

    /// <summary>Level 11 starts in the corridor, a wall close behind her: the camera looks past her head at the way out.</summary>
    [Fact]
    public void At_level_11s_start_her_head_hides_neither_the_first_spot_nor_the_gate()
    {
        using var run = new GamePlayRun(11);
        run.StartWalking();
        run.Host.Step(30);
        var world = run.Host.World;
        var camera = run.Game.ThirdPerson_Camera!;
        var head = run.GirlPosition + new Vector3(0f, 1.3f, 0f);
        var spot = run.Chain("Checkpoints")[0].Transform.Position + new Vector3(0f, 0.1f, 0f);
        var gate = run.Host.Find("Gate_Sign").Transform.Position;
        var (headX, headY, headAhead) = GirlInView.Project(world, camera, head);

        // Her head (0.16 m round, with her hair) on the screen, in the projection's units of the view's half height.
        var halfFov = camera.GetComponent<Camera>()!.FieldOfViewDegrees / 2f * MathUtil.Deg2Rad;
        var aspect = world.Ui.ScreenSize.X / world.Ui.ScreenSize.Y;
        // A radius divided by depth and by the tangent gives half heights of the view, the unit of
        // projected y. At 2 m with a 60 degree view: 0.08 / 0.577 = 0.139.
        var round = 0.16f / headAhead / MathF.Tan(halfFov);
        foreach (var (name, point) in new[] { ("the first spot", spot), ("the gate", gate) })
        {
            var (x, y, ahead) = GirlInView.Project(world, camera, point);
            // Depth comes first: only a point farther away than her head can be hidden by it, and
            // the distance on the screen is meaningful only then.
            Assert.True(ahead > headAhead, $"{name} is not beyond her.");
            // Projected x counts half widths, so it is multiplied by the aspect to match y. At
            // 16:9 a difference of 0.1 in x becomes 0.178.
            var apart = new Vector2((x - headX) * aspect, y - headY).Length();
            // The point must clear her head by a fifth of its radius: a head 0.139 round needs
            // more than 0.167.
            Assert.True(apart > round * 1.2f, $"Her head hides {name}: {apart:0.000} from her head's middle on the screen, her head {round:0.000} round.");
        }
    }

    [Fact]
    public void After_the_canteen_talk_the_next_checkpoint_is_in_view()
    {
        using var run = new GamePlayRun(6, h => h.World.Store.SetInt("Level_Cleared_Count", 6));
        run.StartWalking();
        var bot = new LevelBot(run);
        var lunch = run.Host.Find("CanteenCheckPoints");
        // All three must hold at once: the lunch checkpoints are out, the walking camera is on and
        // the talk panel is gone. The bot's clock stops the attempt at 120 seconds, and any camera
        // fault on the way fails the test as well.
        Assert.True(bot.PlayUntil(() => lunch.ActiveInHierarchy && run.Game.ThirdPerson_Camera!.ActiveInHierarchy && !run.Game.Talking_Panel!.ActiveInHierarchy, 120f), "The canteen talk did not end in the walk to lunch.");
        run.Host.Step(2);

        // The first shown spot is also the one the bot would walk to next.
        var spot = bot.ShownSpots().First();
        var (x, _, ahead) = GirlInView.Project(run.Host.World, run.Game.ThirdPerson_Camera!, spot.Transform.Position);
        Assert.True(ahead > 0f && MathF.Abs(x) < 0.9f, $"The next checkpoint {spot.Name} is off the view at x = {x:0.00} ({ahead:0.0} m ahead).");
    }

    [Fact]
    public void Through_a_shot_the_court_camera_keeps_her_in_view_and_clear_of_the_buttons()
    {
        using var court = new Court();
        var run = court.Run;
        var girl = run.Host.Find("Level07/Animated_Girl/Shooting_Girl");
        var camera = court.Game.Camera!.GameObject;
        court.Aim(Court.OnTarget);
        var hint = run.Host.Find("Aim_Hint").GetComponent<Homeroom.Engine.UI.UiImage>()!;
        var screen = run.Host.World.Ui.ScreenSize;
        // The hint has to be on screen, or the overlap checks against its rectangle would say
        // nothing.
        Assert.True(hint.IsShown);
        var banner = UiRects.Ad(run.Host.World, AdSize.Banner, AdPosition.Bottom);
        for (var height = 0.1f; height < 1.5f; height += 0.2f)
        {
            var (x, y, _) = GirlInView.Project(run.Host.World, camera, girl.Transform.Position + new Vector3(0f, height, 0f));
            // Turns -1 to 1 into pixels and flips y: a projected y of -0.5 lands three quarters of
            // the way down the screen.
            var point = new Vector2((x + 1f) / 2f * screen.X, (1f - y) / 2f * screen.Y);
            Assert.False(hint.ScreenRect.Contains(point), $"The aiming hint at {hint.ScreenRect} runs across her {height:0.0} m up, at {point}.");

            // The level's banner sits at the bottom in the middle: her feet stand above it while she aims.
            Assert.True(point.Y < banner.Y, $"Her {height:0.0} m up, at {point}, is under the bottom banner at {banner}.");
        }

        run.Host.PressKey(Key.Space);
        for (var t = 0.25f; t <= 4f; t += 0.25f)
        {
            run.Host.RunSeconds(0.25f);
            // Fault returns null when her middle is in view and uncovered, so the pattern passes
            // on null; the second call only fills in the message.
            Assert.True(GirlInView.Fault(run.Host.World, girl, camera) is not { } fault, $"{t:0.00} s after the shot: {GirlInView.Fault(run.Host.World, girl, camera)}.");
        }
    }

    [Fact]
    public void On_the_court_the_walking_stick_and_its_hint_are_put_away_and_come_back_for_the_walk()
    {
        using var court = new Court();
        var run = court.Run;
        Assert.False(run.Host.Find("Joystick").ActiveInHierarchy, "The walking stick is on screen during basketball.");
        Assert.False(run.Host.Find("Walk_Hint").ActiveInHierarchy);
        court.Shoot(1.5f);
        Assert.False(run.Host.Find("Joystick").ActiveInHierarchy);

        // The walk is brought back by hand; one frame later the stick must be visible again.
        run.Game.ThirdPerson_Camera!.SetActive(true);
        run.Game.ThirdpersonCanvas!.SetActive(true);
        run.Host.Step();
        Assert.True(run.Host.Find("Joystick").ActiveInHierarchy);
    }
}
