using Homeroom.Game.Flow;

namespace Homeroom.Game.Rewards;

/// <summary>The claim of the day that is ready.</summary>
public sealed partial class VX_DailyRewards
{
    /// <summary>
    /// Stores the claim and the countdown's target, grants the day and moves the calendar on. A claim
    /// while no reward is ready (a second press in the same moment, from the day button and the claim
    /// button together, say) grants nothing; nor does one whose target would pass the calendar's
    /// last date (a clock set to the year 9999), which stores nothing at all.
    /// </summary>
    public void ClaimReward()
    {
        if (!isRewardReady)
        {
            Log.Info("Daily reward: no reward is ready; the claim is ignored.");
            return;
        }

        // Both texts are made before anything is stored: a claim stores all of its values or none.
        var claimed = Now;
        var target = Now;
        if (target > DateTime.MaxValue.AddDays(-1))
        {
            Log.Error($"Daily reward: the clock reads {RewardTimeText.Format(target)}, less than a day before the calendar's last date; nothing is claimed.");
            return;
        }

        var store = World.Store;
        store.SetString(StoreKeys.RewardClaimDatetime, RewardTimeText.Format(claimed));
        store.SetString(StoreKeys.NextRewardDatetime, RewardTimeText.Format(target.AddDays(1)));
        hasNextRewardTime = RewardTimeText.TryParse(store.GetString(StoreKeys.NextRewardDatetime), out NextRewardTime);

        if (nextRewardIndex >= 0 && nextRewardIndex < rewardsButton.Length)
        {
            SetDayLook(rewardsButton[nextRewardIndex], ready: false);
        }

        switch (CurrentDay?._reward)
        {
            case _Reward.Cash:
                rewardMethods?.GiveCashReward();
                break;
            case _Reward.Diamond:
                rewardMethods?.GiveDiamondReward();
                break;
            case _Reward.Special:
                rewardMethods?.GiveSpecialReward();
                break;
        }

        nextRewardIndex = nextRewardIndex < rewardsButton.Length - 1 ? nextRewardIndex + 1 : 0;
        store.SetInt(StoreKeys.NextRewardIndex, nextRewardIndex);

        isRewardReady = false;
        DeactivateReward();
    }
}
