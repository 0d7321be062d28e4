/*
 * Checks that ProgressBar keeps Value inside its range, whether the value or the range is what
 * changes, and that Normalized is the matching fraction.
 */
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

public sealed class ProgressBarTests
{
    /// <summary>
    /// The last two cases are the odd ones: NaN falls to the minimum, and an empty range (5 to 5)
    /// reads as 0 and not as a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f, 50f, 50f, 0.5f)]
    [InlineData(0f, 100f, 150f, 100f, 1f)]
    [InlineData(0f, 100f, -3f, 0f, 0f)]
    [InlineData(0f, 1f, float.NaN, 0f, 0f)]
    [InlineData(5f, 5f, 7f, 5f, 0f)]
    public void The_value_is_clamped_to_the_range(float min, float max, float set, float value, float normalized)
    {
        // Initialisers run in the order written, so Value is set last and clamped against the
        // finished range.
        var bar = new ProgressBar { MaxValue = max, MinValue = min, Value = set };
        Assert.Equal(value, bar.Value);
        Assert.Equal(normalized, bar.Normalized);
    }

    [Fact]
    public void Narrowing_the_range_clamps_the_held_value()
    {
        var bar = new ProgressBar { MaxValue = 100f, Value = 80f };
        bar.MaxValue = 50f;
        Assert.Equal(50f, bar.Value);
        bar.Normalized = 0.5f;
        Assert.Equal(25f, bar.Value);
    }
}
