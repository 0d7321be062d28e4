/*
 * Checks the video-ad path: the network starts, the placement for the platform is loaded, and a
 * show goes out behind the manager's overlay. Some tests go through AdsManager, while others call
 * the video unit directly to skip the overlay or to hand it a failure the network would report.
 * Results are read from the network's load and show counts and from exact log lines, so the
 * wording of those lines is part of what is checked.
 */
using Homeroom.Engine.Diagnostics;
using Homeroom.Game.Ads;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;
using Homeroom.Platform.VideoAds;

namespace Homeroom.Game.Tests.Ads;

[Collection("Scenes")]
public sealed class VideoAdTests
{
    [Fact]
    public void The_video_ad_waits_for_the_network_then_shows_behind_the_overlay()
    {
        using var ads = new AdsTestHost();
        // Asked before the first frame, and again below after one step, when the network is not
        // ready. Neither call may raise the overlay or be kept for later: only one show request is
        // counted at the end.
        ads.Manager._ShowVideoAd();
        ads.Host.Step();
        Assert.False(ads.Manager.adsInitializer!.canShowVideoAds);
        ads.Manager._ShowVideoAd();
        Assert.False(ads.Overlay.ActiveSelf);

        // Two more frames finish the start, and the load follows from it without any call from the
        // test.
        ads.Host.Step(2);
        Assert.True(ads.Manager.adsInitializer.canShowVideoAds);
        Assert.True(ads.Host.LogContains("Loading Ad: Interstitial_Android"));
        Assert.True(ads.Services.VideoAds.IsReady("Interstitial_Android"));

        ads.Manager._ShowVideoAd();
        Assert.Equal("Ad is loading. Please Wait...", ads.OverlayText);
        ads.Host.RunRealSeconds(AdsManager.OverlayLeadSeconds + 0.05f);

        Assert.Equal("Please Wait...", ads.OverlayText);
        Assert.True(ads.Host.LogContains("Showing Ad: Interstitial_Android"));
        Assert.Equal(["Interstitial_Android"], ads.Services.VideoAds.ShowRequests);
        Assert.Equal(FullScreenAdKind.Video, Assert.Single(ads.Screen.FullScreenAds).Kind);
    }

    [Theory]
    [InlineData(false, VideoAdNetwork.TestGameIdAndroid, "Interstitial_Android")]
    [InlineData(true, VideoAdNetwork.TestGameIdIOS, "Interstitial_iOS")]
    public void The_platform_picks_the_game_id_and_the_placement(bool iOS, string gameId, string placement)
    {
        // The platform is set through the world callback, before the scene starts, because the
        // game id and the placement are chosen during startup.
        using var ads = new AdsTestHost(world: w => w.Platform.IsIOS = iOS);
        ads.Host.Step(3);

        Assert.Equal(gameId, ads.Services.VideoAds.GameId);
        Assert.Equal(placement, ads.Manager.videoAdInterstitial!.AdUnitId);
        Assert.True(ads.Services.VideoAds.IsReady(placement));
    }

    [Fact]
    public void A_show_without_a_new_load_fails_is_logged_and_loads_again()
    {
        using var ads = new AdsTestHost();
        ads.Host.Step(3);
        ads.Manager.videoAdInterstitial!.ShowAd();
        ads.Host.Step();
        ads.Screen.CloseTop();
        ads.Host.Step();
        var loadsBefore = ads.Services.VideoAds.LoadsOf("Interstitial_Android");
        // Closing the ad did not load a new one, so the count is still the single load from
        // startup and the placement has been used up.
        Assert.Equal(1, loadsBefore);

        ads.Manager.videoAdInterstitial.ShowAd();
        ads.Host.Step();

        Assert.True(ads.Host.LogContains("Error showing Ad Unit Interstitial_Android: NotReady - Placement 'Interstitial_Android' is not ready."));
        // The failed show is what triggers the reload, so a later show has an ad again.
        Assert.Equal(loadsBefore + 1, ads.Services.VideoAds.LoadsOf("Interstitial_Android"));
        Assert.Empty(ads.Screen.FullScreenAds);
    }

    /// <summary>
    /// The reported placement differs from the unit's own on purpose: the log line must repeat the
    /// reported name, while the reload must use the unit's own.
    /// </summary>
    [Theory]
    [InlineData(false, "Error loading Ad Unit: Rewarded_Android - Unknown - gone")]
    [InlineData(true, "Error showing Ad Unit Rewarded_Android: Unknown - gone")]
    public void A_failure_line_names_the_placement_the_network_reports_then_our_own_is_loaded(bool showFailure, string expected)
    {
        using var ads = new AdsTestHost();
        ads.Host.Step(3);
        var video = ads.Manager.videoAdInterstitial!;
        var loadsBefore = ads.Services.VideoAds.LoadsOf("Interstitial_Android");

        if (showFailure)
        {
            video.OnShowFailure("Rewarded_Android", VideoAdsShowError.Unknown, "gone");
        }
        else
        {
            video.OnAdFailedToLoad("Rewarded_Android", VideoAdsLoadError.Unknown, "gone");
        }

        var lines = ads.Host.LogLines.ToList();
        var failure = lines.FindIndex(l => l.Text == expected);
        Assert.True(failure >= 0, expected);
        Assert.Equal(LogLevel.Info, lines[failure].Level);
        // The reload has to be logged directly after the failure, so the two lines are checked as
        // neighbours.
        Assert.Equal("Loading Ad: Interstitial_Android", lines[failure + 1].Text);
        Assert.Equal(loadsBefore + 1, ads.Services.VideoAds.LoadsOf("Interstitial_Android"));
        Assert.Equal(0, ads.Services.VideoAds.LoadsOf("Rewarded_Android"));
    }

    [Fact]
    public void A_failed_load_is_logged_and_asked_again_once_per_answer()
    {
        using var ads = new AdsTestHost(services: s => s.VideoAds.SetFill("Interstitial_Android", AdFill.FailFirstLoads(2, 0f)));
        ads.Host.Step(6);

        Assert.Equal(2, ads.Host.World.Log.Count("Error loading Ad Unit: Interstitial_Android - NoFill - No ad to show for placement 'Interstitial_Android'."));
        // Two failed loads and the third that succeeds; once an ad is ready, the remaining steps
        // add no further requests.
        Assert.Equal(3, ads.Services.VideoAds.LoadsOf("Interstitial_Android"));
        Assert.True(ads.Services.VideoAds.IsReady("Interstitial_Android"));
    }

    [Fact]
    public void A_failed_start_of_the_network_closes_the_video_path()
    {
        using var ads = new AdsTestHost(services: s => s.VideoAds.FailInitializationWith = VideoAdsInitializationError.InternalError);
        ads.Host.Step(3);
        ads.Manager._ShowVideoAd();
        // Three seconds is longer than the overlay's lead, so a show that slipped through would
        // have reached the network by now.
        ads.Host.RunRealSeconds(3f);

        Assert.False(ads.Manager.adsInitializer!.canShowVideoAds);
        Assert.True(ads.Host.LogContains("Video ads initialization failed: InternalError - The video-ad network refused to start."));
        Assert.Empty(ads.Services.VideoAds.ShowRequests);
        // Without a successful start not even the first load is made.
        Assert.Equal(0, ads.Services.VideoAds.LoadsOf("Interstitial_Android"));
    }
}
