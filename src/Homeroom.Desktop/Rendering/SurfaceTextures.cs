/*
 * Builds a grey texture for every surface kind up front, uploads each to the GPU through raylib,
 * and hands them out by kind until Dispose unloads them; raylib's window must be open throughout.
 */
using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Desktop.Rendering;

/// <summary>One uploaded, mipmapped and repeating texture per surface kind (plain is a white pixel's worth).</summary>
internal sealed unsafe class SurfaceTextures : IDisposable
{
    private readonly Texture2D[] textures;

    public SurfaceTextures()
    {
        var kinds = Enum.GetValues<SurfaceKind>();
        // The enum value is the array index, so the kinds must run from 0 without gaps.
        textures = new Texture2D[kinds.Length];
        foreach (var kind in kinds)
        {
            textures[(int)kind] = Upload(SurfacePatterns.Build(kind));
        }
    }

    public Texture2D this[SurfaceKind kind] => textures[(int)kind];

    public void Dispose()
    {
        foreach (var t in textures)
        {
            Raylib.UnloadTexture(t);
        }
    }

    private static Texture2D Upload(float[] map)
    {
        const int size = SurfacePatterns.Size;
        var image = Raylib.GenImageColor(size, size, Raylib_cs.Color.White);
        var pixels = (Raylib_cs.Color*)image.Data;
        for (var i = 0; i < map.Length; i++)
        {
            // Adding 0.5 rounds to nearest: half of Headroom gives 128, and anything above
            // Headroom clamps to 255.
            var v = (byte)Math.Clamp((map[i] / SurfacePatterns.Headroom * 255f) + 0.5f, 0f, 255f);
            pixels[i] = new Raylib_cs.Color(v, v, v, (byte)255);
        }

        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Passed by ref because raylib writes the new mipmap count into the struct.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
        return texture;
    }
}
