using Homeroom.Engine.Hosting;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// Text size: on every screen, at 100, 125 and 150 %, in the windows a desktop player uses, every
/// card stays inside the window and every text inside its card, and at 100 % everything stands as
/// laid out. The size is stored before the game starts (150 %) and then changed as the settings
/// panel changes it, live.
/// </summary>
[Collection("Scenes")]
public sealed class TextSizeTests
{
    private const string Canvas = "Menu_Canvas";

    public static readonly (int Width, int Height)[] Windows = [(1280, 720), (1920, 1080), (1366, 768), (1280, 800), (1280, 1024), (2560, 1080)];

    public static TheoryData<string> Screens() => new()
    {
        "menu", "calendar", "chooser", "hair", "eyes", "face", "glasses", "wardrobe", "wardrobe confirm",
        "settings sound", "settings keys", "settings access", "mode panel", "level select",
        "instructions", "talk", "pause", "completion", "failure", "settings over the pause",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_card_stays_in_the_window_and_every_text_in_its_card(string screen)
    {
        var (owner, host) = Raise(screen);
        using var _ = owner;
        var faults = new List<string>();
        foreach (var percent in new[] { 150, 125, 100 })
        {
            host.World.Ui.TextScale = percent / 100f;
            foreach (var (width, height) in Windows)
            {
                host.World.Ui.SetScreenSize(width, height);
                host.Step();
                faults.AddRange(TextFit.Faults(host.World).Concat(TextFit.NewOverlaps(host.World)).Select(f => $"{percent} % in {width} x {height}: {f}"));

                // At 100 % every screen is drawn exactly as it was laid out: nothing shrinks or moves.
                if (percent == 100)
                {
                    faults.AddRange(TextFit.Refitted(host.World).Select(f => $"100 % in {width} x {height}: {f}"));
                }
            }
        }

        Assert.True(faults.Count == 0, $"On {screen}:\n" + string.Join("\n", faults.Distinct().Take(40)));
    }

    private static void StoreTextSize(HeadlessHost host) => host.World.Store.SetInt(SettingsKeys.TextSizePercent.Key, 150);

    private static (IDisposable Owner, HeadlessHost Host) Raise(string screen) => screen switch
    {
        "instructions" or "talk" or "pause" or "completion" or "failure" or "settings over the pause" => RaiseLevel(screen),
        _ => RaiseMenu(screen),
    };

    private static (IDisposable, HeadlessHost) RaiseMenu(string screen)
    {
        var menu = new MenuHost(store =>
        {
            store.SetInt(SettingsKeys.TextSizePercent.Key, 150);
            store.SetInt("Default", 0);
            store.SetInt("Cash", 300);
            store.SetInt("Level_Cleared_Count", 7);
            store.SetInt("Selected_Level", 7);
        });
        var host = menu.Host;
        string[] categories = ["hair", "eyes", "face", "glasses"];
        switch (screen)
        {
            case "menu":
                break;
            case "calendar":
                host.Click(Canvas + "/Main_Custom/DailyReward_Spot/DailyReward_Button");
                break;
            case "settings sound" or "settings keys" or "settings access":
                host.Click(Canvas + "/Main_Custom/" + SettingsPanelBuilder.OpenButtonName);
                if (screen != "settings sound")
                {
                    host.Click(screen == "settings keys" ? "Keys_Tab" : "Access_Tab");
                }

                break;
            default:
                host.Click(Canvas + "/Main_Custom/Play_Button");
                if (Array.IndexOf(categories, screen) is var category and >= 0)
                {
                    host.Click(Canvas + "/Customisation_/Card/" + char.ToUpperInvariant(screen[0]) + screen[1..] + "_Button");
                }
                else if (screen.StartsWith("wardrobe", StringComparison.Ordinal))
                {
                    host.Click(Canvas + "/Customisation_/Card/Wardrobe_Button");
                    if (screen == "wardrobe confirm")
                    {
                        host.Click("Item_hair_rose");
                    }
                }
                else if (screen is "mode panel" or "level select")
                {
                    host.Click(Canvas + "/Customisation_/Card/Done_Button");
                    if (screen == "level select")
                    {
                        host.Click(Canvas + "/Mode_Panel/Card/ChooseLevel_Button");
                    }
                }

                break;
        }

        host.Step();
        return (menu, host);
    }

    private static (IDisposable, HeadlessHost) RaiseLevel(string screen)
    {
        var run = new GamePlayRun(screen == "talk" ? 5 : 3, h =>
        {
            StoreTextSize(h);
            h.World.Store.SetInt("Level_Cleared_Count", 5);
        });
        if (screen == "instructions")
        {
            run.WatchOpening();
            return (run, run.Host);
        }

        // Level 5's talk comes up as her walk begins.
        run.StartWalking();
        switch (screen)
        {
            case "pause":
                run.Host.Click("Pause_Button");
                break;
            case "settings over the pause":
                run.Host.Click("Pause_Button");
                run.Host.Click(SettingsPanelBuilder.OpenButtonName);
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
        return (run, run.Host);
    }
}
