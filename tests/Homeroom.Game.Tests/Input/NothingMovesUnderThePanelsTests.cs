using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Basketball;
using Homeroom.Game.Tests.Minigames.Exercise;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// Under the pause, completion, failure and loading panels nothing the player holds or presses
/// changes the level; once the panel goes, the same input works again.
/// </summary>
[Collection("Scenes")]
public sealed class NothingMovesUnderThePanelsTests
{
    public static TheoryData<string> Panels => new() { "pause", "settings over the pause", "completion", "failure", "loading" };

    /// <summary>The panels whose focused button Space presses (the settings' focus starts on a slider, which Space leaves alone).</summary>
    private static bool SpacePressesThePanel(string panel) => panel is "pause" or "completion" or "failure";

    private static void Raise(GamePlayRun run, string panel)
    {
        switch (panel)
        {
            case "pause":
                run.Host.Click("Pause_Button");
                Assert.Equal(0f, run.Host.World.Time.TimeScale);
                break;
            case "settings over the pause":
                run.Host.Click("Pause_Button");
                run.Host.Click(Homeroom.Game.Settings.SettingsPanelBuilder.OpenButtonName);
                Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
                break;
            case "completion":
                run.Game.Level_Complete();
                run.Host.RunSeconds(2.1f);
                Assert.True(run.Game.Level_Complete_Panel!.ActiveInHierarchy);
                break;
            case "failure":
                run.Game.Failed_Level(LevelFailure.OutOfTime);
                break;
            case "loading":
                LoadingManager.instance!.LoadScene("GamePlay");
                break;
        }

        run.Host.Step();
        Assert.False(run.Game.IsPlayInputLive);
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_basketball_aim_and_shot_wait_under_every_panel(string panel)
    {
        using var court = new Court();
        court.Aim(90f, 40f);
        Raise(court.Run, panel);

        court.Run.Host.SetAxis(InputState.Horizontal, 1f);
        court.Run.Host.SetAxis(InputState.Vertical, 1f);
        court.Run.Host.Step(6);

        // Space is the shot; on a panel with a focused button it presses that button instead (Resume, Next, Restart).
        for (var i = 0; i < 6 && !SpacePressesThePanel(panel); i++)
        {
            court.Run.Host.PressKey(Key.Space);
            court.Run.Host.Step();
        }

        Assert.Equal((90f, 40f), (court.Game.y, court.Game.z));
        Assert.Equal(0, court.Game.shotBalls);
        if (panel != "failure")
        {
            Assert.False(court.Run.Game.Level_Failed_Panel!.ActiveSelf);
        }

        if (panel == "pause")
        {
            court.Run.Host.Click("Level_Paused_Panel_Resume");
            court.Run.Host.PressKey(Key.Space);
            Assert.Equal(1, court.Game.shotBalls);
            Assert.True(court.Game.y > 90f);
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void A_held_exercise_fills_nothing_under_every_panel(string panel)
    {
        using var morning = new MorningRun(0).ReachGame();
        Raise(morning.Run, panel);

        // On a panel with a focused button Space holds that button down (it clicks as Space comes up), never the bar.
        morning.Run.Host.HoldKey(Key.Space);
        morning.Run.Host.Step(MorningRun.FramesToFill + 10);
        Assert.Equal(0f, morning.Bar.Value);
        Assert.Equal(0, morning.Game.GirlAnim_Counter);
        morning.Run.Host.ReleaseKey(Key.Space);
        morning.Run.Host.Step();

        if (panel == "pause")
        {
            // Space let go over the focused Resume: the game goes on, and the held bar with it.
            Assert.False(morning.Run.Game.Level_Paused_Panel!.ActiveSelf);

            morning.Run.Host.HoldKey(Key.Space);
            morning.Run.Host.Step(10);
            Assert.True(morning.Bar.Value > 0f);
        }
    }

    [Theory]
    [MemberData(nameof(Panels))]
    public void The_walking_keys_do_not_move_her_under_every_panel(string panel)
    {
        using var run = new GamePlayRun(3, h => h.World.Store.SetInt("Level_Cleared_Count", 3));
        run.StartWalking();
        run.Host.Step(10);
        Raise(run, panel);
        var at = run.GirlPosition;

        run.Host.HoldKey(Key.W);
        run.Host.HoldKey(Key.D);
        run.Host.Step(60);
        run.Host.ReleaseKey(Key.W);
        run.Host.ReleaseKey(Key.D);

        Assert.True((run.GirlPosition - at).Length() < 0.01f, $"she moved from {at} to {run.GirlPosition}");
    }
}
