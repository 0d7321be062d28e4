using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>
/// One price tier of a tiered ad unit: the ad of the tier's latest request and the unit's one flag
/// for it (loaded, for the full-screen kinds; showing, for the banners). A unit names its three
/// tiers once; its public, contract-named fields and handlers read and write them here.
/// </summary>
internal sealed class AdTier<TAd>
    where TAd : MobileAd
{
    public TAd? Ad { get; set; }

    public bool Flag { get; set; }

    /// <summary>The first tier, high to low, whose flag is raised; none when no flag is.</summary>
    public static AdTier<TAd>? FirstRaised(AdTier<TAd> high, AdTier<TAd> medium, AdTier<TAd> low) =>
        high.Flag ? high : medium.Flag ? medium : low.Flag ? low : null;

    /// <summary>
    /// Destroys, high to low, the ad of each tier whose flag is raised, then lowers all three
    /// flags: a banner whose high tier failed and whose medium tier loaded holds two views.
    /// </summary>
    public static void DestroyRaised(AdTier<TAd> high, AdTier<TAd> medium, AdTier<TAd> low)
    {
        foreach (var tier in (ReadOnlySpan<AdTier<TAd>>)[high, medium, low])
        {
            if (tier.Flag)
            {
                tier.Ad?.Destroy();
            }
        }

        high.Flag = medium.Flag = low.Flag = false;
    }

    /// <summary>
    /// Puts a new ad in the slot before it starts loading, so an answer that comes at once still
    /// finds its ad in the slot. The replaced ad is released unless the player is looking at it: a
    /// replaced banner would otherwise stay on screen with nothing left to remove it, and a replaced
    /// ad's late answer would start a second fall-back chain beside the new one.
    /// </summary>
    public void Load(Func<TAd> create, Action<TAd> subscribe)
    {
        if (Ad is not null && Ad.State != AdState.OnScreen)
        {
            Ad.Destroy();
        }

        var ad = create();
        Ad = ad;
        subscribe(ad);
        ad.LoadAd(new AdRequest.Builder().Build());
    }

    /// <summary>Whether an event came from this tier's latest ad; a replaced ad's answers are ignored.</summary>
    public bool IsCurrent(object? sender) => ReferenceEquals(sender, Ad);

    /// <summary>Raises the flag when the event is the latest ad's.</summary>
    public void RaiseIfCurrent(object? sender)
    {
        if (IsCurrent(sender))
        {
            Flag = true;
        }
    }

    /// <summary>Runs the next step of the chain when the event is the latest ad's.</summary>
    public void IfCurrent(object? sender, Action then)
    {
        if (IsCurrent(sender))
        {
            then();
        }
    }
}
