using Homeroom.Desktop.Rendering;

namespace Homeroom.Desktop.Tests;

/// <summary>The choice between handing a frame's draws to the GPU whole or in parts, from the frames' times: no window needed.</summary>
public sealed class HandOverTunerTests
{
    [Theory]
    [InlineData(10.0, 16.0, true)]
    [InlineData(16.0, 10.0, false)]
    [InlineData(12.0, 12.1, false)]
    public void A_trial_of_both_ways_keeps_the_cheaper_and_a_tie_goes_to_whole(double inPartsMs, double wholeMs, bool keepsParts)
    {
        var tuner = new HandOverTuner();
        var tried = new List<bool>();
        for (var i = 0; i < 2 * HandOverTuner.TrialFrames; i++)
        {
            Assert.True(tuner.IsTrying);
            tried.Add(tuner.InParts);

            // A noisy machine: one frame in eight is slow whichever way it was drawn.
            var slow = i % 8 == 3 ? 30.0 : 0.0;
            tuner.FrameTook((tuner.InParts ? inPartsMs : wholeMs) + slow);
        }

        Assert.Equal(HandOverTuner.TrialFrames, tried.Count(p => p));
        Assert.False(tuner.IsTrying);
        for (var i = 0; i < HandOverTuner.KeptFrames; i++)
        {
            Assert.Equal(keepsParts, tuner.InParts);
            tuner.FrameTook(keepsParts ? inPartsMs : wholeMs);
        }

        // Then both ways are tried again, in case the machine's load has changed.
        Assert.True(tuner.IsTrying);
    }

    [Fact]
    public void The_two_ways_take_turns_frame_by_frame_during_a_trial()
    {
        var tuner = new HandOverTuner();
        var ways = new List<bool>();
        for (var i = 0; i < 6; i++)
        {
            ways.Add(tuner.InParts);
            tuner.FrameTook(10.0);
        }

        Assert.Equal([true, false, true, false, true, false], ways);
    }
}
