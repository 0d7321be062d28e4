/*
 * Adds only the kind passed to the ad screen; loading, showing once and closing run in the base
 * classes.
 */
using Homeroom.Platform.Screen;

namespace Homeroom.Platform.Ads;

/// <summary>A full-screen ad shown between screens.</summary>
public sealed class InterstitialAd : FullScreenMobileAd
{
    internal InterstitialAd(MobileAdsSdk sdk, string adUnitId)
        : base(sdk, adUnitId)
    {
    }

    private protected override FullScreenAdKind Kind => FullScreenAdKind.Interstitial;
}
