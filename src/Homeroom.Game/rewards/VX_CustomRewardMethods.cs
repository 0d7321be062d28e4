using Homeroom.Engine.Core;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Rewards;

/// <summary>
/// Turns a claimed calendar day into stored value: the day's amount is added to the integer key
/// named here. The calendar calls a grant before it moves on, so the day read is the one claimed.
/// For a cash day to show on the menu and add to the level payouts its key must be "Cash".
/// </summary>
public sealed class VX_CustomRewardMethods : Behaviour
{
    public string cashRewardID = StoreKeys.Cash;
    public string diamondRewardID = StoreKeys.Diamonds;

    public void GiveCashReward() => AddClaimedAmount(cashRewardID);

    public void GiveDiamondReward() => AddClaimedAmount(diamondRewardID);

    /// <summary>A special day changes no stored value.</summary>
    public void GiveSpecialReward()
    {
    }

    private void AddClaimedAmount(string key)
    {
        var day = VX_DailyRewards.instance?.CurrentDay;
        if (day is null)
        {
            return;
        }

        World.Store.AddInt(key, day.rewardValue);
    }
}
