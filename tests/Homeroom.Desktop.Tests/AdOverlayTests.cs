/*
 * Runs simulated ads in the real test window and judges them by the colours of screenshot pixels
 * and by the screen and input state. StartWithAds builds a world whose ads always fill, RunFrames
 * moves it on, and Screenshot captures one further frame for the checks. The expected positions
 * come from AdScreenLayout for a 1280 by 720 window, so the tests depend on the shared window
 * having that size.
 */
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Game.Ads;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

[Collection("Desktop")]
public sealed class AdOverlayTests(WindowFixture fixture)
{
    [SkippableFact]
    public void A_banner_and_then_an_interstitial_with_its_close_button_appear_in_the_window()
    {
        fixture.SkipWithoutWindow();

        var (world, services, manager) = StartWithAds();

        manager._ShowBannerAd();
        manager.admobInterstitial!.RequestInterstitial_hf();
        // The request and the show are separate steps, and frames must run between them for the
        // load's answer to arrive.
        RunFrames(world, 2);
        var banner = Assert.Single(services.Screen.VisibleBanners);
        var at = AdScreenLayout.Banner(banner.Size, banner.Position, 1280f, 720f);
        Screenshot(world, "banner.png", image =>
        {
            // Two points near the banner's lower corners must have its fill, while a point 20
            // pixels above its top edge must not. Together they show that the banner lies where
            // the layout puts it and does not spread upwards.
            Assert.Equal(AdOverlayPainter.BannerFill, Raylib.GetImageColor(image, (int)(at.X + (at.Width * 0.04f)), (int)(at.Y + (at.Height * 0.8f))), Near);
            Assert.Equal(AdOverlayPainter.BannerFill, Raylib.GetImageColor(image, (int)(at.Right - (at.Width * 0.04f)), (int)(at.Y + (at.Height * 0.8f))), Near);
            Assert.NotEqual(AdOverlayPainter.BannerFill, Raylib.GetImageColor(image, (int)(at.X + (at.Width / 2f)), (int)at.Y - 20), Near);
        });

        manager.admobInterstitial.ShowInterstitial();
        RunFrames(world, 1);
        // The ad holds the input while it is up; the same flag must be clear again once it has
        // closed.
        Assert.True(world.Input.Captured);
        var close = AdScreenLayout.CloseButton(1280f, 720f);
        Screenshot(world, "interstitial.png", image =>
        {
            Assert.Equal(AdOverlayPainter.FullScreenFill, Raylib.GetImageColor(image, 12, 360), Near);
            // This point had the banner's fill in the earlier screenshot, so finding the
            // full-screen fill here shows that the interstitial covers the banner.
            Assert.Equal(AdOverlayPainter.FullScreenFill, Raylib.GetImageColor(image, (int)(at.X + 10f), (int)(at.Y + (at.Height * 0.8f))), Near);
            Assert.Equal(AdOverlayPainter.CardFill, Raylib.GetImageColor(image, (int)(close.X + (close.Width / 2f)), (int)(close.Y + (close.Height * 0.12f))), Near);
            Assert.Equal(AdOverlayPainter.CardFill, Raylib.GetImageColor(image, 250, 360), Near);
        });

        services.Screen.CloseTop();
        RunFrames(world, 2);
        Assert.False(world.Input.Captured);
        // The same left-edge point that had the full-screen fill must have lost it, which shows
        // that the ad is gone from the picture and not only from the state.
        Screenshot(world, "closed.png", image =>
            Assert.NotEqual(AdOverlayPainter.FullScreenFill, Raylib.GetImageColor(image, 12, 360), Near));
    }

    [SkippableFact]
    public void The_keys_close_a_full_screen_ad_whose_close_button_shows_the_ring_and_its_key()
    {
        fixture.SkipWithoutWindow();

        var (world, services, manager) = StartWithAds();
        var close = AdScreenLayout.CloseButton(1280f, 720f);

        // Each pass requests and shows an interstitial of its own, because the pass before ended
        // with its ad closed.
        foreach (var key in new[] { "Escape", "Return" })
        {
            manager.admobInterstitial!.RequestInterstitial_hf();
            RunFrames(world, 2);
            manager.admobInterstitial.ShowInterstitial();
            RunFrames(world, 1);
            Assert.True(services.Screen.IsFullScreenUp);

            // A key that does not close it (an arrow) shows the ring round its one button and the badge that names Esc.
            RealInput.HoldKey(fixture.Window, world, "Left", 0.1);
            Assert.True(services.Screen.IsFullScreenUp, "an arrow closed the ad");
            Screenshot(world, $"ring-{key}.png", image =>
            {
                // The ring is looked for 6 pixels outside both sides of the button at half its
                // height; IsFocusBlue allows 2 pixels either way.
                var middle = (int)(close.Y + (close.Height / 2f));
                Assert.True(IsFocusBlue(image, (int)close.X - 6, middle), "no ring left of the close button");
                Assert.True(IsFocusBlue(image, (int)(close.X + close.Width) + 6, middle), "no ring right of the close button");

                // The badge under it: its light letters on the dark screen.
                Assert.True(HasLetters(image, (int)close.X, (int)(close.Y + close.Height + AdOverlayPainter.BadgeGap), (int)close.Width, 22), "no key badge under the close button");
            });

            RealInput.HoldKey(fixture.Window, world, key, 0.1);
            Assert.False(services.Screen.IsFullScreenUp, $"{key} did not close the ad");
            Assert.False(world.Input.Captured);
        }
    }

    /// <summary>
    /// Scans the rectangle row by row and stops at the first pixel with red, green and blue all
    /// above 200. One such pixel is enough, so the result means letters only where the background
    /// is dark.
    /// </summary>
    private static bool HasLetters(Image image, int x, int y, int width, int height)
    {
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                var c = Raylib.GetImageColor(image, px, py);
                if (c.R > 200 && c.G > 200 && c.B > 200)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Looks at five pixels in a row, from x - 2 to x + 2, and accepts one whose channels are each
    /// within 24 of the focus colour. That leaves room for a thin or blended ring edge.
    /// </summary>
    private static bool IsFocusBlue(Image image, int x, int y)
    {
        for (var dx = -2; dx <= 2; dx++)
        {
            var c = Raylib.GetImageColor(image, x + dx, y);
            if (Math.Abs(c.R - UiPainter.FocusColor.R) <= 24 && Math.Abs(c.G - UiPainter.FocusColor.G) <= 24 && Math.Abs(c.B - UiPainter.FocusColor.B) <= 24)
            {
                return true;
            }
        }

        return false;
    }

    private static readonly ColorComparer Near = new();

    /// <summary>A fresh world with the ads object, whose ads always fill.</summary>
    private (World World, OutsideServices Services, AdsManager Manager) StartWithAds()
    {
        var world = fixture.StartWorld();
        var services = OutsideServices.Of(world);
        // Set before the ads object is created, so a load that object starts by itself already
        // gets this fill.
        services.MobileAds.DefaultFill = AdFill.Always(0f);
        var manager = world.Instantiate(AdsObject.Create(loadStoreData: false)).GetComponent<AdsManager>()!;
        RunFrames(world, 2);
        return (world, services, manager);
    }

    /// <summary>
    /// Asks the window to save its next frame and then runs exactly that frame, so every screenshot
    /// also moves the world on by 1/60 second. The window's log becomes the failure message if no
    /// file appears.
    /// </summary>
    private void Screenshot(World world, string name, Action<Image> check)
    {
        var shot = fixture.TemporaryFile(name);
        fixture.Window.ScreenshotNextFrame(shot);
        RunFrames(world, 1);
        Assert.True(File.Exists(shot), string.Join('\n', fixture.Log));
        var image = Raylib.LoadImage(shot);
        // The image lies in native memory that the garbage collector does not free, so it is
        // unloaded even when a check throws.
        try
        {
            check(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private void RunFrames(World world, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            fixture.Window.RunFrame(world, 1f / 60f);
        }
    }

    private sealed class ColorComparer : IEqualityComparer<Color>
    {
        /// <summary>
        /// Channels may differ by up to 4, so 100 matches 104 but not 105. Alpha is ignored.
        /// </summary>
        public bool Equals(Color a, Color b) => Math.Abs(a.R - b.R) <= 4 && Math.Abs(a.G - b.G) <= 4 && Math.Abs(a.B - b.B) <= 4;

        /// <summary>
        /// Colours that count as equal must share a hash code, and with a tolerance near matches
        /// can chain from any colour to any other, so only a constant keeps that rule.
        /// </summary>
        public int GetHashCode(Color c) => 0;
    }
}
