using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Draws a primitive shape at its object's transform, in its material's colour.
/// Unit sizes: a cube of side 1, a sphere of diameter 1, a cylinder, capsule and cone of
/// diameter 1 and height 2 (centred), a plane of 10 by 10 on the object's X-Z plane.
/// </summary>
public sealed class MeshRenderer : Component, IFadeable
{
    private float alpha = 1f;

    public PrimitiveKind Primitive { get; set; } = PrimitiveKind.Cube;

    /// <summary>Shared with every renderer that was given the same material.</summary>
    public Material Material { get; set; } = new();

    public bool Enabled { get; set; } = true;

    /// <summary>Fade factor multiplied into the material's alpha.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The colour it is drawn in: the material's, with the fade applied.</summary>
    public Color DrawColor
    {
        get
        {
            var c = Material.Color;
            return c with { A = c.A * alpha };
        }
    }

    /// <summary>Shown when enabled, active in the hierarchy and not faded out.</summary>
    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy && DrawColor.A > 0f;
}
