using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Characters;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Basketball;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Exercise;
using Homeroom.Game.Tests.Minigames.Swimming;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Characters;

/// <summary>
/// The girl's changes of motion blend, played where they happen in the game: from standing to a
/// walk and a run and back, to her desk and into her seat, into the pool and between floating and
/// the crawl, through a basketball shot, from one morning exercise to the next. At no frame does a
/// joint turn, or do her hips move, more than her quickest motion itself ever does in a frame.
/// </summary>
[Collection("Scenes")]
public sealed class GirlMotionBlendTests
{
    /// <summary>Degrees a joint may turn between two frames at 60 fps (jumping jacks swing her arms about 12).</summary>
    private const float MostTurn = 15f;

    /// <summary>Metres her hips may move between two frames at 60 fps.</summary>
    private const float MostHipsMove = 0.05f;

    [Theory]
    [InlineData("standing, walking, running and stopping", new[] { GirlPose.Idle, GirlPose.Walk, GirlPose.Run, GirlPose.Idle })]
    [InlineData("walking to her desk and sitting down", new[] { GirlPose.Run, GirlPose.Idle, GirlPose.Sit })]
    [InlineData("diving in, floating and swimming", new[] { GirlPose.Idle, GirlPose.Dive, GirlPose.Floating, GirlPose.Swim, GirlPose.Floating, GirlPose.Swim })]
    [InlineData("a basketball shot and the next ball", new[] { GirlPose.HoldBall, GirlPose.Shoot, GirlPose.HoldBall })]
    [InlineData("the morning exercises one after another", new[] { GirlPose.Jump, GirlPose.Idle, GirlPose.Cycle, GirlPose.Idle, GirlPose.SitUp, GirlPose.Idle, GirlPose.PushUp, GirlPose.Idle, GirlPose.Squat })]
    public void Every_change_of_motion_is_a_blend_with_no_joint_jumping_between_frames(string moment, GirlPose[] through)
    {
        var watches = Play(moment);
        var poses = watches.SelectMany(w => w.Poses).ToList();
        Assert.True(IsInOrder(through, poses), $"{moment}: she went through {string.Join(", ", poses)}");
        foreach (var watch in watches)
        {
            Assert.True(watch.LargestTurn <= MostTurn, $"{moment}: the {watch.Where} turned {watch.LargestTurn:0.0} degrees in one frame");
            Assert.True(watch.LargestHipsMove <= MostHipsMove, $"{moment}: her hips moved {watch.LargestHipsMove:0.000} m in one frame, at {watch.HipsWhere}");
        }
    }

    private static List<PoseWatch> Play(string moment) => moment switch
    {
        "standing, walking, running and stopping" => WalkAndRun(),
        "walking to her desk and sitting down" => ToHerDesk(),
        "diving in, floating and swimming" => IntoThePool(),
        "a basketball shot and the next ball" => AShot(),
        _ => Exercises(),
    };

    private static List<PoseWatch> WalkAndRun()
    {
        using var run = new GamePlayRun(11, h => h.World.Store.SetInt("Level_Cleared_Count", 11));
        run.StartWalking();
        var watch = new PoseWatch(run.Game.Player_Girl!.GetComponentInChildren<GirlMotion>()!);
        var input = run.Host.World.Input;

        // Still, a half-pushed stick (a walk), the stick all the way (a run), let go, then straight into a run and stop.
        foreach (var (push, seconds) in new[] { (0f, 1f), (0.35f, 1.2f), (1f, 1.2f), (0f, 1f), (1f, 0.6f), (0f, 1f) })
        {
            input.SetAxis(InputState.Vertical, push);
            Frames(run, seconds, watch);
        }

        return [watch];
    }

    private static List<PoseWatch> ToHerDesk()
    {
        using var test = new SurpriseTestRun(seated: false);
        var walking = new PoseWatch(test.Run.Game.Player_Girl!.GetComponentInChildren<GirlMotion>()!);
        var seated = new PoseWatch(test.Teacher.girl!.GetComponentInChildren<GirlMotion>(includeInactive: true)!);
        var bot = new LevelBot(test.Run);
        Assert.True(bot.PlayUntil(
            () =>
            {
                walking.See();
                seated.See();
                return test.Data.Surprise_Panel!.ActiveInHierarchy;
            },
            30f));
        Frames(test.Run, 1.5f, walking, seated);
        return [walking, seated];
    }

    private static List<PoseWatch> IntoThePool()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();
        var watch = new PoseWatch(pool.Girl.GetComponentInChildren<GirlMotion>(includeInactive: true)!);
        Frames(pool.Run, 0.5f, watch);
        pool.Run.Host.Click("Jump_Button");
        Frames(pool.Run, pool.Motion.DiveSeconds + 0.5f, watch);
        for (var i = 0; i < 2; i++)
        {
            pool.Run.Host.Press("Swim_Button");
            Frames(pool.Run, 1f, watch);
            pool.ReleaseSwim();
            Frames(pool.Run, 0.5f, watch);
        }

        return [watch];
    }

    private static List<PoseWatch> AShot()
    {
        using var court = new Court();
        court.Aim(Court.OnTarget);
        var watch = new PoseWatch(court.Run.Host.Find("Level07/Animated_Girl/Shooting_Girl").GetComponentInChildren<GirlMotion>()!);
        Frames(court.Run, 0.5f, watch);
        court.Run.Host.PressKey(Key.Space);
        Frames(court.Run, 3.8f, watch);
        return [watch];
    }

    private static List<PoseWatch> Exercises()
    {
        using var morning = new MorningRun(0).ReachGame();
        var watch = new PoseWatch(morning.Girl.GetComponentInChildren<GirlMotion>()!);
        foreach (var button in new[] { "Jumping_Btn", "Cycling_Btn", "SitUps_Btn", "PushUps_Btn", "Squats_Btn" })
        {
            morning.Run.Host.Press(button);
            for (var frame = 0; frame < MorningRun.FramesToFill + 30; frame++)
            {
                morning.Run.Host.Step();
                watch.See();
            }

            morning.Release(button);
            Frames(morning.Run, 0.5f, watch);
        }

        return [watch];
    }

    private static void Frames(GamePlayRun run, float seconds, params PoseWatch[] watches)
    {
        for (var t = 0f; t < seconds; t += run.Host.FrameSeconds)
        {
            run.Host.Step();
            foreach (var watch in watches)
            {
                watch.See();
            }
        }
    }

    /// <summary>Whether <paramref name="wanted"/> appears within <paramref name="seen"/> in order (other poses may come between).</summary>
    private static bool IsInOrder(GirlPose[] wanted, List<GirlPose> seen)
    {
        var next = 0;
        foreach (var pose in seen)
        {
            if (next < wanted.Length && pose == wanted[next])
            {
                next++;
            }
        }

        return next == wanted.Length;
    }
}
