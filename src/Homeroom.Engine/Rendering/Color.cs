/*
 * An immutable colour value whose channels are floats. FromRgb clamps its input to the 0-255
 * range, but the constructor stores what it is given, so values outside 0 to 1 can be held.
 */
using System.Globalization;

namespace Homeroom.Engine.Rendering;

/// <summary>An RGBA colour, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Gray => new(0.5f, 0.5f, 0.5f);

    public static Color Red => new(1f, 0f, 0f);

    public static Color Green => new(0f, 1f, 0f);

    public static Color Blue => new(0f, 0f, 1f);

    public static Color Yellow => new(1f, 0.92f, 0.016f);

    public static Color Cyan => new(0f, 1f, 1f);

    public static Color Magenta => new(1f, 0f, 1f);

    /// <summary>
    /// This equals default(Color), because the constructor's default alpha of 1 does not apply to a
    /// zeroed struct.
    /// </summary>
    public static Color Clear => new(0f, 0f, 0f, 0f);

    /// <summary>A colour from 0-255 channels, as paint programs give them.</summary>
    public static Color FromRgb(int r, int g, int b, int a = 255) =>
        new(Channel(r), Channel(g), Channel(b), Channel(a));

    public static Color Lerp(Color from, Color to, float t)
    {
        // Clamping t stops the blend from overshooting either colour.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(
            from.R + ((to.R - from.R) * t),
            from.G + ((to.G - from.G) * t),
            from.B + ((to.B - from.B) * t),
            from.A + ((to.A - from.A) * t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The invariant culture keeps the decimal point a dot on every machine.
    /// </summary>
    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})");

    /// <summary>
    /// Dividing by a float avoids integer division: 51 gives 0.2, and 300 is clamped to give 1.
    /// </summary>
    private static float Channel(int value) => Math.Clamp(value, 0, 255) / 255f;
}
