using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>Whether a screenshot of the game shows the start-up notice: its strip runs across the top.</summary>
internal static class NoticePicture
{
    public static bool IsShownIn(string shot)
    {
        var image = Raylib.LoadImage(shot);
        try
        {
            var want = StartNotice.StripColor;
            return new[] { 16, image.Width / 4, image.Width - 16 }.All(x =>
            {
                var c = Raylib.GetImageColor(image, x, 8);
                return Math.Abs(c.R - (want.R * 255f)) < 10 && Math.Abs(c.G - (want.G * 255f)) < 10 && Math.Abs(c.B - (want.B * 255f)) < 10;
            });
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
