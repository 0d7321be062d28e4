using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Rewards;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;
using Homeroom.Platform;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Replays;

/// <summary>
/// The whole game in one run, recorded, from the splash as a player starts it, pressing what a
/// player presses: a new game from the menu, every level cleared by its scripted player and left by
/// Next (the last one by Home); and a run of menu-level-restart cycles. Any ad that comes with a
/// change of scene is closed by its close button. The window plays these back for its figures.
/// </summary>
public static class FullPlaythrough
{
    private static readonly int LastLevel = BotPlaythrough.Levels - 1;

    private const string ModePanel = "Menu_Canvas/Mode_Panel/Card/";

    /// <summary>Every level from 0 to the last, in one run from the splash back to the menu.</summary>
    public static void RecordEveryLevel(TextWriter file) => Record(file, host =>
    {
        ClickWhenFree(host, "Menu_Canvas/Main_Custom/Play_Button");
        ClickWhenFree(host, "Menu_Canvas/Customisation_/Card/Done_Button");
        ClickWhenFree(host, ModePanel + "NewGame_Button");
        for (var level = 0; level <= LastLevel; level++)
        {
            var run = Arrive(host, level);
            BotPlaythrough.PlayToCompletion(run);
            Assert.True(run.Game.Level_Complete_Panel!.ActiveSelf, $"Level {level} did not reach its completion panel.");

            // The player lets go of whatever the level had her hold before reaching for Next.
            host.World.Input.ReleaseAll();
            host.RunSeconds(2.1f);
            host.Click(level < LastLevel ? "Level_Complete_Panel_Next" : "Level_Complete_Panel_Home");
        }

        ArriveInMenu(host);
    });

    /// <summary>Menu, level, a few seconds of walking, Restart from the pause panel, the level again, Home: the given number of times.</summary>
    public static void RecordCycles(TextWriter file, int cycles) => Record(file, host =>
    {
        for (var cycle = 0; cycle < cycles; cycle++)
        {
            ClickWhenFree(host, "Menu_Canvas/Main_Custom/Play_Button");
            ClickWhenFree(host, "Menu_Canvas/Customisation_/Card/Done_Button");
            ClickWhenFree(host, ModePanel + "Continue_Button");
            for (var restart = 0; restart < 2; restart++)
            {
                var run = Arrive(host, 0);
                run.StartWalking();
                host.HoldKey(Key.W);
                host.RunSeconds(3f);
                host.ReleaseKey(Key.W);
                host.Click("Pause_Button");
                host.Click(restart == 0 ? "Level_Paused_Panel_Restart" : "Level_Paused_Panel_Home");
            }

            ArriveInMenu(host);
        }
    });

    private static void Record(TextWriter file, Action<HeadlessHost> play)
    {
        BotPlaythrough.ForgetSingletons();
        using var host = new HeadlessHost(GameScenes.Register);
        host.World.Ui.SetScreenSize(1280, 720);
        using (CalendarReplay.Record(host.World, SplashScene.Name, file))
        {
            host.Start(SplashScene.Name);
            ArriveInMenu(host);
            play(host);
        }

        BotPlaythrough.ForgetSingletons();
    }

    /// <summary>Waits out the loading screen (closing any ad it brings) until the level's first frame has run.</summary>
    private static GamePlayRun Arrive(HeadlessHost host, int level)
    {
        var before = GameManager.instance;
        Assert.True(
            host.RunUntil(() => CloseAds(host) && host.ActiveScene.Name == GamePlayScene.Name && GameManager.instance is { } game && game != before, 30f),
            $"Level {level} did not arrive; still in {host.ActiveScene.Name}, level {GameManager.instance?.selectedLevel}, stored {host.World.Store.GetInt("Selected_Level")}, loading {LoadingManager.instance?.IsShowing}; " + string.Join(" | ", host.LogLines.TakeLast(12).Select(l => l.Text)));
        Assert.Equal(level, GameManager.instance!.selectedLevel);
        return GamePlayRun.Adopt(host);
    }

    /// <summary>Waits for the menu to be usable (no ad or loading veil over it), closing the reward calendar if it opens.</summary>
    private static void ArriveInMenu(HeadlessHost host)
    {
        const string calendar = "Menu_Canvas/Main_Custom/DailyRewards_Panel";
        Assert.True(host.RunUntil(() => CloseAds(host) && host.ActiveScene.Name == MainMenuScene.Name, 30f), $"The menu did not arrive; still in {host.ActiveScene.Name}.");
        host.Step();
        if (host.TryFind(calendar) is { ActiveInHierarchy: true })
        {
            host.Click(calendar + "/Card/Close_Button");
        }
    }

    /// <summary>Clicks the button once nothing lies over it (an ad, or the veil of one loading), as a player waits to.</summary>
    private static void ClickWhenFree(HeadlessHost host, string path)
    {
        var button = host.Button(path);
        Assert.True(host.RunUntil(() => CloseAds(host) && button.IsShown && host.World.Ui.CanReach(button), 15f), $"'{path}' stayed out of reach.");
        host.Click(path);
    }

    /// <summary>A player closes an ad by its close button: a press there on one frame, let go on the next. Always true.</summary>
    private static bool CloseAds(HeadlessHost host)
    {
        var screen = OutsideServices.Of(host.World).Screen;
        if (!screen.IsFullScreenUp)
        {
            return true;
        }

        var close = AdScreenLayout.CloseButton(screen.Width, screen.Height);
        host.World.Input.PointerPosition = new System.Numerics.Vector2(close.X + (close.Width / 2f), close.Y + (close.Height / 2f));
        host.World.Input.SetPointer(PointerButton.Left, true);
        host.Step();
        host.World.Input.SetPointer(PointerButton.Left, false);
        return true;
    }
}
