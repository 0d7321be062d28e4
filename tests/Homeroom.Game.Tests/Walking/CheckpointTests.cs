/*
 * Puts her, or another body, into checkpoints and checks what each one leads to: the next in the
 * chain, a mini-game, the car key and the way to the car, the surprise test or the basketball cut
 * scene. A chain is indexed in walking order, so [0] is its first checkpoint and [^1] its last,
 * the one that hands over to something else. Tests call StartWalking before entering anything, and
 * things expected to appear are often checked or switched off first, so that their being on
 * afterwards is the checkpoint's doing.
 */
using Homeroom.Game.Menu;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

[Collection("Scenes")]
public sealed class CheckpointTests
{
    [Fact]
    public void Only_the_shown_checkpoint_reacts_and_each_shows_the_next_with_the_checkpoint_sound()
    {
        using var run = new GamePlayRun(0);
        run.StartWalking();
        var chain = run.Chain("Checkpoints");
        Assert.Equal(4, chain.Count);
        Assert.Equal([true, false, false, false], chain.Select(c => c.GameObject.ActiveSelf));

        // Walking through a later one first changes nothing: the chain cannot be cut short.
        var sounds = run.CheckpointSounds();
        // The third checkpoint is still hidden, so entering it must neither sound nor move the
        // chain on.
        run.Enter(chain[2].GameObject);
        Assert.Equal(sounds, run.CheckpointSounds());
        Assert.Equal([true, false, false, false], chain.Select(c => c.GameObject.ActiveSelf));

        // Stops before the last checkpoint, which has no next one in the chain to show: four
        // checkpoints give three rounds.
        for (var i = 0; i < chain.Count - 1; i++)
        {
            run.Enter(chain[i].GameObject);
            Assert.False(chain[i].GameObject.ActiveSelf);
            Assert.True(chain[i + 1].GameObject.ActiveSelf);
            // Each entry adds exactly one sound, so after round i there are i + 1 more than at the
            // start, and 3 more after the last.
            Assert.Equal(sounds + i + 1, run.CheckpointSounds());
            Assert.True(run.Game.Player_Girl!.ActiveSelf);
        }

        // Standing on in a used checkpoint does not fire it again.
        run.Host.Step(30);
        Assert.Equal(sounds + 3, run.CheckpointSounds());
    }

    [Fact]
    public void A_body_that_is_not_the_girl_is_heard_and_changes_nothing()
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var first = run.Chain("Checkpoints")[0].GameObject;
        var car = run.Body("Car");
        var sounds = run.CheckpointSounds();

        run.Put(car, first);

        // The sound plays for whatever body comes in, but the checkpoint is used up only by her:
        // it stays on, and no camera changes.
        Assert.Equal(sounds + 1, run.CheckpointSounds());
        Assert.True(first.ActiveSelf);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
        Assert.False(run.Game.Vehicle_Camera!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "Excercise_Panel")]
    [InlineData(1, "Brushing_Panel")]
    public void The_last_checkpoint_in_levels_0_and_1_hands_over_to_the_mini_game(int level, string panel)
    {
        using var run = new GamePlayRun(level);
        // A bare object serves as the panel. It starts switched off, so it can only be on at the
        // end because the walk turned it on.
        var minigame = new Engine.Core.GameObject(run.Host.World, panel);
        minigame.SetActive(false);
        // Each level has its own field for its mini-game: the exercise in level 0, the brushing in
        // level 1.
        if (level == 0)
        {
            run.Level.Excercise_Panel = minigame;
        }
        else
        {
            run.Level.Brushing_Panel = minigame;
        }

        run.StartWalking();
        var chain = run.Chain("Checkpoints");
        foreach (var checkpoint in chain)
        {
            run.Enter(checkpoint.GameObject);
        }

        Assert.True(minigame.ActiveSelf);
        Assert.True(run.Level.Animated_Girl!.GameObject.ActiveSelf);
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
        Assert.False(run.Game.ThirdPerson_Camera!.ActiveSelf);
        Assert.False(run.Game.ThirdpersonCanvas!.ActiveSelf);
        // The chain's parent goes off, which takes all checkpoints under it out of the scene while
        // the mini-game runs.
        Assert.False(chain[0].ParentDirection!.ActiveSelf);
        Assert.True(run.Game.FlashScreen!.ActiveSelf);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void The_key_checkpoint_gives_her_the_car_key_and_shows_the_way_to_the_car(int level)
    {
        using var run = new GamePlayRun(level);
        run.StartWalking();
        run.Host.Step();
        var key = run.Chain("Checkpoints")[^1];
        var girl = PlayerHandler.instance!;
        // Key and way are both off beforehand, so the checks after entry show that this checkpoint
        // turned them on.
        Assert.False(girl.Car_Key!.ActiveSelf);
        Assert.False(key.D_TO_Car!.ActiveSelf);

        run.Enter(key.GameObject);

        Assert.True(girl.Car_Key.ActiveSelf);
        Assert.True(girl.Bag!.ActiveSelf);
        // Checked in the hierarchy because the chain's parent goes off at the same moment: the way
        // to the car must not hang under it, or it would vanish too.
        Assert.True(key.D_TO_Car.ActiveInHierarchy);
        Assert.False(key.ParentDirection!.ActiveSelf);
        Assert.True(run.Game.Player_Girl!.ActiveSelf);
    }

    [Fact]
    public void A_last_checkpoint_with_bag_and_key_shows_both_and_the_way_to_the_car()
    {
        using var run = new GamePlayRun(3);
        run.StartWalking();
        run.Host.Step();
        var girl = PlayerHandler.instance!;
        // Hidden first, since she may already carry it; otherwise the check below would pass
        // without the checkpoint doing anything.
        girl.Bag!.SetActive(false);
        var last = run.Chain("Checkpoints")[^1];
        // Adds the bag to a checkpoint that already gives the key, to show that one does not shut
        // out the other.
        last.Bag = true;

        run.Enter(last.GameObject);

        Assert.True(girl.Bag.ActiveSelf);
        Assert.True(girl.Car_Key!.ActiveSelf);
        Assert.True(last.D_TO_Car!.ActiveInHierarchy);
    }

    [Fact]
    public void The_desk_checkpoint_starts_the_surprise_test()
    {
        using var run = new GamePlayRun(8);
        run.StartWalking();
        var data = run.Game.Data_Container_!;

        // The test's object and its panel come on together, and she leaves the scene.
        run.Enter(run.Chain("Checkpoints")[^1].GameObject);

        Assert.True(data.Surprise_Object!.ActiveSelf);
        Assert.True(data.Surprise_Panel!.ActiveSelf);
        Assert.False(run.Game.Player_Girl!.ActiveSelf);
    }

    [Fact]
    public void The_court_checkpoint_plays_the_basketball_cut_scene_without_the_laughing_girl_or_the_surprise_test()
    {
        using var run = new GamePlayRun(7);
        run.StartWalking();
        var court = run.Chain("Checkpoints")[^1];
        // Set on purpose: even with this flag on, the court must play its cut scene and leave the
        // surprise panel off.
        court.Surprise_quiz_Start = true;

        run.Enter(court.GameObject);

        Assert.True(court.Camera!.ActiveSelf);
        // Level 7's animated girl is a holder whose first child, the shooting girl, the cut scene's end shows.
        var shooter = run.Level.Animated_Girl!.Transform.GetChild(0).GameObject;
        // The laugh belongs to the canteen scene of level 6 and must not be set off by this one.
        Assert.False(run.Level.Animated_Girl.GetBool("laugh"));
        Assert.False(shooter.ActiveSelf);
        Assert.False(run.Game.Data_Container_!.Surprise_Panel!.ActiveSelf);

        // The cut scene's end starts the game: the walking controls and the game's panel come on.
        Assert.True(run.Host.RunUntil(() => run.Game.BasketBall_Panel!.ActiveSelf, maxSeconds: 6f));
        Assert.False(court.Camera.ActiveSelf);
        Assert.True(run.Game.ThirdpersonCanvas!.ActiveSelf);
        Assert.True(shooter.ActiveInHierarchy);
    }
}
