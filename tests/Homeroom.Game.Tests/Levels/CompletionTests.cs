/*
 * Checks what follows a win, a loss, a pause and the panel buttons: which panel is up, whether the
 * clock runs, and what Cash, Level_Cleared_Count and Selected_Level hold in the store. A test
 * builds a GamePlayRun for one level, seeding the store in the callback where earlier progress
 * matters, then calls the GameManager directly or clicks a button by name. Results that come with
 * a delay need game time or frames to pass before they are read. After a scene load the old
 * run.Game is out of date, so those tests read GameManager.instance instead.
 */
using Homeroom.Game.Flow;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// xUnit does not run the tests of one collection in parallel. These need that, because
/// GameManager.instance is static and every running scene shares it.
/// </summary>
[Collection("Scenes")]
public sealed class CompletionTests
{
    /// <summary>
    /// A win pays only when the stored count equals the level's index. At level 4 a count of 4 pays
    /// and becomes 5, while 5 (cleared before) and 2 (earlier levels still open) leave both cash
    /// and count as they were.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(4, 4, true)]
    [InlineData(4, 5, false)]
    [InlineData(4, 2, false)]
    public void Only_the_first_completion_in_order_pays(int level, int clearedBefore, bool pays)
    {
        using var run = new GamePlayRun(level, h =>
        {
            h.World.Store.SetInt("Cash", 300);
            h.World.Store.SetInt("Level_Cleared_Count", clearedBefore);
        });
        var cash = run.Level.Cash_Value;
        run.Game.Level_Complete();
        // The two runs bracket the panel's delay of about two seconds: still hidden at 1.9, up by
        // 2.1.
        run.Host.RunSeconds(1.9f);
        Assert.False(run.Game.Level_Complete_Panel!.ActiveSelf);
        run.Host.RunSeconds(0.2f);

        Assert.True(run.Game.Level_Complete_Panel.ActiveSelf);
        Assert.Equal(pays ? 300 + cash : 300, run.Host.World.Store.GetInt("Cash"));
        Assert.Equal(pays ? clearedBefore + 1 : clearedBefore, run.Host.World.Store.GetInt("Level_Cleared_Count"));
    }

    [Fact]
    public void Two_completions_show_the_panel_twice_and_pay_once()
    {
        using var run = new GamePlayRun(3, h => h.World.Store.SetInt("Level_Cleared_Count", 3));
        run.StartWalking();
        run.Game.Level_Complete();
        run.Host.RunSeconds(0.5f);
        run.Game.Level_Complete();
        // This is 2.1 seconds after the first win, so the first panel is up, while the second
        // win's is not due until about 2.5.
        run.Host.RunSeconds(1.6f);
        Assert.True(run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.False(run.Game.ThirdpersonCanvas!.ActiveSelf);
        // Cash was not seeded, so 250 is level 3's pay taken once.
        Assert.Equal(250, run.Host.World.Store.GetInt("Cash"));

        // Hiding the panel makes the second showing visible: it is back by 2.6 seconds. The count
        // is 4 by then and no longer matches level 3, so nothing more is paid.
        run.Game.Level_Complete_Panel.SetActive(false);
        run.Host.RunSeconds(0.5f);
        Assert.True(run.Game.Level_Complete_Panel.ActiveSelf);
        Assert.Equal(250, run.Host.World.Store.GetInt("Cash"));
        Assert.Equal(4, run.Host.World.Store.GetInt("Level_Cleared_Count"));
    }

    [Fact]
    public void A_failure_before_the_win_still_lets_the_completion_show_but_a_won_level_cannot_be_lost()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        run.Game.Failed_Level(LevelFailure.OutOfTime);
        run.Game.Level_Complete();
        Assert.True(run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.False(run.Game.timerIsRunning);
        // The text is taken right after the loss and compared 2.1 seconds later, which shows that
        // the countdown stayed stopped while the completion panel was on its way.
        var left = run.Game.timeText!.Text;
        run.Host.RunSeconds(2.1f);
        Assert.True(run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.Equal(left, run.Game.timeText.Text);

        // After the win neither a late failure nor the countdown shows "Oh no!" over "Well done!".
        run.Game.Level_Failed_Panel.SetActive(false);
        run.Game.Failed_Level(LevelFailure.OutOfTime);
        // Half a second left and a run of one second: a countdown still going would reach zero
        // here, log its message and show the failure panel.
        run.Game.timeRemaining = 0.5f;
        run.Host.RunSeconds(1f);
        Assert.False(run.Game.Level_Failed_Panel.ActiveSelf);
        Assert.False(run.Host.LogContains("Time has run out!"));
        Assert.True(run.Game.Level_Complete_Panel.ActiveSelf);
    }

    [Fact]
    public void Left_alone_on_the_completion_panel_the_level_stays_won_and_enter_goes_on_to_the_next()
    {
        using var run = new GamePlayRun(3, h => h.World.Store.SetInt("Level_Cleared_Count", 3));
        run.StartWalking();
        run.Game.Level_Complete();
        // Runs five seconds past the whole countdown, so a clock that went on after the win would
        // have lost the level by the check.
        run.Host.RunSeconds(run.Game.timeRemaining + 5f);
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);

        run.Host.PressKey(Engine.Input.Key.Enter);
        run.Host.Step();
        Assert.Equal(4, run.Host.World.Store.GetInt("Selected_Level"));
    }

    /// <summary>After the last level the end-of-day card comes first (<see cref="EndOfDayTests"/>).</summary>
    [Theory]
    [InlineData(5, 5, 6, 5)]
    [InlineData(0, 7, 1, 7)]
    public void The_next_button_moves_the_stored_level_on_and_starts_over_after_the_last(int level, int clearedBefore, int nextLevel, int clearedAfter)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", clearedBefore));
        // The panel is opened without Level_Complete, so no win is recorded. Next alone moves
        // Selected_Level, from 5 to 6 in the first row, and leaves the cleared count at 5.
        run.Game.Level_Complete_Panel!.SetActive(true);
        run.Host.Click("Level_Complete_Panel_Next");

        Assert.Equal(nextLevel, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.Equal(clearedAfter, run.Host.World.Store.GetInt("Level_Cleared_Count"));
    }

    [Fact]
    public void The_next_button_loads_the_gameplay_scene_again_at_the_next_level()
    {
        using var run = new GamePlayRun(5);
        run.Game.Level_Complete_Panel!.SetActive(true);
        run.Host.Click("Level_Complete_Panel_Next");
        Assert.True(run.Host.Find("LoadingPanel").ActiveInHierarchy);

        // The old manager stays at level 5, so a selectedLevel of 6 can only come from the newly
        // loaded scene.
        Assert.True(run.Host.RunUntil(() => GameManager.instance is { selectedLevel: 6 }, maxSeconds: 8f));
        Assert.True(GameManager.instance!.Levels[6].ActiveSelf);
        Assert.False(run.Host.Find("LoadingPanel").ActiveInHierarchy);
    }

    [Theory]
    [InlineData("Level_Failed_Panel", "Level_Failed_Panel_Restart", "GamePlay")]
    [InlineData("Level_Paused_Panel", "Level_Paused_Panel_Restart", "GamePlay")]
    [InlineData("Level_Complete_Panel", "Level_Complete_Panel_Home", "MainMenu")]
    [InlineData("Level_Failed_Panel", "Level_Failed_Panel_Home", "MainMenu")]
    public void Restart_replays_the_level_and_home_goes_back_to_the_menu(string panel, string button, string scene)
    {
        // A store the menu has seeded before, so the menu's first frame leaves the stored level alone.
        using var run = new GamePlayRun(7, h => h.World.Store.SetInt("Default", 0));
        // Restart loads a scene of the same name, so only a different GameManager instance proves
        // that the reload took place.
        var before = run.Game;
        run.Host.Find(panel).SetActive(true);
        run.Host.Click(button);

        Assert.True(run.Host.RunUntil(() => run.Host.ActiveScene.Name == scene && (scene != "GamePlay" || GameManager.instance != before), maxSeconds: 8f));
        Assert.Equal(7, run.Host.World.Store.GetInt("Selected_Level"));
        if (scene == "GamePlay")
        {
            run.Host.Step();
            Assert.Equal(7, GameManager.instance!.selectedLevel);
        }
    }

    [Fact]
    public void Pause_shows_its_panel_and_stops_time_and_resume_sets_the_time_scale_back_to_1()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        run.Host.Click("Pause_Button");
        Assert.True(run.Game.Level_Paused_Panel!.ActiveSelf);
        Assert.Equal(0f, run.Host.World.Time.TimeScale);
        var left = run.Game.timeRemaining;
        // Counts frames, not game seconds, because at a time scale of 0 no game time passes.
        run.Host.Step(30);
        Assert.Equal(left, run.Game.timeRemaining);

        run.Host.Click("Level_Paused_Panel_Resume");
        Assert.False(run.Game.Level_Paused_Panel.ActiveSelf);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
        run.Host.RunSeconds(1f);
        Assert.True(run.Game.timeRemaining < left - 0.9f);
    }

    [Fact]
    public void The_pause_operation_itself_leaves_time_alone_and_resume_sets_the_time_scale_to_1()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        // A scale of 0.5 tells the two operations apart: Paused_Btn keeps it, so the stop seen
        // after a click on Pause_Button is not its doing, and Resume_Btn sets 1 instead of going
        // back to 0.5.
        run.Host.World.Time.TimeScale = 0.5f;
        run.Game.Paused_Btn();
        Assert.True(run.Game.Level_Paused_Panel!.ActiveSelf);
        Assert.Equal(0.5f, run.Host.World.Time.TimeScale);
        var left = run.Game.timeRemaining;
        run.Host.RunSeconds(1f);
        Assert.True(run.Game.timeRemaining < left);

        run.Game.Resume_Btn();
        Assert.False(run.Game.Level_Paused_Panel.ActiveSelf);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
    }
}
