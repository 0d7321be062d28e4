using Homeroom.Platform.Screen;

namespace Homeroom.Platform.CrossPromotion;

/// <summary>
/// The cross-promotion interstitial. It shows at most once per <see cref="CoolDownSeconds"/>
/// of real time, unless asked to ignore the cool-down, and only while promotions are available.
/// </summary>
public sealed class CrossPromoInterstitialView
{
    private readonly OutsideServices services;
    private double? lastShownAt;

    internal CrossPromoInterstitialView(OutsideServices services)
    {
        this.services = services;
    }

    /// <summary>A rewarded promotion asks the player to watch to the end.</summary>
    public bool RewardedMode { get; set; }

    public float CoolDownSeconds { get; set; } = 60f;

    /// <summary>False when the SDK has no promotion to show.</summary>
    public bool PromotionsAvailable { get; set; } = true;

    public int ShowCount { get; private set; }

    /// <summary>The rewarded mode of the latest promotion put on screen.</summary>
    public bool? LastShownRewarded { get; private set; }

    /// <summary>Shows a promotion if one is available and the cool-down allows; true if it went up.</summary>
    public bool Show(bool ignoreCoolDown)
    {
        var now = services.World.Time.RealtimeAsDouble;
        if (!PromotionsAvailable || (!ignoreCoolDown && lastShownAt is { } last && now - last < CoolDownSeconds))
        {
            return false;
        }

        lastShownAt = now;
        ShowCount++;
        LastShownRewarded = RewardedMode;
        services.Screen.Open(FullScreenAdKind.CrossPromotion, services.Screen.NextHouseAd(), RewardedMode ? "cross-promo/rewarded" : "cross-promo", static _ => { });
        return true;
    }
}
