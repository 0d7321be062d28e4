namespace Homeroom.Engine.UI;

/// <summary>
/// The size a label's words are drawn at. As laid out, that is its font size in its own units
/// (<see cref="UiElement.PixelScale"/>). On a card that shrank to fit the screen
/// (<see cref="UiElement.FitInside"/>) the words take back what the card gave up, up to the full
/// text size, as far as they still fit their own box; never smaller than as laid out, so where
/// nothing shrank (every canvas at 100 % text) nothing changes.
/// </summary>
public static class LabelSize
{
    private const float Step = 0.5f;

    /// <param name="rect">The label's box in window pixels.</param>
    /// <param name="pixelScale">Window pixels per unit of the label's own sizes.</param>
    /// <param name="canvasScale">Window pixels per canvas unit: what its sizes would be drawn at had nothing shrunk.</param>
    public static float Of(Label label, UiRect rect, float pixelScale, float canvasScale)
    {
        var laidOut = MathF.Max(TextLines.SmallestPixels, label.FontSize * pixelScale);
        var full = MathF.Max(TextLines.SmallestPixels, label.FontSize * canvasScale);
        if (full <= laidOut + Step || label.Text.Length == 0)
        {
            return laidOut;
        }

        return label.GrownSize(rect, laidOut, full, Largest);
    }

    /// <summary>The full size if the words fit their box at it, else the largest in half pixels above the laid-out one that does.</summary>
    private static float Largest(Label label, UiRect rect, float laidOut, float full)
    {
        if (Fits(label, rect, full))
        {
            return full;
        }

        if (!Fits(label, rect, laidOut + Step))
        {
            return laidOut;
        }

        // Fitting only gets harder as the size grows: halve the steps between what fits and what does not.
        var low = 1;
        var high = (int)MathF.Ceiling((full - laidOut) / Step);

        while (high - low > 1)
        {
            var mid = (low + high) / 2;
            if (Fits(label, rect, laidOut + (mid * Step)))
            {
                low = mid;
            }
            else
            {
                high = mid;
            }
        }

        return laidOut + (low * Step);
    }

    // Grown words keep a little air at the box's sides (a caption that grew to touch its button's edges reads cramped).
    private const float Air = 0.2f;

    private static bool Fits(Label label, UiRect rect, float size)
    {
        var air = MathF.Min(Air * size, rect.Width / 4f);
        var inner = new UiRect(rect.X + air, rect.Y, MathF.Max(0f, rect.Width - (2f * air)), rect.Height);
        return TextLines.Box(label, inner, size).IsInside(inner, 0.5f);
    }
}
