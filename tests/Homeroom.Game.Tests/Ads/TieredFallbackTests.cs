/*
 * Checks how each ad unit falls back from its high tier to medium and low, and starts again at
 * high when all of them fail. Most tests run in live mode, where every tier has its own id and the
 * SDK's request list therefore shows the path taken; in test mode the tiers share one id and only
 * the number of requests tells. The fills set on the simulated SDK decide which tiers fail.
 */
using Homeroom.Game.Ads;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Ads;

[Collection("Scenes")]
public sealed class TieredFallbackTests
{
    private static void Live(AdsManager m) => m.adsType = AdsManager.AdsType.LiveAds;

    [Fact]
    public void High_fails_medium_is_shown_and_closing_it_asks_the_high_tier_again()
    {
        using var ads = new AdsTestHost(Live, s => s.MobileAds.SetFill("homeroom/interstitial-hf", AdFill.Never(0f)));
        ads.Host.Step();

        ads.Manager._ShowInterstitialAd();
        // The call itself asks for high. Within the steps that load fails, medium is requested in
        // its place, and medium's answer arrives.
        ads.Host.Step(3);
        Assert.Equal(["homeroom/interstitial-hf", "homeroom/interstitial-mf"], ads.Sdk.LoadRequests);
        Assert.True(ads.Interstitial.adisLoaded_mf);
        Assert.False(ads.Interstitial.adisLoaded_hf);

        ads.Manager._ShowInterstitialAd();
        // The manager shows the ad only after the overlay's lead time, so the test has to run
        // through it.
        ads.Host.RunRealSeconds(AdsManager.OverlayLeadSeconds);
        var shown = Assert.Single(ads.Screen.FullScreenAds);
        Assert.Equal((FullScreenAdKind.Interstitial, "homeroom/interstitial-mf"), (shown.Kind, shown.Source));
        Assert.True(ads.Host.World.Input.Captured);

        shown.Close();
        ads.Host.Step();
        Assert.False(ads.Host.World.Input.Captured);
        Assert.False(ads.Interstitial.adisLoaded_mf);
        // After the close the unit goes back to the top tier, although high failed last time and
        // medium was the one that worked.
        Assert.Equal("homeroom/interstitial-hf", ads.Sdk.LoadRequests[^1]);
    }

    public static TheoryData<string, string> EveryUnit => new()
    {
        { "interstitial", "homeroom/interstitial" },
        { "rewarded", "homeroom/rewarded" },
        { "banner", "homeroom/banner" },
        { "custom", "homeroom/mrec" },
    };

    /// <summary>Each unit with its live ids and with the published test unit of its kind.</summary>
    public static TheoryData<string, string, string> EveryUnitInBothModes => new()
    {
        { "interstitial", "homeroom/interstitial", MobileAdsSdk.TestInterstitialUnitId },
        { "rewarded", "homeroom/rewarded", MobileAdsSdk.TestRewardedUnitId },
        { "banner", "homeroom/banner", MobileAdsSdk.TestBannerUnitId },
        { "custom", "homeroom/mrec", MobileAdsSdk.TestBannerUnitId },
        { "interstitial", "", MobileAdsSdk.TestInterstitialUnitId },
        { "rewarded", "", MobileAdsSdk.TestRewardedUnitId },
        { "banner", "", MobileAdsSdk.TestBannerUnitId },
        { "custom", "", MobileAdsSdk.TestBannerUnitId },
    };

    /// <param name="ids">The live ids' stem; empty runs the unit in test mode, where every tier asks for <paramref name="testId"/>.</param>
    [Theory]
    [MemberData(nameof(EveryUnitInBothModes))]
    public void While_every_tier_fails_the_unit_cycles_high_medium_low_one_load_per_frame(string unit, string ids, string testId)
    {
        var live = ids.Length > 0;
        using var ads = new AdsTestHost(m => m.adsType = live ? AdsManager.AdsType.LiveAds : AdsManager.AdsType.TestAds, s => s.MobileAds.DefaultFill = AdFill.Never(0f));
        ads.Host.Step();

        // The request made by the call is the first of the chain; each of the six steps below
        // brings one failure and one new request.
        Ask(ads.Manager, unit);
        Assert.Single(ads.Sdk.LoadRequests);
        ads.Host.Step(6);

        // One request from the call plus six from the steps gives seven: two full rounds and the
        // start of a third.
        string[] tiers = ["hf", "mf", "lf", "hf", "mf", "lf", "hf"];
        Assert.Equal(tiers.Select(t => live ? $"{ids}-{t}" : testId), ads.Sdk.LoadRequests);
        Assert.Empty(ads.Screen.VisibleBanners);
    }

    [Theory]
    [MemberData(nameof(EveryUnit))]
    public void Asking_again_and_again_while_everything_fails_stays_one_chain(string unit, string ids)
    {
        using var ads = new AdsTestHost(Live, s => s.MobileAds.DefaultFill = AdFill.Never(0f));
        ads.Host.Step();
        // Each ask arrives while a load is already pending. If each one started its own chain,
        // twenty chains would run side by side.
        for (var i = 0; i < 20; i++)
        {
            Ask(ads.Manager, unit);
            ads.Host.Step();
        }

        var before = ads.Sdk.LoadRequests.Count;
        ads.Host.Step(60);

        // One chain makes at most one load per frame, so 60 frames give up to 60; twenty chains
        // would give far more. The lower bound shows that the chain has not stopped.
        Assert.InRange(ads.Sdk.LoadRequests.Count - before, 55, 60);
        Assert.StartsWith(ids, ads.Sdk.LoadRequests[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// The last row leaves a gap at medium, so high must win without the tiers being loaded in
    /// sequence.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "hf")]
    [InlineData(false, true, true, "mf")]
    [InlineData(false, false, true, "lf")]
    [InlineData(true, false, true, "hf")]
    public void The_best_loaded_tier_is_shown(bool high, bool medium, bool low, string expected)
    {
        using var ads = new AdsTestHost(Live);
        ads.Host.Step();
        if (high)
        {
            ads.Interstitial.RequestInterstitial_hf();
        }

        if (medium)
        {
            ads.Interstitial.RequestInterstitial_mf();
        }

        if (low)
        {
            ads.Interstitial.RequestInterstitial_lf();
        }

        // The requests above are all answered in this step, so the choice is made with every
        // wanted tier loaded.
        ads.Host.Step();
        ads.Interstitial.ShowInterstitial();

        Assert.Equal("homeroom/interstitial-" + expected, Assert.Single(ads.Screen.FullScreenAds).Source);
    }

    [Fact]
    public void Loads_answer_on_a_later_frame_never_inside_the_request()
    {
        using var ads = new AdsTestHost(Live);
        ads.Host.Step();

        ads.Interstitial.RequestInterstitial_hf();
        // Even with a fill that always succeeds, the flag must stay down until the next frame;
        // callers may rely on no callback running inside the request.
        Assert.False(ads.Interstitial.adisLoaded_hf);
        ads.Host.Step();
        Assert.True(ads.Interstitial.adisLoaded_hf);
    }

    /// <summary>
    /// The interstitial is asked on its own component to keep the manager's overlay out of the
    /// chain; the other units go through the manager.
    /// </summary>
    private static void Ask(AdsManager manager, string unit)
    {
        switch (unit)
        {
            case "interstitial":
                manager.admobInterstitial!.ShowInterstitial();
                break;
            case "rewarded":
                manager._ShowRewardedAd();
                break;
            case "banner":
                manager._ShowBannerAd();
                break;
            default:
                manager._ShowCustomBanner();
                break;
        }
    }
}
