namespace Homeroom.Desktop;

/// <summary>
/// The size the window opens at: the one asked for (the command line's, else the stored one), cut
/// down to fit the monitor and held at the smallest window the game's screens are laid out for. A
/// size bigger than the monitor would only cost memory and time (a 16384x16384 window takes
/// gigabytes) or be refused by the display outright. Raylib tells the monitor's size, not its work
/// area (the part a desktop's panels leave), so the monitor's size is the bound.
/// </summary>
internal static class WindowSize
{
    public const int MinWidth = 200;
    public const int MinHeight = 150;

    /// <summary>
    /// The size to open at on a monitor of the given size (0 when unknown: nothing is cut to it), and
    /// the line that says so when it had to change; null when it did not.
    /// </summary>
    public static (int Width, int Height, string? Line) Fit(int width, int height, int monitorWidth, int monitorHeight)
    {
        var w = Math.Max(MinWidth, monitorWidth > 0 ? Math.Min(width, monitorWidth) : width);
        var h = Math.Max(MinHeight, monitorHeight > 0 ? Math.Min(height, monitorHeight) : height);
        if ((w, h) == (width, height))
        {
            return (w, h, null);
        }

        var why = w < width || h < height ? $"does not fit the {monitorWidth}x{monitorHeight} monitor" : $"is below the smallest window, {MinWidth}x{MinHeight}";
        return (w, h, $"The window size {width}x{height} {why}; it opens at {w}x{h}.");
    }
}
