/*
 * Steps a KeyAxis by hand at 60 frames a second: its value moves 0.05 a frame towards the target.
 */
using Homeroom.Desktop.Input;

namespace Homeroom.Desktop.Tests;

public sealed class KeyAxisTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void A_tap_gives_a_small_value_and_a_hold_reaches_one_in_a_third_of_a_second()
    {
        var axis = new KeyAxis();
        for (var i = 0; i < 6; i++)
        {
            axis.Step(1f, Frame);
        }

        Assert.Equal(0.3f, axis.Value, 3);
        // Twenty-six steps would add up to 1.3, so the value must stop at one.
        for (var i = 0; i < 20; i++)
        {
            axis.Step(1f, Frame);
        }

        Assert.Equal(1f, axis.Value);
    }

    [Fact]
    public void Letting_go_falls_back_to_zero_and_a_reversal_starts_from_zero()
    {
        var axis = new KeyAxis();
        for (var i = 0; i < 30; i++)
        {
            axis.Step(1f, Frame);
        }

        axis.Step(0f, Frame);
        Assert.Equal(0.95f, axis.Value, 3);
        // The reversal drops the remaining 0.95 at once, then takes one step down.
        axis.Step(-1f, Frame);
        Assert.Equal(-0.05f, axis.Value, 3);
        for (var i = 0; i < 40; i++)
        {
            axis.Step(0f, Frame);
        }

        Assert.Equal(0f, axis.Value);
    }
}
