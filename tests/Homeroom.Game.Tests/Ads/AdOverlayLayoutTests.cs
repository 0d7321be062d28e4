using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Ads;

/// <summary>
/// The interstitial's "Ad is loading" words come up over the loading screen, whose medium-rectangle
/// ad in the top-left corner is drawn over every canvas: the words must stand clear of it, and of a
/// bottom banner, in every window shape.
/// </summary>
[Collection("Scenes")]
public sealed class AdOverlayLayoutTests
{
    public static TheoryData<int, int> Sizes => new() { { 1280, 720 }, { 960, 540 }, { 800, 600 }, { 1280, 400 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_loading_words_stand_clear_of_the_corner_ad_and_the_bottom_banner(int width, int height)
    {
        using var ads = new AdsTestHost();
        ads.Host.World.Ui.SetScreenSize(width, height);
        ads.Overlay.SetActive(true);
        ads.Host.Step();

        var words = ads.Host.Find(AdsObject.OverlayName + "/Text").GetComponent<Label>()!.ScreenRect;
        Assert.True(words.X >= 0f && words.Y >= 0f && words.X + words.Width <= width && words.Y + words.Height <= height, $"The words at {words} leave the {width} x {height} window.");
        foreach (var (size, position) in new[] { (AdSize.MediumRectangle, AdPosition.TopLeft), (AdSize.Banner, AdPosition.Bottom) })
        {
            var ad = AdScreenLayout.Banner(size, position, width, height);
            var apart = words.X >= ad.Right || words.X + words.Width <= ad.X || words.Y >= ad.Bottom || words.Y + words.Height <= ad.Y;
            Assert.True(apart, $"In {width} x {height} the words at {words} lie under the {position} ad at {ad}.");
        }
    }
}
