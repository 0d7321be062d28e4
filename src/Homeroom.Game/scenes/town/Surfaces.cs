using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>What the town's colours are made of, so the renderer lays the right pattern over each.</summary>
public static class Surfaces
{
    private static readonly Dictionary<Color, SurfaceKind> Kinds = new()
    {
        [Palette.Grass] = SurfaceKind.Grass,
        [Palette.Lawn] = SurfaceKind.Grass,
        [Palette.Asphalt] = SurfaceKind.Asphalt,
        [Palette.WoodFloor] = SurfaceKind.Wood,
        [Palette.Desk] = SurfaceKind.Wood,
        [Palette.Trunk] = SurfaceKind.Wood,
        [Palette.Tiles] = SurfaceKind.Tiles,
        [Palette.SchoolFloor] = SurfaceKind.Tiles,
        [Palette.Water] = SurfaceKind.Water,
        [Palette.Carpet] = SurfaceKind.Fabric,
        [Palette.Bedding] = SurfaceKind.Fabric,
        [Palette.Sofa] = SurfaceKind.Fabric,
        [Palette.Court] = SurfaceKind.Asphalt,
        [Palette.Paving] = SurfaceKind.Tiles,
    };

    /// <summary>Colours that shine by themselves: street lamps and the lit windows.</summary>
    private static readonly Dictionary<Color, float> Glows = new()
    {
        [Palette.LampGlow] = 0.9f,
        [Palette.WindowGlow] = 0.7f,
    };

    public static SurfaceKind Of(Color color) => Kinds.GetValueOrDefault(color);

    public static float GlowOf(Color color) => Glows.GetValueOrDefault(color);
}
