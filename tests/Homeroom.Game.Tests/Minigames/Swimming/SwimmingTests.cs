/*
 * Drives the level 9 swim through a PoolRun, by its buttons, by the Space key and by calling the
 * mission's handlers directly. The tests build on one order: walk to the edge, jump, then hold to
 * swim, with progress read from the swim bar, her position and the animator's "Value", which is 2
 * while she strokes and 1 while she rests. The bar gains 0.5 for each frame held, and the expected
 * bar values below follow from that. Reaching the far end completes the level; filling the bar
 * does not.
 */
using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Minigames.Swimming;

/// <summary>The swim of level 9 through its buttons: the edge, the jump, holding and letting go, the far end.</summary>
[Collection("Scenes")]
public sealed class SwimmingTests
{
    [Fact]
    public void The_pool_edge_swaps_the_walk_for_the_swimming_girl_her_camera_and_the_jump_button()
    {
        using var pool = new PoolRun();
        // Checked before the walk, so the swim's controls are known to be down until she reaches
        // the edge.
        Assert.False(pool.Panel.ActiveSelf);

        pool.WalkToTheEdge();

        var game = pool.Run.Game;
        Assert.False(game.Player_Girl!.ActiveSelf);
        Assert.False(game.ThirdpersonCanvas!.ActiveSelf);
        Assert.True(pool.Girl.ActiveInHierarchy);
        Assert.Equal("Swim_Camera", Camera.FindActive(pool.Run.Host.World)!.GameObject.Name);
        Assert.True(pool.JumpButtonShown);
        Assert.False(pool.SwimButtonShown);
        Assert.True(pool.Run.Host.Find("Level09/Directions/Swimming/FinishPoint").ActiveInHierarchy);
        // The level's clock goes on through the swap from walking to swimming.
        Assert.True(game.timerIsRunning);

        // Standing on the edge until she jumps.
        pool.Run.Host.RunSeconds(1f);
        Assert.False(pool.Motion.InWater);
        // Exact equality: she must not drift at all while waiting for the jump.
        Assert.Equal(Level09Edge, pool.Girl.Transform.Position);
    }

    [Fact]
    public void Jump_then_hold_swim_carries_her_across_letting_go_rests_and_the_far_end_completes_the_level()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();

        pool.JumpIn();
        Assert.False(pool.Anim.GetBool("Idle"));
        Assert.True(pool.Motion.InWater);
        Assert.False(pool.JumpButtonShown);
        Assert.True(pool.SwimButtonShown);
        Assert.True(pool.Run.Host.Get<ParticleSystem>("Dive_Splash").ParticleCount > 0);
        // The dive itself carries her forward, so its distance is kept to be taken off the swum
        // distance below.
        var afterDive = pool.Motion.Travelled;
        Assert.InRange(afterDive, pool.Motion.DiveLength - 0.01f, pool.Motion.DiveLength + 0.01f);

        pool.HoldSwim(60);
        Assert.Equal(2, pool.Anim.GetInteger("Value"));
        // 60 held frames at 0.5 each give 30; the press frame is one of the 60.
        Assert.Equal(30f, pool.Bar.Value, 3);
        Assert.True(pool.Motion.Swimming);
        Assert.True(pool.Run.Host.Get<ParticleSystem>("Stroke_Splash").IsPlaying);
        var model = pool.Motion.Body!;
        Assert.Equal(Homeroom.Game.Characters.GirlPose.Swim, model.Pose);
        // Lying flat, her body's up axis points along her way; a dot product over 0.95 allows
        // about 18 degrees of tilt.
        Assert.True(Vector3.Dot(model.Transform.Up, pool.Girl.Transform.Forward) > 0.95f, "She is not lying along her way.");
        var swum = pool.Motion.Travelled - afterDive;
        Assert.InRange(swum, 1.8f, 2.4f);

        pool.ReleaseSwim();
        var resting = pool.Girl.Transform.Position;
        // A second look after 60 idle frames shows that the bar does not drain and she does not
        // glide on.
        pool.Run.Host.Step(60);
        Assert.Equal(1, pool.Anim.GetInteger("Value"));
        Assert.Equal(30f, pool.Bar.Value, 3);
        Assert.Equal(resting, pool.Girl.Transform.Position);
        Assert.False(pool.Run.Game.Level_Complete_Panel!.ActiveSelf);

        // Pressing again goes on from where the bar stopped, all the way to the far end.
        pool.Run.Host.Press("Swim_Button");
        // The press runs one frame, so the bar goes from 30 to 30.5 and does not start over.
        Assert.Equal(30.5f, pool.Bar.Value, 3);
        // The swim panel closing marks her arrival. The completion panel follows later, so it gets
        // a wait of its own.
        Assert.True(pool.Run.Host.RunUntil(() => !pool.Panel.ActiveSelf, 30f), $"She stopped at {pool.Girl.Transform.Position}.");
        Assert.Equal(1, pool.Anim.GetInteger("Value"));
        Assert.True(pool.Run.Host.RunUntil(() => pool.Run.Game.Level_Complete_Panel!.ActiveSelf, 3f));
        // PoolRun starts the store at 9 cleared levels, so finishing this one must make it 10.
        Assert.Equal(PoolRun.Level + 1, pool.Run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(pool.Run.Level.Cash_Value, pool.Run.Host.World.Store.GetInt("Cash"));

        // Still holding, she swims no further than the wall.
        var stoppedAt = pool.Girl.Transform.Position;
        pool.Run.Host.RunSeconds(2f);
        Assert.Equal(stoppedAt, pool.Girl.Transform.Position);
        // The pointer has been down since the second press, so it is let go here on the input
        // itself.
        pool.Run.Host.World.Input.SetPointer(PointerButton.Left, false);
    }

    [Fact]
    public void Space_jumps_and_holding_space_swims()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();

        pool.Run.Host.PressKey(Key.Space);
        pool.Run.Host.RunSeconds(1f);
        Assert.True(pool.Motion.InWater);
        Assert.True(pool.SwimButtonShown);
        // The Space press that makes her jump must not count as a stroke as well.
        Assert.Equal(0f, pool.Bar.Value);

        pool.Run.Host.HoldKey(Key.Space);
        pool.Run.Host.Step(20);
        Assert.Equal(2, pool.Anim.GetInteger("Value"));
        // 20 steps at 0.5 give 10. Holding the key runs no frame of its own, unlike pressing the
        // button.
        Assert.Equal(10f, pool.Bar.Value, 3);
        pool.Run.Host.ReleaseKey(Key.Space);
        // The key's release takes effect only when the next frame reads the input.
        pool.Run.Host.Step();
        Assert.Equal(1, pool.Anim.GetInteger("Value"));
        Assert.False(pool.Mission.isSwim);
    }

    [Fact]
    public void The_swim_handlers_work_without_the_jump_and_the_press_moves_her_one_frame_step()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();
        var before = pool.Girl.Transform.Position;

        // Called directly, with no frame run, so the move checked next comes from the handler
        // alone: one unit per second along X for one frame's time.
        pool.Mission.Swim_Down();

        var step = pool.Run.Host.World.Time.DeltaTime;
        Assert.True(Vector3.Distance(before + (Vector3.UnitX * step), pool.Girl.Transform.Position) < 1e-4f);
        Assert.Equal(2, pool.Anim.GetInteger("Value"));
        // The jump is what clears "Idle", and it was skipped here.
        Assert.True(pool.Anim.GetBool("Idle"));
        pool.Run.Host.Step(10);
        // Ten steps give 5, so the direct call moved her without adding to the bar.
        Assert.Equal(5f, pool.Bar.Value, 3);
        pool.Mission.Swin_Up();
        Assert.Equal(1, pool.Anim.GetInteger("Value"));
        // The swim button comes up with the jump, not with the handlers.
        Assert.False(pool.SwimButtonShown);
    }

    [Fact]
    public void A_full_bar_stays_full_and_ends_nothing()
    {
        using var pool = new PoolRun();
        pool.WalkToTheEdge();
        pool.JumpIn();
        // One below full, so ten held frames, worth 5, would overshoot by 4 if the bar did not
        // stop at its maximum.
        pool.Bar.Value = pool.Bar.MaxValue - 1f;

        pool.HoldSwim(10);

        Assert.Equal(pool.Bar.MaxValue, pool.Bar.Value);
        pool.ReleaseSwim();
        // As long as the completion panel may take to appear after a real finish, so a late one
        // would be caught too.
        pool.Run.Host.RunSeconds(3f);
        Assert.False(pool.Run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.True(pool.Panel.ActiveSelf);
    }

    private static Vector3 Level09Edge => Homeroom.Game.Levels.Level09.Edge;
}
