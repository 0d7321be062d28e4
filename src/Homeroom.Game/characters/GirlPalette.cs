/*
 * Gives the girl one material for each kind of surface: skin and face, clothes, bag, key and
 * glasses. The materials are made when a palette is constructed and stay in get-only properties,
 * so pieces painted from the same property share one Material object and a change to it shows on
 * them together. A second palette makes materials of its own, so altering one never recolours the
 * other.
 */
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Characters;

/// <summary>The girl's colours: warm skin, bright clothes, a navy and white school uniform.</summary>
internal sealed class GirlPalette
{
    public Material Skin { get; } = new("Girl_Skin", Color.FromRgb(246, 206, 176));
    public Material Cheek { get; } = new("Girl_Cheek", Color.FromRgb(244, 150, 160));
    public Material Lips { get; } = new("Girl_Lips", Color.FromRgb(214, 84, 100));
    public Material Mouth { get; } = new("Girl_Mouth", Color.FromRgb(150, 40, 60));
    public Material White { get; } = new("Girl_White", Color.FromRgb(250, 250, 250));
    public Material Pupil { get; } = new("Girl_Pupil", Color.FromRgb(25, 25, 35));
    public Material Brow { get; } = new("Girl_Brow", Color.FromRgb(92, 58, 36));
    public Material Freckle { get; } = new("Girl_Freckle", Color.FromRgb(196, 130, 96));
    public Material TShirt { get; } = new("Girl_TShirt", Color.FromRgb(255, 128, 160));
    public Material Shorts { get; } = new("Girl_Shorts", Color.FromRgb(80, 130, 210));
    public Material Shirt { get; } = new("Girl_Shirt", Color.FromRgb(245, 245, 250));
    public Material Skirt { get; } = new("Girl_Skirt", Color.FromRgb(40, 56, 110));
    public Material Ribbon { get; } = new("Girl_Ribbon", Color.FromRgb(220, 40, 60));
    /// <summary>
    /// Nearly the same colour as White and Shirt, yet a separate material: recolouring the socks
    /// leaves the eyes and the shirt alone.
    /// </summary>
    public Material Sock { get; } = new("Girl_Sock", Color.FromRgb(252, 252, 252));
    public Material Shoe { get; } = new("Girl_Shoe", Color.FromRgb(120, 60, 40));
    public Material Bag { get; } = new("Girl_Bag", Color.FromRgb(255, 190, 40));
    public Material BagStrap { get; } = new("Girl_BagStrap", Color.FromRgb(200, 110, 30));
    public Material Key { get; } = new("Girl_Key", Color.FromRgb(200, 205, 215));
    public Material KeyFob { get; } = new("Girl_KeyFob", Color.FromRgb(40, 160, 200));
    public Material FrameRed { get; } = new("Girl_FrameRed", Color.FromRgb(200, 50, 70));
    public Material FrameNavy { get; } = new("Girl_FrameNavy", Color.FromRgb(40, 50, 90));
    /// <summary>
    /// Built from 0..1 floats, not bytes, because it needs a fourth channel: alpha 0.3 lets the eye
    /// behind the glass show.
    /// </summary>
    public Material Lens { get; } = new("Girl_Lens", new Color(0.75f, 0.9f, 1f, 0.3f));
}
