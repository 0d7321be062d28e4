/*
 * Plays the surprise test of level 8 through its cheat button and key, and checks the bar, the
 * win, the catch, the pause and the escape. Each test builds a SurpriseTestRun, which seats the
 * girl and stores 8 cleared levels, so a win reads 9 and a failure still 8. Progress is counted in
 * held frames, while the panels and the teacher's watch are timed in seconds, so the tests mix
 * Step and RunSeconds on purpose. The run reads its data through a static instance, and the shared
 * "Scenes" collection keeps these tests from running in parallel with others in it.
 */
using System.Numerics;
using Homeroom.Game.Minigames.Cheat;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Tests.Minigames.Cheat;

/// <summary>The cheat button and its bar: a fixed step per held frame, the win once, the catch and the failure.</summary>
[Collection("Scenes")]
public sealed class CheatingTests
{
    /// <summary>
    /// Checks the state right after the constructor has seated the girl, before any further frame
    /// is stepped; only the camera check needs time to pass.
    /// </summary>
    [Fact]
    public void Sitting_down_starts_the_test_with_the_class_camera_the_panel_and_a_safe_hint()
    {
        using var test = new SurpriseTestRun();

        Assert.True(test.Data.Surprise_Object!.ActiveSelf);
        Assert.True(test.Data.Surprise_Panel!.ActiveSelf);
        Assert.False(test.Run.Game.Player_Girl!.ActiveSelf);
        Assert.True(test.Data.SurpriseQuizCamera!.GameObject.ActiveInHierarchy);
        Assert.Equal(CheatWatchHint.Safe, test.Hint);
        Assert.Equal("Space", test.Host.Button("Cheat_Button").Shortcut.ToString());
        Assert.Equal(0f, test.Bar.Value);

        // The class camera looks at the girl from close by, with the teacher's walk in sight too.
        test.Host.RunSeconds(1f);
        var camera = test.Data.SurpriseQuizCamera!.Transform;
        foreach (var seen in new[] { test.Teacher.girl!.Transform.Position, Places.PatrolWest, Places.PatrolEast })
        {
            // A dot product above 0.6 puts the point within about 53 degrees of the camera's
            // forward direction, and the length keeps it between 5 and 30 m away. Both ends of the
            // patrol are tested so that her whole walk counts, not just one side.
            var to = seen - camera.Position;
            Assert.InRange(to.Length(), 5f, 30f);
            Assert.True(Vector3.Dot(Vector3.Normalize(to), camera.Forward) > 0.6f, $"{seen} is out of the class camera's view from {camera.Position}.");
        }
    }

    /// <summary>
    /// A held frame adds 0.3: 333 frames give 99.9, just short, and the 334th would give 100.2,
    /// which the bar shows as 100.
    /// </summary>
    [Fact]
    public void The_bar_fills_after_334_held_frames_and_the_win_comes_once_however_long_she_holds_on()
    {
        using var test = new SurpriseTestRun();
        var cash = test.Host.World.Store.GetInt("Cash");

        // The press itself is a held frame; the bar keeps its value while the button is up.
        test.Host.Press("Cheat_Button");
        // With the press counted, this makes 100 held frames, hence 30 on the bar.
        test.Host.Step(99);
        test.Host.Release("Cheat_Button");
        Assert.Equal(30f, test.Bar.Value, 2);
        Assert.Equal(0, test.GirlPose);
        Assert.Equal(0, test.CameraShot);
        test.Host.Step(30);
        Assert.Equal(30f, test.Bar.Value, 2);

        test.Host.Press("Cheat_Button");
        Assert.Equal(1, test.GirlPose);
        Assert.Equal(2, test.CameraShot);
        Assert.True(test.Teacher.Cheated_Object!.ActiveSelf);
        // The second press was held frame 101, so 232 more make 333 and the win must still be out;
        // the single step after the next check is frame 334.
        test.Host.Step(232);
        Assert.False(test.Teacher.Final_Effect!.ActiveSelf);
        test.Host.Step();
        Assert.Equal(100f, test.Bar.Value);
        Assert.True(test.Teacher.Final_Effect!.ActiveSelf);
        Assert.Equal(5, test.CameraShot);
        Assert.False(test.Data.Surprise_Object!.ActiveSelf);
        Assert.False(test.Data.Surprise_Panel!.ActiveSelf);

        // 3.5 s to the completion, and the panel 2 s after that; holding on changes nothing.
        test.Host.RunSeconds(5.4f);
        // The two delays add up to 5.5 s, so the panel must be missing at 5.4 s and up at 5.6 s.
        Assert.False(test.Completed);
        test.Host.RunSeconds(0.2f);
        Assert.True(test.Completed);
        test.Host.Release("Cheat_Button");
        // Ten more seconds give a second completion or a late failure time to appear; the cash and
        // level count below would then be wrong.
        test.Host.RunSeconds(10f);
        Assert.False(test.Failed);
        Assert.Equal(cash + test.Run.Level.Cash_Value, test.Host.World.Store.GetInt("Cash"));
        Assert.Equal(9, test.Host.World.Store.GetInt("Level_Cleared_Count"));
    }

    /// <summary>
    /// The two cases cover both inputs and both orders: the key already held when she turns, and
    /// the button pressed once she is watching. From the catch on, they must behave the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cheating_while_she_watches_is_caught_and_the_level_fails_five_seconds_later(bool holdingAsSheTurns)
    {
        using var test = new SurpriseTestRun();
        if (holdingAsSheTurns)
        {
            // Caught the frame after she turns round with the notes out.
            Assert.True(test.Host.RunUntil(() => test.Teacher.Stop_Object!.ActiveSelf, 8f));
            test.HoldKey();
            Assert.True(test.WaitForWatch());
            // The catch needs one more frame here, whereas in the other case the press itself runs
            // that frame.
            test.Host.Step();
        }
        else
        {
            Assert.True(test.WaitForWatch());
            Assert.Equal(CheatWatchHint.Watching, test.Hint);
            test.Host.Press("Cheat_Button");
        }

        Assert.True(test.Caught);
        Assert.Equal(1, test.CameraShot);
        Assert.Equal(2, test.Data.Teacher!.GetInteger("Value"));
        Assert.False(test.Data.SurpriseQuizObjects!.ActiveSelf);
        Assert.True(test.Teacher.GetComponent<Engine.Audio.AudioSource>()!.Enabled);
        Assert.True(test.Host.World.Audio.PlayCount("Caught") >= 1);
        Assert.False(test.Watching);
        Assert.Equal(CheatWatchHint.Caught, test.Hint);

        // Holding on fills the bar, but the catch stands: no win, and the failure five seconds on.
        // Under the failure panel the held button fills nothing more.
        test.HoldKey();
        // Her position is kept to show later that she does not go back to her patrol after the
        // catch.
        var where = test.Teacher.Transform.Position;
        var before = test.Bar.Value;
        test.Host.RunSeconds(4.9f);
        Assert.False(test.Failed);
        Assert.True(test.Bar.Value > before);
        test.Host.RunSeconds(0.2f);
        Assert.True(test.Failed);
        var atFailure = test.Bar.Value;
        // The bar must stay exactly where it was when the failure panel came up, although the key
        // is still down.
        test.Host.RunSeconds(5f);
        Assert.Equal(atFailure, test.Bar.Value);
        Assert.False(test.Teacher.Final_Effect!.ActiveSelf);
        Assert.False(test.Completed);
        Assert.Equal(where, test.Teacher.Transform.Position);
        Assert.Equal(8, test.Host.World.Store.GetInt("Level_Cleared_Count"));

        // The cheat panel stays up under the failure panel; its buttons take the mouse.
        test.LetGoKey();
        // One case holds only the key and the other also holds the mouse button, so both are let
        // go before the restart button is clicked.
        test.Host.Release("Cheat_Button");
        test.Host.Click("Level_Failed_Panel_Restart");
        Assert.Equal("GamePlay", Homeroom.Game.Flow.LoadingManager.instance!.SceneName);
        Assert.True(Homeroom.Game.Flow.LoadingManager.instance.LoadingPanel!.ActiveInHierarchy);
    }

    [Fact]
    public void Holding_the_button_while_the_game_is_paused_reads_nothing()
    {
        using var test = new SurpriseTestRun();
        test.HoldKey();
        test.Host.Step(10);
        test.Host.Click("Pause_Button");
        Assert.True(test.Run.Game.Level_Paused_Panel!.ActiveSelf);
        var before = test.Bar.Value;
        Assert.True(before > 0f);
        // 400 frames are more than the 334 a full bar takes, so if the pause let held frames
        // through, the test would be won here.
        test.Host.Step(400);
        Assert.Equal(before, test.Bar.Value);
        Assert.False(test.Teacher.Final_Effect!.ActiveSelf);

        test.Host.Click("Level_Paused_Panel_Resume");
        test.Host.Step(10);
        Assert.True(test.Bar.Value > before);
    }

    [Fact]
    public void Letting_go_as_the_red_mark_comes_out_escapes_the_watch()
    {
        using var test = new SurpriseTestRun();
        // Holding starts late because the mark takes about seven seconds to appear: at 60 frames a
        // second, holding from the start would fill the bar in under six and end the test first.
        test.Host.RunSeconds(3f);
        test.HoldKey();
        Assert.True(test.Host.RunUntil(() => test.Teacher.Stop_Object!.ActiveSelf, 5f));
        Assert.Equal(CheatWatchHint.Turning, test.Hint);
        test.LetGoKey();
        Assert.True(test.WaitForWatch());
        // Running just past the length of the watch proves that she turned, saw nothing and went
        // back to walking, not merely that the catch was slow.
        test.Host.RunSeconds(SurpriseTestStage.WatchSeconds + 0.2f);

        Assert.False(test.Caught);
        Assert.False(test.Watching);
        Assert.False(test.Teacher.isstop);
        Assert.Equal(CheatWatchHint.Safe, test.Hint);
    }
}
