using System.Numerics;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// A fourteenth level, added the way a new level is added: a build method made of the builder's
/// calls (limits, a page, an opening, a short walk out of the school gate ending at a finish point)
/// and one row in the level table. Nothing else is told about it, so if any part of the game still
/// counted the levels itself, this level would be missing a piece and the player could not finish it.
/// </summary>
[Collection("Scenes")]
public sealed class AddedLevelTests
{
    private const int Added = 13;

    private static readonly Vector3 Spawn = Places.SchoolGate + new Vector3(0f, 0f, -3f);

    private static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 120f, cash: 50)
            .Instructions("One more walk: out of the school gate to the pavement.")
            .SpawnAt(Spawn, yawDegrees: 0f)
            .Opening(3f,
                Shot.At(Places.SchoolGate + new Vector3(0f, 6f, -12f)).Looking(Places.SchoolGate),
                Shot.At(Places.SchoolGate + new Vector3(6f, 3f, 6f)).Looking(Spawn));
        var finish = level.FinishOnFoot(level.Checkpoints, Places.SchoolGate + new Vector3(-4f, 0f, 3f));
        level.Walk(finish.GameObject, Places.SchoolGate + new Vector3(0f, 0f, 2.5f));
        return level;
    }

    private static readonly LevelFacts Row = new("One more walk", "the school gate", Build) { Outfit = LevelOutfit.UniformAndStoredOutfit };

    private static void AddLevel(HeadlessHost host)
    {
        Assert.Equal(Added, LevelTable.Of(host.World).Add(Row));
        host.World.Store.SetInt(StoreKeys.LevelClearedCount, Added);
    }

    [Fact]
    public void A_level_added_through_the_table_is_built_opened_walked_and_paid_and_the_day_starts_over_after_it()
    {
        using var run = new GamePlayRun(Added, AddLevel);
        Assert.Equal(Added, run.Game.selectedLevel);
        Assert.Equal(Added + 1, run.Game.Levels.Count);
        Assert.Equal(Added + 1, run.Game.level_Manager.Count);
        Assert.Equal("Level13", run.Game.Levels[Added].Name);
        Assert.True(run.Game.Levels[Added].ActiveSelf);
        Assert.False(run.Game.Levels[LevelTable.Day.Count - 1].ActiveSelf);

        run.StartWalking();
        Assert.Equal(Spawn.X, run.GirlPosition.X, 0.5f);
        var bot = new LevelBot(run);
        Assert.True(bot.PlayUntilComplete(run.Level.Timer), $"The added level was not completed; the girl is at {run.GirlPosition}, spots shown: {string.Join(", ", bot.ShownSpots().Select(s => s.Name))}.");
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(Added + 1, run.Host.World.Store.GetInt(StoreKeys.LevelClearedCount));
        Assert.Equal(50, run.Host.World.Store.GetInt(StoreKeys.Cash));

        // It is the world's last level now: its next button shows the end-of-day card, whose Next starts the day over.
        run.Host.Click("Level_Complete_Panel_Next");
        Assert.True(run.Game.End_Of_Day_Panel!.ActiveInHierarchy);
        Assert.Contains("Cash now: 50", run.Game.End_Of_Day_Text!.Text, StringComparison.Ordinal);
        run.Host.Click("End_Of_Day_Panel_New day");
        Assert.Equal(0, run.Host.World.Store.GetInt(StoreKeys.SelectedLevel));
        Assert.Equal(0, run.Host.World.Store.GetInt(StoreKeys.LevelClearedCount));
    }

    [Fact]
    public void Without_the_row_the_same_stored_number_is_no_level_and_the_day_still_ends_after_level_12()
    {
        using var run = new GamePlayRun(Added);
        Assert.Equal(0, run.Game.selectedLevel);
        Assert.Equal(LevelTable.Day.Count, run.Game.Levels.Count);
        Assert.True(LevelTable.Of(run.Host.World).IsLast(12));
    }
}
