using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Rewards;

/// <summary>
/// One day of the reward calendar, on the day's button: what it grants and how much, and the
/// labels that say so. The calendar reads the kind and amount on a claim and colours the labels.
/// </summary>
public sealed class VX_DailyRewardButton : Behaviour
{
    public _Reward _reward;
    public RewardDay rewardDay;
    public int rewardValue;
    public UiImage? rewardIcon;
    public Label? rewardText;
    public Label? dayText;

    /// <summary>Shown on a day of this round of the calendar that has been claimed.</summary>
    public GameObject? claimedMark;

    protected override void Start() => UpdateButtonUI();

    /// <summary>Writes the day and the reward on the button once; the labels are not refreshed later.</summary>
    public void UpdateButtonUI()
    {
        if (dayText is not null && rewardDay is >= RewardDay.Day1 and <= RewardDay.Day7)
        {
            dayText.Text = "Day " + ((int)rewardDay + 1).ToString(CultureInfo.InvariantCulture);
        }

        var calendar = VX_DailyRewards.instance;
        var (caption, icon) = _reward switch
        {
            _Reward.Cash => ("Cash: ", calendar?.iconCashSprite),
            _Reward.Diamond => ("Diamond: ", calendar?.iconDiamondSprite),
            _Reward.Special => ("Special: ", calendar?.iconSpecialSprite),
            _ => ((string?)null, (string?)null),
        };
        if (caption is null)
        {
            return;
        }

        if (rewardText is not null)
        {
            rewardText.Text = caption + rewardValue.ToString(CultureInfo.InvariantCulture);
        }

        if (rewardIcon is not null)
        {
            rewardIcon.Icon = icon;
        }
    }
}
