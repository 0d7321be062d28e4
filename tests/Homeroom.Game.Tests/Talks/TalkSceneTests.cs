/*
 * Starts a level's talk by walking her into its trigger, presses Talk_Next through it, and checks
 * the lines, the camera shots and the state the talk leaves behind. Most tests go through
 * StartTalk, which needs StartWalking to have run and returns the talk with its first line up.
 * From there a talk of n lines shows its last line after n - 1 presses and ends on press n, so
 * loops that finish a talk count from 0 and those that stay inside it count from 1. What the end
 * does depends on the level: level 11 gives walking back, level 4 completes the level.
 */
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Menu;
using Homeroom.Game.Talks;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Walking;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Talks;

[Collection("Scenes")]
public sealed class TalkSceneTests
{
    /// <summary>The shot of each line of a seven-line talk, as the three camera tables give them.</summary>
    public static TheoryData<int, int[], string> Tables => new()
    {
        { 11, [0, 1, 2, 1, 0, 1, 2], "1ndddd--" },
        { 4, [0, 0, 0, 0, 1, 0, 1], "2ndddd" },
        { 6, [0, 0, 1, 0, 0, 1, 0], "2ndddd--" },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_press_of_next_shows_the_next_line_with_its_camera_shot(int level, int[] shots, string logLine)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        var talk = StartTalk(run);
        // One shot for each line, so the loop below covers the whole talk.
        Assert.Equal(shots.Length, talk.Instructions.Count);
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.False(run.Game.ThirdPerson_Camera!.ActiveSelf);
        Assert.True(run.Level.Animated_Girl!.GameObject.ActiveSelf);

        for (var line = 0; line < shots.Length; line++)
        {
            if (line > 0)
            {
                run.Host.Click("Talk_Next");
            }

            Assert.Equal(talk.Instructions[line], run.Host.LabelText("Talk_Text"));
            Assert.Equal(shots[line], talk.anim!.GetInteger("Value"));
            run.Host.RunSeconds(0.8f);
            Assert.Equal($"Shot_{shots[line]}", talk.anim.CurrentStateName);
        }

        // The log line is written for the first line and again at each press, even where the shot
        // stays the same: level 4 opens with shot 0 four times, yet all seven lines are counted.
        Assert.Equal(shots.Length, run.Host.LogLines.Count(l => l.Text == logLine));
        Assert.True(run.Game.Talking_Panel!.ActiveSelf);
    }

    [Fact]
    public void The_camera_glides_to_a_new_place_when_the_shot_changes()
    {
        using var run = new GamePlayRun(11);
        run.StartWalking();
        var talk = StartTalk(run);
        // Lets the camera settle in the first shot, so the distance measured below comes from the
        // change from shot 0 to shot 1.
        run.Host.RunSeconds(1f);
        var first = talk.Transform.Position;
        run.Host.Click("Talk_Next");
        run.Host.RunSeconds(1f);

        Assert.True(System.Numerics.Vector3.Distance(first, talk.Transform.Position) > 3f);
    }

    [Fact]
    public void After_the_last_line_walking_resumes_and_the_next_guidance_shows()
    {
        using var run = new GamePlayRun(11);
        run.StartWalking();
        var talk = StartTalk(run);
        // As many presses as lines: the last of them finds no further line and ends the talk.
        for (var i = 0; i < talk.Instructions.Count; i++)
        {
            run.Host.Click("Talk_Next");
        }

        Assert.False(run.Game.Talking_Panel!.ActiveSelf);
        Assert.False(talk.GameObject.ActiveSelf);
        // The line counter is back at its start once the talk is over.
        Assert.Equal(0, talk.counter);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
        Assert.True(run.Game.ThirdPerson_Camera!.ActiveSelf);
        Assert.True(run.Game.ThirdpersonCanvas!.ActiveSelf);
        Assert.False(run.Level.Animated_Girl!.GameObject.ActiveSelf);
        Assert.True(talk.Directions!.ActiveInHierarchy);
        // ActiveInHierarchy also requires the parents to be on, so the next chain is really in
        // view and not merely switched on under a hidden holder.
        Assert.True(run.Chain("To_Gate")[0].GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void The_principals_last_line_completes_level_4_and_keeps_her_office_in_view()
    {
        using var run = new GamePlayRun(4, h => h.World.Store.SetInt("Level_Cleared_Count", 4));
        run.StartWalking();
        var talk = StartTalk(run);
        for (var i = 0; i < talk.Instructions.Count; i++)
        {
            run.Host.Click("Talk_Next");
        }

        Assert.False(run.Game.Talking_Panel!.ActiveSelf);
        // Unlike in level 11, the talk's object stays on and she stays hidden, which keeps the
        // office shot up until the completion panel comes. That panel is still off right after the
        // last press and is up 2 s later.
        Assert.True(talk.GameObject.ActiveSelf);
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.False(run.Game.Level_Complete_Panel!.ActiveSelf);
        run.Host.RunSeconds(2f);
        Assert.True(run.Game.Level_Complete_Panel.ActiveSelf);
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
    }

    [Fact]
    public void In_the_quarrel_every_line_shows_the_canteen_checkpoints_again()
    {
        using var run = new GamePlayRun(6);
        run.StartWalking();
        var talk = StartTalk(run);
        var canteen = talk.CanteenCheckPoints!;
        Assert.True(canteen.ActiveSelf);
        for (var i = 1; i < talk.Instructions.Count; i++)
        {
            // Hidden by hand before each press, so finding them on again proves that this very
            // press showed them and that they were not left over from an earlier line.
            canteen.SetActive(false);
            run.Host.Click("Talk_Next");
            Assert.True(canteen.ActiveSelf);
        }
    }

    [Fact]
    public void Mums_talk_in_level_1_finds_her_in_her_uniform()
    {
        using var run = new GamePlayRun(1);
        run.StartWalking();
        run.Host.Step();
        var girl = PlayerHandler.instance!;
        Assert.True(girl.Cloths[0].ActiveSelf);
        // Swaps the chains by hand instead of walking the first one. StartTalk is no use here,
        // since it walks Checkpoints and this talk is reached through To_Mum.
        run.Host.Find("Level01/Directions/Checkpoints").SetActive(false);
        run.Host.Find("Level01/Directions/To_Mum").SetActive(true);
        run.Enter(run.Chain("To_Mum")[0].GameObject);
        run.Enter(Trigger(run).GameObject);

        Assert.True(run.Game.Talking_Panel!.ActiveSelf);

        Assert.False(girl.Cloths[0].ActiveSelf);
        Assert.True(girl.Cloths[1].ActiveSelf);
    }

    [Fact]
    public void A_talk_without_lines_ends_as_it_starts()
    {
        using var run = new GamePlayRun(11);
        run.StartWalking();
        var trigger = Trigger(run);
        // The lines must go before she enters the trigger, because the talk starts on entry. With
        // none to show it also ends there, without a press, and still leads on to To_Gate.
        trigger.TalkingCamera!.GetComponent<TalkScene_Script>()!.Instructions.Clear();
        run.Enter(run.Chain("Checkpoints")[0].GameObject);
        run.Enter(trigger.GameObject);

        Assert.False(run.Game.Talking_Panel!.ActiveSelf);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
        Assert.True(run.Chain("To_Gate")[0].GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// Fails if the level has no talk trigger or more than one. Inactive ones are searched too,
    /// because a trigger can be hidden until the chain reaches it.
    /// </summary>
    private static TriggerTalkScene Trigger(GamePlayRun run) =>
        Assert.Single(run.Game.Levels[run.Game.selectedLevel].GetComponentsInChildren<TriggerTalkScene>(includeInactive: true));

    /// <summary>Walks the level's chain up to its talk spot and into it; the talk's first line is up.</summary>
    internal static TalkScene_Script StartTalk(GamePlayRun run)
    {
        var trigger = Trigger(run);
        // The filter is evaluated lazily, one checkpoint at a time: entering one shows the next,
        // which then passes the test when its turn comes. Collecting the matches into a list
        // beforehand would miss those still hidden at the start. The checkpoint leading to the
        // trigger is taken in either case.
        foreach (var checkpoint in run.Chain("Checkpoints").Where(c => c.GameObject.ActiveInHierarchy || c.NextCheckPoint == trigger.GameObject))
        {
            run.Enter(checkpoint.GameObject);
        }

        // Covers a chain that did not show the trigger by itself; a hidden one would not react to
        // her.
        if (!trigger.GameObject.ActiveInHierarchy)
        {
            trigger.GameObject.SetActive(true);
        }

        run.Enter(trigger.GameObject);
        Assert.False(trigger.GameObject.ActiveSelf);
        Assert.False(trigger.Directions!.ActiveSelf);
        Assert.True(run.Game.Talking_Panel!.ActiveSelf);
        return trigger.TalkingCamera!.GetComponent<TalkScene_Script>()!;
    }
}
