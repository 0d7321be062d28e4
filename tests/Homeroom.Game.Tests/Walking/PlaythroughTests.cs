using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>The levels that need no mini-game, played start to finish by a scripted player.</summary>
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

        Assert.True(bot.PlayUntilComplete(run.Level.Timer), $"Level {level} was not completed; the girl is at {run.GirlPosition}, spots shown: {string.Join(", ", bot.ShownSpots().Select(s => s.Name))}.");
        Assert.True(bot.Seconds < run.Level.Timer * 0.6f, $"Level {level} took {bot.Seconds:0} s of its {run.Level.Timer:0} s.");
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(level + 1, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }
}
