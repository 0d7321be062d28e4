using Homeroom.Platform.Ads;

namespace Homeroom.Platform.Screen;

/// <summary>
/// Where the ads sit on a screen of a given size (canvas units for input, window pixels for
/// drawing): the same sums serve the painter and the close button's hit test.
/// </summary>
public static class AdScreenLayout
{
    /// <summary>The height of a landscape phone in density-independent points.</summary>
    public const float PhoneHeightPoints = 360f;

    /// <summary>Screen units per density-independent point.</summary>
    public static float Scale(float screenWidth, float screenHeight) =>
        MathF.Max(0.1f, MathF.Min(screenHeight / PhoneHeightPoints, screenWidth / (PhoneHeightPoints * 16f / 9f)));

    public static ScreenRect Banner(AdSize size, AdPosition position, float screenWidth, float screenHeight)
    {
        var scale = Scale(screenWidth, screenHeight);
        var w = size.Width * scale;
        var h = size.Height * scale;
        var x = position switch
        {
            AdPosition.TopLeft or AdPosition.BottomLeft => 0f,
            AdPosition.TopRight or AdPosition.BottomRight => screenWidth - w,
            _ => (screenWidth - w) / 2f,
        };
        var y = position is AdPosition.Top or AdPosition.TopLeft or AdPosition.TopRight ? 0f : screenHeight - h;
        return new ScreenRect(x, y, w, h);
    }

    /// <summary>The close button of a full-screen ad, in the top right corner.</summary>
    public static ScreenRect CloseButton(float screenWidth, float screenHeight)
    {
        var side = MathF.Max(24f, screenHeight * 0.09f);
        var margin = side * 0.4f;
        return new ScreenRect(screenWidth - side - margin, margin, side, side);
    }
}
