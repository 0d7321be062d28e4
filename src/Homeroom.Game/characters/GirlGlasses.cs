/*
 * Builds the glasses options as groups on the head, so they follow its turns. Both framed styles
 * loop over Sides to place a frame and a lens before each eye, then share Arms for the bridge and
 * side pieces. The returned list has the order of Names, so one index serves both.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using static Homeroom.Game.Characters.GirlShapes;

namespace Homeroom.Game.Characters;

/// <summary>Glasses options: none, round red frames, square navy frames. All start hidden.</summary>
internal static class GirlGlasses
{
    public static readonly IReadOnlyList<string> Names = ["None", "Round", "Square"];

    /// <summary>
    /// Level with GirlFace's eyes. The glint, the foremost eye layer, reaches 0.122 + 0.023 = 0.145
    /// on the head, so lenses at 0.152 clear it.
    /// </summary>
    private const float LensY = 0.155f;
    private const float LensZ = 0.152f;

    public static List<GameObject> Build(GameObject head, GirlPalette paint)
    {
        // An empty group that draws nothing, kept so that "None" has an entry at index 0 and the
        // other styles stay at 1 and 2.
        var none = Pivot(head, "Glasses_None", Vector3.Zero, active: false);

        var round = Pivot(head, "Glasses_Round", Vector3.Zero, active: false);
        foreach (var (side, x) in Sides)
        {
            Rim(round, side, x, sides: 10, radius: 0.034f, paint.FrameRed);
            // The cylinder's thin axis is Y, so a quarter turn about X makes the disc face
            // forward.
            Piece(round, "Lens_" + side, PrimitiveKind.Cylinder, new Vector3(x, LensY, LensZ), new Vector3(0.064f, 0.004f, 0.064f), paint.Lens, new Vector3(90f, 0f, 0f));
        }

        Arms(round, paint.FrameRed);

        var square = Pivot(head, "Glasses_Square", Vector3.Zero, active: false);
        foreach (var (side, x) in Sides)
        {
            Box(square, "Top_" + side, new Vector3(x, LensY + 0.027f, LensZ), new Vector3(0.078f, 0.009f, 0.008f), paint.FrameNavy);
            Box(square, "Bottom_" + side, new Vector3(x, LensY - 0.027f, LensZ), new Vector3(0.078f, 0.007f, 0.008f), paint.FrameNavy);
            // Scaling x instead of adding an offset mirrors both sides with one formula: 0.058 *
            // 1.62 is about 0.094 and 0.058 * 0.38 about 0.022, each 0.036 from the lens centre.
            Box(square, "Outer_" + side, new Vector3(x * 1.62f, LensY, LensZ), new Vector3(0.007f, 0.06f, 0.008f), paint.FrameNavy);
            Box(square, "Inner_" + side, new Vector3(x * 0.38f, LensY, LensZ), new Vector3(0.007f, 0.06f, 0.008f), paint.FrameNavy);
            Box(square, "Lens_" + side, new Vector3(x, LensY, LensZ), new Vector3(0.07f, 0.05f, 0.003f), paint.Lens);
        }

        Arms(square, paint.FrameNavy);
        return [none, round, square];
    }

    /// <summary>A round rim made of short bars around the lens.</summary>
    private static void Rim(GameObject glasses, string side, float x, int sides, float radius, Material frame)
    {
        // The side length of a polygon drawn around the circle, plus 10% so neighbouring bars
        // overlap at the corners. Ten sides at radius 0.034 give about 0.024. It needs at least 3
        // sides, since the tangent blows up at 2.
        var bar = 2f * radius * MathF.Tan(MathF.PI / sides) * 1.1f;
        for (var i = 0; i < sides; i++)
        {
            var angle = 2f * MathF.PI * i / sides;
            var at = new Vector3(x + (radius * MathF.Cos(angle)), LensY + (radius * MathF.Sin(angle)), LensZ);
            // Bars are long in Y, which is already the rim's direction at angle 0; turning each by
            // its own angle keeps it along the rim.
            Box(glasses, $"Rim_{side}{i}", at, new Vector3(0.007f, bar, 0.008f), frame, new Vector3(0f, 0f, angle * MathUtil.Rad2Deg));
        }
    }

    private static (string, float)[] Sides => [("L", -0.058f), ("R", 0.058f)];

    /// <summary>The bridge over the nose and the arms back to the ears.</summary>
    private static void Arms(GameObject glasses, Material frame)
    {
        Box(glasses, "Bridge", new Vector3(0f, LensY + 0.01f, LensZ), new Vector3(0.03f, 0.008f, 0.006f), frame);
        // From the outer edge of each lens back and out to the ear.
        Box(glasses, "Arm_L", new Vector3(-0.122f, LensY, 0.075f), new Vector3(0.006f, 0.008f, 0.16f), frame, new Vector3(0f, 20f, 0f));
        Box(glasses, "Arm_R", new Vector3(0.122f, LensY, 0.075f), new Vector3(0.006f, 0.008f, 0.16f), frame, new Vector3(0f, -20f, 0f));
    }
}
