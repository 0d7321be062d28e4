using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Levels;

/// <summary>
/// The people of the day, each with a look of their own: Mum, the principal, the two class
/// teachers, the teacher on patrol, the girls in the canteen and the best friend. Anyone else is
/// dressed from the colours they were given.
/// </summary>
public static class PersonLooks
{
    private static readonly Color Fair = Color.FromRgb(246, 212, 186);
    private static readonly Color Warm = Color.FromRgb(226, 180, 140);
    private static readonly Color Tan = Color.FromRgb(196, 142, 100);
    private static readonly Color Deep = Color.FromRgb(132, 88, 62);

    public static readonly PersonLook Mum = new()
    {
        Height = 1.68f, Skin = Fair, Hair = Color.FromRgb(110, 70, 40), Style = HairStyle.Bun,
        Top = Color.FromRgb(244, 128, 112), Bottom = Color.FromRgb(70, 100, 150), Wear = Bottoms.Skirt,
        Sleeves = Color.FromRgb(250, 226, 200),
    };

    public static readonly PersonLook Principal = new()
    {
        Height = 1.8f, Skin = Warm, Hair = Color.FromRgb(170, 170, 176), Style = HairStyle.Cropped, Moustache = true, Glasses = true,
        Top = Color.FromRgb(246, 246, 250), Bottom = Color.FromRgb(50, 60, 100), Wear = Bottoms.Trousers,
        Sleeves = Color.FromRgb(50, 60, 100), Tie = Color.FromRgb(200, 50, 60), Shoes = Color.FromRgb(30, 30, 34),
    };

    public static readonly PersonLook Teacher = new()
    {
        Height = 1.7f, Skin = Tan, Hair = Color.FromRgb(40, 36, 40), Style = HairStyle.Flowing,
        Top = Color.FromRgb(60, 160, 170), Bottom = Color.FromRgb(120, 120, 130), Wear = Bottoms.Trousers,
    };

    /// <summary>The science teacher of the second quiz, in a lab coat.</summary>
    public static readonly PersonLook ScienceTeacher = new()
    {
        Height = 1.76f, Skin = Deep, Hair = Color.FromRgb(30, 26, 28), Style = HairStyle.Cropped, Glasses = true,
        Top = Color.FromRgb(120, 170, 220), Bottom = Color.FromRgb(70, 70, 80), Wear = Bottoms.Trousers,
        Sleeves = Color.FromRgb(245, 245, 245), Tie = Color.FromRgb(60, 110, 80),
    };

    /// <summary>The teacher who walks the class during the surprise test.</summary>
    public static readonly PersonLook PatrolTeacher = new()
    {
        Height = 1.75f, Skin = Fair, Hair = Color.FromRgb(190, 84, 50), Style = HairStyle.Bun, Glasses = true,
        Top = Color.FromRgb(190, 150, 220), Bottom = Color.FromRgb(80, 60, 100), Wear = Bottoms.Dress,
        Sleeves = Color.FromRgb(150, 110, 180),
    };

    public static readonly PersonLook Mia = new()
    {
        Height = 1.5f, Child = true, Skin = Warm, Hair = Color.FromRgb(40, 36, 40), Style = HairStyle.Pigtails, Frown = true,
        Top = Color.FromRgb(190, 150, 220), Bottom = Color.FromRgb(40, 56, 110), Wear = Bottoms.Skirt,
    };

    public static readonly PersonLook Zoe = new()
    {
        Height = 1.52f, Child = true, Skin = Fair, Hair = Color.FromRgb(236, 204, 120), Style = HairStyle.Ponytail, Frown = true,
        Top = Color.FromRgb(140, 220, 190), Bottom = Color.FromRgb(70, 90, 150), Wear = Bottoms.Trousers,
    };

    public static readonly PersonLook Lily = new()
    {
        Height = 1.48f, Child = true, Skin = Deep, Hair = Color.FromRgb(60, 40, 30), Style = HairStyle.Bob,
        Top = Color.FromRgb(250, 200, 70), Bottom = Color.FromRgb(230, 120, 90), Wear = Bottoms.Skirt,
    };

    /// <summary>The look and the speaker name for someone built under the given name in a level whose teacher looks as given.</summary>
    public static (PersonLook Look, string? Speaker) For(string name, PersonLook teacher, Color clothes, Color hair, float height) => name switch
    {
        "Mum" => (Mum, "Mum"),
        "Principal" => (Principal, "Principal"),
        "Teacher" => (teacher, "Teacher"),
        "Figure" => (PatrolTeacher, null),
        "Girl_Left" => (Mia, "Mia"),
        "Girl_Right" => (Zoe, "Zoe"),
        "Best_Friend" => (Lily, "Lily"),
        _ => (new PersonLook { Height = height, Top = clothes, Hair = hair, Child = height < 1.6f }, null),
    };
}
