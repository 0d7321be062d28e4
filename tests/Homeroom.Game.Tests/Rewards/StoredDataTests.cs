using Homeroom.Engine.Diagnostics;
using Homeroom.Game.Flow;
using Homeroom.Game.Rewards;

namespace Homeroom.Game.Tests.Rewards;

/// <summary>A store edited by hand: the calendar keeps going, and says once what it made of it.</summary>
[Collection("Scenes")]
public sealed class StoredDataTests
{
    [Theory]
    [InlineData("yesterday")]
    [InlineData("")]
    [InlineData("2026-03-01T09:00:00")]
    [InlineData("13/45/2026 09:00:00")]
    public void A_claim_time_that_is_no_date_counts_as_no_claim_made_yet(string text)
    {
        using var game = new RewardsHost(store =>
        {
            store.SetString(StoreKeys.RewardClaimDatetime, text);
            store.SetInt(StoreKeys.NextRewardIndex, 3);
        });
        game.Host.RunSeconds(3 * game.Calendar.checkForRewardDelay);

        Assert.True(game.LooksReady);
        Assert.Equal([4], game.PressableDays());
        Assert.Single(game.Host.LogLines, l => l.Level == LogLevel.Error);
        Assert.True(game.Host.LogContains($"Stored \"Reward_Claim_Datetime\" = \"{text}\" is not a date and time; taking it as no claim made yet."));

        game.Host.Click(RewardsHost.Claim);
        game.WaitForCheck();
        Assert.Equal("03/02/2026 09:00:00", game.Store.GetString(StoreKeys.RewardClaimDatetime));
        Assert.False(game.LooksReady);
        Assert.Single(game.Host.LogLines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void A_countdown_target_that_is_no_date_shows_no_countdown_until_the_next_claim()
    {
        using var game = new RewardsHost(store =>
        {
            RewardsHost.ClaimedBefore(TimeSpan.FromHours(1), 1)(store);
            store.SetString(StoreKeys.NextRewardDatetime, "tomorrow 9am");
        });
        game.Host.RunSeconds(3 * game.Calendar.checkForRewardDelay);

        Assert.False(game.LooksReady);
        Assert.Equal("Next Reward: soon", game.TimerText);
        Assert.True(game.Host.LogContains("Stored \"NextReward_Datetime\" = \"tomorrow 9am\" is not a date and time; showing no countdown."));

        game.Advance(TimeSpan.FromHours(22));
        game.WaitForCheck();
        game.Host.Click(RewardsHost.Claim);
        Assert.Equal("Next Reward: 23:59:59", game.TimerText);
        Assert.Single(game.Host.LogLines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(99)]
    public void A_day_index_outside_the_calendar_starts_at_day_1(int index)
    {
        using var game = new RewardsHost(RewardsHost.ClaimedBefore(TimeSpan.FromDays(2), index));

        Assert.Equal([1], game.PressableDays());
        Assert.True(game.Host.LogContains($"Stored \"Next_Reward_Index\" = {index} is not one of the 7 calendar days; starting at the first day."));

        game.Host.Click(RewardsHost.Claim);
        Assert.Equal(400, game.Store.GetInt("Cash"));
        Assert.Equal(1, game.Store.GetInt(StoreKeys.NextRewardIndex));
        Assert.Single(game.Host.LogLines, l => l.Level == LogLevel.Error);
    }
}
