/*
 * Builds the eyes, which are visible from the start, and three face groups that a caller switches
 * between. BuildEyes stacks shapes in a socket for each eye and takes the iris material from
 * outside, so a colour change there shows on every model sharing it. BuildFaces composes each face
 * from the brow, cheek and mouth helpers, and its list follows the order of Names. All positions
 * are relative to the head joint, with the face towards +Z.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>
/// Her eyes (white, an iris in the shared eye material, a dark pupil, a glint) and the face options:
/// a gentle smile, a big happy grin, and a smile with freckles. Face options start hidden.
/// </summary>
internal static class GirlFace
{
    public static readonly IReadOnlyList<string> Names = ["Smile", "Happy", "Freckles"];

    /// <summary>
    /// GirlGlasses centres its lenses at the same height and nearly the same distance from the
    /// middle (0.058), so moving the eyes means moving the glasses too.
    /// </summary>
    private const float EyeY = 0.155f;
    private const float EyeX = 0.056f;

    public static void BuildEyes(GameObject head, Material eye, GirlPalette paint)
    {
        foreach (var (side, x) in new[] { ("L", -EyeX), ("R", EyeX) })
        {
            var socket = Pivot(head, "Eye_" + side, new Vector3(x, EyeY, 0.122f));
            // Each layer must reach further forward than the one before or it would be buried.
            // Centre plus half depth gives 0.015 for the white, 0.019 for the iris, 0.022 for the
            // pupil and 0.023 for the glint.
            Sphere(socket, "White", Vector3.Zero, new Vector3(0.062f, 0.07f, 0.03f), paint.White);
            Sphere(socket, "Iris", new Vector3(0f, -0.004f, 0.012f), new Vector3(0.042f, 0.048f, 0.014f), eye);
            Sphere(socket, "Pupil", new Vector3(0f, -0.004f, 0.018f), new Vector3(0.018f, 0.022f, 0.008f), paint.Pupil);
            // The glint's sideways offset is the same in both eyes, not mirrored, as one light
            // would reflect.
            Sphere(socket, "Glint", new Vector3(0.008f, 0.008f, 0.021f), new Vector3(0.01f, 0.01f, 0.004f), paint.White);
        }
    }

    public static List<GameObject> BuildFaces(GameObject head, GirlPalette paint)
    {
        var smile = Pivot(head, "Face_Smile", Vector3.Zero, active: false);
        Brows(smile, paint, lift: 0f);
        Cheeks(smile, paint);
        SmileArc(smile, paint, width: 0.032f);

        var happy = Pivot(head, "Face_Happy", Vector3.Zero, active: false);
        Brows(happy, paint, lift: 0.012f);
        Cheeks(happy, paint);
        Sphere(happy, "Mouth", new Vector3(0f, 0.058f, 0.128f), new Vector3(0.06f, 0.035f, 0.02f), paint.Mouth);
        // The teeth reach z 0.139, just in front of the mouth's 0.138, so they show against it.
        Box(happy, "Teeth", new Vector3(0f, 0.069f, 0.136f), new Vector3(0.04f, 0.008f, 0.006f), paint.White);

        var freckles = Pivot(head, "Face_Freckles", Vector3.Zero, active: false);
        Brows(freckles, paint, lift: 0.004f);
        SmileArc(freckles, paint, width: 0.026f);
        // Three spots on the left cheek, then the same three mirrored; this face has no blush from
        // Cheeks.
        var spots = new[] { (-0.07f, 0.105f), (-0.055f, 0.095f), (-0.085f, 0.095f), (0.07f, 0.105f), (0.055f, 0.095f), (0.085f, 0.095f) };
        for (var i = 0; i < spots.Length; i++)
        {
            Sphere(freckles, "Freckle_" + i, new Vector3(spots[i].Item1, spots[i].Item2, 0.122f), new Vector3(0.01f, 0.01f, 0.004f), paint.Freckle);
        }

        return [smile, happy, freckles];
    }

    /// <summary>A smiling mouth: small dots along the lower half of a circle.</summary>
    private static void SmileArc(GameObject face, GirlPalette paint, float width)
    {
        const int Dots = 7;
        for (var i = 0; i < Dots; i++)
        {
            // Runs from 1.2 pi to 1.8 pi (216 to 324 degrees) with a dot on both ends, hence Dots
            // - 1. The middle dot, i = 3, is at 270 degrees, the lowest point. Here width acts as
            // the circle's radius: 0.032 puts the corners about 0.026 to each side and the lowest
            // dot at 0.09 - 0.032 = 0.058.
            var angle = MathF.PI * (1.2f + (0.6f * i / (Dots - 1)));
            var at = new Vector3(width * MathF.Cos(angle), 0.09f + (width * MathF.Sin(angle)), 0.126f);
            Sphere(face, "Mouth_" + i, at, new Vector3(0.014f, 0.012f, 0.01f), paint.Lips);
        }
    }

    /// <summary>Brows with their inner ends a little raised: a friendly look.</summary>
    private static void Brows(GameObject face, GirlPalette paint, float lift)
    {
        Box(face, "Brow_L", new Vector3(-EyeX, EyeY + 0.052f + lift, 0.124f), new Vector3(0.05f, 0.009f, 0.008f), paint.Brow, new Vector3(0f, 0f, 6f));
        Box(face, "Brow_R", new Vector3(EyeX, EyeY + 0.052f + lift, 0.124f), new Vector3(0.05f, 0.009f, 0.008f), paint.Brow, new Vector3(0f, 0f, -6f));
    }

    private static void Cheeks(GameObject face, GirlPalette paint)
    {
        Sphere(face, "Cheek_L", new Vector3(-0.085f, 0.092f, 0.11f), new Vector3(0.04f, 0.025f, 0.01f), paint.Cheek);
        Sphere(face, "Cheek_R", new Vector3(0.085f, 0.092f, 0.11f), new Vector3(0.04f, 0.025f, 0.01f), paint.Cheek);
    }
}
