/*
 * Checks what a claim pays, into which stored balance, and that it pays only once. Some tests
 * prepare the store before the host starts, and others alter a day's button before the first frame
 * so that the calendar shows the changed values. Each claim is then judged by the balances and by
 * the next day index, which moves on even when the reward changes no balance.
 */
using Homeroom.Game.Flow;
using Homeroom.Game.Rewards;

namespace Homeroom.Game.Tests.Rewards;

[Collection("Scenes")]
public sealed class GrantTests
{
    /// <summary>
    /// The index counts from zero, so 2 is day 3 with 5 diamonds, 4 is day 5 with 10 and 5 is day 6
    /// with 400 cash. A before of -1 leaves the key unset, and the claim then counts from zero.
    /// </summary>
    [Theory]
    [InlineData(2, "Diamonds", -1, 5)]
    [InlineData(4, "Diamonds", 7, 17)]
    [InlineData(5, "Cash", 300, 700)]
    public void After_missed_days_the_claim_grants_the_day_that_comes_next_into_its_key(int index, string key, int before, int after)
    {
        using var game = new RewardsHost(store =>
        {
            // ClaimedBefore returns a setup action, which is run first so that the balances set
            // after it stand.
            RewardsHost.ClaimedBefore(TimeSpan.FromDays(5), index)(store);
            store.SetInt("Default", 0);
            store.SetInt("Cash", 300);
            if (before >= 0)
            {
                store.SetInt(key, before);
            }
        });
        // Five days have gone by, but only the next day in order is offered; missed days neither
        // add up nor get skipped.
        Assert.Equal([index + 1], game.PressableDays());

        game.Host.Click(RewardsHost.Claim);

        Assert.Equal(after, game.Store.GetInt(key));
        // A diamond reward must leave cash at its 300.
        Assert.Equal(key == "Cash" ? after : 300, game.Store.GetInt("Cash"));
        Assert.Equal(index + 1, game.Store.GetInt(StoreKeys.NextRewardIndex));
    }

    [Fact]
    public void A_special_day_shows_its_amount_and_star_and_its_claim_changes_no_balance()
    {
        using var game = new RewardsHost(beforeFirstFrame: g =>
        {
            var day = g.DayButton(1).GetComponent<VX_DailyRewardButton>()!;
            day._reward = _Reward.Special;
            day.rewardValue = 3;
        });
        game.Host.Step();
        var special = game.DayButton(1).GetComponent<VX_DailyRewardButton>()!;
        Assert.Equal("Special: 3", special.rewardText!.Text);
        Assert.Equal(game.Calendar.iconSpecialSprite, special.rewardIcon!.Icon);

        game.Host.Click(RewardsHost.Claim);

        Assert.Equal(300, game.Store.GetInt("Cash"));
        Assert.False(game.Store.HasKey("Diamonds"));
        // The calendar moves on to day 2 although nothing was paid.
        Assert.Equal(1, game.Store.GetInt(StoreKeys.NextRewardIndex));
    }

    [Fact]
    public void A_day_outside_day_1_to_7_keeps_the_scene_day_label_but_shows_its_reward()
    {
        // 9 lies outside the named days, and "Bonus" is set beforehand so that a label left alone
        // can be told from one rewritten.
        using var game = new RewardsHost(beforeFirstFrame: g =>
        {
            var day = g.DayButton(2).GetComponent<VX_DailyRewardButton>()!;
            day.rewardDay = (RewardDay)9;
            day.dayText!.Text = "Bonus";
        });
        game.Host.Step();

        var day = game.DayButton(2).GetComponent<VX_DailyRewardButton>()!;
        Assert.Equal("Bonus", day.dayText!.Text);
        Assert.Equal("Cash: 150", day.rewardText!.Text);
    }

    [Fact]
    public void A_claim_pressed_twice_in_the_same_moment_grants_once()
    {
        using var game = new RewardsHost();
        var input = game.Host.World.Input;

        // Enter holds the claim button down while the pointer clicks it; both let go in one frame.
        input.SetKey(Engine.Input.Key.Enter, true);
        game.Host.Step();
        game.Host.Press(RewardsHost.Claim);
        input.SetKey(Engine.Input.Key.Enter, false);
        input.SetPointer(Engine.Input.PointerButton.Left, false);
        game.Host.Step();
        // One grant gives 300 + 100; a second would have made it 500 or more.
        Assert.Equal(400, game.Store.GetInt("Cash"));

        // Two bindings of the claim firing together: the second finds no reward ready.
        game.Calendar.ClaimReward();
        // The presses above already took day 1, so neither of these direct calls finds a reward,
        // and the balance and index stay put.
        game.Calendar.ClaimReward();
        Assert.Equal(400, game.Store.GetInt("Cash"));
        Assert.Equal(1, game.Store.GetInt(StoreKeys.NextRewardIndex));
        Assert.True(game.Host.LogContains("Daily reward: no reward is ready; the claim is ignored."));
    }
}
