/*
 * Adds the smaller furnishings to the three rooms, each under its own child of the house. A group
 * made with Props.At stands at a point taken from Places, and its parts are then placed relative
 * to that group, while tables, chairs, lamps and windows come ready-made from calls on Blocks.
 * Many heights and offsets repeat the sizes of the blocks in House.Furnish, such as the sink's 0.9
 * or the kitchen table's 0.8, and nothing checks that they agree. Turns follow one rule: 0 faces
 * north, 90 east, 180 south and -90 west, so things on a wall face into the room.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// What fills the girl's home beyond its big pieces: in the bedroom a desk and chair, a rug,
/// a lamp, posters and a sunny window; in the bathroom tiled walls, taps, towels and a shower;
/// in the living room a television, a coffee table, chairs at the kitchen table and a fridge.
/// The furniture is solid (the bed's frame, the sofa's back, the tables, chairs, shelves, the
/// television, fridge and toilet); rugs, towels and what hangs on the walls are not.
/// </summary>
public static class HouseProps
{
    private static readonly Color Poster1 = Color.FromRgb(120, 190, 240);
    private static readonly Color Poster2 = Color.FromRgb(255, 214, 120);
    private static readonly Color Towel1 = Color.FromRgb(255, 170, 190);
    private static readonly Color Towel2 = Color.FromRgb(140, 210, 220);
    private static readonly Color Screen = Color.FromRgb(40, 46, 60);

    public static void Build(GameObject house, Blocks blocks)
    {
        Bedroom(house.CreateChild("Bedroom_Props"), blocks);
        Bathroom(house.CreateChild("Bathroom_Props"), blocks);
        LivingRoom(house.CreateChild("LivingRoom_Props"), blocks);
    }

    private static void Bedroom(GameObject room, Blocks blocks)
    {
        var bedroom = Places.Bedroom;
        var bed = Places.Bed;
        var frame = Props.At(room, "Bed_Frame", bed);
        // The bed block is 2.3 m long and ends at z -1.15, just where this 0.1 m thick board
        // begins.
        blocks.Part(frame, "Headboard", new Vector3(0f, 0.6f, -1.2f), new Vector3(1.6f, 1.2f, 0.1f), Props.DarkWood);
        // Spans 0.49 to 0.57, a centimetre into the 0.5 m high bed, and hangs over 2 cm on either
        // side of its 1.5 m width. It begins at z -0.6, just short of the pillow's edge at -0.625.
        blocks.Part(frame, "Quilt", new Vector3(0f, 0.53f, 0.25f), new Vector3(1.54f, 0.08f, 1.7f), Palette.Flowers);
        // Called once the parts are in, as for the other solid groups here; keep that order when
        // adding a part.
        frame.Solid();
        blocks.Table(room, bed + new Vector3(1.2f, 0f, -0.9f), new Vector3(0.5f, 0.5f, 0.45f), Props.Wood);
        // Stands on the bedside table, so its y of 0.5 must match the table's height in the line
        // above.
        blocks.Lamp(room, bed + new Vector3(1.2f, 0.5f, -0.9f), 0.32f, Palette.Sunflower);

        blocks.Table(room, bedroom + new Vector3(3.4f, 0f, -3.35f), new Vector3(1.4f, 0.76f, 0.65f), Props.Wood, name: "Desk");
        // 180 would face the desk squarely; 170 leaves the chair pushed in a little askew.
        blocks.Chair(room, bedroom + new Vector3(3.4f, 0f, -2.6f), 170f, Palette.Coral);
        blocks.Lamp(room, bedroom + new Vector3(3.95f, 0.76f, -3.45f), 0.35f, Palette.Mint);
        // Lies on the desk: 0.76 is the desk's height, as for the lamp above, and the 0.1 m stack
        // is raised by half of itself.
        blocks.Part(Props.At(room, "Books", bedroom + new Vector3(3f, 0.76f, -3.4f)), "Stack", new Vector3(0f, 0.05f, 0f), new Vector3(0.3f, 0.1f, 0.22f), Palette.Teal);

        // The middle at 0.035 and a thickness of 0.01 put the rug's underside at 0.03, right on
        // the floor slab.
        blocks.Part(Props.At(room, "Round_Rug", bedroom + new Vector3(0.4f, 0.035f, 0.4f)), "Rug", Vector3.Zero, new Vector3(2.6f, 0.01f, 2.6f), Palette.Lilac, PrimitiveKind.Cylinder);
        blocks.Window(room, bedroom + new Vector3(0f, 0f, -3.83f), 0f, 1.8f, 1.3f, 1.05f);
        // The posters on this side hang at z -1.2 and -2.4, south of the wardrobe, which starts at
        // z 0.8 and would hide them.
        blocks.Poster(room, bedroom + new Vector3(-4.83f, 1.7f, -1.2f), 90f, new Vector2(0.7f, 0.95f), Poster1, Palette.Sunflower);
        blocks.Poster(room, bedroom + new Vector3(-4.83f, 1.8f, -2.4f), 90f, new Vector2(0.5f, 0.7f), Poster2, Palette.Coral);
        blocks.Poster(room, bedroom + new Vector3(4.83f, 1.7f, -1f), -90f, new Vector2(0.8f, 0.6f), Palette.Mint, Palette.Navy);
        blocks.Bookcase(room, bedroom + new Vector3(4.65f, 0f, 1.8f), -90f, 1.2f, 3);
        blocks.Plant(room, bedroom + new Vector3(-4.4f, 0f, 3.4f), 1.1f);
    }

    private static void Bathroom(GameObject room, Blocks blocks)
    {
        var bathroom = Places.Bathroom;
        // Tiles to shoulder height on the three outer walls (the panels stand just off the walls).
        const float tileHeight = 1.6f;
        // The panels are 0.3 m shorter than the 10 by 8 m room, which keeps their ends inside the
        // walls, and they are raised by half their height to stand on the ground. The wall with
        // the door gets none.
        blocks.Part(Props.At(room, "Tiles_South", bathroom + new Vector3(0f, 0f, -3.83f)), "Panel", new Vector3(0f, tileHeight / 2f, 0f), new Vector3(9.7f, tileHeight, 0.03f), Palette.Tiles);
        blocks.Part(Props.At(room, "Tiles_East", bathroom + new Vector3(4.83f, 0f, 0f)), "Panel", new Vector3(0f, tileHeight / 2f, 0f), new Vector3(0.03f, tileHeight, 7.7f), Palette.Tiles);
        blocks.Part(Props.At(room, "Tiles_West", bathroom + new Vector3(-4.83f, 0f, 0f)), "Panel", new Vector3(0f, tileHeight / 2f, 0f), new Vector3(0.03f, tileHeight, 7.7f), Palette.Tiles);

        var sink = Places.Sink;
        // The sink is 0.9 m high, so the parts of the tap are measured from its top.
        var tap = Props.At(room, "Tap", sink + new Vector3(0f, 0.9f, -0.25f));
        blocks.Part(tap, "Spout", new Vector3(0f, 0.1f, 0f), new Vector3(0.05f, 0.2f, 0.05f), Props.Metal, PrimitiveKind.Cylinder);
        blocks.Part(tap, "Basin", new Vector3(0f, -0.02f, 0.2f), new Vector3(0.8f, 0.04f, 0.4f), Palette.Water);
        // The mirror runs from 1.3 to 2.2, so its middle is at 1.75. The frame is 0.14 m larger
        // each way, a 7 cm border, and its front lies 4 cm behind the glass so that it doesn't
        // cover it.
        blocks.Part(Props.At(room, "Mirror_Frame", sink + new Vector3(0f, 1.75f, -0.37f)), "Frame", Vector3.Zero, new Vector3(1.34f, 1.04f, 0.04f), Palette.Porcelain);

        // A rail of towels beside the sink, a bath mat, the shower over the bath.
        var rail = Props.At(room, "Towel_Rail", bathroom + new Vector3(-0.4f, 0f, -3.78f));
        blocks.Part(rail, "Rail", new Vector3(0f, 1.3f, 0.06f), new Vector3(1.4f, 0.04f, 0.04f), Props.Metal);
        blocks.Part(rail, "Towel_1", new Vector3(-0.35f, 0.98f, 0.08f), new Vector3(0.5f, 0.65f, 0.05f), Towel1);
        // Shorter than the first towel and hung higher, so both reach up to the rail at 1.3 but
        // end at different heights, about 0.74 and 0.66.
        blocks.Part(rail, "Towel_2", new Vector3(0.35f, 1.02f, 0.08f), new Vector3(0.5f, 0.56f, 0.05f), Towel2);
        // Reaches to x 2.35, 5 cm short of the bathtub's side at 2.4.
        blocks.Part(Props.At(room, "Bath_Mat", bathroom + new Vector3(2f, 0.035f, 1.5f)), "Mat", Vector3.Zero, new Vector3(0.7f, 0.02f, 1.1f), Towel2);
        var shower = Props.At(room, "Shower", bathroom + new Vector3(4.7f, 0f, 0.2f));
        blocks.Part(shower, "Pipe", new Vector3(0f, 1.5f, 0f), new Vector3(0.05f, 1.8f, 0.05f), Props.Metal, PrimitiveKind.Cylinder);
        // Set 0.15 m west of the pipe, towards the tub, and at 2.35 just below the pipe's upper
        // end at 2.4.
        blocks.Part(shower, "Head", new Vector3(-0.15f, 2.35f, 0f), new Vector3(0.26f, 0.05f, 0.26f), Props.Metal, PrimitiveKind.Cylinder);
        blocks.Part(Props.At(room, "Bath_Water", bathroom + new Vector3(3.5f, 0.62f, 1.5f)), "Water", Vector3.Zero, new Vector3(1.8f, 0.04f, 3.2f), Palette.Water);

        var toilet = Props.At(room, "Toilet", bathroom + new Vector3(-3.8f, 0f, -3.2f));
        blocks.Part(toilet, "Bowl", new Vector3(0f, 0.22f, 0.15f), new Vector3(0.45f, 0.44f, 0.55f), Palette.Porcelain, PrimitiveKind.Cylinder);
        blocks.Part(toilet, "Cistern", new Vector3(0f, 0.6f, -0.15f), new Vector3(0.5f, 0.45f, 0.22f), Palette.Porcelain);
        toilet.Solid();
        // Set 3 cm further into the room than the bedroom's window, which brings it in front of
        // the tile panels at -3.83.
        blocks.Window(room, bathroom + new Vector3(-0.5f, 0f, -3.8f), 0f, 1.2f, 0.7f, 1.75f);
        blocks.Plant(room, bathroom + new Vector3(-4.4f, 0f, 3.3f), 0.8f);
    }

    private static void LivingRoom(GameObject room, Blocks blocks)
    {
        var living = Places.LivingRoomMiddle;
        // The sofa's cushions and the television across the rug from it.
        var sofa = Props.At(room, "Sofa_Cushions", living + new Vector3(-6f, 0.8f, 2f));
        // The group starts at 0.8, the top of the sofa block, so this back rises from there to
        // 1.4. It shares the block's colour so that the two look like one sofa.
        blocks.Part(sofa, "Back", new Vector3(0f, 0.3f, 0.05f), new Vector3(3.6f, 0.6f, 0.3f), Palette.Sofa);
        blocks.Part(sofa, "Cushion_L", new Vector3(-1f, 0.2f, -0.3f), new Vector3(0.5f, 0.4f, 0.15f), Palette.Sunflower);
        blocks.Part(sofa, "Cushion_R", new Vector3(1f, 0.2f, -0.3f), new Vector3(0.5f, 0.4f, 0.15f), Palette.Coral);
        sofa.Solid();
        blocks.Table(room, living + new Vector3(-6f, 0f, -0.4f), new Vector3(1.4f, 0.42f, 0.8f), Props.DarkWood);
        // Stands west of the sofa's middle, with the stand ending at x -6.6. A 2.2 m doorway
        // centred 5 m west of the room's middle would begin at -6.1, so moving the set east soon
        // blocks it.
        var tv = Props.At(room, "Television", living + new Vector3(-7.5f, 0f, -3.5f));
        blocks.Part(tv, "Stand", new Vector3(0f, 0.25f, 0f), new Vector3(1.8f, 0.5f, 0.45f), Props.Wood);
        blocks.Part(tv, "Screen", new Vector3(0f, 0.95f, 0f), new Vector3(1.4f, 0.8f, 0.06f), Screen);
        tv.Solid();

        var table = Places.KitchenTable;
        // The table is 2.4 m long, so its ends are at 1.2 and the chairs' middles 0.35 m beyond
        // them, turned to face each other.
        blocks.Chair(room, table + new Vector3(-1.55f, 0f, 0f), 90f, Palette.Mint);
        blocks.Chair(room, table + new Vector3(1.55f, 0f, 0f), -90f, Palette.Mint);
        // The table's height again, so y 0 in this group is the tabletop.
        var laid = Props.At(room, "Breakfast", table + new Vector3(0f, 0.8f, 0f));
        blocks.Part(laid, "Bowl", new Vector3(0f, 0.05f, 0f), new Vector3(0.36f, 0.1f, 0.36f), Palette.Porcelain, PrimitiveKind.Cylinder);
        // The bowl is a plain cylinder 0.1 high, so the fruit is sunk only 2 cm into it, from 0.08
        // up, and the rest shows.
        blocks.Part(laid, "Apple", new Vector3(-0.06f, 0.13f, 0f), new Vector3(0.1f, 0.1f, 0.1f), Palette.Coral, PrimitiveKind.Sphere);
        blocks.Part(laid, "Orange", new Vector3(0.07f, 0.13f, 0.03f), new Vector3(0.1f, 0.1f, 0.1f), Palette.Sunflower, PrimitiveKind.Sphere);
        blocks.Part(laid, "Plate_L", new Vector3(-0.7f, 0.01f, 0.2f), new Vector3(0.3f, 0.02f, 0.3f), Palette.Porcelain, PrimitiveKind.Cylinder);
        blocks.Part(laid, "Plate_R", new Vector3(0.7f, 0.01f, -0.2f), new Vector3(0.3f, 0.02f, 0.3f), Palette.Porcelain, PrimitiveKind.Cylinder);
        blocks.Part(laid, "Cup", new Vector3(0.5f, 0.06f, 0.3f), new Vector3(0.09f, 0.12f, 0.09f), Palette.Teal, PrimitiveKind.Cylinder);

        var fridge = Props.At(room, "Fridge", living + new Vector3(9.2f, 0f, -3.2f));
        blocks.Part(fridge, "Body", new Vector3(0f, 0.95f, 0f), new Vector3(0.9f, 1.9f, 0.8f), Palette.Porcelain);
        // The body's west face is at -0.45, so the handle stands out 3 cm on the side that faces
        // the room.
        blocks.Part(fridge, "Handle", new Vector3(-0.46f, 1.1f, 0.25f), new Vector3(0.04f, 0.5f, 0.04f), Props.Metal);
        fridge.Solid();
        // Rests on the kitchen counter, which is 1 m high.
        var hob = Props.At(room, "Hob", living + new Vector3(8.8f, 1f, 1.2f));
        blocks.Part(hob, "Ring_1", new Vector3(0f, 0.01f, -0.2f), new Vector3(0.28f, 0.02f, 0.28f), Props.Ink, PrimitiveKind.Cylinder);
        blocks.Part(hob, "Ring_2", new Vector3(0f, 0.01f, 0.25f), new Vector3(0.28f, 0.02f, 0.28f), Props.Ink, PrimitiveKind.Cylinder);
        // Well north of the second ring, so the kettle stands on the bare counter; at z 2.3 from
        // the room's middle it is still within the counter's end at 3.
        blocks.Part(hob, "Kettle", new Vector3(0f, 0.12f, 1.1f), new Vector3(0.22f, 0.24f, 0.22f), Palette.Coral, PrimitiveKind.Cylinder);

        blocks.Window(room, living + new Vector3(-7f, 0f, 3.83f), 180f, 2f, 1.3f, 0.95f);
        blocks.Window(room, living + new Vector3(3.5f, 0f, 3.83f), 180f, 2f, 1.3f, 0.95f);
        blocks.Bookcase(room, living + new Vector3(-9.6f, 0f, -0.5f), 90f, 1.6f, 4);
        blocks.Plant(room, living + new Vector3(-9.3f, 0f, 3.3f), 1.3f);
        blocks.Plant(room, living + new Vector3(0.2f, 0f, 3.3f), 1f);
        // A standing lamp: it starts at the floor and is given 1.5, where the lamps on the tables
        // get 0.32 and 0.35.
        blocks.Lamp(room, living + new Vector3(-8.6f, 0f, 2.6f), 1.5f, Palette.Porcelain);
    }
}
