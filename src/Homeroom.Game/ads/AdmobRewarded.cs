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
    private RewardedAd? rewardedAd_lf;
    private RewardedAd? rewardedAd_mf;
    private RewardedAd? rewardedAd_hf;
    private bool adisLoaded_hf;
    private bool adisLoaded_mf;
    private bool adisLoaded_lf;
    public string rewardedId_lf = "";
    public string rewardedId_mf = "";
    public string rewardedId_hf = "";
    public bool TestAds;

    /// <summary>Shows the best loaded tier; with none loaded, starts loading the high tier.</summary>
    public void ShowRewardedVideo()
    {
        if (adisLoaded_hf)
        {
            rewardedAd_hf?.Show();
        }
        else if (adisLoaded_mf)
        {
            rewardedAd_mf?.Show();
        }
        else if (adisLoaded_lf)
        {
            rewardedAd_lf?.Show();
        }
        else
        {
            RequestRewardedVideoAd_hf();
        }
    }

    public void RequestRewardedVideoAd_hf()
    {
        adisLoaded_hf = false;
        Load(ref rewardedAd_hf, rewardedId_hf, HandleRewardedAdLoaded_hf, HandleRewardedAdFailedToLoad_hf, HandleUserEarnedReward_hf, HandleRewardedAdClosed_hf);
    }

    public void RequestRewardedVideoAd_mf()
    {
        adisLoaded_mf = false;
        Load(ref rewardedAd_mf, rewardedId_mf, HandleRewardedAdLoaded_mf, HandleRewardedAdFailedToLoad_mf, HandleUserEarnedReward_mf, HandleRewardedAdClosed_mf);
    }

    public void RequestRewardedVideoAd_lf()
    {
        adisLoaded_lf = false;
        Load(ref rewardedAd_lf, rewardedId_lf, HandleRewardedAdLoaded_lf, HandleRewardedAdFailedToLoad_lf, HandleUserEarnedReward_lf, HandleRewardedAdClosed_lf);
    }

    public void HandleRewardedAdLoaded_hf(object? sender, EventArgs args)
    {
        if (sender == rewardedAd_hf)
        {
            adisLoaded_hf = true;
        }
    }

    public void HandleRewardedAdLoaded_mf(object? sender, EventArgs args)
    {
        if (sender == rewardedAd_mf)
        {
            adisLoaded_mf = true;
        }
    }

    public void HandleRewardedAdLoaded_lf(object? sender, EventArgs args)
    {
        if (sender == rewardedAd_lf)
        {
            adisLoaded_lf = true;
        }
    }

    public void HandleRewardedAdFailedToLoad_hf(object? sender, AdErrorEventArgs args)
    {
        if (sender == rewardedAd_hf)
        {
            RequestRewardedVideoAd_mf();
        }
    }

    public void HandleRewardedAdFailedToLoad_mf(object? sender, AdErrorEventArgs args)
    {
        if (sender == rewardedAd_mf)
        {
            RequestRewardedVideoAd_lf();
        }
    }

    public void HandleRewardedAdFailedToLoad_lf(object? sender, AdErrorEventArgs args)
    {
        if (sender == rewardedAd_lf)
        {
            RequestRewardedVideoAd_hf();
        }
    }

    public void HandleRewardedAdClosed_hf(object? sender, EventArgs args)
    {
        if (sender == rewardedAd_hf)
        {
            adisLoaded_hf = false;
            RequestRewardedVideoAd_hf();
        }
    }

    public void HandleRewardedAdClosed_mf(object? sender, EventArgs args)
    {
        if (sender == rewardedAd_mf)
        {
            adisLoaded_mf = false;
            RequestRewardedVideoAd_hf();
        }
    }

    public void HandleRewardedAdClosed_lf(object? sender, EventArgs args)
    {
        if (sender == rewardedAd_lf)
        {
            adisLoaded_lf = false;
            RequestRewardedVideoAd_hf();
        }
    }

    public void HandleUserEarnedReward_hf(object? sender, RewardEventArgs args) => LogReward(args);

    public void HandleUserEarnedReward_mf(object? sender, RewardEventArgs args) => LogReward(args);

    public void HandleUserEarnedReward_lf(object? sender, RewardEventArgs args) => LogReward(args);

    private void LogReward(RewardEventArgs reward) =>
        Log.Info("HandleRewardedAdRewarded event received for " + reward.Amount + " " + reward.Type);

    /// <summary>Puts a new ad in the tier's slot before it starts loading, as the interstitial does.</summary>
    private void Load(
        ref RewardedAd? slot,
        string adUnitId,
        EventHandler<EventArgs> loaded,
        EventHandler<AdErrorEventArgs> failed,
        EventHandler<RewardEventArgs> earned,
        EventHandler<EventArgs> closed)
    {
        AdSlot.Release(slot);
        var ad = OutsideServices.Of(World).MobileAds.CreateRewardedAd(TestAds ? MobileAdsSdk.TestRewardedUnitId : adUnitId);
        slot = ad;
        ad.OnAdLoaded += loaded;
        ad.OnAdFailedToLoad += failed;
        ad.OnUserEarnedReward += earned;
        ad.OnAdClosed += closed;
        ad.LoadAd(new AdRequest.Builder().Build());
    }
}
