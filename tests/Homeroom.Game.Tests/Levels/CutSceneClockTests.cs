using Homeroom.Engine.Animation;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// The countdown and the scenes in the middle of a level: it waits while a cut scene plays (the
/// player cannot act in one) and runs on while she reads a talk (she presses Next when she likes).
/// </summary>
[Collection("Scenes")]
public sealed class CutSceneClockTests
{
    /// <summary>Every level whose walk leads into a cut scene, and the cut scene.</summary>
    public static TheoryData<int, string> CutScenes => new()
    {
        { 6, "Canteen_Cinematic" },
        { 7, "BasketBall_Cinematic" },
    };

    [Fact]
    public void The_table_names_every_level_with_a_cut_scene_in_its_walk()
    {
        using var run = new GamePlayRun(0);
        var levels = run.Game.level_Manager
            .Select((level, index) => (index, names: level.Cut_Scenes.Select(s => s.GameObject.Name).ToList()))
            .Where(l => l.names.Count > 0)
            .SelectMany(l => l.names.Select(name => (l.index, name)))
            .ToList();

        Assert.Equal(CutScenes.Select(row => ((int)row[0], (string)row[1])), levels);
    }

    [Theory]
    [MemberData(nameof(CutScenes))]
    public void With_a_second_left_as_the_cut_scene_starts_the_clock_waits_for_its_end_and_the_level_is_not_lost(int level, string name)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        run.StartWalking();
        var scene = run.Host.Find(name);
        var clip = scene.GetComponent<Animator>()!;
        Assert.True(new LevelBot(run).PlayUntil(() => scene.ActiveInHierarchy, 150f), "The walk did not reach the cut scene.");

        // She made it with a second to spare: the scene takes longer than that.
        run.Game.timeRemaining = 1f;
        var shown = run.Game.timeText!.Text;
        var frames = 0;
        while (scene.ActiveInHierarchy && !clip.StateFinished && frames < 60 * 20)
        {
            run.Host.Step();
            frames++;
            Assert.Equal(1f, run.Game.timeRemaining);
            Assert.Equal(shown, run.Game.timeText.Text);
            Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf, $"The level was lost {frames} frames into {name}.");
        }

        Assert.True(frames > 60, $"{name} ended after {frames} frames.");
        Assert.True(clip.StateFinished || !scene.ActiveInHierarchy, $"{name} did not end.");
        run.Host.Step(2);
        if (level == 6)
        {
            // The canteen scene's end wins the level; the clock never runs out.
            Assert.True(run.Host.RunUntil(() => run.Game.Level_Complete_Panel!.ActiveSelf, 3f));
            Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
        }
        else
        {
            // The basketball game begins, and its time is the player's again.
            Assert.True(run.Game.BasketBall_Panel!.ActiveInHierarchy);
            Assert.True(run.Game.timerIsRunning);
            run.Host.RunSeconds(0.5f);
            Assert.InRange(run.Game.timeRemaining, 0.45f, 0.55f);
        }

        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    [InlineData(11)]
    public void While_she_reads_a_talk_the_clock_runs(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        TalkRun.WalkToTheTalk(run);
        var panel = run.Game.Talking_Panel!;
        var before = run.Game.timeRemaining;
        run.Host.RunSeconds(3f);

        Assert.True(panel.ActiveInHierarchy);
        Assert.InRange(before - run.Game.timeRemaining, 2.95f, 3.05f);
    }
}
