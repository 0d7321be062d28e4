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

    /// <summary>The court's floor: 15 m across, 24 m from hoop end to hoop end.</summary>
    public static readonly Vector3 CourtSize = new(15f, 0f, 24f);

    // The building's outline round its entrance (the middle of its front wall): 76 metres wide,
    // 30 deep, with a 6 metre corridor along the front; the office is 16 metres wide, the canteen 26.
    private static float Front => Places.School.Z;
    private static float CorridorSouth => Front - 6f;
    private static float Back => Front - 30f;
    private static float West => Places.School.X - 38f;
    private static float East => Places.School.X + 38f;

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
        blocks.Box(school, "Car_Park", park + new Vector3(0f, 0.02f, 0f), new Vector3(50f, 0.04f, 40f), Palette.Asphalt, solid: false);
        for (var i = 0; i < 6; i++)
        {
            blocks.Box(school, "Bay_Line", park + new Vector3(-22f + (i * 8f), 0.045f, -14f), new Vector3(0.2f, 0.01f, 8f), Palette.RoadLine, solid: false);
        }

        // Kerbs round the car park's other three sides, open where the road comes in: a car driven on
        // past the drop point stays in the car park.
        // Each kerb lies just outside the asphalt's edge; the north ones meet the road's kerbs.
        var edge = Road.KerbWidth / 2f;
        var (west, east, north, south) = (park.X - 25f - edge, park.X + 25f + edge, park.Z + 20f + edge, park.Z - 20f);
        var road = (Places.RoadWidth / 2f) + Road.KerbWidth;
        var kerbs = school.CreateChild("Car_Park_Kerbs");
        Road.Kerb(kerbs, blocks, "West", new Vector3(west, 0f, south), new Vector3(west, 0f, north + edge), Vector3.UnitX);
        Road.Kerb(kerbs, blocks, "East", new Vector3(east, 0f, south), new Vector3(east, 0f, north + edge), -Vector3.UnitX);
        Road.Kerb(kerbs, blocks, "North_West", new Vector3(west - edge, 0f, north), new Vector3(Places.CarParkEntrance.X - road, 0f, north), -Vector3.UnitZ);
        Road.Kerb(kerbs, blocks, "North_East", new Vector3(Places.CarParkEntrance.X + road, 0f, north), new Vector3(east + edge, 0f, north), -Vector3.UnitZ);

        // The fence with the gate between two brick posts.
        var gate = Places.SchoolGate;
        blocks.Wall(school, "Fence_Front", new Vector3(West - 4f, 0f, gate.Z), new Vector3(East + 4f, 0f, gate.Z), Palette.Fence, 1.2f, 0.2f, doorWidth: 8f, doorsAt: gate.X - (West - 4f));
        // The sign rides high on tall posts: the walking camera (2.2 m up, behind her) passes under it
        // and keeps it at the top edge of the view rather than filling the view as she walks through.
        blocks.Block(school, "Gate_Post_West", gate + new Vector3(-4.4f, 0f, 0f), new Vector3(0.8f, GateSignBase, 0.8f), Palette.Brick);
        blocks.Block(school, "Gate_Post_East", gate + new Vector3(4.4f, 0f, 0f), new Vector3(0.8f, GateSignBase, 0.8f), Palette.Brick);
        blocks.Block(school, "Gate_Sign", gate, new Vector3(9.6f, 0.8f, 0.3f), Palette.Navy, solid: false, baseY: GateSignBase);

        // The gate is for walking: a row of bollards across it, closer together than a car is wide,
        // keeps the car in the car park. They stop the car only while she drives, so she never catches on one.
        for (var x = -2.4f; x <= 2.41f; x += 1.6f)
        {
            blocks.Shape(school, "Gate_Bollard", PrimitiveKind.Cylinder, gate + new Vector3(x, 0.45f, 0f), new Vector3(0.22f, 0.45f, 0.22f), Palette.Kerb);
        }

        Road.CarWall(school, "Gate_Car_Wall", gate + new Vector3(-4f, 0f, 0f), gate + new Vector3(4f, 0f, 0f), Vector3.UnitZ, 0.3f).OnlyWhileDriving = true;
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
        blocks.Wall(school, "Wall_Office", new Vector3(West + 16f, 0f, CorridorSouth), new Vector3(West + 16f, 0f, Back), Palette.SchoolWall, h);
        blocks.Wall(school, "Wall_Canteen", new Vector3(East - 26f, 0f, CorridorSouth), new Vector3(East - 26f, 0f, Back), Palette.SchoolWall, h);
        blocks.Box(school, "Corridor_Runner", new Vector3(mid, 0.035f, (Front + CorridorSouth) / 2f), new Vector3(East - West - 2f, 0.01f, 2f), Palette.Coral, solid: false);
    }

    private static void Classroom(GameObject school, Blocks blocks)
    {
        blocks.Block(school, "Board", Places.Board, new Vector3(8f, 2f, 0.2f), Palette.Board, solid: false, baseY: 0.8f);
        blocks.Block(school, "Teacher_Desk", Places.TeacherDesk, new Vector3(3f, 0.9f, 1.2f), Palette.Desk);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                blocks.Block(school, "Pupil_Desk", PupilDesk(row, col), PupilDeskSize, Palette.Desk);
            }
        }

        blocks.Block(school, "Girl_Seat", Places.GirlSeat + new Vector3(0f, 0f, 0.5f), new Vector3(0.6f, 0.45f, 0.6f), Palette.Coral, solid: false);
    }

    /// <summary>The middle of a pupil's desk: three rows of four, 6 metres apart across and 4 back, the first row nearest the door.</summary>
    public static Vector3 PupilDesk(int row, int col) => Places.Classroom + new Vector3(-10f + (col * 6f), 0f, 5f - (row * 4f));

    /// <summary>A pupil's desk: wide, its top at a child's elbow, closed down to the floor.</summary>
    public static readonly Vector3 PupilDeskSize = new(1.6f, 0.75f, 0.9f);

    /// <summary>The way from the board into the class: a pupil sits on this side of her desk, facing the board over it.</summary>
    public static readonly Vector3 AwayFromBoard = Vector3.UnitZ;

    /// <summary>How far behind a desk's middle its chair's middle stands: the desk's half depth and room for a child's knees.</summary>
    public const float PupilDeskChairBehind = 0.95f;

    /// <summary>The middle of a pupil chair's seat: a child's chair, lower than a grown-up's.</summary>
    public const float PupilChairSeat = 0.38f;

    private static void OfficeAndCanteen(GameObject school, Blocks blocks)
    {
        var office = Places.PrincipalDesk;
        blocks.Block(school, "Principal_Desk", office, new Vector3(3.4f, 0.9f, 1.4f), Palette.Brick);
        blocks.Block(school, "Bookcase", Places.Office + new Vector3(-6f, 0f, 0f), new Vector3(1f, 2.4f, 5f), Palette.Desk);

        var canteen = Places.Canteen;
        for (var i = 0; i < 3; i++)
        {
            blocks.Block(school, "Canteen_Table", CanteenTable(i), new Vector3(2f, 0.8f, 6f), Palette.Porcelain);
        }

        blocks.Block(school, "Serving_Counter", canteen + new Vector3(0f, 0f, -11f), new Vector3(20f, 1f, 1.2f), Palette.Teal);
    }

    /// <summary>The middle of one of the canteen's three long tables, 5 metres apart.</summary>
    public static Vector3 CanteenTable(int i) => Places.Canteen + new Vector3((i * 5f) - 5f, 0f, -4f);

    /// <summary>White lines round the court, across its middle, and the key in front of the hoop.</summary>
    private static void CourtLines(GameObject school, Blocks blocks, Vector3 court)
    {
        // End lines behind the two hoops, side lines along the court's length, the half-way line
        // across it and a painted key in front of each hoop.
        const float y = 0.065f;
        var line = Palette.RoadLine;
        var halfWidth = (CourtSize.X / 2f) - 0.5f;
        var halfLength = (CourtSize.Z / 2f) - 0.5f;
        var width = 2f * halfWidth;
        blocks.Box(school, "Court_Line", new Vector3(court.X, y, court.Z + halfLength), new Vector3(width, 0.01f, 0.2f), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X, y, court.Z - halfLength), new Vector3(width, 0.01f, 0.2f), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X - halfWidth, y, court.Z), new Vector3(0.2f, 0.01f, 2f * halfLength), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X + halfWidth, y, court.Z), new Vector3(0.2f, 0.01f, 2f * halfLength), line, solid: false);
        blocks.Box(school, "Court_Line", new Vector3(court.X, y, court.Z), new Vector3(width, 0.01f, 0.2f), line, solid: false);
        blocks.Box(school, "Court_Key", new Vector3(court.X, y, court.Z - 8.6f), new Vector3(5f, 0.008f, 5.8f), Palette.Sunflower, solid: false);
        blocks.Box(school, "Court_Key", new Vector3(court.X, y, court.Z + 8.6f), new Vector3(5f, 0.008f, 5.8f), Palette.Sunflower, solid: false);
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
        blocks.Box(school, "Garden_Lawn", garden + new Vector3(0f, 0.03f, 0f), new Vector3(28f, 0.06f, 12f), Palette.Lawn, solid: false);
        blocks.Box(school, "Front_Path", Places.SchoolGate + new Vector3(0f, 0.04f, -8f), new Vector3(6f, 0.08f, 16f), Palette.Paving, solid: false);
        blocks.Block(school, "Flower_Bed", garden + new Vector3(36f, 0f, 0f), new Vector3(20f, 0.4f, 3f), Palette.Flowers, solid: false);
        blocks.Block(school, "Bench", garden + new Vector3(-6f, 0f, -3f), new Vector3(2.4f, 0.5f, 0.7f), Palette.Desk);
        Trees.Plant(school, blocks, garden + new Vector3(-12f, 0f, 2f), garden + new Vector3(6f, 0f, 4f), garden + new Vector3(48f, 0f, 4f));

        // The court, long from south to north, with the game's hoop at the south end (the other at the north end).
        var court = Places.Court;
        blocks.Box(school, "Court", court + new Vector3(0f, 0.03f, 0f), CourtSize with { Y = 0.06f }, Palette.Court, solid: false);
        CourtLines(school, blocks, court);
        var hoop = Places.Hoop;
        blocks.Shape(school, "Hoop_Pole", PrimitiveKind.Cylinder, hoop + new Vector3(0f, 1.6f, -0.8f), new Vector3(0.2f, 1.6f, 0.2f), Palette.LampPost, solid: true);
        blocks.Box(school, "Hoop_Board", hoop + new Vector3(0f, 3.4f, -0.6f), new Vector3(1.8f, 1.1f, 0.1f), Palette.Porcelain);
        HoopRing(school, blocks, hoop + new Vector3(0f, 3.05f, 0f));

        // The pool: water between tiled edges; the girl walks along the near edge.
        blocks.Box(school, "Pool_Edge", Places.Pool + new Vector3(1f, 0.04f, 0f), new Vector3(36f, 0.08f, 20f), Palette.Tiles, solid: false);
        blocks.Box(school, "Pool_Water", Places.Pool + new Vector3(0f, 0.07f, 0f), new Vector3(28f, 0.04f, 12f), Palette.Water, solid: false);
    }
}
