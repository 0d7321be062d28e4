/*
 * Asks for banner views one price tier at a time and puts each on screen once it has filled.
 * Showing starts by clearing earlier tiers, then requests the high tier; a failed load hands over
 * to medium, then low, then high again. Three tier slots hold the views and their flags, and the
 * public view and showing properties read and write those same slots. Events from a view that has
 * since been replaced in its slot are ignored.
 */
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
    private readonly AdTier<BannerView> lf = new();
    private readonly AdTier<BannerView> mf = new();
    private readonly AdTier<BannerView> hf = new();
    public bool TestAds;
    public bool TopCenter;
    public bool TopLeft;
    public bool TopRight;
    public bool BottomCenter;
    public bool BottomRight;
    public bool BottomLeft;

    public BannerView? bannerView_lf { get => lf.Ad; set => lf.Ad = value; }

    public BannerView? bannerView_mf { get => mf.Ad; set => mf.Ad = value; }

    public BannerView? bannerView_hf { get => hf.Ad; set => hf.Ad = value; }

    /// <summary>
    /// Lowering this flag by hand makes DestroyBanner pass over the tier's view, because only
    /// raised tiers are destroyed.
    /// </summary>
    public bool showingBanner_lf { get => lf.Flag; set => lf.Flag = value; }

    public bool showingBanner_mf { get => mf.Flag; set => mf.Flag = value; }

    public bool showingBanner_hf { get => hf.Flag; set => hf.Flag = value; }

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
        // A request replaces only the view in its own slot. If the high tier had failed and the
        // medium one filled, requesting high alone would leave the medium view on screen.
        DestroyBanner();
        RequestBanner_hf();
    }

    /// <summary>
    /// Flags drop but the slots keep their references, so a second call in a row destroys nothing.
    /// </summary>
    public void DestroyBanner() => AdTier<BannerView>.DestroyRaised(hf, mf, lf);

    public void RequestBanner_hf() => Request(hf, bannerId_hf, HandleOnAdLoaded_hf, HandleOnAdFailedToLoad_hf);

    public void RequestBanner_mf() => Request(mf, bannerId_mf, HandleOnAdLoaded_mf, HandleOnAdFailedToLoad_mf);

    public void RequestBanner_lf() => Request(lf, bannerId_lf, HandleOnAdLoaded_lf, HandleOnAdFailedToLoad_lf);

    public void HandleOnAdLoaded_hf(object? sender, EventArgs args) => ShowIfCurrent(sender, hf);

    public void HandleOnAdLoaded_mf(object? sender, EventArgs args) => ShowIfCurrent(sender, mf);

    public void HandleOnAdLoaded_lf(object? sender, EventArgs args) => ShowIfCurrent(sender, lf);

    public void HandleOnAdFailedToLoad_hf(object? sender, AdErrorEventArgs args) => hf.IfCurrent(sender, RequestBanner_mf);

    public void HandleOnAdFailedToLoad_mf(object? sender, AdErrorEventArgs args) => mf.IfCurrent(sender, RequestBanner_lf);

    /// <summary>
    /// Closes the circle: while loads keep failing, the requests go high, medium, low, high.
    /// </summary>
    public void HandleOnAdFailedToLoad_lf(object? sender, AdErrorEventArgs args) => lf.IfCurrent(sender, RequestBanner_hf);

    /// <summary>A banner goes on screen as soon as its view has filled.</summary>
    internal static void ShowIfCurrent(object? sender, AdTier<BannerView> tier) => tier.IfCurrent(sender, () => tier.Ad?.Show());

    private void Request(AdTier<BannerView> tier, string adUnitId, EventHandler<EventArgs> loaded, EventHandler<AdErrorEventArgs> failed)
    {
        // Test id and position are read as the view is created, so changing them later affects
        // only the next request.
        tier.Load(
            () => OutsideServices.Of(World).MobileAds.CreateBannerView(TestAds ? MobileAdsSdk.TestBannerUnitId : adUnitId, AdSize.Banner, RequestedPosition),
            view =>
            {
                view.OnAdLoaded += loaded;
                view.OnAdFailedToLoad += failed;
            });
        // Raised without waiting for the answer, so that DestroyBanner also reaches a view that is
        // still loading.
        tier.Flag = true;
    }
}
