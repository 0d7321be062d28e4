namespace Homeroom.Engine.Rendering;

/// <summary>
/// How a surface is coloured. A material is shared by every renderer that holds it,
/// so one change (the girl's eye colour) shows on all of them.
/// </summary>
public sealed class Material
{
    /// <summary>The main colour property, as scenes and game code name it.</summary>
    public const string ColorProperty = "_Color";

    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);

    public Material(string name = "Material")
        : this(name, Color.White)
    {
    }

    public Material(string name, Color color)
    {
        Name = name;
        Color = color;
    }

    public string Name { get; set; }

    public Color Color { get; set; }

    /// <summary>The pattern laid over the colour (tiles, wood, grass...); plain by default.</summary>
    public SurfaceKind Surface { get; set; }

    /// <summary>How much the surface shines by itself, 0 to 1: lit windows, lamps, screens.</summary>
    public float Glow { get; set; }

    /// <summary>How much the surface sways in the wind, 0 to 1 (leaves); the higher a point, the further it moves.</summary>
    public float Sway { get; set; }

    /// <summary>A light edge round the shape, 0 to 1, so people read against any background.</summary>
    public float Rim { get; set; }

    public void SetColor(string property, Color value)
    {
        if (property == ColorProperty)
        {
            Color = value;
        }
        else
        {
            colors[property] = value;
        }
    }

    /// <summary>The colour under the property name; clear when the material has none.</summary>
    public Color GetColor(string property)
    {
        if (property == ColorProperty)
        {
            return Color;
        }

        return colors.TryGetValue(property, out var c) ? c : Color.Clear;
    }

    public bool HasColor(string property) => property == ColorProperty || colors.ContainsKey(property);

    public override string ToString() => Name;
}
