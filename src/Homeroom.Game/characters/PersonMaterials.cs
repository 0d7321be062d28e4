using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Characters;

/// <summary>
/// A set of people's materials, one per colour and surface: people built from one set share a
/// material wherever they share a colour, so their still parts can be merged into one mesh per colour.
/// </summary>
public sealed class PersonMaterials
{
    private readonly Dictionary<(Color, SurfaceKind), Material> made = new();

    /// <summary>The set's material of this colour and surface, made (named after the part) the first time.</summary>
    public Material For(string part, Color color, SurfaceKind surface = SurfaceKind.Plain)
    {
        if (!made.TryGetValue((color, surface), out var material))
        {
            material = new Material("Person_" + part, color) { Rim = PersonModel.Rim, Surface = surface };
            made[(color, surface)] = material;
        }

        return material;
    }
}
