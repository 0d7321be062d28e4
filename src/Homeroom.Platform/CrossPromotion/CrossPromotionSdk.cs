namespace Homeroom.Platform.CrossPromotion;

/// <summary>The simulated cross-promotion SDK: one interstitial view that promotes the game's own content.</summary>
public sealed class CrossPromotionSdk
{
    private readonly CrossPromoInterstitialView view;

    internal CrossPromotionSdk(OutsideServices services)
    {
        view = new CrossPromoInterstitialView(services);
    }

    /// <summary>False simulates an SDK that has not made its view (as before its own start-up).</summary>
    public bool HasInterstitialView { get; set; } = true;

    /// <summary>The SDK's interstitial view, or null when it has none.</summary>
    public CrossPromoInterstitialView? Interstitial => HasInterstitialView ? view : null;
}
