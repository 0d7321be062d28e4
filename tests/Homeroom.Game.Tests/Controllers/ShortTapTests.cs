using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Controllers;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Controllers;

/// <summary>
/// Short taps of the walking keys are small, exact steps: she moves a little, stops as the key comes
/// up, and the view stays where it was, so W still leads where it led before the tap.
/// </summary>
[Collection("Scenes")]
public sealed class ShortTapTests
{
    private const float Frame = 1f / 60f;

    [Theory]
    [InlineData(Key.A, 0.3f, 0.45f)]
    [InlineData(Key.D, 0.3f, 0.45f)]
    [InlineData(Key.D, 0.5f, 1.1f)]
    [InlineData(Key.S, 0.3f, 0.45f)]
    public void A_short_tap_moves_her_a_small_step_and_she_stops_as_the_key_comes_up(Key key, float seconds, float most)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var start = run.GirlPosition;

        run.Host.HoldKey(key);
        run.Host.RunSeconds(seconds);
        run.Host.ReleaseKey(key);
        run.Host.Step();
        var released = run.GirlPosition;
        run.Host.RunSeconds(0.5f);

        var moved = ((run.GirlPosition - start) with { Y = 0f }).Length();
        Assert.InRange(moved, 0.05f, most);
        Assert.InRange(((run.GirlPosition - released) with { Y = 0f }).Length(), 0f, 0.01f);
    }

    [Fact]
    public void She_stops_as_the_key_comes_up_while_the_keyboards_eased_axis_runs_down()
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var input = run.Host.World.Input;

        // What the window's input gives for a 0.4 s tap of D: the key, and beside it the axis easing
        // in and then out again at 3 a second after the key is let go.
        var eased = 0f;
        run.Host.HoldKey(Key.D);
        for (var t = 0f; t < 0.4f; t += Frame)
        {
            eased = MathF.Min(1f, eased + (3f * Frame));
            input.SetEasedKeyAxis(InputState.Horizontal, eased);
            run.Host.Step();
        }

        run.Host.ReleaseKey(Key.D);
        var released = run.GirlPosition;
        while (eased > 0f)
        {
            eased = MathF.Max(0f, eased - (3f * Frame));
            input.SetEasedKeyAxis(InputState.Horizontal, eased);
            run.Host.Step();
        }

        var drift = ((run.GirlPosition - released) with { Y = 0f }).Length();
        Assert.True(drift < 0.06f, $"She went on {drift:0.00} m after the key came up.");
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void After_a_short_tap_to_the_side_forward_still_leads_where_it_led(Key side)
    {
        using var run = new GamePlayRun(4);
        run.StartWalking();
        var camera = run.Game.ThirdPerson_Camera!.GetComponent<FollowCamera>()!;
        var before = Yaw(camera.ViewForward);

        // Two taps to the side, each followed by a walk forward, as a player lines up on a checkpoint.
        for (var tap = 0; tap < 2; tap++)
        {
            run.Host.HoldKey(side);
            run.Host.RunSeconds(0.35f);
            run.Host.ReleaseKey(side);
            run.Host.HoldKey(Key.W);
            run.Host.RunSeconds(0.6f);
            run.Host.ReleaseKey(Key.W);
        }

        var from = run.GirlPosition;
        run.Host.HoldKey(Key.W);
        run.Host.RunSeconds(0.6f);
        var heading = Yaw(run.GirlPosition - from);

        var swung = MathF.Abs(Angle(Yaw(camera.ViewForward) - before));
        Assert.True(swung < 4f, $"The view swung {swung:0.0}° on two short taps of {side}.");
        Assert.True(MathF.Abs(Angle(heading - before)) < 5f, $"Forward now leads {Angle(heading - before):0.0}° away from where it led.");
    }

    private static float Yaw(Vector3 v) => MathF.Atan2(v.X, v.Z) * MathUtil.Rad2Deg;

    private static float Angle(float degrees) => ((degrees + 540f) % 360f) - 180f;
}
