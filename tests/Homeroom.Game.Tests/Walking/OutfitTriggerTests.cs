/*
 * Checks the trigger that changes outfits, in its final form and as an earlier step. Both tests
 * start the walk in level 1, switch the trigger on themselves and move a body into it. The final
 * form changes the walking girl through PlayerHandler and opens the way to the next checkpoints.
 * The earlier form swaps a pair held by a FinishPoint on the entering body and shows
 * SpawnedObject.
 */
using Homeroom.Game.Menu;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Walking;

[Collection("Scenes")]
public sealed class OutfitTriggerTests
{
    [Fact]
    public void After_brushing_the_outfit_trigger_puts_her_in_uniform_and_shows_the_way_to_mum()
    {
        using var run = new GamePlayRun(1);
        run.StartWalking();
        run.Host.Step();
        var girl = PlayerHandler.instance!;
        Assert.True(girl.Cloths[0].ActiveSelf);

        // What the end of the brushing shows.
        var trigger = run.Host.Find("Level01/Cloth_Trigger");
        var outfit = trigger.GetComponent<Cloths>()!;
        // Checked before the trigger fires, so that finding it active afterwards proves the
        // trigger showed it.
        Assert.False(outfit.Checkpoints!.ActiveSelf);
        trigger.SetActive(true);
        run.Enter(trigger);

        Assert.False(girl.Cloths[0].ActiveSelf);
        Assert.True(girl.Cloths[1].ActiveSelf);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
        Assert.True(run.Game.ThirdPerson_Camera!.ActiveSelf);
        Assert.True(run.Game.ThirdpersonCanvas!.ActiveSelf);
        Assert.False(trigger.ActiveSelf);
        Assert.True(outfit.Checkpoints.ActiveInHierarchy);
        Assert.True(run.Chain("To_Mum")[0].GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void An_earlier_step_swaps_the_outfits_of_the_body_that_carries_them_and_lets_others_walk_through()
    {
        using var run = new GamePlayRun(1);
        run.StartWalking();
        var trigger = run.Host.Find("Level01/Cloth_Trigger");
        var outfit = trigger.GetComponent<Cloths>()!;
        outfit.is_Final = false;
        outfit.SpawnedObject = new Engine.Core.GameObject(run.Host.World, "Next_Step");
        // Starts hidden, so its becoming active marks the step as done.
        outfit.SpawnedObject.SetActive(false);
        trigger.SetActive(true);

        // The walking girl carries no outfit pair: nothing happens and the step waits.
        run.Enter(trigger);
        // The trigger stays active, because a body without a pair must not use the step up.
        Assert.True(trigger.ActiveSelf);
        Assert.False(outfit.SpawnedObject.ActiveSelf);
        Assert.DoesNotContain(run.Host.LogLines, l => l.Level == Engine.Diagnostics.LogLevel.Error);

        var dresser = run.Body("Player");
        // FinishPoint serves here as the carrier of the outfit pair: Cloth0 is worn first and
        // Cloth2 starts hidden, so the swap shows on both.
        var pair = dresser.AddComponent<FinishPoint>();
        pair.Cloth0 = dresser.CreateChild("Home");
        pair.Cloth2 = dresser.CreateChild("Uniform");
        pair.Cloth2.SetActive(false);
        run.Put(dresser, trigger);

        Assert.False(pair.Cloth0.ActiveSelf);
        Assert.True(pair.Cloth2.ActiveSelf);
        Assert.True(outfit.SpawnedObject.ActiveSelf);
        Assert.False(trigger.ActiveSelf);
    }
}
