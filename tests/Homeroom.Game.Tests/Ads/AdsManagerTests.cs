/*
 * Drives AdsManager's show, destroy and position calls in a headless game and checks what reaches
 * the simulated ad services: the ids requested, the overlay's text and timing, the banners left on
 * screen. Each test builds its own AdsTestHost, whose callbacks set up the manager and the
 * services before the scene starts. It then steps frames or runs real seconds and reads the SDK's
 * request list and the ad screen. A load is answered on a later frame, so a step has to stand
 * between a request and any show or check that relies on it.
 */
using Homeroom.Game.Ads;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;
using Homeroom.Platform.VideoAds;

namespace Homeroom.Game.Tests.Ads;

[Collection("Scenes")]
public sealed class AdsManagerTests
{
    [Theory]
    [InlineData(AdsManager.AdsType.TestAds)]
    [InlineData(AdsManager.AdsType.LiveAds)]
    public void Test_mode_swaps_every_id_for_the_test_ids_and_live_mode_keeps_the_settings(AdsManager.AdsType type)
    {
        using var ads = new AdsTestHost(m => m.adsType = type);
        var test = type == AdsManager.AdsType.TestAds;
        var m = ads.Manager;

        // Test mode takes a separate game id for each platform, while live mode puts the one
        // VideoAdsID in both fields.
        Assert.Equal(
            test ? (VideoAdNetwork.TestGameIdAndroid, VideoAdNetwork.TestGameIdIOS, true) : (m.VideoAdsID, m.VideoAdsID, false),
            (m.adsInitializer!._androidGameId, m.adsInitializer._iOSGameId, m.adsInitializer._testMode));
        Assert.All(new[] { m.admobInterstitial!.TestAds, m.admobBanner!.TestAds, m.admobBannerCustom!.TestAds, m.admobRewarded!.TestAds }, flag => Assert.Equal(test, flag));

        // The SDK must be up before the four calls below: after a failed start the same calls
        // request nothing, as the last test here checks.
        ads.Host.Step(2);
        Assert.True(ads.Sdk.IsInitialized && m.adsLoaded);
        m._ShowBannerAd();
        m._ShowCustomBanner();
        m._ShowInterstitialAd();
        m._ShowRewardedAd();
        // The list keeps the order of the calls. Each call asks for its high tier only, and the
        // banner and the custom banner share one test id, so in test mode that id comes twice.
        Assert.Equal(
            test
                ? [MobileAdsSdk.TestBannerUnitId, MobileAdsSdk.TestBannerUnitId, MobileAdsSdk.TestInterstitialUnitId, MobileAdsSdk.TestRewardedUnitId]
                : [m.BannerID_HF, m.CustomBannerID_HF, m.InterstitialID_HF, m.RewardedID_HF],
            ads.Sdk.LoadRequests);
        Assert.Equal((test ? VideoAdNetwork.TestGameIdAndroid : m.VideoAdsID, test), (ads.Services.VideoAds.GameId, ads.Services.VideoAds.TestMode));
    }

    [Fact]
    public void The_first_interstitial_of_a_run_only_starts_loading_the_high_tier()
    {
        using var ads = new AdsTestHost();
        ads.Host.Step();

        ads.Manager._ShowInterstitialAd();
        // Three seconds is past the two-second point at which a waiting ad is shown, so a show
        // wrongly queued by the first call would have appeared by now.
        ads.Host.RunRealSeconds(3f);

        Assert.False(ads.Overlay.ActiveSelf);
        Assert.Empty(ads.Screen.FullScreenAds);
        Assert.Equal([MobileAdsSdk.TestInterstitialUnitId], ads.Sdk.LoadRequests);
        Assert.True(ads.Interstitial.adisLoaded_hf);
    }

    /// <summary>
    /// At a time scale of 0 game time stands still, so this case passes only if the overlay counts
    /// real seconds.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_overlay_reads_loading_then_wait_asks_at_two_seconds_and_hides_at_five_in_real_time(float timeScale)
    {
        using var ads = new AdsTestHost();
        ads.Host.Step();
        // This first call only loads. The step lets the load answer, so the next call finds an ad
        // and raises the overlay.
        ads.Manager._ShowInterstitialAd();
        ads.Host.Step();
        ads.Host.World.Time.TimeScale = timeScale;

        ads.Manager._ShowInterstitialAd();
        Assert.True(ads.Overlay.ActiveSelf);
        Assert.Equal("Ad is loading. Please Wait...", ads.OverlayText);

        ads.Host.RunRealSeconds(1.9f);
        Assert.Equal("Ad is loading. Please Wait...", ads.OverlayText);
        Assert.Empty(ads.Screen.FullScreenAds);

        // 1.9 + 0.2 puts the clock at 2.1 s, just past the change of text and the show at 2 s.
        ads.Host.RunRealSeconds(0.2f);
        Assert.Equal("Please Wait...", ads.OverlayText);
        Assert.Equal(FullScreenAdKind.Interstitial, Assert.Single(ads.Screen.FullScreenAds).Kind);

        // 2.1 + 2.8 = 4.9 s, still short of the five-second end; the 0.2 s after it reaches 5.1 s.
        ads.Host.RunRealSeconds(2.8f);
        Assert.True(ads.Overlay.ActiveSelf);
        ads.Host.RunRealSeconds(0.2f);
        Assert.False(ads.Overlay.ActiveSelf);
    }

    [Fact]
    public void A_second_show_while_the_overlay_is_up_keeps_the_first_countdown_and_asks_twice()
    {
        using var ads = new AdsTestHost();
        ads.Host.Step();
        ads.Manager._ShowInterstitialAd();
        ads.Host.Step();

        ads.Manager._ShowInterstitialAd();
        // The first ad appears at 2 s and is closed at 3 s. The two steps then let its replacement
        // load, while the overlay of the first call is still up.
        ads.Host.RunRealSeconds(3f);
        ads.Screen.CloseTop();
        ads.Host.Step(2);
        ads.Manager._ShowInterstitialAd();
        Assert.Equal("Ad is loading. Please Wait...", ads.OverlayText);

        // About 5.1 s after the first show the overlay is gone, so the second show did not restart
        // the countdown. The second ad still appears, about two seconds after its own call. The
        // two loads are the opening request and the one made after the close.
        ads.Host.RunRealSeconds(2.1f);
        Assert.False(ads.Overlay.ActiveSelf);
        Assert.Equal(2, ads.Sdk.LoadsOf(MobileAdsSdk.TestInterstitialUnitId));
        Assert.Equal(FullScreenAdKind.Interstitial, Assert.Single(ads.Screen.FullScreenAds).Kind);
    }

    [Fact]
    public void Destroying_the_banner_releases_every_view_marked_showing()
    {
        using var ads = new AdsTestHost(m => m.adsType = AdsManager.AdsType.LiveAds, s => s.MobileAds.SetFill("homeroom/banner-hf", AdFill.Never(0f)));
        ads.Host.Step();
        // Destroying with no banner ever requested must be harmless and leave the flags down.
        ads.Manager._DestroyBannerAd();
        Assert.Equal((false, false, false), (ads.Banner.showingBanner_hf, ads.Banner.showingBanner_mf, ads.Banner.showingBanner_lf));

        ads.Manager._ShowBannerAd();
        ads.Host.Step(3);
        // The high flag is up although its load failed: it marks a view that was created and still
        // has to be released, not one the player sees. Only the medium view is visible, yet the
        // SDK holds two.
        Assert.Equal((true, true, false), (ads.Banner.showingBanner_hf, ads.Banner.showingBanner_mf, ads.Banner.showingBanner_lf));
        var visible = Assert.Single(ads.Screen.VisibleBanners);
        Assert.Equal(("homeroom/banner-mf", AdSize.Banner, AdPosition.Bottom), (visible.AdUnitId, visible.Size, visible.Position));
        Assert.Equal(2, ads.Sdk.Banners.Count);

        ads.Manager._DestroyBannerAd();

        Assert.Empty(ads.Sdk.Banners);
        Assert.Empty(ads.Screen.VisibleBanners);
        // The manager's fields still point at the views after the release, so the test can ask the
        // views themselves.
        Assert.True(ads.Banner.bannerView_hf!.IsDestroyed && ads.Banner.bannerView_mf!.IsDestroyed);
        Assert.Equal((false, false, false), (ads.Banner.showingBanner_hf, ads.Banner.showingBanner_mf, ads.Banner.showingBanner_lf));
    }

    [Fact]
    public void The_medium_rectangle_sits_top_left_and_a_second_request_leaves_no_orphan_on_screen()
    {
        using var ads = new AdsTestHost();
        ads.Host.Step();
        ads.Manager._ShowCustomBanner();
        ads.Host.Step();
        ads.Manager._ShowCustomBanner();
        ads.Host.Step();

        // If the second request dropped the first view without destroying it, two rectangles would
        // be visible here, and the destroy call below would leave one behind.
        var shown = Assert.Single(ads.Screen.VisibleBanners);
        Assert.Equal((AdSize.MediumRectangle, AdPosition.TopLeft), (shown.Size, shown.Position));
        ads.Manager._DestroyCustomBannerAd();
        Assert.Empty(ads.Screen.VisibleBanners);
    }

    [Theory]
    [InlineData(BannerPosition.TopCenter, AdPosition.Top)]
    [InlineData(BannerPosition.TopLeft, AdPosition.TopLeft)]
    [InlineData(BannerPosition.TopRight, AdPosition.TopRight)]
    [InlineData(BannerPosition.BottomCenter, AdPosition.Bottom)]
    [InlineData(BannerPosition.BottomLeft, AdPosition.BottomLeft)]
    [InlineData(BannerPosition.BottomRight, AdPosition.BottomRight)]
    public void Resetting_the_position_raises_its_flag_and_moves_the_showing_banner(BannerPosition position, AdPosition expected)
    {
        using var ads = new AdsTestHost(m => m.bannerPosition = BannerPosition.BottomCenter);
        ads.Host.Step();
        // No banner exists yet, so this call can only raise the flag. The same call is made again
        // below, once a banner is showing, to check the move.
        ads.Manager._ResetBannerPosition(position);
        Assert.True(Flag(ads.Banner, position));

        ads.Manager._ShowBannerAd();
        ads.Host.Step();
        ads.Manager._ResetBannerPosition(position);

        Assert.Equal(expected, Assert.Single(ads.Screen.VisibleBanners).Position);
        // The reset moves the view but leaves the configured setting as it was.
        Assert.Equal(BannerPosition.BottomCenter, ads.Manager.bannerPosition);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_position_outside_the_six_does_nothing(int value)
    {
        // The setting itself starts out of range too, so a banner must still appear when no
        // position matches. Where it lands is not fixed by the test, only that the reset leaves it
        // there.
        using var ads = new AdsTestHost(m => m.bannerPosition = (BannerPosition)value);
        ads.Host.Step();
        ads.Manager._ShowBannerAd();
        ads.Host.Step();
        var before = ads.Screen.VisibleBanners[0].Position;

        ads.Manager._ResetBannerPosition((BannerPosition)value);

        Assert.Equal(before, ads.Screen.VisibleBanners[0].Position);
        Assert.DoesNotContain(Enum.GetValues<BannerPosition>(), p => Flag(ads.Banner, p));
    }

    [Fact]
    public void A_watched_rewarded_ad_writes_one_reward_line_and_grants_nothing()
    {
        using var ads = new AdsTestHost();
        ads.Host.Step();
        ads.Manager._ShowRewardedAd();
        ads.Host.Step();
        ads.Manager._ShowRewardedAd();
        Assert.Equal(FullScreenAdKind.Rewarded, Assert.Single(ads.Screen.FullScreenAds).Kind);

        // The ad has to run past the reward point before it is closed, or no reward would be
        // reported.
        ads.Host.RunRealSeconds(ads.Sdk.RewardAfterSeconds + 0.1f);
        ads.Screen.CloseTop();
        ads.Host.Step(2);

        Assert.Equal(1, ads.Host.World.Log.Count("HandleRewardedAdRewarded event received for 10 coins"));
        // The first call loaded the ad and the second showed it, so the second load here comes
        // from the unit refilling itself after the show.
        Assert.Equal([MobileAdsSdk.TestRewardedUnitId, MobileAdsSdk.TestRewardedUnitId], ads.Sdk.LoadRequests);
        Assert.False(ads.Host.World.Store.HasKey("Cash"));
    }

    [Fact]
    public void After_a_failed_ads_start_only_the_video_ad_and_the_positions_still_work()
    {
        // The services callback runs before the scene starts, so the exception meets the manager's
        // very first initialization.
        using var ads = new AdsTestHost(services: s => s.MobileAds.ThrowOnInitialize = true);
        ads.Host.Step(2);
        Assert.False(ads.Manager.adsLoaded);

        ads.Manager._ShowBannerAd();
        ads.Manager._ShowCustomBanner();
        ads.Manager._ShowInterstitialAd();
        ads.Manager._ShowRewardedAd();
        ads.Manager._ResetBannerPosition(BannerPosition.TopRight);
        ads.Manager._ShowVideoAd();
        ads.Host.RunRealSeconds(AdsManager.OverlayLeadSeconds + 0.1f);

        // The four mobile-ad calls made no request, while the position flag and the video ad do
        // not depend on that SDK.
        Assert.Empty(ads.Sdk.LoadRequests);
        Assert.True(ads.Banner.TopRight);
        Assert.Equal(FullScreenAdKind.Video, Assert.Single(ads.Screen.FullScreenAds).Kind);
    }

    /// <summary>
    /// The last arm also catches values outside the enum and would read BottomRight for them, so
    /// callers must pass one of the six named positions.
    /// </summary>
    private static bool Flag(AdmobBanner b, BannerPosition p) => p switch
    {
        BannerPosition.TopCenter => b.TopCenter,
        BannerPosition.TopLeft => b.TopLeft,
        BannerPosition.TopRight => b.TopRight,
        BannerPosition.BottomCenter => b.BottomCenter,
        BannerPosition.BottomLeft => b.BottomLeft,
        _ => b.BottomRight,
    };
}
