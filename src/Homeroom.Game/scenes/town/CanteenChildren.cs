using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Children at lunch on the canteen's benches, each dressed their own way. They are not in the
/// static groups: they breathe and glance about like everyone else. None of them speaks.
/// </summary>
public static class CanteenChildren
{
    private static readonly (Vector3 Offset, float Yaw, PersonLook Look)[] Seats =
    [
        (new Vector3(-6.45f, 0f, -5.5f), 90f, Child(HairStyle.Cropped, Color.FromRgb(60, 40, 30), Color.FromRgb(90, 150, 220), Bottoms.Trousers, Color.FromRgb(226, 180, 140))),
        (new Vector3(-3.55f, 0f, -3.2f), -90f, Child(HairStyle.Ponytail, Color.FromRgb(190, 84, 50), Color.FromRgb(250, 160, 190), Bottoms.Skirt, Color.FromRgb(246, 212, 186))),
        (new Vector3(3.55f, 0f, -5f), 90f, Child(HairStyle.Bob, Color.FromRgb(40, 36, 40), Color.FromRgb(120, 200, 140), Bottoms.Trousers, Color.FromRgb(132, 88, 62))),
        (new Vector3(6.45f, 0f, -2.6f), -90f, Child(HairStyle.Cropped, Color.FromRgb(236, 204, 120), Color.FromRgb(240, 120, 90), Bottoms.Trousers, Color.FromRgb(246, 212, 186))),
    ];

    public static void Build(GameObject town)
    {
        var lunch = town.CreateChild("Canteen_Children");
        for (var i = 0; i < Seats.Length; i++)
        {
            var (offset, yaw, look) = Seats[i];
            var child = lunch.CreateChild($"Child_{i}");
            // Seated on the bench: lowered so the hips rest on it, legs under the table.
            child.Transform.Position = Places.Canteen + offset + new Vector3(0f, -0.2f, 0f);
            child.Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
            PersonModel.Build(child, look);
            foreach (var leg in new[] { "Leg_L", "Leg_R" })
            {
                child.Find(leg)!.Transform.LocalRotation = MathUtil.FromEulerDegrees(-80f, 0f, 0f);
            }
        }
    }

    private static PersonLook Child(HairStyle style, Color hair, Color top, Bottoms wear, Color skin) => new()
    {
        Height = 1.45f,
        Child = true,
        Style = style,
        Hair = hair,
        Top = top,
        Bottom = Color.FromRgb(60, 72, 120),
        Wear = wear,
        Skin = skin,
    };
}
