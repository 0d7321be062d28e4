using System.Numerics;
using Raylib_cs;

namespace Homeroom.Desktop.UI;

/// <summary>The UI's typeface: DejaVu Sans when the system has it, raylib's built-in font otherwise.</summary>
internal sealed class UiFont : IDisposable
{
    public const string DefaultPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    private const int AtlasSize = 64;
    private readonly bool owned;

    public UiFont(Action<string> log, string path = DefaultPath)
    {
        if (File.Exists(path))
        {
            var codepoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Concat([0x2019, 0x2018, 0x201C, 0x201D, 0x2026, 0x2022, 0x2013, 0x2014, 0x20AC, 0x2190, 0x2191, 0x2192, 0x2193, 0x21BB, 0x2302, 0x25B6, 0x2605, 0x2665, 0x2666, 0x266A, 0x2713]).ToArray();
            Font = Raylib.LoadFontEx(path, AtlasSize, codepoints, codepoints.Length);
            var texture = Font.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            Font = Font with { Texture = texture };
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Trilinear);
            owned = true;
        }
        else
        {
            log($"No font file at {path}: labels use raylib's built-in font.");
            Font = Raylib.GetFontDefault();
        }
    }

    public Font Font { get; }

    /// <summary>Letter spacing for a size in pixels (the built-in font needs a little).</summary>
    public float Spacing(float size) => owned ? 0f : size / 10f;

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
