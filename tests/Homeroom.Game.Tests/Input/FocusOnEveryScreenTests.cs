using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Game.Tests.Talks;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// On every screen with buttons the focus starts on a sensible one, the arrows move it in all four
/// directions without ever leaving what a click could reach there (never onto a covered button),
/// and every button and slider a click could reach can be reached by the arrows from the start.
/// </summary>
[Collection("Scenes")]
public sealed class FocusOnEveryScreenTests
{
    private const string Canvas = "Menu_Canvas";

    private static readonly Key[] Arrows = [Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.UpArrow];

    public static TheoryData<string, string> Screens() => new()
    {
        { "menu", "Play_Button" },
        { "calendar", "Claim_Button" },
        { "chooser", "Hair_Button" },
        { "hair", "Option_2" },
        { "eyes", "Option_1" },
        { "face", "Option_0" },
        { "glasses", "Option_1" },
        { "wardrobe", "Own_HairColour" },
        { "wardrobe confirm", "Buy_Button" },
        { "settings", "Master_Slider" },
        { "mode panel", "Continue_Button" },
        { "level select", "Level_Slot_0" },
        { "instructions", "Instruction_Next" },
        { "talk", "Talk_Next" },
        { "pause", "Level_Paused_Panel_Resume" },
        { "completion", "Level_Complete_Panel_Next" },
        { "failure", "Level_Failed_Panel_Restart" },
        { "settings over the pause", "Master_Slider" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_focus_starts_well_moves_every_way_and_stays_on_what_a_click_could_reach(string screen, string start)
    {
        var (owner, host) = Raise(screen);
        using var _ = owner;

        // A player at the keys: the first press shows the ring where it starts.
        if (!host.World.Ui.FocusVisible)
        {
            host.PressKey(Key.UpArrow);
        }

        Assert.True(host.World.Ui.FocusVisible);
        Assert.Equal(start, host.World.Ui.Focused?.Name);
        var first = host.World.Ui.Focused!;
        var reachable = Reachable(host);
        Assert.Contains(first, reachable);

        // Three steps each way, round and back; each lands on something a click could reach.
        foreach (var key in Arrows.SelectMany(k => Enumerable.Repeat(k, 3)).Concat(Arrows.Reverse()))
        {
            host.PressKey(key);
            var focused = host.World.Ui.Focused;
            Assert.True(focused is not null && reachable.Contains(focused), $"{key} took the focus to {focused?.Name ?? "nothing"}, which a click cannot reach on {screen}");
            Assert.Equal(reachable, Reachable(host));
        }

        // From the start, every reachable button and slider is some arrows away.
        var seen = new HashSet<UiElement> { first };
        var queue = new Queue<UiElement>([first]);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var key in Arrows)
            {
                Assert.True(host.World.Ui.SetFocus(from));
                host.PressKey(key);
                var to = host.World.Ui.Focused!;
                Assert.Contains(to, reachable);
                if (seen.Add(to))
                {
                    queue.Enqueue(to);
                }
            }
        }

        var missed = reachable.Where(e => !seen.Contains(e)).Select(e => e.Name).ToList();
        Assert.True(missed.Count == 0, $"on {screen} the arrows never reach {string.Join(", ", missed)}");
    }

    /// <summary>What a click could reach now: the shown, interactable, uncovered buttons that may have the focus, and the sliders.</summary>
    private static List<UiElement> Reachable(HeadlessHost host)
    {
        var all = host.World.Ui.DrawList().ToList();
        return all.Where(e => e switch
        {
            Button b => b.Focusable && host.World.Ui.CanReach(b),
            Slider s => host.World.Ui.CanReach(s),
            _ => false,
        }).ToList();
    }

    private static (IDisposable Owner, HeadlessHost Host) Raise(string screen) => screen switch
    {
        "instructions" or "talk" or "pause" or "completion" or "failure" or "settings over the pause" => RaiseLevel(screen),
        _ => RaiseMenu(screen),
    };

    private static (IDisposable, HeadlessHost) RaiseMenu(string screen)
    {
        // A stored look, so the panels' start (her current pick) is not simply the first.
        var menu = new MenuHost(store =>
        {
            store.SetInt("Default", 0);
            store.SetInt("Hair", 2);
            store.SetInt("Eyes", 1);
            store.SetInt("Glasses", 1);
            store.SetInt("Cash", 300);
            store.SetInt("Level_Cleared_Count", 7);
        });
        var host = menu.Host;
        string[] categories = ["hair", "eyes", "face", "glasses"];
        switch (screen)
        {
            case "menu":
                break;
            case "calendar":
                host.Click(Canvas + "/Main_Custom/DailyReward_Spot/DailyReward_Button");
                Assert.True(menu.IsShown(MenuHost.CalendarPanel));
                break;
            case "settings":
                host.Click(Canvas + "/Main_Custom/" + SettingsPanelBuilder.OpenButtonName);
                break;
            default:
                host.Click(Canvas + "/Main_Custom/Play_Button");
                if (Array.IndexOf(categories, screen) is var category and >= 0)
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

    private static (IDisposable, HeadlessHost) RaiseLevel(string screen)
    {
        var run = new GamePlayRun(screen == "talk" ? 11 : 3, h => h.World.Store.SetInt("Level_Cleared_Count", 3));
        if (screen == "instructions")
        {
            run.WatchOpening();
            return (run, run.Host);
        }

        run.StartWalking();
        switch (screen)
        {
            case "talk":
                TalkSceneTests.StartTalk(run);
                break;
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
