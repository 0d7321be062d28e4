/*
 * Plays levels 0 and 1 through to the completion panel and checks the time taken, the stored
 * progress and the cash; a second test checks that the hold panels leave room for an ad banner. In
 * the playthrough MorningRun's bot walks to the panel, the loop holds whichever button is shown
 * until the game object switches off, and the bot then walks on to the end. Level 1 has an extra
 * stop at Mum's talk, where the girl's place, clothes and pose are examined.
 */
using System.Numerics;
using Homeroom.Engine.UI;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Minigames.Exercise;

/// <summary>Levels 0 and 1 from their start to the completion panel, as a player plays them; and their panels' place on screen.</summary>
[Collection("Scenes")]
public sealed class MorningPlaythroughTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_walks_holds_the_shown_buttons_and_finishes_the_level_well_within_its_time(int level)
    {
        using var morning = new MorningRun(level).ReachGame();
        var run = morning.Run;
        var frames = 0;
        // The guard ends the loop after ten buttons if the game does not close, so a stuck panel
        // fails the later checks and does not hang the run.
        for (var guard = 0; morning.Game.GameObject.ActiveSelf && guard < 10; guard++)
        {
            // Single throws unless exactly one button is shown, so this also checks that the
            // player is offered one choice at a time.
            var shown = morning.Game.GameObject.GetComponentsInChildren<Button>().Single(b => b.IsShown);
            morning.Finish(shown.GameObject.Name);
            // These frames are stepped on the host and not by the bot, so they are counted here
            // and added to the bot's seconds below. One button costs 286 + 1 = 287 frames, about
            // 4.8 s at 1/60 s a frame.
            frames += MorningRun.FramesToFill + 1;
        }

        if (level == 1)
        {
            // In Mum's talk the girl stands by Mum, dressed for school, her toothbrush put away.
            Assert.True(morning.Bot.PlayUntil(() => run.Game.Talking_Panel!.ActiveInHierarchy, run.Level.Timer / 2f), "Mum's talk did not start.");
            run.Host.Step();
            var girl = morning.Girl.GameObject;
            Assert.True(girl.ActiveInHierarchy);
            Assert.True(Vector3.Distance(girl.Transform.Position, run.Host.Find("Level01/Mum").Transform.Position) < 2f);
            Assert.True(run.Host.Find("Level01/Animated_Girl/Girl_Model/Hips/Torso/Cloths_Uniform").ActiveSelf);
            Assert.False(run.Host.Find("Level01/Animated_Girl/Girl_Model/Hips/Torso/Cloths_Home").ActiveSelf);
            Assert.False(run.Host.Find("Level01/Animated_Girl/Girl_Model/Hips/Torso/Arm_R/Toothbrush").ActiveSelf);
            Assert.Equal(Homeroom.Game.Characters.GirlPose.Idle, girl.GetComponentInChildren<Homeroom.Game.Characters.GirlMotion>()!.Pose);
        }

        Assert.True(morning.Bot.PlayUntilComplete(run.Level.Timer), $"Level {level} was not completed; the girl is at {run.GirlPosition}.");
        var seconds = morning.Bot.Seconds + (frames * run.Host.FrameSeconds);
        Assert.True(seconds < run.Level.Timer * 0.6f, $"Level {level} took {seconds:0} s of its {run.Level.Timer:0} s.");
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
        // MorningRun stored the level number as the cleared count before the start, so one more
        // means this level was counted once.
        Assert.Equal(level + 1, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
        if (level == 1)
        {
            Assert.True(PlayerHandler.instance!.Cloths[1].ActiveSelf, "She drove to school in her uniform.");
        }
    }

    [Theory]
    [InlineData(AdPosition.Bottom)]
    [InlineData(AdPosition.Top)]
    public void The_hold_panels_stay_clear_of_the_banner(AdPosition position)
    {
        using var morning = new MorningRun(0);
        var host = morning.Run.Host;
        var banner = UiRects.Ad(host.World, AdSize.Banner, position);
        // The run has not walked to the panel here, so inactive pieces must be included to be
        // measured at all.
        var pieces = host.Find("Exercise_Canvas").GetComponentsInChildren<UiElement>(includeInactive: true);
        // Assert.All passes on an empty list; finding these two buttons first shows that the list
        // really holds both panels' pieces.
        Assert.Contains(pieces, e => e.GameObject.Name == "Brush_Btn");
        Assert.Contains(pieces, e => e.GameObject.Name == ExerciseStage.Exercises[^1].Button);
        Assert.All(pieces, e => Assert.True(UiRects.Apart(e.ScreenRect, banner), $"{e.GameObject.Name} at {e.ScreenRect} is under the banner"));
    }
}
