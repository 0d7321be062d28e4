/*
 * Follows the daily reward from a fresh install through claims, waiting and the return to day 1,
 * using a clock the tests set. A claim pays out, stores its time, a target 24 hours later and the
 * next zero-based day index. The countdown is rebuilt from the clock each frame, but readiness
 * changes only at a periodic check that runs on game time and needs 23 hours since the claim.
 * Tests therefore advance the clock first and wait for a check before expecting a new reward.
 */
using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Rewards;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Rewards;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters because the scenes keep
/// static singletons.
/// </summary>
[Collection("Scenes")]
public sealed class CalendarTests
{
    [Fact]
    public void A_fresh_install_opens_the_calendar_with_only_day_1_ready_and_the_scene_countdown_text()
    {
        using var game = new RewardsHost();
        game.Host.Step();

        Assert.True(game.PanelShown);
        Assert.True(game.LooksReady);
        Assert.Equal([1], game.PressableDays());
        // A day's text follows its button's state: the normal colour when it can be pressed, the
        // disabled colour otherwise.
        Assert.Equal(game.DayButton(1).NormalColor, game.DayButton(1).GetComponent<VX_DailyRewardButton>()!.dayText!.Color);
        Assert.Equal(game.DayButton(2).DisabledColor, game.DayButton(2).GetComponent<VX_DailyRewardButton>()!.rewardText!.Color);
        // With no claim stored there is no target to count down to, so the scene's own text stays.
        Assert.Equal("Next Reward: soon", game.TimerText);
        // Each entry joins the day label, the reward text and the icon name: "Day 1", "Cash: 100"
        // and "cash".
        Assert.Equal(
            ["Day 1 Cash: 100 cash", "Day 2 Cash: 150 cash", "Day 3 Diamond: 5 diamond", "Day 4 Cash: 250 cash",
             "Day 5 Diamond: 10 diamond", "Day 6 Cash: 400 cash", "Day 7 Cash: 1000 cash"],
            Enumerable.Range(1, 7).Select(d =>
            {
                var day = game.DayButton(d).GetComponent<VX_DailyRewardButton>()!;
                return $"{day.dayText!.Text} {day.rewardText!.Text} {day.rewardIcon!.Icon}";
            }));
        // Opening the calendar stores no claim; only claiming does.
        Assert.False(game.Store.HasKey(StoreKeys.RewardClaimDatetime));
    }

    public static TheoryData<string> ClaimPresses => new() { "claim button", "day tile", "Enter key" };

    [Theory]
    [MemberData(nameof(ClaimPresses))]
    public void Claiming_day_1_pays_its_cash_on_the_menu_and_stores_the_claim_the_target_and_the_next_day(string press)
    {
        using var game = new RewardsHost();
        switch (press)
        {
            case "claim button":
                game.Host.Click(RewardsHost.Claim);
                break;
            case "day tile":
                game.Host.Click(RewardsHost.Day(1));
                break;
            default:
                game.Host.PressKey(Key.Enter);
                game.Host.Step();
                break;
        }

        // The balance starts at 300 and day 1 adds 100.
        Assert.Equal(400, game.Store.GetInt("Cash"));
        Assert.Equal("400", game.Host.LabelText(RewardsHost.CashLabel));
        Assert.Equal("03/02/2026 09:00:00", game.Store.GetString(StoreKeys.RewardClaimDatetime));
        // The stored target is a full 24 hours after the claim, though the reward can be taken an
        // hour sooner.
        Assert.Equal("03/03/2026 09:00:00", game.Store.GetString(StoreKeys.NextRewardDatetime));
        // The index counts from zero, so 1 means day 2 comes next.
        Assert.Equal(1, game.Store.GetInt(StoreKeys.NextRewardIndex));
        Assert.False(game.LooksReady);
        Assert.True(game.PanelShown);
        Assert.Empty(game.PressableDays());
        Assert.Equal(game.DayButton(1).DisabledColor, game.DayButton(1).GetComponent<VX_DailyRewardButton>()!.dayText!.Color);
        Assert.Equal("Next Reward: 23:59:59", game.TimerText);
    }

    [Fact]
    public void The_next_day_waits_at_22_h_59_min_and_is_ready_at_the_first_check_after_23_h_reopening_the_panel()
    {
        using var game = new RewardsHost();
        game.Host.Click(RewardsHost.Claim);
        // The panel is closed here so that its reopening by the check can be seen later.
        game.Host.Click(RewardsHost.Card + "/Close_Button");
        Assert.False(game.PanelShown);

        game.Advance(new TimeSpan(22, 59, 0));
        game.WaitForCheck();
        Assert.False(game.LooksReady);
        Assert.False(game.PanelShown);
        Assert.Empty(game.PressableDays());
        // With 22:59:00 gone, 01:01:00 is left of the 24 hours, and the text reads a second lower.
        Assert.Equal("Next Reward: 01:00:59", game.TimerText);

        game.Advance(TimeSpan.FromMinutes(1));
        // The 23 hours are now complete, yet nothing changes until the next check, which must come
        // within its delay plus a small margin.
        Assert.False(game.LooksReady);
        Assert.True(game.Host.RunUntil(() => game.LooksReady, game.Calendar.checkForRewardDelay + 0.05f));
        Assert.True(game.PanelShown);
        Assert.Equal([2], game.PressableDays());
        // The countdown still aims at the 24-hour target, so a ready reward shows about an hour
        // left.
        Assert.Equal("Next Reward: 00:59:59", game.TimerText);

        game.Host.Click(RewardsHost.Claim);
        Assert.Equal(550, game.Store.GetInt("Cash"));
        Assert.Equal(2, game.Store.GetInt(StoreKeys.NextRewardIndex));
    }

    /// <summary>
    /// The text is 24 hours less the time passed, with whole days and the sign dropped. After
    /// 26:10:00 the remainder is -02:10:00 and shows as 02:10:00. With the clock set back 01:10:00
    /// it is just under 25:10:00 and shows as 01:09:59. Readiness is separate and needs 23 hours to
    /// have passed.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "23:59:59", false)]
    [InlineData(1, 30, 15, "22:29:44", false)]
    [InlineData(23, 59, 59, "00:00:00", true)]
    [InlineData(26, 10, 0, "02:10:00", true)]
    [InlineData(-1, -10, 0, "01:09:59", false)]
    public void The_countdown_is_rebuilt_every_frame_as_hours_within_the_day_without_a_sign(int hours, int minutes, int seconds, string shown, bool ready)
    {
        using var game = new RewardsHost();
        game.Host.Click(RewardsHost.Claim);

        game.Advance(new TimeSpan(hours, minutes, seconds));
        Assert.Equal("Next Reward: " + shown, game.TimerText);

        game.WaitForCheck();
        Assert.Equal(ready, game.LooksReady);
    }

    [Fact]
    public void The_countdown_runs_on_while_game_time_stands_still_but_the_check_waits()
    {
        using var game = new RewardsHost();
        game.Host.Click(RewardsHost.Claim);
        game.Host.World.Time.TimeScale = 0f;

        game.Advance(TimeSpan.FromHours(23));
        Assert.Equal("Next Reward: 00:59:59", game.TimerText);
        // The check's delay counts game time, so no number of frames brings it round while the
        // time scale is zero.
        game.Host.Step(600);
        Assert.False(game.LooksReady);

        game.Host.World.Time.TimeScale = 1f;
        game.WaitForCheck();
        Assert.True(game.LooksReady);
    }

    [Fact]
    public void After_the_last_day_the_calendar_starts_again_at_day_1()
    {
        // Index 6 is day 7, the last one, and two days are more than enough for it to be ready.
        using var game = new RewardsHost(RewardsHost.ClaimedBefore(TimeSpan.FromDays(2), nextIndex: 6));
        Assert.Equal([7], game.PressableDays());

        game.Host.Click(RewardsHost.Claim);
        Assert.Equal(1300, game.Store.GetInt("Cash"));
        // The index wraps to zero after day 7 rather than going on to 7.
        Assert.Equal(0, game.Store.GetInt(StoreKeys.NextRewardIndex));

        game.Advance(TimeSpan.FromHours(23));
        game.WaitForCheck();
        Assert.Equal([1], game.PressableDays());
        game.Host.Click(RewardsHost.Day(1));
        Assert.Equal(1400, game.Store.GetInt("Cash"));
        Assert.Equal(1, game.Store.GetInt(StoreKeys.NextRewardIndex));
    }

    [Fact]
    public void A_claim_on_the_calendars_last_day_stores_nothing_and_grants_nothing()
    {
        using var game = new RewardsHost();
        // A target 24 hours after this moment would pass the largest date DateTime can hold, so
        // the claim has to be refused before anything is stored or paid.
        game.Time.SetUtcNow(new DateTimeOffset(9999, 12, 31, 12, 0, 0, TimeSpan.Zero));
        var cash = game.Store.GetInt("Cash");

        game.Host.Click(RewardsHost.Claim);

        Assert.False(game.Store.HasKey(StoreKeys.RewardClaimDatetime));
        Assert.False(game.Store.HasKey(StoreKeys.NextRewardDatetime));
        Assert.False(game.Store.HasKey(StoreKeys.NextRewardIndex));
        Assert.Equal(cash, game.Store.GetInt("Cash"));
        // The refused claim leaves the reward ready and day 1 pressable.
        Assert.True(game.LooksReady);
        Assert.Equal([1], game.PressableDays());
        Assert.Contains(game.Host.LogLines, l => l.Text.StartsWith("Daily reward: the clock reads 12/31/9999", StringComparison.Ordinal));
    }
}
