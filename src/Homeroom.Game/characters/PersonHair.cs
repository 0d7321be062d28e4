/*
 * Puts hair on a head that PersonModel has already given its skull. A cap common to all styles
 * goes on first, then the switch adds the pieces of the chosen style, all in one material.
 * Positions are in the head's own unscaled space, with the face toward +Z, so the head's scale
 * fits the hair to a child or an adult.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>The hair styles of the town's people: a shell over the skull and the pieces that make the style.</summary>
internal static class PersonHair
{
    public static void Build(GameObject head, HairStyle style, Material hair)
    {
        var hairs = Pivot(head, "Hair", Vector3.Zero);
        // Both caps are wider than the 0.25 skull, or skin would show through: the cropped one, at
        // 0.262, stands 6 mm out on each side.
        var cap = style == HairStyle.Cropped ? new Vector3(0.262f, 0.2f, 0.272f) : new Vector3(0.27f, 0.23f, 0.28f);
        Sphere(hairs, "Cap", new Vector3(0f, 0.2f, -0.012f), cap, hair);
        // A style without a case here gets the bare cap.
        switch (style)
        {
            case HairStyle.Cropped:
                Sphere(hairs, "Back", new Vector3(0f, 0.13f, -0.045f), new Vector3(0.255f, 0.2f, 0.2f), hair);
                break;
            case HairStyle.Bob:
                Sphere(hairs, "Back", new Vector3(0f, 0.1f, -0.03f), new Vector3(0.29f, 0.27f, 0.25f), hair);
                Box(hairs, "Fringe", new Vector3(0f, 0.225f, 0.1f), new Vector3(0.2f, 0.05f, 0.06f), hair, new Vector3(-15f, 0f, 0f));
                break;
            case HairStyle.Bun:
                Sphere(hairs, "Back", new Vector3(0f, 0.13f, -0.05f), new Vector3(0.26f, 0.22f, 0.21f), hair);
                // Its 0.06 radius spans heights 0.23 to 0.35, so it sinks into the cap, whose top
                // is at 0.315, and leaves no gap.
                Sphere(hairs, "Bun", new Vector3(0f, 0.29f, -0.1f), 0.12f, hair);
                break;
            case HairStyle.Flowing:
                Sphere(hairs, "Back", new Vector3(0f, 0.12f, -0.05f), new Vector3(0.28f, 0.26f, 0.22f), hair);
                Capsule(hairs, "Fall", new Vector3(0f, -0.03f, -0.085f), new Vector3(0.27f, 0.36f, 0.1f), hair);
                break;
            case HairStyle.Ponytail:
                Sphere(hairs, "Back", new Vector3(0f, 0.13f, -0.05f), new Vector3(0.26f, 0.22f, 0.21f), hair);
                // The 25 degree tilt brings the top in to the head and swings the tip out behind.
                Capsule(hairs, "Tail", new Vector3(0f, 0.1f, -0.17f), new Vector3(0.075f, 0.3f, 0.075f), hair, new Vector3(25f, 0f, 0f));
                break;
            case HairStyle.Pigtails:
                Sphere(hairs, "Back", new Vector3(0f, 0.13f, -0.05f), new Vector3(0.26f, 0.22f, 0.21f), hair);
                // Opposite tilts splay the tips outward, so change both tails together to keep
                // them mirrored.
                Capsule(hairs, "Tail_L", new Vector3(-0.15f, 0.06f, -0.03f), new Vector3(0.07f, 0.24f, 0.07f), hair, new Vector3(0f, 0f, -20f));
                Capsule(hairs, "Tail_R", new Vector3(0.15f, 0.06f, -0.03f), new Vector3(0.07f, 0.24f, 0.07f), hair, new Vector3(0f, 0f, 20f));
                break;
        }
    }
}
