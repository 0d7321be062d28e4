using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Minigames.Cheat;

/// <summary>Level 8 from its start: the walk to her desk, then the test won by cheating only while the teacher looks away.</summary>
[Collection("Scenes")]
public sealed class SurpriseTestPlaythroughTests
{
    [Fact]
    public void A_player_who_cheats_only_while_the_teacher_looks_away_passes_the_test()
    {
        using var test = new SurpriseTestRun(seated: false);
        var walker = new LevelBot(test.Run);
        Assert.True(walker.PlayUntil(() => test.Data.Surprise_Panel!.ActiveInHierarchy, 30f), $"She did not reach her desk; she is at {test.Run.GirlPosition}.");

        // A careful player first watches the teacher turn round once, then cheats whenever it is safe.
        var player = new CautiousCheater(test);
        Assert.True(test.WaitForWatch(12f));
        Assert.True(player.PlayUntil(() => test.Completed, test.Run.Level.Timer * 0.6f - walker.Seconds - 12f), $"The bar stands at {test.Bar.Value}.");

        Assert.True(player.LetGoes >= 1, "She never had to let go for the teacher.");
        Assert.Equal(0, player.HeldWhileWatched);
        Assert.False(test.Caught);
        Assert.False(test.Failed);
        Assert.Equal(9, test.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(test.Run.Level.Cash_Value, test.Host.World.Store.GetInt("Cash"));
    }

    [Fact]
    public void A_player_who_holds_on_while_the_teacher_watches_is_caught_and_fails()
    {
        using var test = new SurpriseTestRun(seated: false);
        var walker = new LevelBot(test.Run);
        Assert.True(walker.PlayUntil(() => test.Data.Surprise_Panel!.ActiveInHierarchy, 30f));

        // Waits for the red mark, then reaches for the notes anyway.
        Assert.True(test.Host.RunUntil(() => test.Teacher.Stop_Object!.ActiveSelf, 8f));
        test.Host.Press("Cheat_Button");
        Assert.True(test.Host.RunUntil(() => test.Failed, 15f));

        Assert.True(test.Caught);
        Assert.False(test.Completed);
        Assert.Equal(8, test.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(0, test.Host.World.Store.GetInt("Cash"));
    }
}
