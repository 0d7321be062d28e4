using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Characters;

/// <summary>How someone the girl meets wears their hair.</summary>
public enum HairStyle
{
    Cropped,
    Bob,
    Bun,
    Flowing,
    Ponytail,
    Pigtails,
}

/// <summary>What they wear below the waist.</summary>
public enum Bottoms
{
    Trousers,
    Skirt,
    Dress,
}

/// <summary>
/// Everything that makes one of the town's people look like themselves: build, skin, hair, face
/// and clothes. Two people with the same look are the same to the eye, so the speaking ones differ.
/// </summary>
public sealed record PersonLook
{
    public float Height { get; init; } = 1.7f;

    /// <summary>A schoolchild: shorter, with a larger head for the body.</summary>
    public bool Child { get; init; }

    public Color Skin { get; init; } = Color.FromRgb(240, 200, 170);

    public Color Hair { get; init; } = Color.FromRgb(110, 70, 40);

    public HairStyle Style { get; init; }

    public Color Top { get; init; } = Color.FromRgb(244, 128, 112);

    public Color Bottom { get; init; } = Color.FromRgb(60, 72, 120);

    public Bottoms Wear { get; init; }

    /// <summary>Long sleeves in this colour (a jacket, a cardigan, a lab coat); short sleeves when null.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>A tie or a scarf at the collar.</summary>
    public Color? Tie { get; init; }

    public bool Glasses { get; init; }

    public bool Moustache { get; init; }

    /// <summary>Brows turned down at the middle: a cross look.</summary>
    public bool Frown { get; init; }

    public Color Shoes { get; init; } = Color.FromRgb(60, 44, 40);

    /// <summary>A short text naming the look, for telling people apart in tests and logs.</summary>
    public string Signature => $"{Style}/{Wear}/{Hair}/{Top}/{Bottom}/{Sleeves}/{Tie}/{Glasses}/{Moustache}/{Child}";
}
