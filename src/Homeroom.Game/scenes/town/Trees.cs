using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>Trees and street lamps: two shapes each, a trunk (solid) and a crown or a glowing lamp.</summary>
public static class Trees
{
    public static void Plant(GameObject parent, Blocks blocks, params Vector3[] spots)
    {
        foreach (var spot in spots)
        {
            var tree = parent.CreateChild("Tree");
            blocks.Shape(tree, "Trunk", PrimitiveKind.Cylinder, spot + new Vector3(0f, 1.2f, 0f), new Vector3(0.5f, 1.2f, 0.5f), Palette.Trunk, solid: true);
            blocks.Shape(tree, "Crown", PrimitiveKind.Sphere, spot + new Vector3(0f, 3.4f, 0f), new Vector3(3f, 2.8f, 3f), Palette.Leaves);
        }
    }

    public static void Lamp(GameObject parent, Blocks blocks, Vector3 spot)
    {
        var lamp = parent.CreateChild("Street_Lamp");
        blocks.Shape(lamp, "Post", PrimitiveKind.Cylinder, spot + new Vector3(0f, 2.25f, 0f), new Vector3(0.2f, 2.25f, 0.2f), Palette.LampPost, solid: true);
        blocks.Shape(lamp, "Glow", PrimitiveKind.Sphere, spot + new Vector3(0f, 4.7f, 0f), new Vector3(0.7f, 0.5f, 0.7f), Palette.LampGlow);
    }
}
