/*
 * Lets BasketballBot play level 7 and checks both the win and its margin: under 60% of the level's
 * time and at most six shots. The stored progress and cash are read afterwards.
 */
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>Level 7 from its start, as a player plays it: the walk, the cut scene, aiming by the line and shooting.</summary>
[Collection("Scenes")]
public sealed class BasketballPlaythroughTests
{
    [Fact]
    public void A_player_walks_to_the_court_aims_by_the_line_and_scores_five_well_within_the_time()
    {
        // With 7 already cleared, completing level 7 moves the count to 8, as checked at the end.
        using var run = new GamePlayRun(7, h => h.World.Store.SetInt("Level_Cleared_Count", 7));
        run.StartWalking();
        var bot = new BasketballBot(run);

        Assert.True(bot.PlayUntilComplete(run.Level.Timer), $"Level 7 was not completed; the girl is at {run.GirlPosition}, {bot.Shots} shots taken.");
        Assert.True(bot.Seconds < run.Level.Timer * 0.6f, $"Level 7 took {bot.Seconds:0} s of its {run.Level.Timer:0} s.");
        // Five baskets need five shots, so this allows one miss.
        Assert.True(bot.Shots <= 6, $"{bot.Shots} shots for five baskets.");
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(8, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }
}
