/*
 * Fills the school with scenery by hanging primitive shapes, chairs, windows, posters and plants
 * under the object it is given. Build is the way in: it makes one child group per area and passes
 * each to its own method, and those methods share only the colours below and the Blocks builder.
 * Inside them, Props.At, Chair, Window, Poster and Plant take full positions worked out from
 * Places, while blocks.Part takes an offset from its group's origin, turned with the group. Where
 * a group of parts is to stop people, Solid() is called on it after its last part.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// What makes the school read as a school: windows along its front and a playground, lockers and
/// notices in the corridor, chairs and a written board in the classroom, the principal's office
/// fittings, benches, trays and food in the canteen, a second hoop, benches and a stand at the
/// court, and lane ropes, ladders and a diving board at the pool. What a person could bump into
/// is solid (banks of lockers, chairs, benches, the stand, the fence, the playground, the pool's
/// blocks, board and chair); what hangs on the walls, lies on the floor or stands on a desk is not.
/// </summary>
public static class SchoolProps
{
    /// <summary>
    /// Colours that only the props below use; everything else is drawn from Palette and Props.
    /// </summary>
    private static readonly Color Locker = Color.FromRgb(110, 160, 210);
    private static readonly Color Cork = Color.FromRgb(200, 150, 100);
    private static readonly Color Tray = Color.FromRgb(240, 120, 110);
    private static readonly Color Food = Color.FromRgb(250, 214, 120);
    private static readonly Color Greens = Color.FromRgb(110, 190, 90);
    private static readonly Color RopeRed = Color.FromRgb(230, 70, 70);
    private static readonly Color RopeWhite = Color.FromRgb(250, 250, 250);

    /// <summary>
    /// Each area gets its own named child, and the groups are left where they are created because
    /// their contents are placed from Places. No area reads what another has made, so they don't
    /// depend on this order.
    /// </summary>
    public static void Build(GameObject school, Blocks blocks)
    {
        Front(school.CreateChild("Front_Props"), blocks);
        Corridor(school.CreateChild("Corridor_Props"), blocks);
        Classroom(school.CreateChild("Classroom_Props"), blocks);
        Office(school.CreateChild("Office_Props"), blocks);
        Canteen(school.CreateChild("Canteen_Props"), blocks);
        Court(school.CreateChild("Court_Props"), blocks);
        Pool(school.CreateChild("Pool_Props"), blocks);
    }

    /// <summary>
    /// The window centres mirror each other about Places.School, 7 apart on each side, and leave 26
    /// clear in the middle between -13 and 13. The playground pieces stand further out on +Z, and
    /// the slide and the swings are each made solid as one group.
    /// </summary>
    private static void Front(GameObject front, Blocks blocks)
    {
        var school = Places.School;
        foreach (var x in new[] { -34f, -27f, -20f, -13f, 13f, 20f, 27f, 34f })
        {
            blocks.Window(front, school + new Vector3(x, 0f, 0.17f), 0f, 2.2f, 1.3f, 1f);
        }

        // A small playground east of the path: a slide, a swing frame and hopscotch squares.
        var slide = Props.At(front, "Slide", school + new Vector3(13f, 0f, 3.5f), 90f);
        blocks.Part(slide, "Ladder", new Vector3(0f, 0.9f, -1.2f), new Vector3(0.6f, 1.8f, 0.1f), Palette.Sunflower);
        blocks.Part(slide, "Top", new Vector3(0f, 1.8f, -0.95f), new Vector3(0.7f, 0.08f, 0.6f), Palette.Sunflower);
        // The tilt of 38 degrees lowers the +Z end. A chute 2.5 long then drops about 1.54 and
        // reaches about 1.97 forward, so its upper end comes out near y 1.72, z -0.69, just under
        // the front edge of Top at z -0.65. Change the angle, length or centre together or the two
        // come apart.
        blocks.Part(slide, "Chute", new Vector3(0f, 0.95f, 0.3f), new Vector3(0.55f, 0.06f, 2.5f), Palette.Coral, euler: new Vector3(38f, 0f, 0f));
        slide.Solid();
        var swings = Props.At(front, "Swings", school + new Vector3(19f, 0f, 3.5f));
        blocks.Part(swings, "Bar", new Vector3(0f, 2.2f, 0f), new Vector3(3.2f, 0.1f, 0.1f), Palette.Teal);
        blocks.Part(swings, "Leg_L", new Vector3(-1.6f, 1.1f, 0f), new Vector3(0.1f, 2.2f, 0.1f), Palette.Teal);
        blocks.Part(swings, "Leg_R", new Vector3(1.6f, 1.1f, 0f), new Vector3(0.1f, 2.2f, 0.1f), Palette.Teal);
        foreach (var x in new[] { -0.7f, 0.7f })
        {
            blocks.Part(swings, "Seat", new Vector3(x, 0.5f, 0f), new Vector3(0.5f, 0.05f, 0.25f), Palette.Coral);
            // A rope 1.7 long centred at 1.35 runs from 0.5, the seat's height, to 2.2, the bar's.
            // The 0.22 to either side keeps both ropes within the seat's half width of 0.25.
            blocks.Part(swings, "Rope", new Vector3(x - 0.22f, 1.35f, 0f), new Vector3(0.02f, 1.7f, 0.02f), Props.Metal);
            blocks.Part(swings, "Rope", new Vector3(x + 0.22f, 1.35f, 0f), new Vector3(0.02f, 1.7f, 0.02f), Props.Metal);
        }

        swings.Solid();

        // Squares 0.55 deep every 0.65 leave gaps of 0.1. They are 0.01 thick and get no Solid(),
        // so they can be walked over.
        for (var i = 0; i < 6; i++)
        {
            blocks.Part(Props.At(front, "Hopscotch", school + new Vector3(7f, 0.05f, 1.4f + (i * 0.65f))), "Square", Vector3.Zero, new Vector3(0.55f, 0.01f, 0.55f), i % 2 == 0 ? Palette.Sunflower : Palette.Porcelain);
        }
    }

    /// <summary>
    /// Lockers go on the -Z side of the corridor's middle and notice boards on the +Z side. The
    /// three locker runs are broken from -9 to -3 and from 21 to 27, which keeps those stretches
    /// free for the doors.
    /// </summary>
    private static void Corridor(GameObject corridor, Blocks blocks)
    {
        // Banks of lockers between the doors, along the corridor's inner wall (runs given from the
        // corridor's middle); each bank is one solid piece.
        var middle = Places.Corridor;
        foreach (var (west, east) in new[] { (-27f, -9f), (-3f, 21f), (27f, 37f) })
        {
            var to = middle.X + east;
            var bank = Props.At(corridor, "Lockers", new Vector3(middle.X + ((west + east) / 2f), 0f, middle.Z - 2.6f), 180f);
            // Lockers repeat every 0.62, and one is added only if a full 0.6 still fits before the
            // end of the run. The first run is 18 long, so starts are allowed up to 17.4 along it:
            // the 29th locker starts at 17.36 and is the last. The leftover at the east end stays
            // empty.
            for (var x = middle.X + west; x + 0.6f <= to; x += 0.62f)
            {
                // The locker's place and yaw are given in full again, not relative to the bank,
                // although the bank is its parent. Moving a bank therefore means changing both
                // calls.
                var locker = Props.At(bank, "Locker", new Vector3(x + 0.3f, 0f, middle.Z - 2.6f), 180f);
                blocks.Part(locker, "Door", new Vector3(0f, 0.95f, 0f), new Vector3(0.58f, 1.9f, 0.45f), Locker);
                blocks.Part(locker, "Vent", new Vector3(0f, 1.6f, 0.23f), new Vector3(0.3f, 0.12f, 0.01f), Props.Ink);
            }

            bank.Solid();
        }

        foreach (var x in new[] { -20f, 15f })
        {
            var at = middle + new Vector3(x, 1.6f, 2.83f);
            var board = Props.At(corridor, "Notice_Board", at, 180f);
            blocks.Part(board, "Cork", Vector3.Zero, new Vector3(2.4f, 1.2f, 0.04f), Cork);
            // The poster's offset is added to the board's full position and isn't turned by its
            // yaw, so -0.03 in Z is towards the corridor's middle. The cork reaches only 0.02 that
            // way, so the paper sits just clear of it.
            blocks.Poster(board, at + new Vector3(-0.6f, 0.1f, -0.03f), 180f, new Vector2(0.5f, 0.6f), Palette.Porcelain, Palette.Coral);
            blocks.Poster(board, at + new Vector3(0.5f, -0.1f, -0.03f), 180f, new Vector2(0.6f, 0.45f), Palette.Sunflower, Palette.Teal);
        }
    }

    /// <summary>
    /// Desk and seat positions come from School and Places, so the chairs and the things on the
    /// teacher's desk follow when those move. Pieces on the walls are offsets from the classroom's
    /// centre and must be changed by hand if the room changes size.
    /// </summary>
    private static void Classroom(GameObject room, Blocks blocks)
    {
        var classroom = Places.Classroom;
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                // A child's chair drawn up behind each desk, facing the board and the teacher over it. Her own
                // seat stands between two desks of her column: the one before her (her test paper's) and the one
                // behind her (the quiz's sheets), so those two have no chair of their own.
                var pupil = School.PupilDesk(row, col);
                // A desk loses its chair only when it is within 1 in X and within 2.5 in Z of the
                // girl's seat. A desk 0.5 across and 2 behind is skipped, while one 3 across gets
                // its chair whatever its row. The limits depend on the desk spacing, so check them
                // if School.PupilDesk changes.
                if (MathF.Abs(pupil.X - Places.GirlSeat.X) > 1f || MathF.Abs(pupil.Z - Places.GirlSeat.Z) > 2.5f)
                {
                    blocks.Chair(room, pupil + (School.PupilDeskChairBehind * School.AwayFromBoard), 180f, Palette.Teal, School.PupilChairSeat);
                }
            }
        }

        // Writing on the board: a heading and lines of chalk.
        var board = Places.Board;
        // The half turn reverses local X and Z for the parts below. Ledge, at local z -0.05,
        // therefore comes out 0.17 in front of Places.Board on the +Z side, further out than the
        // chalk at 0.12.
        var writing = Props.At(room, "Board_Writing", board + new Vector3(0f, 0f, 0.12f), 180f);
        blocks.Part(writing, "Heading", new Vector3(-2f, 2.45f, 0f), new Vector3(2.2f, 0.12f, 0.02f), Props.Chalk);
        for (var i = 0; i < 4; i++)
        {
            // The four lines are 4.2, 3.6, 3 and 2.4 long, at heights 2.1, 1.8, 1.5 and 1.2. Parts
            // are placed by their centres, so the shrinking length and the 0.25 shift of every
            // second line leave both ends ragged, like handwriting.
            blocks.Part(writing, "Line", new Vector3(-1.2f + (0.25f * (i % 2)), 2.1f - (i * 0.3f), 0f), new Vector3(4.2f - (i * 0.6f), 0.06f, 0.02f), Props.Chalk);
        }

        blocks.Part(writing, "Sum", new Vector3(2.6f, 1.7f, 0f), new Vector3(0.5f, 0.5f, 0.02f), Palette.Sunflower, PrimitiveKind.Cylinder, new Vector3(90f, 0f, 0f));
        blocks.Part(writing, "Ledge", new Vector3(0f, 0.82f, -0.05f), new Vector3(8f, 0.05f, 0.12f), Props.Wood);

        var desk = Places.TeacherDesk;
        blocks.Chair(room, desk + new Vector3(0.8f, 0f, -1.1f), 0f, Palette.Navy);
        // The group's origin is raised 0.9 to the desk top, so a thing rests on the desk when its
        // y is about half its height: the books are 0.14 high and sit at 0.07.
        var top = Props.At(room, "Desk_Things", desk + new Vector3(0f, 0.9f, 0f));
        blocks.Part(top, "Books", new Vector3(-0.9f, 0.07f, 0f), new Vector3(0.4f, 0.14f, 0.3f), Palette.Coral);
        blocks.Part(top, "Apple", new Vector3(0.9f, 0.06f, 0.1f), new Vector3(0.12f, 0.12f, 0.12f), Palette.Coral, PrimitiveKind.Sphere);
        blocks.Part(top, "Globe", new Vector3(0.4f, 0.16f, -0.2f), new Vector3(0.3f, 0.3f, 0.3f), Palette.Teal, PrimitiveKind.Sphere);
        foreach (var z in new[] { 7f, 1f, -5f })
        {
            // On walls the yaw turns a piece's +Z into the room: -90 on the +X wall here, 90 on
            // the -X wall, 0 on the -Z wall. The office and the canteen keep the same rule.
            blocks.Window(room, classroom + new Vector3(17.83f, 0f, z), -90f, 2.4f, 1.4f, 1f);
        }

        blocks.Bookcase(room, classroom + new Vector3(-15f, 0f, 8f), 90f, 2f, 4);
        blocks.Plant(room, classroom + new Vector3(16.8f, 0f, -10.8f), 1.2f);
        blocks.Poster(room, classroom + new Vector3(-15.83f, 1.8f, -1f), 90f, new Vector2(1.6f, 1f), Palette.Mint, Palette.Sunflower);
    }

    /// <summary>
    /// The furniture is placed from the principal's desk, and the windows, posters and plants from
    /// the office's centre. Moving the desk carries its chairs, lamp, rug and desk things along but
    /// leaves the walls' pieces where they are.
    /// </summary>
    private static void Office(GameObject office, Blocks blocks)
    {
        var desk = Places.PrincipalDesk;
        blocks.Chair(office, desk + new Vector3(0f, 0f, -2.9f), 0f, Palette.Navy);
        blocks.Chair(office, desk + new Vector3(-0.9f, 0f, 1.5f), 180f, Palette.Brick);
        blocks.Chair(office, desk + new Vector3(0.9f, 0f, 1.5f), 180f, Palette.Brick);
        var top = Props.At(office, "Desk_Things", desk + new Vector3(0f, 0.9f, 0f));
        blocks.Part(top, "Screen", new Vector3(-0.9f, 0.25f, -0.3f), new Vector3(0.6f, 0.4f, 0.04f), Props.Ink);
        blocks.Part(top, "Screen_Foot", new Vector3(-0.9f, 0.03f, -0.3f), new Vector3(0.2f, 0.06f, 0.15f), Props.Metal);
        blocks.Part(top, "Name_Plate", new Vector3(0.2f, 0.05f, 0.55f), new Vector3(0.5f, 0.1f, 0.05f), Palette.Sunflower);
        blocks.Part(top, "Papers", new Vector3(0.8f, 0.02f, 0.1f), new Vector3(0.35f, 0.03f, 0.45f), Palette.Porcelain);
        // The lamp takes a full position, so it needs the 0.9 desk height itself instead of
        // getting it from the Desk_Things group.
        blocks.Lamp(office, desk + new Vector3(1.4f, 0.9f, -0.4f), 0.4f, Palette.Teal);
        blocks.Part(Props.At(office, "Office_Rug", desk + new Vector3(0f, 0.035f, 1.2f)), "Rug", Vector3.Zero, new Vector3(4f, 0.01f, 3f), Palette.Navy);
        blocks.Window(office, Places.Office + new Vector3(-7.83f, 0f, 6f), 90f, 2.4f, 1.4f, 1f);
        blocks.Window(office, Places.Office + new Vector3(-7.83f, 0f, -7f), 90f, 2.4f, 1.4f, 1f);
        foreach (var x in new[] { -2.5f, 0f, 2.5f })
        {
            blocks.Poster(office, Places.Office + new Vector3(x, 2f, -11.83f), 0f, new Vector2(0.7f, 0.5f), Palette.Porcelain, Palette.Sunflower);
        }

        blocks.Plant(office, Places.Office + new Vector3(7f, 0f, -11f), 1.3f);
        blocks.Plant(office, Places.Office + new Vector3(-7f, 0f, 11f), 1f);
    }

    /// <summary>
    /// The table sets stand where School.CanteenTable puts them, and only benches, trays and food
    /// are added there. The counter, menu and windows are offsets from the canteen's centre.
    /// </summary>
    private static void Canteen(GameObject canteen, Blocks blocks)
    {
        var centre = Places.Canteen;
        for (var i = 0; i < 3; i++)
        {
            var table = Props.At(canteen, "Table_Set", School.CanteenTable(i));
            blocks.Part(table, "Bench_W", new Vector3(-1.45f, 0.45f, 0f), new Vector3(0.5f, 0.08f, 5.6f), Palette.Teal);
            blocks.Part(table, "Bench_E", new Vector3(1.45f, 0.45f, 0f), new Vector3(0.5f, 0.08f, 5.6f), Palette.Teal);
            blocks.Part(table, "Bench_Foot_W", new Vector3(-1.45f, 0.22f, 0f), new Vector3(0.1f, 0.44f, 5f), Props.Metal);
            blocks.Part(table, "Bench_Foot_E", new Vector3(1.45f, 0.22f, 0f), new Vector3(0.1f, 0.44f, 5f), Props.Metal);
            for (var t = 0; t < 4; t++)
            {
                // Four places at z -2, -0.7, 0.6 and 1.9 alternate between the west and east edges
                // of the table. The heights below stack: the tray's top is at 0.835, where the
                // plate's underside begins, and the food sinks 0.01 into the plate.
                var side = t % 2 == 0 ? -0.55f : 0.55f;
                var z = -2f + (t * 1.3f);
                blocks.Part(table, "Tray", new Vector3(side, 0.82f, z), new Vector3(0.5f, 0.03f, 0.36f), Tray);
                blocks.Part(table, "Plate", new Vector3(side, 0.845f, z), new Vector3(0.26f, 0.02f, 0.26f), Palette.Porcelain, PrimitiveKind.Cylinder);
                // Adding the table's index swaps the dishes from table to table. On table 0 the
                // west places (t 0 and 2) get Food and the east ones Greens; on table 1 it is the
                // other way round.
                blocks.Part(table, "Food", new Vector3(side + 0.03f, 0.87f, z), new Vector3(0.14f, 0.05f, 0.12f), (t + i) % 2 == 0 ? Food : Greens, PrimitiveKind.Sphere);
                blocks.Part(table, "Cup", new Vector3(side + 0.17f, 0.89f, z + 0.11f), new Vector3(0.07f, 0.12f, 0.07f), Palette.Porcelain, PrimitiveKind.Cylinder);
            }

            // The benches and what stands on the table, one solid piece with the table between them.
            table.Solid();
        }

        // The serving counter: trays of food under a glass guard, a menu board behind.
        var counter = Props.At(canteen, "Counter_Food", centre + new Vector3(0f, 1f, -11f));
        for (var i = 0; i < 7; i++)
        {
            // Seven pans centred from -7.5 to 7.5 and 1.6 wide reach 8.3 either way, which keeps
            // them under the guard's 9.5.
            blocks.Part(counter, "Pan", new Vector3(-7.5f + (i * 2.5f), 0.05f, 0.1f), new Vector3(1.6f, 0.1f, 0.7f), Props.Metal);
            // The colours go round in threes, Greens, Food, Coral, so the seventh dish is Greens
            // again.
            blocks.Part(counter, "Dish", new Vector3(-7.5f + (i * 2.5f), 0.12f, 0.1f), new Vector3(1.3f, 0.05f, 0.5f), i % 3 == 0 ? Greens : (i % 3 == 1 ? Food : Palette.Coral));
        }

        blocks.Part(counter, "Guard", new Vector3(0f, 0.5f, 0.4f), new Vector3(19f, 0.04f, 0.5f), Palette.CarGlass, euler: new Vector3(-20f, 0f, 0f));
        var menu = Props.At(canteen, "Menu_Board", centre + new Vector3(0f, 2.2f, -11.83f));
        blocks.Part(menu, "Board", Vector3.Zero, new Vector3(4f, 1f, 0.04f), Palette.Board);
        for (var i = 0; i < 3; i++)
        {
            blocks.Part(menu, "Line", new Vector3(-0.4f, 0.3f - (i * 0.28f), 0.03f), new Vector3(2.4f, 0.07f, 0.01f), Props.Chalk);
        }

        blocks.Window(canteen, centre + new Vector3(13.83f, 0f, 4f), -90f, 3f, 1.4f, 1f);
        blocks.Window(canteen, centre + new Vector3(13.83f, 0f, -4f), -90f, 3f, 1.4f, 1f);
        blocks.Plant(canteen, centre + new Vector3(-11f, 0f, 11f), 1.2f);
    }

    /// <summary>
    /// The benches, stand and fence widths are worked out from School.CourtSize.X and follow it.
    /// The far hoop at 10 and the fence at -13 are fixed distances along Z.
    /// </summary>
    private static void Court(GameObject court, Blocks blocks)
    {
        var centre = Places.Court;
        // A second hoop at the far end, for the look of a full court (the game shoots at the near one).
        var hoop = Props.At(court, "Far_Hoop", centre + new Vector3(0f, 0f, 10f), 180f);
        // The group's origin is the point below the ring's centre, and the half turn puts the pole
        // and board beyond it, away from the court. Only the pole is solid, so nothing is blocked
        // under the ring.
        blocks.Part(hoop, "Pole", new Vector3(0f, 1.6f, -0.8f), new Vector3(0.2f, 3.2f, 0.2f), Palette.LampPost, PrimitiveKind.Cylinder).Solid();
        blocks.Part(hoop, "Board", new Vector3(0f, 3.4f, -0.6f), new Vector3(1.8f, 1.1f, 0.1f), Palette.Porcelain);
        blocks.Part(hoop, "Square", new Vector3(0f, 3.3f, -0.54f), new Vector3(0.6f, 0.45f, 0.02f), Palette.Coral);
        blocks.Part(hoop, "Ring", new Vector3(0f, 3.05f, 0f), new Vector3(0.9f, 0.04f, 0.9f), Palette.Coral, PrimitiveKind.Cylinder);
        blocks.Part(Props.At(court, "Centre_Circle", centre + new Vector3(0f, 0.066f, 0f)), "Circle", Vector3.Zero, new Vector3(3.6f, 0.008f, 3.6f), Palette.Sunflower, PrimitiveKind.Cylinder);

        // Benches along the east side and a three-step stand along the west, both facing the court.
        var side = School.CourtSize.X / 2f;
        foreach (var z in new[] { -3f, 3f })
        {
            var bench = Props.At(court, "Bench", centre + new Vector3(side + 1.5f, 0f, z), -90f);
            blocks.Part(bench, "Seat", new Vector3(0f, 0.45f, 0f), new Vector3(2.6f, 0.08f, 0.45f), Palette.Teal);
            blocks.Part(bench, "Foot_L", new Vector3(-1.1f, 0.22f, 0f), new Vector3(0.08f, 0.44f, 0.4f), Props.Metal);
            blocks.Part(bench, "Foot_R", new Vector3(1.1f, 0.22f, 0f), new Vector3(0.08f, 0.44f, 0.4f), Props.Metal);
            bench.Solid();
        }

        var stand = Props.At(court, "Stand", centre + new Vector3(-side - 2f, 0f, 0f), 90f);
        for (var step = 0; step < 3; step++)
        {
            // Height grows by twice as much as the centre rises, so each step stands on the
            // ground: tops at 0.5, 1.4 and 2.3. Each is set 0.7 further back, its own depth, which
            // after the 90 degree yaw means west, away from the court.
            blocks.Part(stand, "Step", new Vector3(0f, 0.25f + (step * 0.45f), -step * 0.7f), new Vector3(14f, 0.5f + (step * 0.9f), 0.7f), step % 2 == 0 ? Palette.Navy : Palette.Coral);
        }

        stand.Solid();

        // A tall mesh fence behind the near hoop, posts and rails only.
        for (var x = -side - 1f; x <= side + 1.01f; x += (side + 1f) / 3f)
        {
            // Posts stand a third of (side + 1) apart, which makes seven: with a side of 5 they
            // are at -6, -4, -2, 0, 2, 4 and 6. The extra 0.01 in the loop's limit takes up float
            // rounding from the repeated adding, which could otherwise drop the last post.
            blocks.Part(Props.At(court, "Fence_Post", centre + new Vector3(x, 0f, -13f)), "Post", new Vector3(0f, 1.5f, 0f), new Vector3(0.08f, 3f, 0.08f), Palette.LampPost, PrimitiveKind.Cylinder).Solid();
        }

        foreach (var y in new[] { 0.9f, 2f, 3f })
        {
            // The rail is as long as the distance from the first post to the last, and the
            // highest, at 3, meets the tops of the posts.
            blocks.Part(Props.At(court, "Fence_Rail", centre + new Vector3(0f, y, -13f)), "Rail", Vector3.Zero, new Vector3((2f * side) + 2f, 0.05f, 0.05f), Palette.LampPost).Solid();
        }
    }

    /// <summary>
    /// The numbers here all go with a basin 28 by 12 about Places.Pool, its edges at x ±14 and z
    /// ±6. Rim, ropes, ladders, board and start blocks must be changed together if its size does.
    /// </summary>
    private static void Pool(GameObject pool, Blocks blocks)
    {
        // The basin's rim in darker tiles, lane ropes of floats, ladders and a diving board.
        var centre = Places.Pool;
        foreach (var (at, size) in new[] { (new Vector3(0f, 0f, 6.3f), new Vector3(28.8f, 0.14f, 0.6f)), (new Vector3(0f, 0f, -6.3f), new Vector3(28.8f, 0.14f, 0.6f)), (new Vector3(-14.3f, 0f, 0f), new Vector3(0.6f, 0.14f, 12.6f)), (new Vector3(14.3f, 0f, 0f), new Vector3(0.6f, 0.14f, 12.6f)) })
        {
            // The strips' inner edges fall on the basin's edges: 14.3 less half of 0.6 is 14, and
            // 6.3 less 0.3 is 6. Long and short strips overlap at the corners.
            blocks.Part(Props.At(pool, "Rim", centre + at), "Tiles", new Vector3(0f, 0.07f, 0f), size, Palette.Porcelain);
        }

        foreach (var z in new[] { -3f, 3f })
        {
            var rope = Props.At(pool, "Lane_Rope", centre + new Vector3(0f, 0.1f, z));
            for (var i = 0; i < 28; i++)
            {
                // Floats 1 apart run from -13.5 to 13.5, inside the basin's ends. The remainder by
                // 4 gives two red, two white, and so on.
                blocks.Part(rope, "Float", new Vector3(-13.5f + i, 0f, 0f), new Vector3(0.4f, 0.14f, 0.14f), i % 4 < 2 ? RopeRed : RopeWhite, PrimitiveKind.Capsule, new Vector3(0f, 0f, 90f));
            }
        }

        foreach (var x in new[] { -12.5f, 12.5f })
        {
            var ladder = Props.At(pool, "Ladder", centre + new Vector3(x, 0f, 6.1f));
            blocks.Part(ladder, "Rail_L", new Vector3(-0.3f, 0.5f, 0f), new Vector3(0.05f, 1f, 0.05f), Props.Metal, PrimitiveKind.Cylinder);
            blocks.Part(ladder, "Rail_R", new Vector3(0.3f, 0.5f, 0f), new Vector3(0.05f, 1f, 0.05f), Props.Metal, PrimitiveKind.Cylinder);
            blocks.Part(ladder, "Arch", new Vector3(0f, 1f, 0f), new Vector3(0.65f, 0.05f, 0.05f), Props.Metal);
        }

        // The yaw of 90 turns the board's +Z to the east, over the water. The base stays behind
        // the basin's edge, from x -14.9 to -14.1, while the board runs from -14.4 to -11.4 and so
        // reaches 2.6 over the pool.
        var board = Props.At(pool, "Diving_Board", centre + new Vector3(-13.5f, 0f, -4.5f), 90f);
        blocks.Part(board, "Base", new Vector3(0f, 0.4f, -1f), new Vector3(0.8f, 0.8f, 0.8f), Palette.Navy);
        blocks.Part(board, "Board", new Vector3(0f, 0.85f, 0.6f), new Vector3(0.6f, 0.08f, 3f), Palette.Sunflower);
        board.Solid();
        foreach (var z in new[] { -4.5f, 0f, 4.5f })
        {
            // The ropes at z ±3 part the pool into three lanes, and -4.5, 0 and 4.5 are their
            // middles, so each lane gets one block at the east end. Moving the ropes means moving
            // these too.
            var block = Props.At(pool, "Start_Block", centre + new Vector3(14.6f, 0f, z), -90f);
            blocks.Part(block, "Block", new Vector3(0f, 0.35f, 0f), new Vector3(0.6f, 0.7f, 0.6f), Palette.Teal);
            block.Solid();
        }

        var lifeguard = Props.At(pool, "Lifeguard_Chair", centre + new Vector3(0f, 0f, 9f), 180f);
        blocks.Part(lifeguard, "Seat", new Vector3(0f, 1.6f, 0f), new Vector3(0.7f, 0.1f, 0.6f), Palette.Coral);
        blocks.Part(lifeguard, "Back", new Vector3(0f, 1.95f, -0.28f), new Vector3(0.7f, 0.6f, 0.06f), Palette.Coral);
        // Four legs, one at each corner offset, 1.6 tall and centred at 0.8, so they run from the
        // ground up into the seat.
        foreach (var (x, z) in Props.Corners(0.3f, 0.25f))
        {
            blocks.Part(lifeguard, "Leg", new Vector3(x, 0.8f, z), new Vector3(0.06f, 1.6f, 0.06f), Palette.Porcelain);
        }

        lifeguard.Solid();
    }
}
