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

        var world = fixture.StartWorld();
        var services = OutsideServices.Of(world);
        services.MobileAds.DefaultFill = AdFill.Always(0f);
        var manager = world.Instantiate(AdsObject.Create(loadStoreData: false)).GetComponent<AdsManager>()!;
        RunFrames(world, 2);

        manager._ShowBannerAd();
        manager.admobInterstitial!.RequestInterstitial_hf();
        RunFrames(world, 2);
        var banner = Assert.Single(services.Screen.VisibleBanners);
        var at = AdScreenLayout.Banner(banner.Size, banner.Position, 1280f, 720f);
        Screenshot(world, "banner.png", image =>
        {
            Assert.Equal(AdOverlayPainter.BannerFill, Raylib.GetImageColor(image, (int)(at.X + (at.Width * 0.04f)), (int)(at.Y + (at.Height * 0.8f))), Near);
            Assert.Equal(AdOverlayPainter.BannerFill, Raylib.GetImageColor(image, (int)(at.Right - (at.Width * 0.04f)), (int)(at.Y + (at.Height * 0.8f))), Near);
            Assert.NotEqual(AdOverlayPainter.BannerFill, Raylib.GetImageColor(image, (int)(at.X + (at.Width / 2f)), (int)at.Y - 20), Near);
        });

        manager.admobInterstitial.ShowInterstitial();
        RunFrames(world, 1);
        Assert.True(world.Input.Captured);
        var close = AdScreenLayout.CloseButton(1280f, 720f);
        Screenshot(world, "interstitial.png", image =>
        {
            Assert.Equal(AdOverlayPainter.FullScreenFill, Raylib.GetImageColor(image, 12, 360), Near);
            Assert.Equal(AdOverlayPainter.FullScreenFill, Raylib.GetImageColor(image, (int)(at.X + 10f), (int)(at.Y + (at.Height * 0.8f))), Near);
            Assert.Equal(AdOverlayPainter.CardFill, Raylib.GetImageColor(image, (int)(close.X + (close.Width / 2f)), (int)(close.Y + (close.Height * 0.12f))), Near);
            Assert.Equal(AdOverlayPainter.CardFill, Raylib.GetImageColor(image, 250, 360), Near);
        });

        services.Screen.CloseTop();
        RunFrames(world, 2);
        Assert.False(world.Input.Captured);
        Screenshot(world, "closed.png", image =>
            Assert.NotEqual(AdOverlayPainter.FullScreenFill, Raylib.GetImageColor(image, 12, 360), Near));
    }

    private static readonly ColorComparer Near = new();

    private void Screenshot(World world, string name, Action<Image> check)
    {
        var shot = fixture.TemporaryFile(name);
        fixture.Window.ScreenshotNextFrame(shot);
        RunFrames(world, 1);
        Assert.True(File.Exists(shot), string.Join('\n', fixture.Log));
        var image = Raylib.LoadImage(shot);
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
        public bool Equals(Color a, Color b) => Math.Abs(a.R - b.R) <= 4 && Math.Abs(a.G - b.G) <= 4 && Math.Abs(a.B - b.B) <= 4;

        public int GetHashCode(Color c) => 0;
    }
}
