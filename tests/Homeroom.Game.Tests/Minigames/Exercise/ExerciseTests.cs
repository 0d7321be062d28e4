/*
 * Plays the exercises of level 0 by holding their buttons, and checks the order, the bar and the
 * completion of the level. Each held frame adds 0.35 to one shared bar; a full bar hides the
 * current button, empties the bar and shows the next button, and the last one closes the panel and
 * completes the level. The tests reach the game through MorningRun, whose FramesToFill is the
 * length of one full hold.
 */
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Levels;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Minigames.Exercise;

/// <summary>The lawn's exercises: one held button after another, the last one completing the level.</summary>
[Collection("Scenes")]
public sealed class ExerciseTests
{
    /// <summary>
    /// Listed in the order in which the panel shows the buttons. The animator values skip from 1 to
    /// 3, so they cannot be worked out from the position in the list.
    /// </summary>
    private static readonly (string Button, int Value, GirlPose Pose)[] Order =
    [
        ("Jumping_Btn", 0, GirlPose.Jump),
        ("Cycling_Btn", 1, GirlPose.Cycle),
        ("SitUps_Btn", 3, GirlPose.SitUp),
        ("PushUps_Btn", 4, GirlPose.PushUp),
        ("Squats_Btn", 5, GirlPose.Squat),
    ];

    [Fact]
    public void Each_exercise_is_held_to_a_full_bar_in_turn_and_the_last_completes_the_level_once()
    {
        using var morning = new MorningRun(0).ReachGame();
        var run = morning.Run;
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.Equal(ExcerciseScript.Standing, morning.Value);
        Assert.Same(run.Host.Find("Level00/Animated_Girl/Exercise_Camera").GetComponent<Camera>(), Camera.FindActive(run.Host.World));

        for (var i = 0; i < Order.Length; i++)
        {
            var (button, value, pose) = Order[i];
            // Comparing the whole row of flags checks that the current button is shown and that
            // the other four are hidden.
            Assert.Equal(Order.Select(o => o.Button == button), Order.Select(o => run.Host.Find(o.Button).ActiveSelf));
            Assert.Equal(0f, morning.Bar.Value);
            var sounds = morning.CheckpointSounds;

            morning.Hold(button, 30);
            Assert.Equal(value, morning.Value);
            Assert.Equal(pose, morning.Girl.GetComponentInChildren<GirlMotion>()!.Pose);
            // The pose is checked after 30 frames, while the exercise is still running, because a
            // full bar puts her back to standing at once.
            morning.Hold(button, MorningRun.FramesToFill - 30);

            Assert.Equal(sounds + 1, morning.CheckpointSounds);
            Assert.Equal(ExcerciseScript.Standing, morning.Value);
            Assert.False(run.Host.Find(button).ActiveSelf);
            morning.Release(button);
            if (i < Order.Length - 1)
            {
                Assert.Equal(0f, morning.Bar.Value);
                Assert.Equal(i + 1, morning.Game.GirlAnim_Counter);
            }
        }

        Assert.False(run.Host.Find("Excercise_Panel").ActiveSelf);
        Assert.True(run.Host.RunUntil(() => run.Game.Level_Complete_Panel!.ActiveSelf, 3f));
        // Three more seconds leave room for a second completion, which would raise the cash or the
        // cleared count above a single win's.
        run.Host.RunSeconds(3f);
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
        Assert.Equal(1, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
    }

    /// <summary>
    /// 100 held frames last about 1.7 s at 60 frames a second and 5 s at 20, yet both must give 35.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void The_bar_grows_a_fixed_step_per_held_frame_whatever_the_frame_time_and_keeps_its_value_when_let_go(float frameSeconds)
    {
        using var morning = new MorningRun(0, frameSeconds).ReachGame();
        morning.Hold("Jumping_Btn", 100);
        morning.Release("Jumping_Btn");
        Assert.Equal(35f, morning.Bar.Value, 2);
        Assert.Equal(ExcerciseScript.Standing, morning.Value);
        morning.Run.Host.Step(50);
        Assert.Equal(35f, morning.Bar.Value, 2);

        // Pressing again goes on from there: 185 more frames leave it just short, one more fills it.
        morning.Hold("Jumping_Btn", 185);
        Assert.True(morning.Run.Host.Find("Jumping_Btn").ActiveSelf);
        // 285 frames times 0.35 is 99.75, and the next frame would pass 100.
        Assert.InRange(morning.Bar.Value, 99.7f, 99.8f);
        morning.Run.Host.Step();
        Assert.False(morning.Run.Host.Find("Jumping_Btn").ActiveSelf);
        Assert.True(morning.Run.Host.Find("Cycling_Btn").ActiveSelf);
    }

    [Fact]
    public void Space_holds_the_shown_button_and_a_key_still_down_does_not_start_the_next_exercise()
    {
        using var morning = new MorningRun(0).ReachGame();
        var host = morning.Run.Host;
        host.HoldKey(ExerciseStage.HoldKey);
        host.Step(MorningRun.FramesToFill);
        Assert.True(host.Find("Cycling_Btn").ActiveSelf);

        // If the key still counted, these 60 frames would put 21 on the bar.
        host.Step(60);
        Assert.Equal(0f, morning.Bar.Value);
        Assert.Equal(ExcerciseScript.Standing, morning.Value);

        host.ReleaseKey(ExerciseStage.HoldKey);
        // One frame has to run with the key up, so that the next hold is seen as a new press.
        host.Step();
        host.HoldKey(ExerciseStage.HoldKey);
        host.Step(10);
        Assert.Equal(ExcerciseScript.Cycling, morning.Value);
        Assert.Equal(3.5f, morning.Bar.Value, 2);
    }

    /// <summary>
    /// The panel moves on by its place in the list, not by which exercise filled the bar: a full
    /// bar from squats still leads from jumping to cycling.
    /// </summary>
    [Fact]
    public void Another_exercises_handler_still_fills_the_bar_and_a_single_exercise_completes_the_level()
    {
        using var morning = new MorningRun(0).ReachGame();
        var game = morning.Game;

        // Only the shown button can be pressed on screen; its neighbours' handlers count all the same.
        game.Squats_Down();
        morning.Run.Host.Step(MorningRun.FramesToFill);
        Assert.True(morning.Run.Host.Find("Cycling_Btn").ActiveSelf);

        // A panel with this one button left: one more full bar ends the level.
        game.ExcerciseBtns.RemoveRange(2, game.ExcerciseBtns.Count - 2);
        morning.Finish("Cycling_Btn");
        Assert.False(morning.Run.Host.Find("Excercise_Panel").ActiveSelf);
        Assert.True(morning.Run.Host.RunUntil(() => morning.Run.Game.Level_Complete_Panel!.ActiveSelf, 3f));
    }
}
