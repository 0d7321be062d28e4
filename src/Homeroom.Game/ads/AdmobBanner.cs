using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>
/// The standard 320 x 50 banner of the levels, served from three tiers. A tier is marked
/// showing from its request until the banner is destroyed, whether or not its load filled.
/// </summary>
public sealed class AdmobBanner : Behaviour
{
    public string bannerId_lf = "";
    public string bannerId_mf = "";
    public string bannerId_hf = "";
    public BannerView? bannerView_lf;
    public BannerView? bannerView_mf;
    public BannerView? bannerView_hf;
    public bool showingBanner_lf;
    public bool showingBanner_mf;
    public bool showingBanner_hf;
    public bool TestAds;
    public bool TopCenter;
    public bool TopLeft;
    public bool TopRight;
    public bool BottomCenter;
    public bool BottomRight;
    public bool BottomLeft;

    /// <summary>The position of the first raised flag, in the order the flags are tried.</summary>
    public AdPosition RequestedPosition =>
        TopCenter ? AdPosition.Top
        : BottomCenter ? AdPosition.Bottom
        : TopLeft ? AdPosition.TopLeft
        : TopRight ? AdPosition.TopRight
        : BottomLeft ? AdPosition.BottomLeft
        : BottomRight ? AdPosition.BottomRight
        : AdPosition.Top;

    public void ShowBanner()
    {
        DestroyBanner();
        RequestBanner_hf();
    }

    public void DestroyBanner()
    {
        if (showingBanner_hf)
        {
            bannerView_hf?.Destroy();
        }

        if (showingBanner_mf)
        {
            bannerView_mf?.Destroy();
        }

        if (showingBanner_lf)
        {
            bannerView_lf?.Destroy();
        }

        showingBanner_hf = false;
        showingBanner_mf = false;
        showingBanner_lf = false;
    }

    public void RequestBanner_hf()
    {
        Load(ref bannerView_hf, bannerId_hf, HandleOnAdLoaded_hf, HandleOnAdFailedToLoad_hf);
        showingBanner_hf = true;
    }

    public void RequestBanner_mf()
    {
        Load(ref bannerView_mf, bannerId_mf, HandleOnAdLoaded_mf, HandleOnAdFailedToLoad_mf);
        showingBanner_mf = true;
    }

    public void RequestBanner_lf()
    {
        Load(ref bannerView_lf, bannerId_lf, HandleOnAdLoaded_lf, HandleOnAdFailedToLoad_lf);
        showingBanner_lf = true;
    }

    public void HandleOnAdLoaded_hf(object? sender, EventArgs args) => ShowIfCurrent(sender, bannerView_hf);

    public void HandleOnAdLoaded_mf(object? sender, EventArgs args) => ShowIfCurrent(sender, bannerView_mf);

    public void HandleOnAdLoaded_lf(object? sender, EventArgs args) => ShowIfCurrent(sender, bannerView_lf);

    public void HandleOnAdFailedToLoad_hf(object? sender, AdErrorEventArgs args)
    {
        if (sender == bannerView_hf)
        {
            RequestBanner_mf();
        }
    }

    public void HandleOnAdFailedToLoad_mf(object? sender, AdErrorEventArgs args)
    {
        if (sender == bannerView_mf)
        {
            RequestBanner_lf();
        }
    }

    public void HandleOnAdFailedToLoad_lf(object? sender, AdErrorEventArgs args)
    {
        if (sender == bannerView_lf)
        {
            RequestBanner_hf();
        }
    }

    internal static void ShowIfCurrent(object? sender, BannerView? slot)
    {
        if (sender == slot)
        {
            slot?.Show();
        }
    }

    /// <summary>Puts a new view in the tier's slot before it starts loading, as the interstitial does.</summary>
    private void Load(ref BannerView? slot, string adUnitId, EventHandler<EventArgs> loaded, EventHandler<AdErrorEventArgs> failed)
    {
        AdSlot.Release(slot);
        var view = OutsideServices.Of(World).MobileAds.CreateBannerView(TestAds ? MobileAdsSdk.TestBannerUnitId : adUnitId, AdSize.Banner, RequestedPosition);
        slot = view;
        view.OnAdLoaded += loaded;
        view.OnAdFailedToLoad += failed;
        view.LoadAd(new AdRequest.Builder().Build());
    }
}
