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
    private InterstitialAd? interstitial_lf;
    private InterstitialAd? interstitial_mf;
    private InterstitialAd? interstitial_hf;
    public bool adisLoaded_lf;
    public bool adisLoaded_mf;
    public bool adisLoaded_hf;
    public bool TestAds;

    /// <summary>Shows the best loaded tier; with none loaded, starts loading the high tier.</summary>
    public void ShowInterstitial()
    {
        if (adisLoaded_hf)
        {
            interstitial_hf?.Show();
        }
        else if (adisLoaded_mf)
        {
            interstitial_mf?.Show();
        }
        else if (adisLoaded_lf)
        {
            interstitial_lf?.Show();
        }
        else
        {
            RequestInterstitial_hf();
        }
    }

    public void RequestInterstitial_hf()
    {
        adisLoaded_hf = false;
        Load(ref interstitial_hf, interstitialId_hf, HandleOnAdLoaded_hf, HandleOnAdFailedToLoad_hf, HandleOnAdClosed_hf);
    }

    public void RequestInterstitial_mf()
    {
        adisLoaded_mf = false;
        Load(ref interstitial_mf, interstitialId_mf, HandleOnAdLoaded_mf, HandleOnAdFailedToLoad_mf, HandleOnAdClosed_mf);
    }

    public void RequestInterstitial_lf()
    {
        adisLoaded_lf = false;
        Load(ref interstitial_lf, interstitialId_lf, HandleOnAdLoaded_lf, HandleOnAdFailedToLoad_lf, HandleOnAdClosed_lf);
    }

    public void HandleOnAdLoaded_hf(object? sender, EventArgs args)
    {
        if (sender == interstitial_hf)
        {
            adisLoaded_hf = true;
        }
    }

    public void HandleOnAdLoaded_mf(object? sender, EventArgs args)
    {
        if (sender == interstitial_mf)
        {
            adisLoaded_mf = true;
        }
    }

    public void HandleOnAdLoaded_lf(object? sender, EventArgs args)
    {
        if (sender == interstitial_lf)
        {
            adisLoaded_lf = true;
        }
    }

    public void HandleOnAdFailedToLoad_hf(object? sender, AdErrorEventArgs args)
    {
        if (sender == interstitial_hf)
        {
            RequestInterstitial_mf();
        }
    }

    public void HandleOnAdFailedToLoad_mf(object? sender, AdErrorEventArgs args)
    {
        if (sender == interstitial_mf)
        {
            RequestInterstitial_lf();
        }
    }

    public void HandleOnAdFailedToLoad_lf(object? sender, AdErrorEventArgs args)
    {
        if (sender == interstitial_lf)
        {
            RequestInterstitial_hf();
        }
    }

    public void HandleOnAdClosed_hf(object? sender, EventArgs args)
    {
        if (sender == interstitial_hf)
        {
            interstitial_hf?.Destroy();
            adisLoaded_hf = false;
            RequestInterstitial_hf();
        }
    }

    public void HandleOnAdClosed_mf(object? sender, EventArgs args)
    {
        if (sender == interstitial_mf)
        {
            interstitial_mf?.Destroy();
            adisLoaded_mf = false;
            RequestInterstitial_hf();
        }
    }

    public void HandleOnAdClosed_lf(object? sender, EventArgs args)
    {
        if (sender == interstitial_lf)
        {
            interstitial_lf?.Destroy();
            adisLoaded_lf = false;
            RequestInterstitial_hf();
        }
    }

    /// <summary>
    /// Puts a new ad in the tier's slot before it starts loading, so an answer that comes at
    /// once still finds its ad in the slot.
    /// </summary>
    private void Load(ref InterstitialAd? slot, string adUnitId, EventHandler<EventArgs> loaded, EventHandler<AdErrorEventArgs> failed, EventHandler<EventArgs> closed)
    {
        AdSlot.Release(slot);
        var ad = OutsideServices.Of(World).MobileAds.CreateInterstitialAd(TestAds ? MobileAdsSdk.TestInterstitialUnitId : adUnitId);
        slot = ad;
        ad.OnAdLoaded += loaded;
        ad.OnAdFailedToLoad += failed;
        ad.OnAdClosed += closed;
        ad.LoadAd(new AdRequest.Builder().Build());
    }
}
