using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The town between the girl's home and the school: neighbours' houses with windows, doors and
/// fences along the road, zebra crossings near both ends, and cars of other shapes parked in the
/// school's car park, clear of the bays where the family's car stops.
/// </summary>
public static class StreetProps
{
    private static readonly Color[] Walls = [Color.FromRgb(250, 230, 200), Color.FromRgb(210, 228, 240), Color.FromRgb(240, 210, 214), Color.FromRgb(226, 236, 206)];
    private static readonly Color[] Roofs = [Color.FromRgb(180, 90, 70), Color.FromRgb(90, 100, 130), Color.FromRgb(150, 110, 80)];
    private static readonly Color[] Doors = [Palette.Teal, Palette.Coral, Palette.Navy, Palette.Sunflower];

    public static void Build(GameObject town, Blocks blocks)
    {
        var street = town.CreateChild("Street_Props");
        // Along the road north from the driveway, 19 metres either side of it, and along its top
        // stretch (from the third corner on), 17 metres either side.
        var north = Places.DrivewayEnd;
        for (var i = 0; i < 4; i++)
        {
            var along = 14f + (i * 20f);
            House(street, blocks, north + new Vector3(-19f, 0f, along), 90f, i);
            if (i < 3)
            {
                House(street, blocks, north + new Vector3(19f, 0f, along + 10f), -90f, i + 1);
            }
        }

        var top = Places.ThirdCorner;
        for (var i = 0; i < 3; i++)
        {
            var along = 16f + (i * 20f);
            House(street, blocks, top + new Vector3(along, 0f, 17f), 180f, i + 2);
            House(street, blocks, top + new Vector3(along + 8f, 0f, -17f), 0f, i + 3);
        }

        Crossing(street, blocks, Places.DrivewayEnd + new Vector3(0f, 0f, 26f), alongX: false);
        Crossing(street, blocks, Places.CarParkEntrance + new Vector3(0f, 0f, 26f), alongX: false);

        var park = town.CreateChild("Parked_Cars");
        var centre = Places.CarParkCentre;
        CarBody.Parked(park, blocks, centre + new Vector3(-22f, 0f, 12f), 180f, CarShape.Saloon, Color.FromRgb(70, 130, 210));
        CarBody.Parked(park, blocks, centre + new Vector3(-18f, 0f, 12f), 180f, CarShape.Van, Color.FromRgb(250, 250, 246));
        CarBody.Parked(park, blocks, centre + new Vector3(20f, 0f, 12f), 180f, CarShape.Hatchback, Color.FromRgb(250, 200, 70));
        CarBody.Parked(park, blocks, centre + new Vector3(24f, 0f, 0f), 90f, CarShape.Saloon, Color.FromRgb(90, 170, 110));
        street.AddComponent<StaticBatch>();
        park.AddComponent<StaticBatch>();
    }

    /// <summary>A house facing the road (its +Z): walls, a gabled roof, a door, windows, a path and a low fence.</summary>
    public static void House(GameObject street, Blocks blocks, Vector3 ground, float yawDegrees, int variant)
    {
        var house = Props.At(street, "Neighbour_House", ground, yawDegrees);
        var wall = Walls[variant % Walls.Length];
        var roof = Roofs[variant % Roofs.Length];
        const float w = 8f, d = 6.5f, h = 3.2f;
        // The walls and the gable are solid: a car meets the house rather than driving through it,
        // and its camera is brought in front of it rather than left inside it.
        blocks.Part(house, "Walls", new Vector3(0f, h / 2f, 0f), new Vector3(w, h, d), wall).AddComponent<BoxCollider>();
        foreach (var side in new[] { -1f, 1f })
        {
            blocks.Part(house, "Roof", new Vector3(0f, h + 0.95f, side * d * 0.26f), new Vector3(w + 0.6f, 0.18f, (d * 0.6f) + 0.3f), roof, euler: new Vector3(side * 33f, 0f, 0f));
        }

        blocks.Part(house, "Gable", new Vector3(0f, h + 0.55f, 0f), new Vector3(w - 0.1f, 1.1f, d * 0.55f), wall).AddComponent<BoxCollider>();
        blocks.Part(house, "Chimney", new Vector3(w * 0.3f, h + 1.6f, -d * 0.15f), new Vector3(0.6f, 1.2f, 0.6f), Palette.Brick);
        blocks.Part(house, "Door", new Vector3(-1.4f, 1.05f, (d / 2f) + 0.03f), new Vector3(1.1f, 2.1f, 0.08f), Doors[variant % Doors.Length]);
        blocks.Part(house, "Step", new Vector3(-1.4f, 0.08f, (d / 2f) + 0.4f), new Vector3(1.6f, 0.16f, 0.7f), Palette.Kerb);
        // Windows take world points, so the house's front is turned into the town's frame first.
        var front = house.Transform;
        foreach (var x in new[] { 1.6f, -3.2f })
        {
            blocks.Window(house, front.TransformPoint(new Vector3(x, 0f, (d / 2f) + 0.04f)), yawDegrees + 180f, 1.4f, 1.1f, 1f);
        }

        blocks.Window(house, front.TransformPoint(new Vector3(0f, 0f, (d / 2f) + 0.04f)), yawDegrees + 180f, 1.2f, 0.9f, 2.2f);
        blocks.Part(house, "Path", new Vector3(-1.4f, 0.03f, (d / 2f) + 2.2f), new Vector3(1.2f, 0.04f, 3f), Palette.Paving);
        for (var x = -w / 2f; x <= w / 2f; x += 0.5f)
        {
            if (MathF.Abs(x + 1.4f) > 0.7f)
            {
                blocks.Part(house, "Picket", new Vector3(x, 0.4f, (d / 2f) + 3.6f), new Vector3(0.08f, 0.8f, 0.05f), Palette.Fence);
            }
        }

        blocks.Part(house, "Fence_Rail", new Vector3(-2.6f, 0.55f, (d / 2f) + 3.6f), new Vector3(2.8f, 0.07f, 0.04f), Palette.Fence);
        blocks.Part(house, "Fence_Rail", new Vector3(1.95f, 0.55f, (d / 2f) + 3.6f), new Vector3(4.1f, 0.07f, 0.04f), Palette.Fence);
    }

    /// <summary>White stripes across the road at a point of its centre line.</summary>
    private static void Crossing(GameObject street, Blocks blocks, Vector3 centre, bool alongX)
    {
        var crossing = Props.At(street, "Crossing", centre, alongX ? 90f : 0f);
        for (var i = -4; i <= 4; i++)
        {
            blocks.Part(crossing, "Stripe", new Vector3(i * 1f, 0.048f, 0f), new Vector3(0.55f, 0.01f, 3f), Palette.RoadLine);
        }
    }
}
