using Homeroom.Engine.Hosting;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Input;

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

    private static (IDisposable Owner, HeadlessHost Host) Raise(string screen) => ScreenOpener.Open(screen, store => store.SetInt(SettingsKeys.TextSizePercent.Key, 150));
}
