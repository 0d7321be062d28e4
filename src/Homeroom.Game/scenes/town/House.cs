/*
 * Puts up the house and its garden from boxes under one new object, which it returns. Build lays
 * the floors and raises the walls, then Furnish adds the large pieces, HouseProps.Build the
 * smaller ones and Garden the ground outside. These steps hand each other nothing but the parent
 * and the Blocks helper: they fit together because they measure from the same points in Places,
 * with x growing east and z north. Sizes are written out here, and HouseProps repeats several of
 * them as heights and offsets, so a resized piece needs both places changed.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The girl's home: a roofless cut-away house (so the camera can look in) with the bedroom and the
/// bathroom at the back, the living room along the front, and the garden, lawn and driveway north of it.
/// </summary>
public static class House
{
    public static GameObject Build(GameObject town, Blocks blocks)
    {
        var house = town.CreateChild("House");
        const float h = Places.WallHeight;
        var o = Places.House;

        // Floors of the three rooms.
        blocks.Box(house, "Bedroom_Floor", Places.Bedroom + new Vector3(0f, 0.015f, 0f), new Vector3(10f, 0.03f, 8f), Palette.Carpet, solid: false);
        // A box is placed by its middle, so y 0.015 with a height of 0.03 gives a slab from 0 to
        // 0.03; what lies on the floors starts at that 0.03.
        blocks.Box(house, "Bathroom_Floor", Places.Bathroom + new Vector3(0f, 0.015f, 0f), new Vector3(10f, 0.03f, 8f), Palette.Tiles, solid: false);
        blocks.Box(house, "LivingRoom_Floor", Places.LivingRoomMiddle + new Vector3(0f, 0.015f, 0f), new Vector3(20f, 0.03f, 8f), Palette.WoodFloor, solid: false);

        // Outer walls (20 by 16 metres round the house's middle): the front door faces the garden.
        blocks.Wall(house, "Wall_South", o + new Vector3(-10f, 0f, -8f), o + new Vector3(10f, 0f, -8f), Palette.HouseWall, h);
        blocks.Wall(house, "Wall_West", o + new Vector3(-10f, 0f, -8f), o + new Vector3(-10f, 0f, 8f), Palette.HouseWall, h);
        blocks.Wall(house, "Wall_East", o + new Vector3(10f, 0f, -8f), o + new Vector3(10f, 0f, 8f), Palette.HouseWall, h);
        // Doors are counted in metres from the wall's first point, so the west end, o.X - 10, is
        // taken off: a door 2 m east of the house's middle comes out at 12 of the 20.
        blocks.Wall(house, "Wall_Front", o + new Vector3(-10f, 0f, 8f), o + new Vector3(10f, 0f, 8f), Palette.HouseWall, h, doorWidth: 2.4f, doorsAt: Places.FrontDoor.X - (o.X - 10f));

        // Inner walls: one door from each back room into the living room.
        blocks.Wall(house, "Wall_Rooms", o + new Vector3(-10f, 0f, 0f), o + new Vector3(10f, 0f, 0f), Palette.HouseWall, h, doorWidth: 2.2f, doorsAt: [Places.Bedroom.X - (o.X - 10f), Places.Bathroom.X - (o.X - 10f)]);
        // Meets the wall above at its middle and has no door, so the way between bedroom and
        // bathroom leads through the living room.
        blocks.Wall(house, "Wall_Bath", o + new Vector3(0f, 0f, -8f), o, Palette.HouseWall, h);

        Furnish(house, blocks);
        HouseProps.Build(house, blocks);
        Garden(house, blocks);
        return house;
    }

    private static void Furnish(GameObject house, Blocks blocks)
    {
        var bed = Places.Bed;
        blocks.Block(house, "Bed", bed, new Vector3(1.5f, 0.5f, 2.3f), Palette.Bedding);
        // The base of 0.5 is the bed's height, so the pillow lies on top; it has to follow if the
        // bed is made higher or lower.
        blocks.Block(house, "Bed_Pillow", bed + new Vector3(0f, 0f, -0.85f), new Vector3(1.1f, 0.2f, 0.45f), Palette.Porcelain, solid: false, baseY: 0.5f);
        blocks.Block(house, "Wardrobe", Places.Bedroom + new Vector3(-4.3f, 0f, 2f), new Vector3(1.2f, 2.2f, 2.4f), Palette.Desk);

        var sink = Places.Sink;
        blocks.Block(house, "Sink", sink, new Vector3(1.4f, 0.9f, 0.8f), Palette.Porcelain);
        blocks.Block(house, "Mirror", sink + new Vector3(0f, 0f, -0.35f), new Vector3(1.2f, 0.9f, 0.08f), Palette.CarGlass, solid: false, baseY: 1.3f);
        blocks.Block(house, "Bathtub", Places.Bathroom + new Vector3(3.5f, 0f, 1.5f), new Vector3(2.2f, 0.7f, 3.6f), Palette.Porcelain);

        var living = Places.LivingRoomMiddle;
        blocks.Block(house, "Sofa", living + new Vector3(-6f, 0f, 1.5f), new Vector3(3.6f, 0.8f, 1.2f), Palette.Sofa);
        // Starts at 0.03, the top of the floor slab, so its 2 cm show above the wood.
        blocks.Block(house, "Rug", living + new Vector3(-6f, 0f, -0.5f), new Vector3(4f, 0.02f, 2.6f), Palette.Flowers, solid: false, baseY: 0.03f);
        blocks.Block(house, "Kitchen_Table", Places.KitchenTable, new Vector3(2.4f, 0.8f, 1.4f), Palette.Desk);
        blocks.Block(house, "Kitchen_Counter", living + new Vector3(8.8f, 0f, 0f), new Vector3(1.2f, 1f, 6f), Palette.Porcelain);
    }

    private static void Garden(GameObject house, Blocks blocks)
    {
        var o = Places.House;
        blocks.Box(house, "Lawn", Places.Lawn + new Vector3(0f, 0.015f, 0f), new Vector3(12f, 0.03f, 12f), Palette.Lawn, solid: false);
        // As wide as the front door's 2.4 m gap and 8 m long from the doorstep; its top at 0.04 is
        // a centimetre above the lawn's, so the two surfaces never share a height.
        blocks.Box(house, "Path", Places.FrontDoor + new Vector3(0f, 0.02f, 4f), new Vector3(2.4f, 0.04f, 8f), Palette.Paving, solid: false);
        // Measured back from its far end: the middle lies 13 m south of DrivewayEnd, half of the
        // 26 m length.
        blocks.Box(house, "Driveway", Places.DrivewayEnd + new Vector3(0f, 0.015f, -13f), new Vector3(7f, 0.03f, 26f), Palette.Paving, solid: false);
        blocks.Block(house, "Flower_Bed", o + new Vector3(-14f, 0f, 12f), new Vector3(1.2f, 0.4f, 6f), Palette.Flowers, solid: false);

        // A low fence round the garden, open at the driveway and the path.
        blocks.Wall(house, "Fence_West", o + new Vector3(-16f, 0f, 8f), o + new Vector3(-16f, 0f, 34f), Palette.Fence, 0.9f, 0.15f);
        // Stops at x 2 while the east fence stands at x 10, which leaves an 8 m opening for the 7
        // m wide driveway.
        blocks.Wall(house, "Fence_North", o + new Vector3(-16f, 0f, 34f), o + new Vector3(2f, 0f, 34f), Palette.Fence, 0.9f, 0.15f);
        blocks.Wall(house, "Fence_East", o + new Vector3(10f, 0f, 8f), o + new Vector3(10f, 0f, 30f), Palette.Fence, 0.9f, 0.15f);
        Trees.Plant(house, blocks, o + new Vector3(-13f, 0f, 29f), o + new Vector3(-4f, 0f, 30f), o + new Vector3(14f, 0f, -4f));
    }
}
