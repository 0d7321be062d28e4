/*
 * Plays the basketball game by setting the aim through Court.Aim or the input axes, shooting, and
 * stepping the host's frames. Court.Shoot serves where a ball's result must be known before the
 * next press; bare Space presses with short runs serve where balls must overlap in the air. Of the
 * two preset aims, OnTarget scores and Wide misses. Outcomes are read from the basket count, the
 * score text, the level panels and the stored cash, and several waits are chosen to end just
 * before or just after a delay in the game.
 */
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Minigames.Basketball;

/// <summary>The basketball game through the real level: aiming, shooting, baskets, the win and the loss.</summary>
[Collection("Scenes")]
public sealed class BasketballTests
{
    [Fact]
    public void Five_well_aimed_shots_win_with_the_dance_the_fireworks_and_the_completion_three_seconds_later()
    {
        using var court = new Court();
        Assert.True(court.Run.Host.Find(BasketballCourtStage.ShootButtonName).ActiveInHierarchy);
        Assert.False(court.Run.Host.Find("Walk_Hint").ActiveSelf);
        Assert.Equal("Total Score:0/5", court.Run.Game.BasketBall_Results!.Text);

        court.Aim(Court.OnTarget);
        for (var shot = 1; shot <= 5; shot++)
        {
            court.Shoot();
            Assert.Equal(shot, court.Baskets);
        }

        Assert.Equal("Total Score:5/5", court.Run.Game.BasketBall_Results!.Text);
        Assert.Equal(5, court.Run.Host.World.Audio.PlayCount("Fireworks"));
        Assert.True(court.Game.animator!.GetBool("Dance"));
        Assert.True(court.Game.Camera!.GetBool("Final"));
        Assert.True(court.Game.FinalEffect!.ActiveSelf);
        // The aim object is already switched off here, and the completion still has to arrive
        // later, so whatever times it must outlast this object.
        Assert.False(court.Game.GameObject.ActiveSelf);
        Assert.False(court.Run.Game.ThirdpersonCanvas!.ActiveSelf);
        Assert.True(court.Run.Host.World.Audio.WasPlayed("Cheer") && court.Run.Host.World.Audio.WasPlayed("Final fireworks"));

        // The completion is asked for 3 s after the fifth basket; its panel follows 2 s later.
        Assert.True(court.Run.Host.RunUntil(() => court.Run.Game.Level_Complete_Panel!.ActiveSelf, 6f));
        Assert.False(court.Run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(450, court.Run.Host.World.Store.GetInt("Cash"));
    }

    [Fact]
    public void A_basket_shows_the_confetti_for_a_second_and_a_half_and_every_ball_knocks()
    {
        using var court = new Court();
        court.Aim(Court.OnTarget);
        court.Run.Host.PressKey(Key.Space);
        Assert.True(court.Run.Host.RunUntil(() => court.Baskets == 1, 4f));
        Assert.True(court.Game.Confetti!.ActiveSelf);
        Assert.Equal("Total Score:1/5", court.Run.Game.BasketBall_Results!.Text);
        // The two waits bracket the delay: the confetti is still up 1.4 s after the basket and
        // gone at 1.6 s.
        court.Run.Host.RunSeconds(1.4f);
        Assert.True(court.Game.Confetti.ActiveSelf);
        court.Run.Host.RunSeconds(0.2f);
        Assert.False(court.Game.Confetti.ActiveSelf);
        // The basket is counted at the ring, before the ball reaches the floor, so the knock needs
        // a wait of its own.
        Assert.True(court.Run.Host.RunUntil(() => court.Balls > 0, 3f), "The ball fell through without a knock on the floor.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_sixth_shot_with_three_or_fewer_baskets_fails_at_once_and_a_ball_in_the_air_can_no_longer_win(int baskets)
    {
        using var court = new Court();
        court.Aim(Court.OnTarget);
        for (var i = 0; i < baskets; i++)
        {
            court.Shoot();
        }

        // Misses, then two good ones right before the sixth press: they are in the air when it fails.
        court.Aim(Court.Wide);
        // Fills up to three shots: with 0 baskets it adds three misses, with 3 it adds none.
        // Either way the two good balls are the fourth and fifth shots.
        for (var i = baskets; i < 3; i++)
        {
            court.Shoot();
        }

        court.Aim(Court.OnTarget);
        court.Run.Host.PressKey(Key.Space);
        court.Run.Host.Step(10);
        court.Run.Host.PressKey(Key.Space);
        // The wait has to end while both balls are still in the air. With three baskets made, one
        // more landing before the sixth press would make four, and four baskets do not fail.
        court.Run.Host.RunSeconds(1.2f);
        Assert.False(court.Run.Game.Level_Failed_Panel!.ActiveSelf);
        court.Run.Host.PressKey(Key.Space);
        // Three settled shots, two in flight and this press make six.
        Assert.Equal(6, court.Game.shotBalls);
        Assert.True(court.Run.Game.Level_Failed_Panel!.ActiveSelf);

        // Long enough for both balls to come down and for a delayed completion panel to appear, if
        // the loss did not block it.
        court.Run.Host.RunSeconds(8f);
        Assert.True(court.Baskets <= 3, $"{court.Baskets} baskets counted after the loss.");
        Assert.False(court.Run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.Equal(0, court.Run.Host.World.Store.GetInt("Cash"));
    }

    [Fact]
    public void With_four_baskets_she_may_shoot_on_until_the_fifth_and_a_second_press_in_flight_is_a_shot_too()
    {
        using var court = new Court();
        court.Aim(Court.OnTarget);
        for (var i = 0; i < 4; i++)
        {
            court.Shoot();
        }

        court.Aim(Court.Wide);
        for (var i = 0; i < 4; i++)
        {
            court.Shoot();
        }

        // Four baskets and four misses make eight shots, so the sixth has passed without a loss
        // because four baskets were in.
        Assert.Equal(8, court.Game.shotBalls);
        Assert.Equal(4, court.Baskets);
        Assert.False(court.Run.Game.Level_Failed_Panel!.ActiveSelf);

        // Two presses a moment apart: two shots, two balls; the first drops in and wins, the second counts no more.
        court.Aim(Court.OnTarget);
        court.Run.Host.PressKey(Key.Space);
        court.Run.Host.Step(12);
        court.Run.Host.PressKey(Key.Space);
        // A press counts as a shot even while the previous ball is flying: 8 and 2 make 10.
        Assert.Equal(10, court.Game.shotBalls);
        court.Run.Host.RunSeconds(4f);
        // Both balls were aimed to score, yet the count stops at five once the game is won.
        Assert.Equal(5, court.Baskets);
        Assert.Equal("Total Score:5/5", court.Run.Game.BasketBall_Results!.Text);
        Assert.True(court.Run.Host.RunUntil(() => court.Run.Game.Level_Complete_Panel!.ActiveSelf, 6f));
    }

    /// <summary>
    /// The cases reach each end of both ranges: turn from 80 to 105 and tilt from 30 to 50. The
    /// last one does so at the faster speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 105f, 50f)]
    [InlineData(-1f, -1f, false, 80f, 30f)]
    [InlineData(1f, -1f, true, 105f, 30f)]
    public void The_aim_never_leaves_its_turn_and_tilt_whatever_is_held(float horizontal, float vertical, bool fast, float yaw, float tilt)
    {
        using var court = new Court();
        court.Run.Host.World.Input.SetPointer(PointerButton.Right, fast);
        court.Run.Host.SetAxis(InputState.Horizontal, horizontal);
        court.Run.Host.SetAxis(InputState.Vertical, vertical);
        // At the slower speed of 2 a frame, 40 frames could move the aim by 80, far more than
        // either range, so it must have been held at its end.
        court.Run.Host.Step(40);
        Assert.Equal(yaw, court.Game.y);
        Assert.Equal(tilt, court.Game.z);
        Assert.Equal(fast ? 5f : 2f, court.Game.speed);
    }

    [Fact]
    public void The_aim_moves_a_fixed_step_a_frame_faster_with_the_right_button_held()
    {
        using var court = new Court();
        var start = court.Game.y;
        court.Run.Host.SetAxis(InputState.Horizontal, 0.5f);
        court.Run.Host.Step();
        // Half a stick times speed 2 is 1 for the frame.
        Assert.Equal(start + 1f, court.Game.y, 3);
        court.Run.Host.World.Input.SetPointer(PointerButton.Right, true);
        court.Run.Host.Step();
        // With the button held the speed is 5, so this frame adds 0.5 times 5, or 2.5, to the
        // earlier 1.
        Assert.Equal(start + 3.5f, court.Game.y, 3);
    }

    [Fact]
    public void The_line_runs_from_her_hands_through_the_ring_when_aimed_and_is_one_point_beside_a_collidable()
    {
        using var court = new Court();
        court.Aim(Court.OnTarget);
        court.Run.Host.Step();
        var line = court.Game.GetComponent<LineRenderer>()!;
        Assert.Equal(court.Game.ShotPoint!.Position, line.Positions[0]);
        // Distance is taken at the line's points and not between them, so the limit below leaves
        // room for the gap between two points.
        var nearest = line.Positions.Min(p => System.Numerics.Vector3.Distance(p, Homeroom.Game.Minigames.Basketball.BasketballCourtStage.Rim));
        Assert.True(nearest < 0.2f, $"The line passes {nearest:0.00} m from the ring.");

        // Launched from close above the court's floor mark, the line stops at its first point.
        court.Game.ShotPoint.Position = court.Game.ShotPoint.Position with { Y = 0.5f };
        // The line is redrawn during a frame, so the moved shot point shows only after this step.
        court.Run.Host.Step();
        Assert.Equal(1, line.PositionCount);
    }

    [Fact]
    public void The_on_screen_shoot_button_is_a_space_press()
    {
        using var court = new Court();
        court.Run.Host.Click(BasketballCourtStage.ShootButtonName);
        Assert.Equal(1, court.Game.shotBalls);
        Assert.True(court.Game.disactive);
        Assert.False(court.Run.Game.ThirdpersonCanvas!.ActiveSelf);
        court.Run.Host.RunSeconds(1f);
        // The controls are back within a second of the shot, while the ball in her hands stays
        // hidden and the aim is still locked.
        Assert.True(court.Run.Game.ThirdpersonCanvas.ActiveSelf);
        Assert.False(court.Game.defaultball!.ActiveSelf);
        court.Run.Host.RunSeconds(2.6f);
        // By 3.6 s after the press the aim is unlocked, the camera has left its move and the ball
        // is back in her hands for the next shot.
        Assert.False(court.Game.disactive);
        Assert.False(court.Game.Camera!.GetBool("Move"));
        Assert.True(court.Game.defaultball.ActiveSelf);
    }
}
