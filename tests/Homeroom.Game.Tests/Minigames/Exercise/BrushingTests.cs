/*
 * Brushes the girl's teeth at the start of level 1 by holding one button, in two goes, until the
 * bar is full. MorningRun brings the level to the sink and supplies the bar, the animator value
 * and the checkpoint sound count. The full bar must switch off the animated girl and her camera
 * and bring back the walking player, without completing the level.
 */
using Homeroom.Engine.Rendering;
using Homeroom.Game.Menu;
using Homeroom.Game.Minigames.Exercise;

namespace Homeroom.Game.Tests.Minigames.Exercise;

/// <summary>The tooth brushing at the bathroom sink: one bar, then she walks again in search of her uniform.</summary>
[Collection("Scenes")]
public sealed class BrushingTests
{
    [Fact]
    public void Brushing_shows_brush_and_foam_while_held_and_a_full_bar_hands_back_to_walking_without_completing()
    {
        using var morning = new MorningRun(1).ReachGame();
        var run = morning.Run;
        var host = run.Host;
        var foam = host.Find("Level01/Animated_Girl/Girl_Model/Hips/Torso/Head/Brushing_VFX");
        var brush = host.Find("Level01/Animated_Girl/Girl_Model/Hips/Torso/Arm_R/Toothbrush");
        Assert.Equal(ExcerciseScript.HoldingBrush, morning.Value);
        Assert.True(brush.ActiveInHierarchy);
        Assert.False(foam.ActiveInHierarchy);
        Assert.Same(host.Find("Level01/Animated_Girl/Exercise_Camera").GetComponent<Camera>(), Camera.FindActive(host.World));

        morning.Hold("Brush_Btn", 100);
        Assert.Equal(ExcerciseScript.Brushing, morning.Value);
        Assert.True(foam.ActiveInHierarchy);
        morning.Release("Brush_Btn");
        Assert.Equal(ExcerciseScript.HoldingBrush, morning.Value);
        Assert.False(foam.ActiveInHierarchy);
        Assert.Equal(35f, morning.Bar.Value, 2);

        var sounds = morning.CheckpointSounds;
        // The 100 frames already held count towards the total, so the bar fills on this hold only
        // if letting go kept its 35.
        morning.Hold("Brush_Btn", MorningRun.FramesToFill - 100);
        Assert.Equal(sounds + 1, morning.CheckpointSounds);
        Assert.False(host.Find("Brushing_Panel").ActiveSelf);
        Assert.False(run.Level.Animated_Girl!.GameObject.ActiveSelf);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
        Assert.True(run.Game.ThirdpersonCanvas!.ActiveSelf);
        Assert.True(host.Find("Level01/Cloth_Trigger").ActiveSelf);
        // The view must change together with the girl, or the player would walk while the sink
        // camera is still showing.
        Assert.Same(run.Game.ThirdPerson_Camera!.GetComponent<Camera>(), Camera.FindActive(host.World));

        // Still holding, then letting go: nothing more happens, and the level goes on.
        host.Step(30);
        morning.Release("Brush_Btn");
        host.RunSeconds(3f);
        Assert.Equal(sounds + 1, morning.CheckpointSounds);
        // The foam hangs under the animated girl, who is now inactive, so ActiveInHierarchy would
        // be false anyway; ActiveSelf shows that the foam itself was switched off.
        Assert.False(foam.ActiveSelf);
        Assert.False(run.Game.Level_Complete_Panel!.ActiveSelf);
        // Cloth_Trigger is active but has not been entered, so she still wears the first outfit.
        Assert.True(PlayerHandler.instance!.Cloths[0].ActiveSelf);
    }
}
