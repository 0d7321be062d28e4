using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Draws a primitive shape at its object's transform, in its material's colour.
/// Unit sizes: a cube of side 1, a sphere of diameter 1, a cylinder, capsule and cone of
/// diameter 1 and height 2 (centred), a plane of 10 by 10 on the object's X-Z plane.
/// </summary>
public sealed class MeshRenderer : Component, IFadeable
{
    /// <summary>What a fully see-through shape keeps of its own alpha.</summary>
    public const float SeeThroughAlpha = 0.3f;

    private float alpha = 1f;
    private float seeThrough;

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

    /// <summary>
    /// How see-through it is drawn this frame, 0 to 1: 0 as its material and fade say, 1 faded to
    /// <see cref="SeeThroughAlpha"/> of that. The game sets it on what stands between a camera and
    /// the one it follows; a shape of a <see cref="StaticBatch"/> group tells its group, so the
    /// renderer can lift it out of the merged meshes while it is see-through.
    /// </summary>
    public float SeeThrough
    {
        get => seeThrough;
        set
        {
            var was = seeThrough > 0f;
            seeThrough = Math.Clamp(value, 0f, 1f);
            if (was != seeThrough > 0f && IsAttached)
            {
                StaticBatch.Outermost(GameObject)?.NoteSeeThrough(this, seeThrough > 0f);
            }
        }
    }

    /// <summary>The colour it is drawn in: the material's, with the fade and the see-through applied.</summary>
    public Color DrawColor
    {
        get
        {
            var c = Material.Color;
            return c with { A = c.A * alpha * (1f - (seeThrough * (1f - SeeThroughAlpha))) };
        }
    }

    /// <summary>Shown when enabled, active in the hierarchy and not faded out.</summary>
    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy && DrawColor.A > 0f;
}
