using System.Numerics;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Where things stand in the one town of the game, in metres (+X east, +Y up, +Z north).
/// The house sits at the origin with its front to the north; the road leaves the driveway
/// northwards, turns four times and comes down into the school car park from the north;
/// the school building lies south of its car park with the court and the pool behind it.
/// </summary>
public static class Places
{
    public const float WallHeight = 3f;

    // The house: bedroom (south-west), bathroom (south-east), living room along the front.
    public static readonly Vector3 Bed = new(-7f, 0f, -6f);
    public static readonly Vector3 BedroomFloor = new(-5f, 0f, -3.5f);
    public static readonly Vector3 Sink = new(7.5f, 0f, -7f);
    public static readonly Vector3 BathroomFloor = new(5f, 0f, -4f);
    public static readonly Vector3 LivingRoom = new(-3f, 0f, 4f);
    public static readonly Vector3 KitchenTable = new(5f, 0f, 4.5f);
    public static readonly Vector3 FrontDoor = new(-3f, 0f, 8f);
    public static readonly Vector3 FrontStep = new(-3f, 0f, 10.5f);
    public static readonly Vector3 Lawn = new(-8f, 0f, 17f);

    // The driveway runs north from the house to the road.
    public static readonly Vector3 CarSpawnHouse = new(6f, 0f, 15f);
    // The drive home ends on the road just outside the garden's gate, where the driveway meets it:
    // the fenced garden is for walking, and a car sent in there would end among the fences.
    public static readonly Vector3 CarDropHouse = new(6f, 0f, 39f);

    /// <summary>Centre line of the road, driveway end to car-park entrance.</summary>
    public static readonly Vector3[] Road =
    [
        new(6f, 0f, 34f),
        new(6f, 0f, 120f),
        new(70f, 0f, 120f),
        new(70f, 0f, 160f),
        new(150f, 0f, 160f),
        new(150f, 0f, 44f),
    ];

    public const float RoadWidth = 10f;

    // The school: car park north of the fence, front garden, then the building.
    public static readonly Vector3 CarParkCentre = new(150f, 0f, 24f);
    public static readonly Vector3 CarSpawnSchool = new(160f, 0f, 14f);
    public static readonly Vector3 CarDropSchool = new(138f, 0f, 14f);
    public static readonly Vector3 SchoolGate = new(150f, 0f, 4f);
    public static readonly Vector3 SchoolGarden = new(132f, 0f, -4f);
    public static readonly Vector3 SchoolEntrance = new(150f, 0f, -12f);
    public static readonly Vector3 Corridor = new(150f, 0f, -15f);
    public static readonly Vector3 OfficeDoor = new(120f, 0f, -18f);
    public static readonly Vector3 PrincipalDesk = new(120f, 0f, -35f);
    public static readonly Vector3 ClassroomDoor = new(144f, 0f, -18f);
    public static readonly Vector3 Board = new(144f, 0f, -41.5f);
    public static readonly Vector3 TeacherDesk = new(144f, 0f, -37f);
    public static readonly Vector3 GirlSeat = new(140f, 0f, -27f);
    public static readonly Vector3 PatrolWest = new(132f, 0f, -35f);
    public static readonly Vector3 PatrolEast = new(156f, 0f, -35f);
    public static readonly Vector3 CanteenDoor = new(174f, 0f, -18f);
    public static readonly Vector3 Canteen = new(174f, 0f, -30f);
    public static readonly Vector3 BackYard = new(150f, 0f, -46f);
    public static readonly Vector3 Court = new(130f, 0f, -62f);
    public static readonly Vector3 Hoop = new(130f, 0f, -72f);
    public static readonly Vector3 PoolNear = new(152.5f, 0f, -60f);
    public static readonly Vector3 PoolFar = new(185.5f, 0f, -60f);
}
