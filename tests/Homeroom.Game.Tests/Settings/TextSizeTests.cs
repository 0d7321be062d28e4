using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Input;

namespace Homeroom.Game.Tests.Settings;

/// <summary>
/// Text size: on every screen, at 100, 125 and 150 %, in the windows a desktop player uses, every
/// card stays inside the window and every text inside its card, nothing runs under the banner that
/// is clear of it at 100 % (in a level the banner is up, as the game shows it), and at 100 %
/// everything stands as laid out. The size is stored before the game starts (150 %) and then changed as the settings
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
        "instructions", "talk", "pause", "completion", "failure",
        "settings over the pause", "settings keys over the pause", "settings access over the pause",
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_card_stays_in_the_window_and_every_text_in_its_card(string screen)
    {
        var (owner, host) = Raise(screen);
        using var _ = owner;
        var faults = AtEverySize(host, percent =>
        {
            var found = TextFit.Faults(host.World).Concat(TextFit.NewOverlaps(host.World)).Concat(TextFit.UnderBanner(host.World));

            // At 100 % every screen is drawn exactly as it was laid out: nothing shrinks or moves.
            return percent == 100 ? found.Concat(TextFit.Refitted(host.World)) : found;
        });

        Assert.True(faults.Count == 0, $"On {screen}:\n" + string.Join("\n", faults.Distinct().Take(40)));
    }

    /// <summary>
    /// The banner may stand at any of its six places (the ads test panel moves it): wherever it is, the
    /// level's cards keep clear of it at every text size, and their buttons stay in reach.
    /// </summary>
    [Theory]
    [InlineData("settings over the pause", BannerPosition.TopCenter)]
    [InlineData("settings over the pause", BannerPosition.BottomLeft)]
    [InlineData("settings keys over the pause", BannerPosition.TopRight)]
    [InlineData("pause", BannerPosition.TopCenter)]
    [InlineData("completion", BannerPosition.BottomRight)]
    [InlineData("failure", BannerPosition.TopLeft)]
    public void Cards_keep_clear_of_the_banner_wherever_it_stands(string screen, BannerPosition position)
    {
        var (owner, host) = Raise(screen);
        using var _ = owner;
        AdsManager.instance!._ResetBannerPosition(position);
        var faults = AtEverySize(host, _ =>
        {
            Assert.NotEmpty(TextFit.Banners(host.World));
            var top = host.Get<ModalPanels>("Modal_Panels").Top!;
            return TextFit.Faults(host.World).Concat(TextFit.UnderBanner(host.World))
                .Concat(top.GetComponentsInChildren<Button>().Where(b => b.IsShown && b.Interactable && !host.World.Ui.CanReach(b)).Select(b => $"{b.Name} on {top.Name} cannot be reached"));
        });

        Assert.True(faults.Count == 0, $"On {screen} with the banner {position}:\n" + string.Join("\n", faults.Distinct().Take(40)));
    }

    /// <summary>The faults <paramref name="look"/> finds at 150, 125 and 100 % in each window, each named by its size and window.</summary>
    private static List<string> AtEverySize(HeadlessHost host, Func<int, IEnumerable<string>> look)
    {
        var faults = new List<string>();
        foreach (var percent in new[] { 150, 125, 100 })
        {
            host.World.Ui.TextScale = percent / 100f;
            foreach (var (width, height) in Windows)
            {
                host.World.Ui.SetScreenSize(width, height);
                host.Step();
                faults.AddRange(look(percent).Select(f => $"{percent} % in {width} x {height}: {f}"));
            }
        }

        return faults;
    }

    private static (IDisposable Owner, HeadlessHost Host) Raise(string screen) => ScreenOpener.Open(screen, store => store.SetInt(SettingsKeys.TextSizePercent.Key, 150));
}
