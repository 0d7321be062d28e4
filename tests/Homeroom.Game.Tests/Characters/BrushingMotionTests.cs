using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Characters;

/// <summary>Brushing her teeth, her hand scrubs from side to side at her mouth; holding the brush, it keeps still.</summary>
[Collection("Scenes")]
public sealed class BrushingMotionTests
{
    [Fact]
    public void While_the_brush_key_is_held_her_hand_scrubs_from_side_to_side_at_her_mouth()
    {
        using var run = new GamePlayRun(1, h => h.World.Store.SetInt("Level_Cleared_Count", 1));
        run.StartWalking();
        var bot = new LevelBot(run);
        Assert.True(bot.PlayUntil(() => run.Host.TryFind("Brush_Btn") is { ActiveInHierarchy: true }, 60f), "The brushing did not start.");
        var motion = run.Game.CurrentLevel.Animated_Girl!.GetComponentInChildren<GirlMotion>()!;
        run.Host.RunSeconds(1f);
        var holding = Scrub(run, motion, 1f);

        run.Host.HoldKey(ExerciseStage.HoldKey);
        run.Host.RunSeconds(0.6f);
        Assert.Equal(GirlPose.Brush, motion.Pose);
        var brushing = Scrub(run, motion, 1.5f);
        run.Host.ReleaseKey(ExerciseStage.HoldKey);

        Assert.True(holding.Across < 0.01f && holding.InView < 0.01f, $"Only holding the brush, her hand moves {holding.Across:0.00} m.");
        Assert.True(brushing.Across > 0.15f, $"Brushing, her hand goes only {brushing.Across:0.00} m from side to side of her mouth.");
        Assert.True(brushing.Up > 0.06f, $"Brushing, her hand goes only {brushing.Up:0.00} m up and down.");
        Assert.True(brushing.InView > 0.1f, $"Brushing, her hand moves only {brushing.InView:0.000} of the way across the view from the sink's camera.");
        Assert.True(brushing.FromMouth < 0.3f, $"Brushing, her hand leaves her mouth by {brushing.FromMouth:0.00} m.");
    }

    /// <summary>
    /// How far her right hand moves across her face and up and down (metres, in her head's frame),
    /// how far it gets from her mouth, and how far it moves across the sink camera's view (in
    /// lengths at the distance of one: the hand's travel on screen whatever the window's size).
    /// </summary>
    private static (float Across, float Up, float FromMouth, float InView) Scrub(GamePlayRun run, GirlMotion motion, float seconds)
    {
        var across = new List<float>();
        var up = new List<float>();
        var seen = new List<Vector3>();
        var fromMouth = 0f;
        var head = motion.Head!;
        var camera = Engine.Rendering.Camera.FindActive(run.Host.World)!.Transform;
        for (var t = 0f; t < seconds; t += run.Host.FrameSeconds)
        {
            run.Host.Step();
            var world = motion.RightArm!.Find("Hand")!.Position;
            var hand = head.InverseTransformPoint(world);
            across.Add(hand.X);
            up.Add(hand.Y);
            var local = camera.InverseTransformPoint(world);
            seen.Add(local / MathF.Abs(local.Z));
            fromMouth = MathF.Max(fromMouth, Vector3.Distance(hand, new Vector3(0f, 0.05f, 0.15f)));
        }

        var inView = seen.Max(a => seen.Max(b => new Vector2(a.X - b.X, a.Y - b.Y).Length()));
        return (across.Max() - across.Min(), up.Max() - up.Min(), fromMouth, inView);
    }
}
