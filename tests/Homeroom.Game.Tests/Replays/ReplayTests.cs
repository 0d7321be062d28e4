/*
 * Records a run as text, reads it back and plays it into fresh worlds, then compares written
 * descriptions of the end state. Both tests go through Play, which builds a headless world, runs
 * the replay to its end and disposes of it. Scene singletons are static and shared by the worlds
 * in this process, so they must be cleared between runs.
 */
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Replays;
using Homeroom.Game.Ads;
using Homeroom.Game.Rewards;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Rewards;
using Microsoft.Extensions.Time.Testing;

namespace Homeroom.Game.Tests.Replays;

/// <summary>A recorded run played back: the same input, frame times and clock give the same end.</summary>
[Collection("Scenes")]
public sealed class ReplayTests
{
    /// <summary>
    /// These levels take different branches of BotPlaythrough.PlayToCompletion: the morning game,
    /// basketball and the surprise test.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_level_played_by_the_bot_and_recorded_replays_to_the_same_final_state_every_time(int level)
    {
        var (replay, recorded) = BotPlaythrough.Record(level);

        var first = Play(replay);
        // Playing the same replay twice shows that the first playback leaves nothing behind that
        // alters the next.
        var second = Play(replay);

        // The bot's run starts with the cleared count set to the level, so clearing level 7 must
        // leave 8.
        Assert.Contains($"  Level_Cleared_Count = {level + 1}\n", recorded, StringComparison.Ordinal);
        Assert.Equal(recorded, first.State);
        Assert.Equal(recorded, second.State);
        Assert.True(first.Completed, "The replay did not end at the completion panel.");
        Assert.True(second.Completed);
    }

    [Fact]
    public void A_replay_claims_the_reward_on_the_day_it_was_recorded_whatever_the_day_it_is_played()
    {
        AdsManager.instance = null;
        VX_DailyRewards.instance = null;
        var recordedClock = new FakeTimeProvider(new DateTimeOffset(RewardsHost.StartTime, TimeSpan.Zero));
        string recorded;
        var file = new StringWriter();
        using (var host = new HeadlessHost(GameScenes.Register))
        {
            Clock.Of(host.World).Provider = recordedClock;
            // Recording starts before the scene does. The recorder is disposed ahead of the host
            // when the block ends, and the text is read only after that.
            using var recorder = CalendarReplay.Record(host.World, MainMenuScene.Name, file);
            host.Start(MainMenuScene.Name);
            host.Step();
            host.Click(RewardsHost.Claim);
            recordedClock.Advance(TimeSpan.FromHours(2));
            host.Step(3);
            Assert.Equal("Next Reward: 21:59:59", host.LabelText(RewardsHost.Timer));
            recorded = ReplayReport.Describe(host.World);
        }

        var replay = Replay.Read(new StringReader(file.ToString()));
        Assert.NotEmpty(replay.ClockReadings);
        // Play is given no fake clock, so the matching claim date has to come from the replay's
        // own clock readings.
        Assert.Equal(recorded, Play(replay).State);
        Assert.Contains($"  {Homeroom.Game.Flow.StoreKeys.RewardClaimDatetime} = \"03/02/2026 09:00:00\"\n", recorded, StringComparison.Ordinal);
    }

    /// <summary>Plays the replay in a fresh world, headless, as the game's --replay --headless does.</summary>
    private static (string State, bool Completed) Play(Replay replay)
    {
        using var played = new HeadlessReplay(replay, GameScenes.Register);
        played.Player.PlayToEnd();
        // Read this before the using disposes of the world, because disposal sets the singleton to
        // null. A run without a GameManager counts as not completed.
        var completed = Homeroom.Game.Flow.GameManager.instance?.Level_Complete_Panel?.ActiveSelf ?? false;
        return (ReplayReport.Describe(played.World), completed);
    }
}
