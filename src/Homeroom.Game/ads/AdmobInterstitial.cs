using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>
/// The full-screen interstitial, served from three tiers of ad units. A request always
/// starts at the high tier; a failed load asks the next lower tier (after the low tier,
/// the high one again); every closed ad starts over at the top.
/// </summary>
public sealed class AdmobInterstitial : Behaviour
{
    public string interstitialId_lf = "";
    public string interstitialId_mf = "";
    public string interstitialId_hf = "";
    private readonly AdTier<InterstitialAd> lf = new();
    private readonly AdTier<InterstitialAd> mf = new();
    private readonly AdTier<InterstitialAd> hf = new();
    public bool TestAds;

    public bool adisLoaded_lf { get => lf.Flag; set => lf.Flag = value; }

    public bool adisLoaded_mf { get => mf.Flag; set => mf.Flag = value; }

    public bool adisLoaded_hf { get => hf.Flag; set => hf.Flag = value; }

    /// <summary>Shows the best loaded tier; with none loaded, starts loading the high tier.</summary>
    public void ShowInterstitial()
    {
        if (AdTier<InterstitialAd>.FirstRaised(hf, mf, lf) is { } best)
        {
            best.Ad?.Show();
        }
        else
        {
            RequestInterstitial_hf();
        }
    }

    public void RequestInterstitial_hf() => Request(hf, interstitialId_hf, HandleOnAdLoaded_hf, HandleOnAdFailedToLoad_hf, HandleOnAdClosed_hf);

    public void RequestInterstitial_mf() => Request(mf, interstitialId_mf, HandleOnAdLoaded_mf, HandleOnAdFailedToLoad_mf, HandleOnAdClosed_mf);

    public void RequestInterstitial_lf() => Request(lf, interstitialId_lf, HandleOnAdLoaded_lf, HandleOnAdFailedToLoad_lf, HandleOnAdClosed_lf);

    public void HandleOnAdLoaded_hf(object? sender, EventArgs args) => hf.RaiseIfCurrent(sender);

    public void HandleOnAdLoaded_mf(object? sender, EventArgs args) => mf.RaiseIfCurrent(sender);

    public void HandleOnAdLoaded_lf(object? sender, EventArgs args) => lf.RaiseIfCurrent(sender);

    public void HandleOnAdFailedToLoad_hf(object? sender, AdErrorEventArgs args) => hf.IfCurrent(sender, RequestInterstitial_mf);

    public void HandleOnAdFailedToLoad_mf(object? sender, AdErrorEventArgs args) => mf.IfCurrent(sender, RequestInterstitial_lf);

    public void HandleOnAdFailedToLoad_lf(object? sender, AdErrorEventArgs args) => lf.IfCurrent(sender, RequestInterstitial_hf);

    public void HandleOnAdClosed_hf(object? sender, EventArgs args) => hf.IfCurrent(sender, () => Closed(hf));

    public void HandleOnAdClosed_mf(object? sender, EventArgs args) => mf.IfCurrent(sender, () => Closed(mf));

    public void HandleOnAdClosed_lf(object? sender, EventArgs args) => lf.IfCurrent(sender, () => Closed(lf));

    /// <summary>A closed ad is spent: it is destroyed and the chain starts again at the top.</summary>
    private void Closed(AdTier<InterstitialAd> tier)
    {
        tier.Ad?.Destroy();
        tier.Flag = false;
        RequestInterstitial_hf();
    }

    private void Request(AdTier<InterstitialAd> tier, string adUnitId, EventHandler<EventArgs> loaded, EventHandler<AdErrorEventArgs> failed, EventHandler<EventArgs> closed)
    {
        tier.Flag = false;
        tier.Load(
            () => OutsideServices.Of(World).MobileAds.CreateInterstitialAd(TestAds ? MobileAdsSdk.TestInterstitialUnitId : adUnitId),
            ad =>
            {
                ad.OnAdLoaded += loaded;
                ad.OnAdFailedToLoad += failed;
                ad.OnAdClosed += closed;
            });
    }
}
