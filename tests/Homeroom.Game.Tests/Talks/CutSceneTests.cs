/*
 * Plays two scripted scenes in a headless run and checks what is shown at each step. The canteen
 * lunch of level 6 is driven by walking into checkpoints and then ends by itself, completing the
 * level. The teacher's talk of levels 5 and 10 is driven by clicks on Talk_Next and ends by
 * turning to the quiz.
 */
using Homeroom.Engine.Audio;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;

namespace Homeroom.Game.Tests.Talks;

[Collection("Scenes")]
public sealed class CutSceneTests
{
    [Fact]
    public void Sitting_down_in_the_canteen_plays_the_laughing_scene_whose_end_completes_level_6()
    {
        using var run = new GamePlayRun(6, h => h.World.Store.SetInt("Level_Cleared_Count", 6));
        run.StartWalking();
        var lunch = run.Chain("CanteenCheckPoints");
        // The test skips the talk that comes before lunch, so it switches on the chain's parent
        // itself: under an inactive parent the checkpoints would not be active in the hierarchy.
        lunch[0].ParentDirection!.SetActive(true);
        run.Enter(lunch[0].GameObject);
        // Counted after the first checkpoint and just before the last, so the one extra laugh
        // below belongs to sitting down.
        var laughs = run.Host.World.Audio.PlayCount("Laugh");

        run.Enter(lunch[^1].GameObject);

        var girl = run.Level.Animated_Girl!;
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.True(lunch[^1].Girls!.ActiveSelf);
        Assert.True(lunch[^1].Camera!.ActiveSelf);
        Assert.True(girl.GameObject.ActiveSelf);
        Assert.True(girl.GetBool("laugh"));
        Assert.True(girl.GetComponent<AudioSource>()!.Enabled);
        Assert.Equal(laughs + 1, run.Host.World.Audio.PlayCount("Laugh"));

        Assert.True(run.Host.RunUntil(() => run.Game.Level_Complete_Panel!.ActiveSelf, maxSeconds: 10f));
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void The_quiz_teachers_talk_runs_under_the_pages_and_its_end_turns_to_the_quiz(int level)
    {
        using var run = new GamePlayRun(level);
        run.WatchOpening();
        run.Host.Step();
        var talk = run.Level.script!;
        Assert.True(run.Game.Talking_Panel!.ActiveSelf);
        Assert.Equal(talk.Instructions[0], run.Host.LabelText("Talk_Text"));

        // The pages lie over the talk, so their Next is the one a player reaches.
        run.StartWalking();
        Assert.Equal(talk.Instructions[0], run.Host.LabelText("Talk_Text"));
        // The first line is already up, so a talk of n lines takes n - 1 presses to reach its
        // last.
        for (var i = 1; i < talk.Instructions.Count; i++)
        {
            run.Host.Click("Talk_Next");
            Assert.Equal(talk.Instructions[i], run.Host.LabelText("Talk_Text"));
        }

        // One press past the last line closes the talk; the timer is not yet running then.
        run.Host.Click("Talk_Next");
        Assert.False(run.Game.Talking_Panel.ActiveSelf);
        Assert.True(run.Game.Data_Container_!.TurnBackBtn!.ActiveSelf);
        Assert.False(run.Level.SceneObjects!.ActiveSelf);
        Assert.False(run.Game.timerIsRunning);
    }
}
