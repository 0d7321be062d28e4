namespace Homeroom.Desktop.Tests;

/// <summary>The window opens inside the monitor and no smaller than the game's screens are laid out for, and says when it was cut.</summary>
public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720, null)]
    [InlineData(16384, 16384, 1920, 1080, 1920, 1080, "The window size 16384x16384 does not fit the 1920x1080 monitor; it opens at 1920x1080.")]
    [InlineData(2000, 600, 1920, 1080, 1920, 600, "The window size 2000x600 does not fit the 1920x1080 monitor; it opens at 1920x600.")]
    [InlineData(100, 100, 1920, 1080, 200, 150, "The window size 100x100 is below the smallest window, 200x150; it opens at 200x150.")]
    [InlineData(5000, 5000, 0, 0, 5000, 5000, null)]
    public void The_size_is_cut_to_the_monitor_and_held_at_the_smallest(int width, int height, int monitorWidth, int monitorHeight, int expectedWidth, int expectedHeight, string? line)
    {
        Assert.Equal((expectedWidth, expectedHeight, line), WindowSize.Fit(width, height, monitorWidth, monitorHeight));
    }
}
