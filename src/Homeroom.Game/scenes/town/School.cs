using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The school: car park and gate at the front, a garden, then a roofless building whose corridor
/// opens on the principal's office, the classroom and the canteen; the court and the pool behind it.
/// </summary>
public static class School
{
    /// <summary>Height of the gate sign's lower edge (and of its posts), metres.</summary>
    public const float GateSignBase = 4.2f;

    private const float Front = -12f;
    private const float CorridorSouth = -18f;
    private const float Back = -42f;
    private const float West = 112f;
    private const float East = 188f;

    public static GameObject Build(GameObject town, Blocks blocks)
    {
        var school = town.CreateChild("School");
        CarPark(school, blocks);
        Building(school, blocks);
        Classroom(school, blocks);
        OfficeAndCanteen(school, blocks);
        Grounds(school, blocks);
        SchoolProps.Build(school, blocks);
        return school;
    }

    private static void CarPark(GameObject school, Blocks blocks)
    {
        var park = Places.CarParkCentre;
        blocks.Box(school, "Car_Park", new Vector3(park.X, 0.02f, park.Z), new Vector3(50f, 0.04f, 40f), Palette.Asphalt, solid: false);
        for (var i = 0; i < 6; i++)
        {
            blocks.Box(school, "Bay_Line", new Vector3(128f + (i * 8f), 0.045f, 10f), new Vector3(0.2f, 0.01f, 8f), Palette.RoadLine, solid: false);
        }

        // The fence with the gate between two brick posts.
        blocks.Wall(school, "Fence_Front", new Vector3(West - 4f, 0f, 4f), new Vector3(East + 4f, 0f, 4f), Palette.Fence, 1.2f, 0.2f, doorWidth: 8f, doorsAt: Places.SchoolGate.X - (West - 4f));
        // The sign rides high on tall posts: the walking camera (2.2 m up, behind her) passes under it
        // and keeps it at the top edge of the view rather than filling the view as she walks through.
        blocks.Block(school, "Gate_Post_West", Places.SchoolGate.X - 4.4f, 4f, new Vector3(0.8f, GateSignBase, 0.8f), Palette.Brick);
        blocks.Block(school, "Gate_Post_East", Places.SchoolGate.X + 4.4f, 4f, new Vector3(0.8f, GateSignBase, 0.8f), Palette.Brick);
        blocks.Block(school, "Gate_Sign", Places.SchoolGate.X, 4f, new Vector3(9.6f, 0.8f, 0.3f), Palette.Navy, solid: false, baseY: GateSignBase);
    }

    private static void Building(GameObject school, Blocks blocks)
    {
        const float h = Places.WallHeight;
        var mid = (West + East) / 2f;
        blocks.Box(school, "School_Floor", new Vector3(mid, 0.015f, (Front + Back) / 2f), new Vector3(East - West, 0.03f, Front - Back), Palette.SchoolFloor, solid: false);
        blocks.Wall(school, "Wall_Front", new Vector3(West, 0f, Front), new Vector3(East, 0f, Front), Palette.SchoolWall, h, doorWidth: 3.2f, doorsAt: Places.SchoolEntrance.X - West);
        blocks.Wall(school, "Wall_Back", new Vector3(West, 0f, Back), new Vector3(East, 0f, Back), Palette.SchoolWall, h);

        // The corridor is open at both ends, to the paths round to the court and the pool.
        blocks.Wall(school, "Wall_West", new Vector3(West, 0f, CorridorSouth), new Vector3(West, 0f, Back), Palette.SchoolWall, h);
        blocks.Wall(school, "Wall_East", new Vector3(East, 0f, CorridorSouth), new Vector3(East, 0f, Back), Palette.SchoolWall, h);
        blocks.Wall(school, "Wall_Corridor", new Vector3(West, 0f, CorridorSouth), new Vector3(East, 0f, CorridorSouth), Palette.SchoolWall, h, doorWidth: 2.4f,
            doorsAt: [Places.OfficeDoor.X - West, Places.ClassroomDoor.X - West, Places.CanteenDoor.X - West]);
        blocks.Wall(school, "Wall_Office", new Vector3(128f, 0f, CorridorSouth), new Vector3(128f, 0f, Back), Palette.SchoolWall, h);
        blocks.Wall(school, "Wall_Canteen", new Vector3(162f, 0f, CorridorSouth), new Vector3(162f, 0f, Back), Palette.SchoolWall, h);
        blocks.Box(school, "Corridor_Runner", new Vector3(mid, 0.035f, (Front + CorridorSouth) / 2f), new Vector3(East - West - 2f, 0.01f, 2f), Palette.Coral, solid: false);
    }

    private static void Classroom(GameObject school, Blocks blocks)
    {
        var board = Places.Board;
        blocks.Block(school, "Board", board.X, board.Z, new Vector3(8f, 2f, 0.2f), Palette.Board, solid: false, baseY: 0.8f);
        var desk = Places.TeacherDesk;
        blocks.Block(school, "Teacher_Desk", desk.X, desk.Z, new Vector3(3f, 0.9f, 1.2f), Palette.Desk);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var x = 134f + (col * 6f);
                var z = -24f - (row * 4f);
                blocks.Block(school, "Pupil_Desk", x, z - 1f, new Vector3(1.6f, 0.75f, 0.9f), Palette.Desk);
            }
        }

        var seat = Places.GirlSeat;
        blocks.Block(school, "Girl_Seat", seat.X, seat.Z + 0.5f, new Vector3(0.6f, 0.45f, 0.6f), Palette.Coral, solid: false);
    }

    private static void OfficeAndCanteen(GameObject school, Blocks blocks)
    {
        var office = Places.PrincipalDesk;
        blocks.Block(school, "Principal_Desk", office.X, office.Z, new Vector3(3.4f, 0.9f, 1.4f), Palette.Brick);
        blocks.Block(school, "Bookcase", 114f, -30f, new Vector3(1f, 2.4f, 5f), Palette.Desk);

        var canteen = Places.Canteen;
        for (var i = 0; i < 3; i++)
        {
            blocks.Block(school, "Canteen_Table", canteen.X + (i * 5f) - 5f, canteen.Z - 4f, new Vector3(2f, 0.8f, 6f), Palette.Porcelain);
        }

        blocks.Block(school, "Serving_Counter", canteen.X, Back + 1f, new Vector3(20f, 1f, 1.2f), Palette.Teal);
    }

    /// <summary>White lines round the court, across its middle, and the key in front of the hoop.</summary>
    private static void CourtLines(GameObject school, Blocks blocks, Vector3 court)
    {
        const float y = 0.065f;
        var line = Palette.RoadLine;
        blocks.Box(school, "Court_Line", new Vector3(court.X, y, court.Z + 11.5f), new Vector3(25f, 0.01f, 0.2f), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X, y, court.Z - 11.5f), new Vector3(25f, 0.01f, 0.2f), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X - 12.4f, y, court.Z), new Vector3(0.2f, 0.01f, 23f), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X + 12.4f, y, court.Z), new Vector3(0.2f, 0.01f, 23f), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X, y, court.Z), new Vector3(25f, 0.01f, 0.2f), line, solid: false);
        blocks.Box(school, "Court_Key", new Vector3(court.X, y, court.Z - 8.6f), new Vector3(5f, 0.008f, 5.8f), Palette.Sunflower, solid: false);
    }

    /// <summary>An open ring of short solid pieces, so a ball drops through its middle and knocks off its edge.</summary>
    private static void HoopRing(GameObject school, Blocks blocks, Vector3 centre)
    {
        const int pieces = 16;
        const float radius = 0.45f;
        var length = 2f * MathF.PI * radius / pieces * 1.15f;
        for (var i = 0; i < pieces; i++)
        {
            var angle = i * 360f / pieces;
            var at = centre + new Vector3(MathF.Sin(angle * MathUtil.Deg2Rad) * radius, 0f, MathF.Cos(angle * MathUtil.Deg2Rad) * radius);
            var piece = blocks.Box(school, "Hoop_Ring", at, new Vector3(length, 0.04f, 0.04f), Palette.Coral);
            piece.Transform.Rotation = MathUtil.FromEulerDegrees(0f, angle, 0f);
        }
    }

    private static void Grounds(GameObject school, Blocks blocks)
    {
        var garden = Places.SchoolGarden;
        blocks.Box(school, "Garden_Lawn", new Vector3(garden.X, 0.03f, garden.Z), new Vector3(28f, 0.06f, 12f), Palette.Lawn, solid: false);
        blocks.Box(school, "Front_Path", new Vector3(Places.SchoolGate.X, 0.04f, -4f), new Vector3(6f, 0.08f, 16f), Palette.Paving, solid: false);
        blocks.Block(school, "Flower_Bed", 168f, -4f, new Vector3(20f, 0.4f, 3f), Palette.Flowers, solid: false);
        blocks.Block(school, "Bench", garden.X - 6f, garden.Z - 3f, new Vector3(2.4f, 0.5f, 0.7f), Palette.Desk);
        Trees.Plant(school, blocks, new Vector3(120f, 0f, -2f), new Vector3(138f, 0f, 0f), new Vector3(180f, 0f, 0f));

        // The court, with its hoop at the south end.
        var court = Places.Court;
        blocks.Box(school, "Court", new Vector3(court.X, 0.03f, court.Z), new Vector3(26f, 0.06f, 24f), Palette.Court, solid: false);
        CourtLines(school, blocks, court);
        var hoop = Places.Hoop;
        blocks.Shape(school, "Hoop_Pole", PrimitiveKind.Cylinder, hoop + new Vector3(0f, 1.6f, -0.8f), new Vector3(0.2f, 1.6f, 0.2f), Palette.LampPost, solid: true);
        blocks.Box(school, "Hoop_Board", hoop + new Vector3(0f, 3.4f, -0.6f), new Vector3(1.8f, 1.1f, 0.1f), Palette.Porcelain);
        HoopRing(school, blocks, hoop + new Vector3(0f, 3.05f, 0f));

        // The pool: water between tiled edges; the girl walks along the near edge.
        blocks.Box(school, "Pool_Edge", new Vector3(170f, 0.04f, -60f), new Vector3(36f, 0.08f, 20f), Palette.Tiles, solid: false);
        blocks.Box(school, "Pool_Water", new Vector3(169f, 0.07f, -60f), new Vector3(28f, 0.04f, 12f), Palette.Water, solid: false);
    }
}
