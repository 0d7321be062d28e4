/*
 * Checks that a full-screen ad takes the pointer away from the game until it is closed. The same
 * tap on ShowBanner is made twice, once under the ad and once after it, so the only difference
 * between no banner and one banner is the ad itself.
 */
using System.Numerics;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Game.Ads;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Ads;

[Collection("Scenes")]
public sealed class FullScreenInputTests
{
    [Fact]
    public void A_full_screen_ad_keeps_the_game_s_buttons_from_the_pointer_until_its_close_button_is_pressed()
    {
        using var host = new HeadlessHost(w => w.Scenes.Register("Menu", world =>
        {
            world.Instantiate(AdsObject.Template);
            world.Instantiate(BannerTestPanel.Template);
        }));
        var services = OutsideServices.Of(host.World);
        services.MobileAds.DefaultFill = AdFill.Always(0f);
        host.Start("Menu");
        host.Step();
        host.PressKey(BannerTestPanel.ToggleKey);
        host.Step();
        var showBanner = host.PointerPositionOf(host.Button("ShowBanner"));
        var manager = host.Get<AdsManager>(AdsObject.Name);
        // The ad is loaded and shown on the unit itself, which skips the manager's overlay and its
        // wait.
        manager.admobInterstitial!.RequestInterstitial_hf();
        host.Step();
        manager.admobInterstitial.ShowInterstitial();
        Assert.True(host.World.Input.Captured);

        Tap(host, showBanner);
        Assert.Empty(services.MobileAds.Banners);
        Assert.Equal(FullScreenAdKind.Interstitial, services.Screen.Top?.Kind);

        var close = AdScreenLayout.CloseButton(services.Screen.Width, services.Screen.Height);
        // The centre of the close button is worked out from the current screen size.
        Tap(host, new Vector2(close.X + (close.Width / 2f), close.Y + (close.Height / 2f)));
        host.Step();

        Assert.Empty(services.Screen.FullScreenAds);
        Assert.False(host.World.Input.Captured);
        // One load before the show and one after the close.
        Assert.Equal(2, services.MobileAds.LoadsOf(MobileAdsSdk.TestInterstitialUnitId));
        Tap(host, showBanner);
        Assert.Single(services.MobileAds.Banners);
    }

    /// <summary>
    /// Press and release each get their own frame, so the UI sees the button go down and come up as
    /// a click.
    /// </summary>
    private static void Tap(HeadlessHost host, Vector2 at)
    {
        host.World.Input.PointerPosition = at;
        host.World.Input.SetPointer(PointerButton.Left, true);
        host.Step();
        host.World.Input.SetPointer(PointerButton.Left, false);
        host.Step();
    }
}
