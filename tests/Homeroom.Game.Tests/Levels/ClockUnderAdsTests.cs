using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// An ad that has the screen holds the level's clock; the time scale stays what the game set. The
/// loading screen's wait is not the level's: it runs on under the ad.
/// </summary>
[Collection("Scenes")]
public sealed class ClockUnderAdsTests
{
    [Fact]
    public void After_resume_the_countdown_waits_for_the_ad_overlay_and_the_interstitial_then_goes_on()
    {
        using var run = WalkingWithAnInterstitialLoaded();
        var screen = OutsideServices.Of(run.Host.World).Screen;

        run.Host.Click("Pause_Button");
        run.Host.RunRealSeconds(2f);
        var paused = run.Game.timeRemaining;
        run.Host.Click("Level_Paused_Panel_Resume");

        // The overlay, then the ad over the level: the scale reads 1, and no game time passes.
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
        Assert.True(run.Host.Find(AdsObject.OverlayName).ActiveInHierarchy);
        Assert.True(run.Host.RunUntil(() => screen.IsFullScreenUp, 3f));
        run.Host.RunRealSeconds(10f);
        Assert.Equal(paused, run.Game.timeRemaining);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
        Assert.True(run.Host.World.Time.IsHeld);

        Assert.True(screen.CloseTop());
        Assert.True(run.Host.RunUntil(() => !run.Host.World.Time.IsHeld, 6f));
        Assert.Equal(paused, run.Game.timeRemaining);
        run.Host.RunSeconds(1f);
        Assert.Equal(paused - 1f, run.Game.timeRemaining, 1);
    }

    [Fact]
    public void Restart_with_the_ad_closed_at_once_starts_the_load_five_seconds_after_the_press()
    {
        using var run = WalkingWithAnInterstitialLoaded();
        var screen = OutsideServices.Of(run.Host.World).Screen;
        var loading = LoadingManager.instance!;

        run.Host.Find("Level_Failed_Panel").SetActive(true);
        run.Host.Click("Level_Failed_Panel_Restart");
        var pressed = run.Host.World.Time.RealtimeAsDouble;
        Assert.True(run.Host.Find(AdsObject.OverlayName).ActiveInHierarchy);
        Assert.True(run.Host.RunUntil(() => screen.IsFullScreenUp, 3f));
        Assert.True(screen.CloseTop());

        Assert.True(run.Host.RunUntil(() => loading.loading, 12f));
        var waited = run.Host.World.Time.RealtimeAsDouble - pressed;
        Assert.InRange(waited, LoadingManager.WaitSeconds - run.Host.FrameSeconds, LoadingManager.WaitSeconds + (2 * run.Host.FrameSeconds));
    }

    /// <summary>Level 3 walking, with the ads object and an interstitial loaded, so the next show request shows one.</summary>
    internal static GamePlayRun WalkingWithAnInterstitialLoaded()
    {
        var run = new GamePlayRun(3, h =>
        {
            OutsideServices.Of(h.World).MobileAds.DefaultFill = AdFill.Always(0f);
            h.World.Build(() => h.World.Instantiate(AdsObject.Template));
        });
        run.StartWalking();
        AdsManager.instance!.admobInterstitial!.RequestInterstitial_hf();
        Assert.True(run.Host.RunUntil(() => AdsManager.instance.admobInterstitial.adisLoaded_hf, 2f));
        return run;
    }
}
