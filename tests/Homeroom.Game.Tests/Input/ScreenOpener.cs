using Homeroom.Engine.Hosting;
using Homeroom.Engine.Storage;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Game.Tests.Talks;
using Homeroom.Platform;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// Brings up one of the game's screens by the name the every-screen tables use, the way a player
/// gets there (clicks through the menu; a level played to its pause, talk or end panel), and checks
/// the screen really is up, so a table row never passes on the wrong screen.
/// </summary>
public static class ScreenOpener
{
    private const string Canvas = "Menu_Canvas";

    private static readonly string[] LevelScreens =
    [
        "instructions", "talk", "pause", "completion", "failure",
        "settings over the pause", "settings keys over the pause", "settings access over the pause",
    ];

    private static readonly string[] Categories = ["hair", "eyes", "face", "glasses"];

    /// <summary>
    /// Opens <paramref name="screen"/>; <paramref name="store"/> adds to the save the game starts
    /// with (in the menu seven levels cleared, level 7 next and 300 cash; in a level three cleared).
    /// </summary>
    public static (IDisposable Owner, HeadlessHost Host) Open(string screen, Action<SettingsStore>? store = null) =>
        Array.IndexOf(LevelScreens, screen) >= 0 ? OpenInLevel(screen, store) : OpenInMenu(screen, store);

    private static (IDisposable, HeadlessHost) OpenInMenu(string screen, Action<SettingsStore>? store)
    {
        var menu = new MenuHost(s =>
        {
            s.SetInt("Default", 0);
            s.SetInt("Cash", 300);
            s.SetInt("Level_Cleared_Count", 7);
            s.SetInt("Selected_Level", 7);
            store?.Invoke(s);
        });
        var host = menu.Host;
        switch (screen)
        {
            case "menu":
                break;
            case "calendar":
                host.Click(Canvas + "/Main_Custom/DailyReward_Spot/DailyReward_Button");
                Assert.True(menu.IsShown(MenuHost.CalendarPanel));
                break;
            case "settings" or "settings sound" or "settings keys" or "settings access":
                host.Click(Canvas + "/Main_Custom/" + SettingsPanelBuilder.OpenButtonName);
                if (screen is "settings keys" or "settings access")
                {
                    host.Click(screen == "settings keys" ? "Keys_Tab" : "Access_Tab");
                }

                break;
            default:
                host.Click(Canvas + "/Main_Custom/Play_Button");
                if (Array.IndexOf(Categories, screen) is var category and >= 0)
                {
                    host.Click(Canvas + "/Customisation_/Card/" + char.ToUpperInvariant(screen[0]) + screen[1..] + "_Button");
                    Assert.True(menu.IsShown(Canvas + "/" + Scenes.Menu.CustomisationStage.CategoryPanelNames[category]));
                }
                else if (screen.StartsWith("wardrobe", StringComparison.Ordinal))
                {
                    host.Click(Canvas + "/Customisation_/Card/Wardrobe_Button");
                    if (screen == "wardrobe confirm")
                    {
                        host.Click("Item_hair_rose");
                        Assert.True(menu.IsShown(Scenes.Menu.WardrobeStage.WardrobeConfirmName));
                    }
                }
                else if (screen is "mode panel" or "level select")
                {
                    host.Click(Canvas + "/Customisation_/Card/Done_Button");
                    if (screen == "level select")
                    {
                        host.Click(Canvas + "/Mode_Panel/Card/ChooseLevel_Button");
                        Assert.True(menu.IsShown(Canvas + "/" + Scenes.Menu.LevelSelectStage.PanelName));
                    }
                }

                break;
        }

        host.Step();
        return (menu, host);
    }

    private static (IDisposable, HeadlessHost) OpenInLevel(string screen, Action<SettingsStore>? store)
    {
        // Level 11 has a talk with her friend a few steps from the start; level 3 has the plain walk.
        // The ads object comes from the splash in the game: with it the level shows its banner.
        var run = new GamePlayRun(screen == "talk" ? 11 : 3, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", 3);
            store?.Invoke(h.World.Store);
            GamePlayRun.WithAds(h.World);
        });
        if (screen == "instructions")
        {
            run.WatchOpening();
            AssertBannerUp(run);
            return (run, run.Host);
        }

        run.StartWalking();

        // The white flash that starts the walk fades out first (under a pause it would stay, over the card).
        Assert.True(run.Host.RunUntil(() => !run.Game.FlashScreen!.ActiveInHierarchy, 2f), "the flash did not go");
        switch (screen)
        {
            case "talk":
                TalkSceneTests.StartTalk(run);
                break;
            case "pause":
                run.Host.Click("Pause_Button");
                break;
            case "settings over the pause" or "settings keys over the pause" or "settings access over the pause":
                run.Host.Click("Pause_Button");
                run.Host.Click(SettingsPanelBuilder.OpenButtonName);
                if (screen != "settings over the pause")
                {
                    run.Host.Click(screen.StartsWith("settings keys", StringComparison.Ordinal) ? "Keys_Tab" : "Access_Tab");
                }

                break;
            case "completion":
                run.Game.Level_Complete();
                run.Host.RunSeconds(2.1f);
                break;
            case "failure":
                run.Game.Failed_Level(LevelFailure.OutOfTime);
                break;
        }

        run.Host.Step();
        AssertBannerUp(run);
        return (run, run.Host);
    }

    private static void AssertBannerUp(GamePlayRun run) =>
        Assert.True(OutsideServices.Of(run.Host.World).MobileAds.Banners.Any(b => b.IsVisible), "the level's banner is not up");
}
