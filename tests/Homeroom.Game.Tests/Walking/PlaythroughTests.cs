/*
 * Drives levels from start to finish with a LevelBot inside a GamePlayRun. Each test builds its
 * own run, calls StartWalking, then creates the bot and lets it play until a condition holds or a
 * time limit passes. The bot gathers its seconds and framing results while it plays, so they are
 * read only afterwards. The brushing test uses one bot for two stretches and sets up the scene
 * between them by hand.
 */
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>The levels a scripted player finishes from start to end (the swim included), and the way to the mini-games of levels 0 and 1.</summary>
[Collection("Scenes")]
public sealed class PlaythroughTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(9)]
    [InlineData(11)]
    [InlineData(12)]
    public void A_player_following_the_glow_finishes_the_level_well_within_its_time(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        run.StartWalking();
        var bot = new LevelBot(run);

        // The limit here is the level's full timer, so a slow finish still completes and is
        // reported by the next check: with a 100 s timer, 70 s passes here and fails there.
        Assert.True(bot.PlayUntilComplete(run.Level.Timer), $"Level {level} was not completed; the girl is at {run.GirlPosition}, spots shown: {string.Join(", ", bot.ShownSpots().Select(s => s.Name))}.");
        Assert.True(bot.Seconds < run.Level.Timer * 0.6f, $"Level {level} took {bot.Seconds:0} s of its {run.Level.Timer:0} s.");
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
        // The count was stored as the level's own number, so one clear must raise it by exactly
        // one: 4 becomes 5.
        Assert.Equal(level + 1, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
        // An empty fault list proves nothing if no framing was checked, so a minimum number of
        // checks is required first.
        Assert.True(bot.FramingChecks > 3, "The walk was never framed.");
        Assert.True(bot.FramingFaults.Count == 0, $"Level {level}: {string.Join("; ", bot.FramingFaults)}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_following_the_glow_reaches_the_mini_game_of_levels_0_and_1(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var bot = new LevelBot(run);

        Assert.True(bot.PlayUntil(() => run.Level.Animated_Girl!.GameObject.ActiveSelf, run.Level.Timer / 3f), $"The girl stopped at {run.GirlPosition}.");
        // The walking girl must be hidden once the animated one shows, or two of her would be
        // active together.
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.Empty(bot.ShownSpots());
        Assert.True(bot.FramingChecks > 0, "The walk was never framed.");
        Assert.True(bot.FramingFaults.Count == 0, $"Level {level}: {string.Join("; ", bot.FramingFaults)}");
    }

    [Fact]
    public void After_brushing_level_1_goes_on_through_her_uniform_and_mums_talk_to_the_drive_to_school()
    {
        using var run = new GamePlayRun(1, h => h.World.Store.SetInt("Level_Cleared_Count", 1));
        run.StartWalking();
        var bot = new LevelBot(run);
        // Her walking body going inactive marks the arrival at the brushing, which this test does
        // not play.
        Assert.True(bot.PlayUntil(() => !run.Game.Player_Girl!.ActiveSelf, 30f));

        // What the end of the brushing does: she walks again and the outfit trigger shows.
        run.Game.ThirdpersonCanvas!.SetActive(true);
        run.Game.Player_Girl!.SetActive(true);
        run.Game.ThirdPerson_Camera!.SetActive(true);
        run.Level.Animated_Girl!.GameObject.SetActive(false);
        run.Host.Find("Level01/Cloth_Trigger").SetActive(true);

        Assert.True(bot.PlayUntilComplete(run.Level.Timer * 0.6f), $"Level 1 was not completed; the girl is at {run.GirlPosition}.");
        Assert.True(Homeroom.Game.Menu.PlayerHandler.instance!.Cloths[1].ActiveSelf);
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }
}
