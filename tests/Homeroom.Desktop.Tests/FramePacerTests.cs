namespace Homeroom.Desktop.Tests;

/// <summary>When the window rests: the rule, without a window or a clock.</summary>
public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, true, false, true, 60)]      // playing, focused
    [InlineData(60, false, false, true, 10)]     // the player clicked another window
    [InlineData(60, true, true, true, 10)]       // minimised (focused or not)
    [InlineData(60, false, true, false, 10)]
    [InlineData(60, false, false, false, 60)]    // never had the focus: a bare virtual display plays on
    [InlineData(0, false, false, true, 10)]      // uncapped, then left: rests all the same
    [InlineData(0, true, false, true, 0)]        // uncapped and focused: as fast as it goes
    [InlineData(5, false, false, true, 5)]       // a cap below the rest is kept
    public void A_window_rests_at_ten_frames_a_second_when_minimised_or_left_after_it_had_the_focus(int cap, bool focused, bool minimised, bool hadFocus, int expected) =>
        Assert.Equal(expected, FramePacer.RateFor(cap, focused, minimised, hadFocus));
}
