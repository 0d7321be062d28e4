using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// On every screen with buttons the focus starts on a sensible one, the arrows move it in all four
/// directions without ever leaving what a click could reach there (never onto a covered button),
/// and every button and slider a click could reach can be reached by the arrows from the start.
/// </summary>
[Collection("Scenes")]
public sealed class FocusOnEveryScreenTests
{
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

    // A stored look, so the customisation panels' start (her current pick) is not simply the first.
    private static (IDisposable Owner, HeadlessHost Host) Raise(string screen) => ScreenOpener.Open(screen, store =>
    {
        store.SetInt("Hair", 2);
        store.SetInt("Eyes", 1);
        store.SetInt("Glasses", 1);
    });
}
