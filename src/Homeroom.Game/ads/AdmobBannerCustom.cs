using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>The 300 x 250 medium rectangle of the loading screen, in the top left corner, served from three tiers.</summary>
public sealed class AdmobBannerCustom : Behaviour
{
    public string customBannerId_lf = "";
    public string customBannerId_mf = "";
    public string customBannerId_hf = "";
    private BannerView? customBannerView_lf;
    private BannerView? customBannerView_mf;
    private BannerView? customBannerView_hf;
    private bool showingBanner_lf;
    private bool showingBanner_mf;
    private bool showingBanner_hf;
    public bool TestAds;

    public void ShowCustomBanner() => RequestBanner_hf();

    public void DestroyCustomBanner()
    {
        if (showingBanner_hf)
        {
            customBannerView_hf?.Destroy();
        }

        if (showingBanner_mf)
        {
            customBannerView_mf?.Destroy();
        }

        if (showingBanner_lf)
        {
            customBannerView_lf?.Destroy();
        }

        showingBanner_hf = false;
        showingBanner_mf = false;
        showingBanner_lf = false;
    }

    public void RequestBanner_hf()
    {
        Load(ref customBannerView_hf, customBannerId_hf, HandleOnAdLoaded_hf, HandleOnAdFailedToLoad_hf);
        showingBanner_hf = true;
    }

    public void RequestBanner_mf()
    {
        Load(ref customBannerView_mf, customBannerId_mf, HandleOnAdLoaded_mf, HandleOnAdFailedToLoad_mf);
        showingBanner_mf = true;
    }

    public void RequestBanner_lf()
    {
        Load(ref customBannerView_lf, customBannerId_lf, HandleOnAdLoaded_lf, HandleOnAdFailedToLoad_lf);
        showingBanner_lf = true;
    }

    public void HandleOnAdLoaded_hf(object? sender, EventArgs args) => AdmobBanner.ShowIfCurrent(sender, customBannerView_hf);

    public void HandleOnAdLoaded_mf(object? sender, EventArgs args) => AdmobBanner.ShowIfCurrent(sender, customBannerView_mf);

    public void HandleOnAdLoaded_lf(object? sender, EventArgs args) => AdmobBanner.ShowIfCurrent(sender, customBannerView_lf);

    public void HandleOnAdFailedToLoad_hf(object? sender, AdErrorEventArgs args)
    {
        if (sender == customBannerView_hf)
        {
            RequestBanner_mf();
        }
    }

    public void HandleOnAdFailedToLoad_mf(object? sender, AdErrorEventArgs args)
    {
        if (sender == customBannerView_mf)
        {
            RequestBanner_lf();
        }
    }

    public void HandleOnAdFailedToLoad_lf(object? sender, AdErrorEventArgs args)
    {
        if (sender == customBannerView_lf)
        {
            RequestBanner_hf();
        }
    }

    /// <summary>Puts a new view in the tier's slot before it starts loading, as the interstitial does.</summary>
    private void Load(ref BannerView? slot, string adUnitId, EventHandler<EventArgs> loaded, EventHandler<AdErrorEventArgs> failed)
    {
        AdSlot.Release(slot);
        var view = OutsideServices.Of(World).MobileAds.CreateBannerView(TestAds ? MobileAdsSdk.TestBannerUnitId : adUnitId, AdSize.MediumRectangle, AdPosition.TopLeft);
        slot = view;
        view.OnAdLoaded += loaded;
        view.OnAdFailedToLoad += failed;
        view.LoadAd(new AdRequest.Builder().Build());
    }
}
