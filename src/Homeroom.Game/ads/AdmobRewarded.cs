/*
 * Loads rewarded ads tier by tier and shows the highest one that is ready. A show call either
 * presents a loaded ad or only starts a load, whose success raises the tier's flag for a later
 * call. Failures move the request down a tier and from low back to high, while closing an ad
 * lowers its flag and requests the high tier. Load, failure and close events count only when they
 * come from the slot's latest ad.
 */
using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>
/// The rewarded ad, served from three tiers like the interstitial. The earned reward is
/// only written to the log: the game grants nothing for it.
/// </summary>
public sealed class AdmobRewarded : Behaviour
{
    private readonly AdTier<RewardedAd> lf = new();
    private readonly AdTier<RewardedAd> mf = new();
    private readonly AdTier<RewardedAd> hf = new();
    public string rewardedId_lf = "";
    public string rewardedId_mf = "";
    public string rewardedId_hf = "";
    public bool TestAds;

    /// <summary>Shows the best loaded tier; with none loaded, starts loading the high tier.</summary>
    public void ShowRewardedVideo()
    {
        if (AdTier<RewardedAd>.FirstRaised(hf, mf, lf) is { } best)
        {
            // The flag stays up while the ad is shown; the close handler or a new request for this
            // tier lowers it.
            best.Ad?.Show();
        }
        else
        {
            // Nothing appears from this call: a filled load only raises a flag, so the ad needs
            // another call to be shown.
            RequestRewardedVideoAd_hf();
        }
    }

    public void RequestRewardedVideoAd_hf() =>
        Request(hf, rewardedId_hf, HandleRewardedAdLoaded_hf, HandleRewardedAdFailedToLoad_hf, HandleUserEarnedReward_hf, HandleRewardedAdClosed_hf);

    public void RequestRewardedVideoAd_mf() =>
        Request(mf, rewardedId_mf, HandleRewardedAdLoaded_mf, HandleRewardedAdFailedToLoad_mf, HandleUserEarnedReward_mf, HandleRewardedAdClosed_mf);

    public void RequestRewardedVideoAd_lf() =>
        Request(lf, rewardedId_lf, HandleRewardedAdLoaded_lf, HandleRewardedAdFailedToLoad_lf, HandleUserEarnedReward_lf, HandleRewardedAdClosed_lf);

    public void HandleRewardedAdLoaded_hf(object? sender, EventArgs args) => hf.RaiseIfCurrent(sender);

    public void HandleRewardedAdLoaded_mf(object? sender, EventArgs args) => mf.RaiseIfCurrent(sender);

    public void HandleRewardedAdLoaded_lf(object? sender, EventArgs args) => lf.RaiseIfCurrent(sender);

    public void HandleRewardedAdFailedToLoad_hf(object? sender, AdErrorEventArgs args) => hf.IfCurrent(sender, RequestRewardedVideoAd_mf);

    public void HandleRewardedAdFailedToLoad_mf(object? sender, AdErrorEventArgs args) => mf.IfCurrent(sender, RequestRewardedVideoAd_lf);

    public void HandleRewardedAdFailedToLoad_lf(object? sender, AdErrorEventArgs args) => lf.IfCurrent(sender, RequestRewardedVideoAd_hf);

    public void HandleRewardedAdClosed_hf(object? sender, EventArgs args) => hf.IfCurrent(sender, () => Closed(hf));

    public void HandleRewardedAdClosed_mf(object? sender, EventArgs args) => mf.IfCurrent(sender, () => Closed(mf));

    public void HandleRewardedAdClosed_lf(object? sender, EventArgs args) => lf.IfCurrent(sender, () => Closed(lf));

    /// <summary>
    /// Rewards are logged without checking that the sender is the tier's latest ad, unlike the
    /// other events.
    /// </summary>
    public void HandleUserEarnedReward_hf(object? sender, RewardEventArgs args) => LogReward(args);

    public void HandleUserEarnedReward_mf(object? sender, RewardEventArgs args) => LogReward(args);

    public void HandleUserEarnedReward_lf(object? sender, RewardEventArgs args) => LogReward(args);

    private void LogReward(RewardEventArgs reward) =>
        Log.Info("HandleRewardedAdRewarded event received for " + reward.Amount + " " + reward.Type);

    /// <summary>Unlike the interstitial, a closed rewarded ad is not destroyed; the chain starts again at the top.</summary>
    private void Closed(AdTier<RewardedAd> tier)
    {
        // The request below resets only the high tier's flag. After a medium ad closes, its own
        // flag must drop here, or the next show call could pick the spent ad.
        tier.Flag = false;
        // The closed ad stays in its slot until that tier is requested again, when loading the
        // slot destroys it unless it is still on screen.
        RequestRewardedVideoAd_hf();
    }

    private void Request(
        AdTier<RewardedAd> tier,
        string adUnitId,
        EventHandler<EventArgs> loaded,
        EventHandler<AdErrorEventArgs> failed,
        EventHandler<RewardEventArgs> earned,
        EventHandler<EventArgs> closed)
    {
        // Must come before the load: an answer that arrives at once raises the flag, and lowering
        // it afterwards would hide a ready ad.
        tier.Flag = false;
        tier.Load(
            () => OutsideServices.Of(World).MobileAds.CreateRewardedAd(TestAds ? MobileAdsSdk.TestRewardedUnitId : adUnitId),
            ad =>
            {
                ad.OnAdLoaded += loaded;
                ad.OnAdFailedToLoad += failed;
                ad.OnUserEarnedReward += earned;
                ad.OnAdClosed += closed;
            });
    }
}
