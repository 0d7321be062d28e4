using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>
/// The corner of her bedroom she stands in on the menu: a wooden floor and a round rug, a papered
/// wall with a sunny window, a bookcase, a lamp, a plant and posters, and a bed at the side. It is
/// built from the same props as the house. The girl stands at the origin facing +Z and the cameras
/// look at her from the front, so the wall is the back of every shot; nothing tall stands right
/// behind her head, where the close shots of her face look.
/// </summary>
public static class MenuCorner
{
    private const float BackWall = -2.2f;
    private const float SideWall = -3.6f;
    private static readonly Color Paper = Color.FromRgb(186, 210, 238);
    private static readonly Color Skirting = Color.FromRgb(250, 248, 240);
    private static readonly Color Rug = Color.FromRgb(255, 176, 204);
    private static readonly Color Quilt = Color.FromRgb(255, 150, 178);
    private static readonly Color Pillow = Color.FromRgb(252, 252, 255);

    public static GameObject Build(GameObject stage, Blocks blocks)
    {
        var corner = stage.CreateChild("Menu_Corner");
        blocks.Box(corner, "Floor", new Vector3(0f, -0.05f, -1f), new Vector3(9f, 0.1f, 9f), Palette.WoodFloor, solid: false);
        blocks.Part(Props.At(corner, "Round_Rug", new Vector3(0f, 0.006f, 0f)), "Rug", Vector3.Zero, new Vector3(1.9f, 0.01f, 1.9f), Rug, PrimitiveKind.Cylinder);
        Walls(corner, blocks);

        blocks.Window(corner, new Vector3(-1.5f, 0f, BackWall + 0.06f), 0f, 1.3f, 1.1f, 1.05f);
        blocks.Bookcase(corner, new Vector3(2.6f, 0f, BackWall + 0.2f), 0f, 1.3f, 4);
        blocks.Plant(corner, new Vector3(3.65f, 0f, BackWall + 0.35f), 1.1f);
        blocks.Lamp(corner, new Vector3(1.7f, 0f, BackWall + 0.3f), 1.45f, Palette.Mint);
        blocks.Poster(corner, new Vector3(-3.2f, 1.9f, BackWall + 0.06f), 0f, new Vector2(0.7f, 0.5f), Palette.Mint, Palette.Navy);
        blocks.Poster(corner, new Vector3(SideWall + 0.06f, 1.8f, -0.6f), 90f, new Vector2(0.55f, 0.75f), Palette.Lilac, Palette.Sunflower);
        Bed(corner, blocks);
        corner.AddComponent<StaticBatch>();
        return corner;
    }

    private static void Walls(GameObject corner, Blocks blocks)
    {
        blocks.Box(corner, "Wall_Back", new Vector3(0f, 2f, BackWall - 0.05f), new Vector3(9f, 4f, 0.1f), Paper, solid: false);
        blocks.Box(corner, "Wall_Side", new Vector3(SideWall - 0.05f, 2f, 0.1f), new Vector3(0.1f, 4f, 4.6f), Paper, solid: false);
        blocks.Box(corner, "Skirting_Back", new Vector3(0f, 0.06f, BackWall + 0.01f), new Vector3(9f, 0.12f, 0.03f), Skirting, solid: false);
        blocks.Box(corner, "Skirting_Side", new Vector3(SideWall + 0.01f, 0.06f, 0.1f), new Vector3(0.03f, 0.12f, 4.6f), Skirting, solid: false);
    }

    /// <summary>The end of her bed along the side wall, mostly under the menu's buttons.</summary>
    private static void Bed(GameObject corner, Blocks blocks)
    {
        var bed = Props.At(corner, "Bed", new Vector3(SideWall + 0.85f, 0f, -0.9f));
        blocks.Part(bed, "Frame", new Vector3(0f, 0.22f, 0f), new Vector3(1.5f, 0.44f, 2.3f), Props.Wood);
        blocks.Part(bed, "Mattress", new Vector3(0f, 0.5f, 0.02f), new Vector3(1.42f, 0.14f, 2.22f), Pillow);
        blocks.Part(bed, "Quilt", new Vector3(0f, 0.59f, 0.3f), new Vector3(1.46f, 0.06f, 1.6f), Quilt);
        blocks.Part(bed, "Pillow", new Vector3(0f, 0.64f, -0.82f), new Vector3(1f, 0.14f, 0.4f), Pillow);
        blocks.Part(bed, "Headboard", new Vector3(0f, 0.6f, -1.18f), new Vector3(1.56f, 1.2f, 0.08f), Props.DarkWood);
    }
}
