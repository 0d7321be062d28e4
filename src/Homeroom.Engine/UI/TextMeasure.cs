namespace Homeroom.Engine.UI;

/// <summary>
/// How wide text is, in the typeface the window draws labels with (DejaVu Sans 2.37, the file the
/// game ships in content/fonts, as raylib lays it out from a 64-pixel atlas: whole-pixel advances at
/// 64, no kerning), so a headless game measures a label exactly as the window will draw it on any
/// system. A character the table lacks is as wide as the "?" the window draws for it. The window's
/// own measure of that file is checked against this one by a desktop test.
/// </summary>
public static class TextMeasure
{
    /// <summary>The font size the advances are given at.</summary>
    public const float TableSize = 64f;

    /// <summary>A line's height as labels stack them: their font size times this.</summary>
    public const float LineSpacing = 1.15f;

    private const int Missing = 29;

    // Advances at 64 pixels of the codepoints 32..126, then 160..255.
    private static readonly byte[] Latin =
    [
        17, 22, 25, 46, 34, 52, 42, 15, 21, 21, 27, 46, 17, 19, 17, 18, 34, 34, 34, 34, 34, 34, 34, 34,
        34, 34, 18, 18, 46, 46, 46, 29, 54, 37, 37, 38, 42, 34, 31, 42, 41, 16, 16, 36, 30, 47, 41, 43,
        33, 43, 38, 34, 33, 40, 37, 54, 37, 33, 37, 21, 18, 21, 46, 27, 27, 33, 34, 30, 34, 33, 19, 34,
        34, 15, 15, 31, 15, 53, 34, 33, 34, 34, 22, 28, 21, 34, 32, 44, 32, 32, 28, 34, 18, 34, 46, 0,
        22, 34, 34, 34, 34, 18, 27, 27, 54, 25, 33, 46, 19, 54, 27, 27, 46, 22, 22, 27, 34, 34, 17, 27,
        22, 25, 33, 53, 53, 53, 29, 37, 37, 37, 37, 37, 37, 53, 38, 34, 34, 34, 34, 16, 16, 16, 16, 42,
        41, 43, 43, 43, 43, 43, 46, 43, 40, 40, 40, 40, 33, 33, 34, 33, 33, 33, 33, 33, 33, 53, 30, 33,
        33, 33, 33, 15, 15, 15, 15, 33, 34, 33, 33, 33, 33, 33, 46, 33, 34, 34, 34, 34, 32, 34, 32,
    ];

    private static readonly Dictionary<int, byte> Others = new()
    {
        [0x2019] = 17,
        [0x2018] = 17,
        [0x201C] = 28,
        [0x201D] = 28,
        [0x2026] = 54,
        [0x2022] = 32,
        [0x2013] = 27,
        [0x2014] = 54,
        [0x20AC] = 34,
        [0x2190] = 46,
        [0x2191] = 46,
        [0x2192] = 46,
        [0x2193] = 46,
        [0x21BB] = 46,
        [0x2302] = 34,
        [0x25B6] = 42,
        [0x2605] = 49,
        [0x2665] = 49,
        [0x2666] = 49,
        [0x266A] = 35,
        [0x2713] = 46,
    };

    /// <summary>The width of one line of text at the given font size.</summary>
    public static float Width(string text, float fontSize)
    {
        var total = 0;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                codepoint = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }

            total += Advance(codepoint);
        }

        return total * fontSize / TableSize;
    }

    /// <summary>One character's advance at <see cref="TableSize"/>.</summary>
    public static int Advance(int codepoint) => codepoint switch
    {
        >= 32 and <= 126 => Latin[codepoint - 32],
        >= 160 and <= 255 => Latin[codepoint - 160 + 95],
        _ => Others.TryGetValue(codepoint, out var width) ? width : Missing,
    };
}
