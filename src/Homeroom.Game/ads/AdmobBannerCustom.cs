/*
 * Requests a medium rectangle from the high tier and falls back to medium, low and then high again
 * as loads fail. Each tier slot keeps its latest view and a flag raised by the request itself,
 * which is what the destroy call goes by. Size and corner are fixed in the request, unlike the
 * standard banner's selectable position.
 */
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
    private readonly AdTier<BannerView> lf = new();
    private readonly AdTier<BannerView> mf = new();
    private readonly AdTier<BannerView> hf = new();
    public bool TestAds;

    public void ShowCustomBanner() => RequestBanner_hf();

    /// <summary>
    /// Acts on raised tiers only, so it does nothing before the first request or when called twice
    /// in a row.
    /// </summary>
    public void DestroyCustomBanner() => AdTier<BannerView>.DestroyRaised(hf, mf, lf);

    public void RequestBanner_hf() => Request(hf, customBannerId_hf, HandleOnAdLoaded_hf, HandleOnAdFailedToLoad_hf);

    public void RequestBanner_mf() => Request(mf, customBannerId_mf, HandleOnAdLoaded_mf, HandleOnAdFailedToLoad_mf);

    public void RequestBanner_lf() => Request(lf, customBannerId_lf, HandleOnAdLoaded_lf, HandleOnAdFailedToLoad_lf);

    /// <summary>
    /// Shares the standard banner's check: the view is shown only if it is still the latest one in
    /// its slot.
    /// </summary>
    public void HandleOnAdLoaded_hf(object? sender, EventArgs args) => AdmobBanner.ShowIfCurrent(sender, hf);

    public void HandleOnAdLoaded_mf(object? sender, EventArgs args) => AdmobBanner.ShowIfCurrent(sender, mf);

    public void HandleOnAdLoaded_lf(object? sender, EventArgs args) => AdmobBanner.ShowIfCurrent(sender, lf);

    public void HandleOnAdFailedToLoad_hf(object? sender, AdErrorEventArgs args) => hf.IfCurrent(sender, RequestBanner_mf);

    public void HandleOnAdFailedToLoad_mf(object? sender, AdErrorEventArgs args) => mf.IfCurrent(sender, RequestBanner_lf);

    public void HandleOnAdFailedToLoad_lf(object? sender, AdErrorEventArgs args) => lf.IfCurrent(sender, RequestBanner_hf);

    private void Request(AdTier<BannerView> tier, string adUnitId, EventHandler<EventArgs> loaded, EventHandler<AdErrorEventArgs> failed)
    {
        // The slot runs the second callback before it starts the load, so both handlers are
        // attached even if the answer comes at once.
        tier.Load(
            () => OutsideServices.Of(World).MobileAds.CreateBannerView(TestAds ? MobileAdsSdk.TestBannerUnitId : adUnitId, AdSize.MediumRectangle, AdPosition.TopLeft),
            view =>
            {
                view.OnAdLoaded += loaded;
                view.OnAdFailedToLoad += failed;
            });
        // Set whether or not the load fills; after a high-tier failure both the high and medium
        // flags are up, and both views get destroyed.
        tier.Flag = true;
    }
}
