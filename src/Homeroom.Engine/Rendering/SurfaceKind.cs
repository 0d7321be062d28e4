namespace Homeroom.Engine.Rendering;

/// <summary>
/// What a surface is made of, so the renderer can lay a pattern over its colour (grout lines on
/// tiles, planks on wood, blades on grass). Plain surfaces show their colour alone.
/// </summary>
public enum SurfaceKind
{
    Plain,
    Tiles,
    Wood,
    Grass,
    Asphalt,
    Water,
    Fabric,
}
