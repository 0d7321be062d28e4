using Homeroom.Engine.Core;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Characters;

/// <summary>
/// Builds the girl from primitive shapes: the same model stands on the menu's stage and walks
/// through the levels. Her option lists keep the menu's numbering (see <see cref="HairNames"/> and
/// the others), and her eyes wear the one shared eye material (<see cref="GirlEyes"/>).
/// </summary>
public static class GirlModel
{
    public const string RootName = "Girl_Model";

    public static IReadOnlyList<string> HairNames => GirlHair.Names;

    public static IReadOnlyList<string> FaceNames => GirlFace.Names;

    public static IReadOnlyList<string> GlassesNames => GirlGlasses.Names;

    /// <summary>
    /// Builds the model as a child of <paramref name="parent"/>, feet at its origin, facing its +Z.
    /// Every hair, face and glasses option starts hidden; <paramref name="outfit"/> (0 home clothes,
    /// 1 school uniform) is on; the bag and the car key are hidden.
    /// </summary>
    public static GirlParts Build(GameObject parent, int outfit = 0)
    {
        var root = parent.CreateChild(RootName);
        var motion = root.AddComponent<GirlMotion>();
        var paint = new GirlPalette();
        var eye = GirlEyes.SharedMaterial(parent.World);
        var (torso, head, rightArm) = GirlBody.Build(root, motion, paint);
        GirlFace.BuildEyes(head, eye, paint);

        var parts = new GirlParts { Root = root, Motion = motion, EyeMaterial = eye };
        parts.Hairs.AddRange(GirlHair.Build(head, paint));
        parts.Faces.AddRange(GirlFace.BuildFaces(head, paint));
        parts.Glasses.AddRange(GirlGlasses.Build(head, paint));
        parts.Cloths.AddRange(GirlClothes.BuildOutfits(torso, paint, outfit));
        parts.Bag = GirlClothes.BuildBag(torso, paint);
        parts.Car_Key = GirlClothes.BuildCarKey(rightArm, paint);
        return parts;
    }

    /// <summary>
    /// The girl the player controls: builds the model under <paramref name="playerGirl"/> and puts a
    /// <see cref="PlayerHandler"/> holding her parts on that object, which dresses her when she
    /// first becomes active.
    /// </summary>
    public static PlayerHandler BuildPlayer(GameObject playerGirl)
    {
        var parts = Build(playerGirl);
        var handler = playerGirl.AddComponent<PlayerHandler>();
        handler.Hairs.AddRange(parts.Hairs);
        handler.Faces.AddRange(parts.Faces);
        handler.Glasses.AddRange(parts.Glasses);
        handler.Cloths.AddRange(parts.Cloths);
        handler.Bag = parts.Bag;
        handler.Car_Key = parts.Car_Key;
        return handler;
    }
}
