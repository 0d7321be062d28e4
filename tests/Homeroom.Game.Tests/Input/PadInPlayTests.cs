/*
 * Plays each mini-game with pad input alone and checks the result in the game's own state: a bar
 * that fills, a shot counted, an axis value, a time scale. The run helpers bring the game to the
 * point where the control is live. Most tests also read the on-screen button's PadShortcut, which
 * ties the pad button to the same control that the key or pointer uses. Holds last until
 * ReleasePad, so the tests that check a release do it explicitly and step the host before looking.
 */
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Controllers;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Minigames.Basketball;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Exercise;
using Homeroom.Game.Tests.Minigames.Swimming;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// The mini-games' controls keep their keys and answer to the pad: A is the action button (the
/// exercise, the cheat, the jump and the swim, the shot), the triggers are the car's gas and brake,
/// Start pauses; each button's badge names its pad button.
/// </summary>
[Collection("Scenes")]
public sealed class PadInPlayTests
{
    [Fact]
    public void Holding_A_fills_the_exercise_bar_as_Space_does()
    {
        using var morning = new MorningRun(0).ReachGame();
        var host = morning.Run.Host;
        // Single also throws when two shown buttons share Space, so this proves that the exercise
        // has one action button.
        var hold = morning.Game.GameObject.GetComponentsInChildren<Button>().Single(b => b.Shortcut == Key.Space && b.IsShown);
        Assert.Equal(PadButton.A, hold.PadShortcut);

        // In play nothing has the focus: the arrows walk and Space and A are the action.
        Assert.False(hold.Focusable);
        Assert.Null(host.World.Ui.Focused);
        host.HoldPad(PadButton.A);
        host.Step(30);
        Assert.True(hold.IsPressed);
        Assert.True(morning.Bar.Value > 0f);
        host.ReleasePad(PadButton.A);
        host.Step();
        Assert.False(hold.IsPressed);
    }

    [Fact]
    public void Holding_A_reads_the_notes_in_the_surprise_test()
    {
        using var test = new SurpriseTestRun();
        var host = test.Host;
        // The hold waits for the button to be shown and for Watching to be false, so the ten
        // frames below start while she is not being watched.
        Assert.True(host.RunUntil(() => host.Button("Cheat_Button").IsShown && !test.Watching, 10f));
        Assert.Equal(PadButton.A, host.Button("Cheat_Button").PadShortcut);
        host.HoldPad(PadButton.A);
        host.Step(10);
        Assert.True(test.Bar.Value > 0f);
        host.ReleasePad(PadButton.A);
    }

    [Fact]
    public void A_jumps_into_the_pool_and_held_swims()
    {
        using var pool = new PoolRun();
        var host = pool.Run.Host;
        pool.WalkToTheEdge();
        Assert.True(pool.JumpButtonShown);
        host.PressPad(PadButton.A);
        // The wait comes from the pool's own dive length plus 0.1 s, so it follows a change to the
        // dive. A then belongs to the swim button, and needs a new press because the jump was a
        // single one.
        host.RunSeconds(pool.Motion.DiveSeconds + 0.1f);
        Assert.True(pool.SwimButtonShown);
        host.HoldPad(PadButton.A);
        host.Step(30);
        Assert.True(pool.Bar.Value > 0f);
        host.ReleasePad(PadButton.A);
    }

    [Fact]
    public void A_shoots_the_ball()
    {
        using var court = new Court();
        var host = court.Run.Host;
        Assert.Equal(PadButton.A, host.Button(Homeroom.Game.Minigames.Basketball.BasketballCourtStage.ShootButtonName).PadShortcut);
        host.PressPad(PadButton.A);
        host.Step();
        Assert.Equal(1, court.Game.shotBalls);
    }

    [Theory]
    [InlineData("Gas", PadButton.RightTrigger, 1f)]
    [InlineData("Brake", PadButton.LeftTrigger, -1f)]
    public void The_triggers_are_the_pedals(string pedal, PadButton trigger, float throttle)
    {
        using var run = new GamePlayRun(2);
        run.StartWalking();
        var car = run.Game.Spawned_Car!.GetComponent<VehicleController>()!;
        // Puts the level into its driving state by hand, without walking her to the car: the
        // walking canvas and the girl go off, the car's camera and canvas come on, and the
        // controller is enabled.
        run.Game.ThirdpersonCanvas!.SetActive(false);
        run.Game.Player_Girl!.SetActive(false);
        run.Game.Vehicle_Camera!.SetActive(true);
        run.Game.Vehicle_Canvas!.SetActive(true);
        car.Enabled = true;
        run.Host.Step();

        var button = run.Host.Button(pedal);
        Assert.Equal(trigger, button.PadShortcut);
        run.Host.HoldPad(trigger);
        run.Host.Step(2);
        Assert.True(button.IsPressed);
        // Both pedals feed the one Vertical axis: the right trigger gives 1, the left gives -1,
        // and letting go must bring it back to 0.
        Assert.Equal(throttle, run.Host.World.Input.GetAxis(InputState.Vertical));
        run.Host.ReleasePad(trigger);
        run.Host.Step(2);
        Assert.False(button.IsPressed);
        Assert.Equal(0f, run.Host.World.Input.GetAxis(InputState.Vertical));
    }

    [Fact]
    public void Start_pauses_and_B_resumes()
    {
        using var run = new GamePlayRun(3, h => h.World.Store.SetInt("Level_Cleared_Count", 3));
        run.StartWalking();
        Assert.Equal(PadButton.Start, run.Host.Button("Pause_Button").PadShortcut);
        run.Host.PressPad(PadButton.Start);
        run.Host.Step();
        Assert.True(run.Game.Level_Paused_Panel!.ActiveSelf);
        Assert.Equal(0f, run.Host.World.Time.TimeScale);

        // B is the pause card's way back, whichever button has the focus.
        run.Host.PressPad(PadButton.DpadRight);
        run.Host.PressPad(PadButton.DpadRight);
        // Makes sure that the focus has left Resume, so the panel closing below is the work of B
        // and not of a press on the focused button.
        Assert.NotSame(run.Host.Button("Level_Paused_Panel_Resume"), run.Host.World.Ui.Focused);
        run.Host.PressPad(PadButton.B);
        run.Host.Step();
        Assert.False(run.Game.Level_Paused_Panel!.ActiveSelf);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
    }
}
