using System.Numerics;
using Raylib_cs;

namespace Homeroom.Desktop.UI;

/// <summary>
/// The UI's typeface: DejaVu Sans from the game's own content (so every system draws the same
/// letters the headless <c>TextMeasure</c> measures), the system's copy where a build lacks it,
/// raylib's built-in font when neither is there.
/// </summary>
internal sealed class UiFont : IDisposable
{
    /// <summary>Linux's copy (fonts-dejavu-core); Windows and macOS have none.</summary>
    public const string SystemPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const int AtlasSize = 64;
    private readonly bool owned;

    public UiFont(Action<string> log)
        : this(log, [ShippedPath, SystemPath])
    {
    }

    /// <summary>Loads the first of <paramref name="paths"/> that exists.</summary>
    public UiFont(Action<string> log, IReadOnlyList<string> paths)
    {
        FilePath = paths.FirstOrDefault(File.Exists);
        if (FilePath is not null)
        {
            if (FilePath != paths[0])
            {
                log($"No font file at {paths[0]}: labels use {FilePath}.");
            }

            var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat([0x2019, 0x2018, 0x201C, 0x201D, 0x2026, 0x2022, 0x2013, 0x2014, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x21BB, 0x2302, 0x25B6, 0x2605, 0x2665, 0x2666, 0x266A, 0x2713]).ToArray();
            Font = Raylib.LoadFontEx(FilePath, AtlasSize, codepoints, codepoints.Length);
            var texture = Font.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            Font = Font with { Texture = texture };
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Trilinear);
            owned = true;
        }
        else
        {
            log($"No font file at {string.Join(" nor at ", paths)}: labels use raylib's built-in font.");
            Font = Raylib.GetFontDefault();
        }
    }

    /// <summary>The typeface the game ships in its content folder.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, "content", "fonts", "DejaVuSans.ttf");

    /// <summary>The file the font was loaded from; null for raylib's built-in font.</summary>
    public string? FilePath { get; }

    public Font Font { get; }

    /// <summary>Letter spacing for a size in pixels (the built-in font needs a little).</summary>
    public float Spacing(float size) => owned ? 0f : size / 10f;

    /// <summary>Whether the font has its own glyph for a character (a missing one is drawn as "?").</summary>
    public bool Draws(int codepoint)
    {
        var glyph = Raylib.GetGlyphIndex(Font, codepoint);
        unsafe
        {
            return Font.Glyphs[glyph].Value == codepoint;
        }
    }

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, text, size, Spacing(size));

    public void Draw(string text, Vector2 position, float size, Raylib_cs.Color color) =>
        Raylib.DrawTextEx(Font, text, position, size, Spacing(size), color);

    public void Dispose()
    {
        if (owned)
        {
            Raylib.UnloadFont(Font);
        }
    }
}
