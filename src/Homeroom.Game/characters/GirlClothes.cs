/*
 * Builds what the girl wears or carries as groups of shapes that can be switched on and off whole.
 * The outfits and the bag hang from the torso and the key from the right arm, so they follow those
 * joints without motion code of their own. GirlModel.Build collects the returned groups, and
 * BuildPlayer passes them on to the PlayerHandler.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>Her two outfits (home clothes, school uniform), the school bag and the car key.</summary>
internal static class GirlClothes
{
    public static List<GameObject> BuildOutfits(GameObject torso, GirlPalette paint, int outfitOn)
    {
        // The shirts are wider and deeper than the body capsule (0.3 by 0.21 against 0.27 by
        // 0.18), which keeps the skin from showing through. An outfitOn other than 0 or 1 leaves
        // both outfits hidden.
        var home = Pivot(torso, "Cloths_Home", Vector3.Zero, active: outfitOn == 0);
        Capsule(home, "TShirt", new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.44f, 0.21f), paint.TShirt);
        Sphere(home, "Heart", new Vector3(0f, 0.3f, 0.102f), new Vector3(0.06f, 0.05f, 0.01f), paint.White);
        Piece(home, "Shorts", PrimitiveKind.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.29f, 0.14f, 0.21f), paint.Shorts);
        Sleeves(home, paint.TShirt);

        var uniform = Pivot(torso, "Cloths_Uniform", Vector3.Zero, active: outfitOn == 1);
        Capsule(uniform, "Shirt", new Vector3(0f, 0.25f, 0f), new Vector3(0.3f, 0.44f, 0.21f), paint.Shirt);
        Box(uniform, "Collar", new Vector3(0f, 0.45f, 0.06f), new Vector3(0.14f, 0.03f, 0.06f), paint.Skirt);
        Box(uniform, "Ribbon", new Vector3(0f, 0.41f, 0.105f), new Vector3(0.07f, 0.04f, 0.015f), paint.Ribbon);
        Piece(uniform, "Skirt", PrimitiveKind.Cone, new Vector3(0f, 0.0f, 0f), new Vector3(0.4f, 0.26f, 0.32f), paint.Skirt);
        Sleeves(uniform, paint.Shirt);
        // The order is the outfit numbering: index 0 is home and 1 is uniform, the same values
        // outfitOn is compared with.
        return [home, uniform];
    }

    /// <summary>Short sleeves over the shoulders, part of the outfit so they change with it.</summary>
    private static void Sleeves(GameObject outfit, Material cloth)
    {
        // The sleeves sit close to the arm joints (0.19 out, 0.42 up) but belong to the torso, so
        // they stay at the shoulder when an arm swings.
        Sphere(outfit, "Sleeve_L", new Vector3(-0.185f, 0.4f, 0f), new Vector3(0.11f, 0.12f, 0.11f), cloth);
        Sphere(outfit, "Sleeve_R", new Vector3(0.185f, 0.4f, 0f), new Vector3(0.11f, 0.12f, 0.11f), cloth);
    }

    public static GameObject BuildBag(GameObject torso, GirlPalette paint)
    {
        var bag = Pivot(torso, "Bag", Vector3.Zero, active: false);
        Box(bag, "Pack", new Vector3(0f, 0.26f, -0.17f), new Vector3(0.26f, 0.3f, 0.12f), paint.Bag);
        Box(bag, "Pocket", new Vector3(0f, 0.19f, -0.235f), new Vector3(0.18f, 0.12f, 0.03f), paint.BagStrap);
        // Each strap is 0.23 deep and centred on the torso, so it runs from the pack's front face,
        // at about -0.11, to just past the shirt's front at 0.105.
        Box(bag, "Strap_L", new Vector3(-0.09f, 0.33f, 0f), new Vector3(0.035f, 0.26f, 0.23f), paint.BagStrap, new Vector3(10f, 0f, 0f));
        Box(bag, "Strap_R", new Vector3(0.09f, 0.33f, 0f), new Vector3(0.035f, 0.26f, 0.23f), paint.BagStrap, new Vector3(10f, 0f, 0f));
        return bag;
    }

    public static GameObject BuildCarKey(GameObject rightArm, GirlPalette paint)
    {
        // Placed at the lower edge of the hand, whose centre is 0.47 down the arm, and a little
        // forward, so the key moves with the hand.
        var key = Pivot(rightArm, "Car_Key", new Vector3(0f, -0.5f, 0.04f), active: false);
        Box(key, "Fob", Vector3.Zero, new Vector3(0.035f, 0.05f, 0.018f), paint.KeyFob);
        Box(key, "Blade", new Vector3(0f, -0.045f, 0f), new Vector3(0.012f, 0.05f, 0.005f), paint.Key);
        return key;
    }
}
