using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Characters;

/// <summary>
/// The one eye material every model of the girl wears, in the menu and in the levels alike: the
/// menu sets its colour and the gameplay girl shows it without any code of her own. It lives in the
/// world's resources so it outlasts the scene that first asked for it.
/// </summary>
public static class GirlEyes
{
    public const string MaterialName = "Girl_Eye";

    /// <summary>The eye-colour options, in menu order: brown, blue, green, hazel, grey, violet.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.FromRgb(112, 66, 34),
        Color.FromRgb(52, 128, 224),
        Color.FromRgb(46, 160, 80),
        Color.FromRgb(166, 122, 52),
        Color.FromRgb(128, 140, 152),
        Color.FromRgb(142, 80, 196),
    ];

    public static readonly IReadOnlyList<string> Names = ["Brown", "Blue", "Green", "Hazel", "Grey", "Violet"];

    /// <summary>The shared eye material, made in option 0's colour the first time it is asked for.</summary>
    public static Material SharedMaterial(World world)
    {
        if (world.Resources.Load<Material>(MaterialName) is { } shared)
        {
            return shared;
        }

        var material = new Material(MaterialName, Colors[0]);
        world.Resources.Add(MaterialName, material);
        return material;
    }
}
