namespace Homeroom.Engine.UI;

/// <summary>
/// How a label's text is laid out in its box: broken into lines at its explicit line breaks and,
/// when it wraps, between words where the next word would pass the box's width (a word longer than
/// the box stands alone on its line); lines stacked <see cref="TextMeasure.LineSpacing"/> apart and
/// aligned in the box. The window draws labels this way, and a headless game can ask where the
/// words stand.
/// </summary>
public static class TextLines
{
    /// <summary>The smallest text the window draws, in pixels.</summary>
    public const float SmallestPixels = 6f;

    public static string[] Break(string text, float fontSize, float width, bool wrap, Func<string, float, float> measure)
    {
        var result = new List<string>();
        foreach (var paragraph in text.Replace("\r", string.Empty, StringComparison.Ordinal).Split('\n'))
        {
            if (!wrap)
            {
                result.Add(paragraph);
                continue;
            }

            var line = string.Empty;
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure(candidate, fontSize) > width)
                {
                    result.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }

            result.Add(line);
        }

        return result.ToArray();
    }

    /// <summary>The font size a label is drawn at, in window pixels (see <see cref="LabelSize"/>).</summary>
    public static float PixelSize(Label label)
    {
        var canvasScale = label.Canvas?.ScaleFactor ?? 1f;
        var (rect, scale) = label.CanvasLayout();
        return LabelSize.Of(label, rect.Scaled(canvasScale), canvasScale * scale, canvasScale);
    }

    /// <summary>
    /// Where a label's words stand on the window, in pixels, measured with <see cref="TextMeasure"/>:
    /// from the top of its first line to the foot of its last, from the left of its widest line to
    /// its right. An empty label has an empty box at its centre.
    /// </summary>
    public static UiRect Box(Label label) => Box(label, label.ScreenRect, PixelSize(label));

    /// <summary>Where the label's words would stand in this box (window pixels) at this font size.</summary>
    public static UiRect Box(Label label, UiRect rect, float size)
    {
        if (label.Text.Length == 0)
        {
            return new UiRect(rect.Center.X, rect.Center.Y, 0f, 0f);
        }

        var lines = Break(label.Text, size, rect.Width, label.WordWrap, TextMeasure.Width);
        var lineHeight = size * TextMeasure.LineSpacing;
        var top = BlockTop(label.Alignment, rect, lineHeight * lines.Length);
        var left = float.MaxValue;
        var right = float.MinValue;
        foreach (var line in lines)
        {
            var width = TextMeasure.Width(line, size);
            var x = LineLeft(label.Alignment, rect, width);
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + width);
        }

        return new UiRect(left, top, right - left, (lineHeight * (lines.Length - 1)) + size);
    }

    /// <summary>The top of a block of lines of this height in the box.</summary>
    public static float BlockTop(TextAlignment alignment, UiRect box, float height) => ((int)alignment / 3) switch
    {
        0 => box.Y,
        1 => box.Y + ((box.Height - height) / 2f),
        _ => box.Y + box.Height - height,
    };

    /// <summary>The left end of a line of this width in the box.</summary>
    public static float LineLeft(TextAlignment alignment, UiRect box, float width) => ((int)alignment % 3) switch
    {
        0 => box.X,
        1 => box.X + ((box.Width - width) / 2f),
        _ => box.X + box.Width - width,
    };
}
