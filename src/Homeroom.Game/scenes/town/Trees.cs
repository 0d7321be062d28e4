/*
 * Builds trees and street lamps from primitive shapes, grouping each one under its own child of
 * the given parent. Plant chooses a kind per spot and passes every foliage shape through Crown,
 * which switches on its sway; Lamp works alone and its parts stay still. Shape positions are
 * offsets from the spot, and only trunks and posts ask to be solid. No state is kept between
 * calls.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Trees of three kinds (a round leafy one, a pine, a birch; which one stands at a spot follows
/// from the spot, so the town looks the same every time) and street lamps. The trunks are solid,
/// the crowns sway a little in the wind (their materials say so; the renderer moves them).
/// </summary>
public static class Trees
{
    public static readonly Color PineNeedles = Color.FromRgb(50, 130, 80);
    public static readonly Color BirchLeaves = Color.FromRgb(150, 200, 90);
    /// <summary>
    /// Has no entry in Surfaces, so Surfaces.Of gives the default kind for it, while Palette.Trunk
    /// gives Wood.
    /// </summary>
    public static readonly Color BirchBark = Color.FromRgb(236, 232, 222);

    public static void Plant(GameObject parent, Blocks blocks, params Vector3[] spots)
    {
        foreach (var spot in spots)
        {
            var tree = parent.CreateChild("Tree");
            // Height plays no part. Abs comes before the remainder because % keeps a negative
            // sign, which would send negative results to the default case. X = -4, Z = 0 gives
            // -1.48, floored to -2, then 2: a birch.
            var kind = (int)MathF.Abs(MathF.Floor((spot.X * 0.37f) + (spot.Z * 0.61f))) % 3;
            switch (kind)
            {
                case 1:
                    blocks.Shape(tree, "Trunk", PrimitiveKind.Cylinder, spot + new Vector3(0f, 1f, 0f), new Vector3(0.4f, 1f, 0.4f), Palette.Trunk, solid: true);
                    Crown(blocks.Shape(tree, "Needles", PrimitiveKind.Cone, spot + new Vector3(0f, 2.6f, 0f), new Vector3(3.2f, 1.3f, 3.2f), PineNeedles));
                    Crown(blocks.Shape(tree, "Needles_Top", PrimitiveKind.Cone, spot + new Vector3(0f, 4.1f, 0f), new Vector3(2.2f, 1.1f, 2.2f), PineNeedles));
                    break;
                case 2:
                    blocks.Shape(tree, "Trunk", PrimitiveKind.Cylinder, spot + new Vector3(0f, 1.6f, 0f), new Vector3(0.3f, 1.6f, 0.3f), BirchBark, solid: true);
                    Crown(blocks.Shape(tree, "Crown", PrimitiveKind.Sphere, spot + new Vector3(0f, 4f, 0f), new Vector3(2.2f, 3.4f, 2.2f), BirchLeaves));
                    break;
                default:
                    blocks.Shape(tree, "Trunk", PrimitiveKind.Cylinder, spot + new Vector3(0f, 1.2f, 0f), new Vector3(0.5f, 1.2f, 0.5f), Palette.Trunk, solid: true);
                    Crown(blocks.Shape(tree, "Crown", PrimitiveKind.Sphere, spot + new Vector3(0f, 3.4f, 0f), new Vector3(3f, 2.8f, 3f), Palette.Leaves));
                    Crown(blocks.Shape(tree, "Crown_Top", PrimitiveKind.Sphere, spot + new Vector3(0.5f, 4.5f, 0.3f), new Vector3(1.8f, 1.6f, 1.8f), Palette.Leaves));
                    break;
            }
        }
    }

    public static void Lamp(GameObject parent, Blocks blocks, Vector3 spot)
    {
        var lamp = parent.CreateChild("Street_Lamp");
        blocks.Shape(lamp, "Post", PrimitiveKind.Cylinder, spot + new Vector3(0f, 2.25f, 0f), new Vector3(0.2f, 2.25f, 0.2f), Palette.LampPost, solid: true);
        blocks.Shape(lamp, "Cap", PrimitiveKind.Cone, spot + new Vector3(0f, 5.05f, 0f), new Vector3(0.9f, 0.2f, 0.9f), Palette.LampPost);
        // The colour carries the light: Surfaces.GlowOf finds 0.9 for LampGlow and 0 for a colour
        // missing from its table.
        blocks.Shape(lamp, "Glow", PrimitiveKind.Sphere, spot + new Vector3(0f, 4.7f, 0f), new Vector3(0.7f, 0.5f, 0.7f), Palette.LampGlow);
    }

    /// <summary>
    /// The shape must already have a MeshRenderer, or this throws.
    /// </summary>
    private static void Crown(GameObject crown) => crown.GetComponent<MeshRenderer>()!.Material.Sway = 1f;
}
