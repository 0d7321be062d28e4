using Homeroom.Engine.Rendering;

namespace Homeroom.Desktop.Rendering;

/// <summary>
/// The patterns laid over surfaces, made here in code (the game ships no picture files): square,
/// seamlessly tiling brightness maps around 1 that the shader multiplies into a material's colour.
/// Each map covers <see cref="MetresPerRepeat"/> of the surface.
/// </summary>
internal static class SurfacePatterns
{
    public const int Size = 128;

    /// <summary>Stored brightness is the real one divided by this, so maps can brighten a little too.</summary>
    public const float Headroom = 1.25f;

    public static float MetresPerRepeat(SurfaceKind kind) => kind switch
    {
        SurfaceKind.Tiles => 1.2f,
        SurfaceKind.Wood => 2.4f,
        SurfaceKind.Grass => 3f,
        SurfaceKind.Asphalt => 2.5f,
        SurfaceKind.Water => 4f,
        SurfaceKind.Fabric => 0.5f,
        _ => 1f,
    };

    /// <summary>Brightness per pixel, row by row, for the kind (1 everywhere for plain).</summary>
    public static float[] Build(SurfaceKind kind)
    {
        var map = new float[Size * Size];
        Func<int, int, float> at = kind switch
        {
            SurfaceKind.Tiles => Tiles,
            SurfaceKind.Wood => Wood,
            SurfaceKind.Grass => Grass,
            SurfaceKind.Asphalt => Asphalt,
            SurfaceKind.Water => Water,
            SurfaceKind.Fabric => Fabric,
            _ => static (_, _) => 1f,
        };
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                map[(y * Size) + x] = Math.Clamp(at(x, y), 0f, Headroom);
            }
        }

        return map;
    }

    // Four by four tiles with grout between them and a soft raised edge.
    private static float Tiles(int x, int y)
    {
        const int tile = Size / 4;
        int u = x % tile, v = y % tile;
        if (u < 2 || v < 2)
        {
            return 0.74f;
        }

        var edge = Math.Min(Math.Min(u - 2, tile - 1 - u), Math.Min(v - 2, tile - 1 - v));
        var bevel = edge < 2 ? 1.06f : 1f;
        var shade = 0.96f + (0.06f * Hash(x / tile, y / tile, 3));
        return shade * bevel + (0.015f * Noise(x, y, 32, 5));
    }

    // Planks running along u, with seams, staggered ends and a wavy grain.
    private static float Wood(int x, int y)
    {
        const int plank = Size / 4;
        var row = y / plank;
        var v = y % plank;
        var offset = row * 37 % Size;
        var u = (x + offset) % Size;
        if (v < 1 || u < 1)
        {
            return 0.7f;
        }

        var tone = 0.9f + (0.14f * Hash(row, (x + offset) / Size, 7));
        var grain = 0.06f * MathF.Sin((v * 0.9f) + (6f * Noise(u, row * 11, 16, 9)));
        return tone + grain + (0.04f * Noise(x, y, 8, 4));
    }

    // Mottled blades: light and dark patches over fine noise.
    private static float Grass(int x, int y) =>
        0.86f + (0.16f * Noise(x, y, 32, 11)) + (0.14f * Noise(x, y, 4, 12)) - (0.06f * Noise(x, y, 2, 13));

    // Fine grit with a few darker patches.
    private static float Asphalt(int x, int y) =>
        0.88f + (0.1f * Noise(x, y, 32, 21)) + (0.16f * (Hash(x, y, 22) - 0.5f));

    // Soft bright ripples; the shader slides two copies past each other.
    private static float Water(int x, int y)
    {
        var a = MathF.Tau * x / Size;
        var b = MathF.Tau * y / Size;
        var w = MathF.Sin((a * 3f) + (2f * MathF.Sin(b * 2f))) + MathF.Sin((b * 4f) + (2f * MathF.Sin(a * 3f)));
        return 0.94f + (0.08f * w) + (0.05f * Noise(x, y, 16, 31));
    }

    // A plain weave: threads over and under every four pixels.
    private static float Fabric(int x, int y)
    {
        var over = ((x / 4) + (y / 4)) % 2 == 0;
        var across = over ? x % 4 : y % 4;
        return 0.93f + (across is 1 or 2 ? 0.06f : -0.02f) + (0.03f * Noise(x, y, 16, 41));
    }

    private static float Noise(int x, int y, int cell, int seed) => TilingNoise.At(x, y, Size, cell, seed);

    private static float Hash(int x, int y, int seed) => TilingNoise.Hash(x, y, seed);
}
