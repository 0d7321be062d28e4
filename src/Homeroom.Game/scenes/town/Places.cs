using System.Numerics;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// Where things stand in the one town of the game, in metres (+X east, +Y up, +Z north).
/// The house sits at the origin with its front to the north; the road leaves the driveway
/// northwards, turns four times and comes down into the school car park from the north;
/// the school building lies south of its car park with the court and the pool behind it.
/// Each room and area has one place; what stands in it is an offset from that place, so moving
/// the place moves the room with everything in it.
/// </summary>
public static class Places
{
    public const float WallHeight = 3f;

    /// <summary>The middle of the town's ground; its fenced edge lies <see cref="TownHalfSize"/> off it.</summary>
    public static readonly Vector3 TownMiddle = new(80f, 0f, 40f);
    public static readonly Vector3 TownHalfSize = new(158f, 0f, 148f);

    // The house (its middle): bedroom (south-west), bathroom (south-east), living room along the front.
    // A room's place is the middle of its floor.
    public static readonly Vector3 House = Vector3.Zero;
    public static readonly Vector3 Bedroom = House + new Vector3(-5f, 0f, -4f);
    public static readonly Vector3 Bathroom = House + new Vector3(5f, 0f, -4f);
    public static readonly Vector3 LivingRoomMiddle = House + new Vector3(0f, 0f, 4f);

    public static readonly Vector3 Bed = Bedroom + new Vector3(-2f, 0f, -2f);
    public static readonly Vector3 BedroomFloor = Bedroom + new Vector3(0f, 0f, 0.5f);
    public static readonly Vector3 Sink = Bathroom + new Vector3(2.5f, 0f, -3f);
    public static readonly Vector3 BathroomFloor = Bathroom;
    public static readonly Vector3 LivingRoom = LivingRoomMiddle + new Vector3(-3f, 0f, 0f);
    public static readonly Vector3 KitchenTable = LivingRoomMiddle + new Vector3(5f, 0f, 0.5f);
    public static readonly Vector3 FrontDoor = House + new Vector3(-3f, 0f, 8f);
    public static readonly Vector3 FrontStep = FrontDoor + new Vector3(0f, 0f, 2.5f);
    public static readonly Vector3 Lawn = House + new Vector3(-8f, 0f, 17f);

    // The driveway runs north from the house to the road.
    public static readonly Vector3 CarSpawnHouse = House + new Vector3(6f, 0f, 15f);
    public static readonly Vector3 DrivewayEnd = House + new Vector3(6f, 0f, 34f);
    // The drive home ends on the road just outside the garden's gate, where the driveway meets it:
    // the fenced garden is for walking, and a car sent in there would end among the fences.
    public static readonly Vector3 CarDropHouse = DrivewayEnd + new Vector3(0f, 0f, 5f);

    // The school: the building's place is its entrance, in the middle of its front wall.
    public static readonly Vector3 School = new(150f, 0f, -12f);
    public static readonly Vector3 SchoolEntrance = School;
    public static readonly Vector3 SchoolGate = School + new Vector3(0f, 0f, 16f);
    public static readonly Vector3 SchoolGarden = SchoolGate + new Vector3(-18f, 0f, -8f);
    public static readonly Vector3 CarParkCentre = SchoolGate + new Vector3(0f, 0f, 20f);
    public static readonly Vector3 CarParkEntrance = CarParkCentre + new Vector3(0f, 0f, 20f);
    public static readonly Vector3 CarSpawnSchool = CarParkCentre + new Vector3(10f, 0f, -10f);
    public static readonly Vector3 CarDropSchool = CarParkCentre + new Vector3(-12f, 0f, -10f);

    // The rooms behind the corridor: office (west), classroom, canteen (east); each place is on the
    // line through its door, half way back.
    public static readonly Vector3 Corridor = School + new Vector3(0f, 0f, -3f);
    public static readonly Vector3 Office = School + new Vector3(-30f, 0f, -18f);
    public static readonly Vector3 Classroom = School + new Vector3(-6f, 0f, -18f);
    public static readonly Vector3 Canteen = School + new Vector3(24f, 0f, -18f);
    public static readonly Vector3 OfficeDoor = Office + new Vector3(0f, 0f, 12f);
    public static readonly Vector3 PrincipalDesk = Office + new Vector3(0f, 0f, -5f);
    public static readonly Vector3 ClassroomDoor = Classroom + new Vector3(0f, 0f, 12f);
    public static readonly Vector3 Board = Classroom + new Vector3(0f, 0f, -11.5f);
    public static readonly Vector3 TeacherDesk = Classroom + new Vector3(0f, 0f, -7f);
    public static readonly Vector3 GirlSeat = Classroom + new Vector3(-4f, 0f, 3f);
    public static readonly Vector3 PatrolWest = Classroom + new Vector3(-12f, 0f, -5f);
    public static readonly Vector3 PatrolEast = Classroom + new Vector3(12f, 0f, -5f);
    public static readonly Vector3 CanteenDoor = Canteen + new Vector3(0f, 0f, 12f);

    // Behind the building: the yard, the court (its middle) and the pool (the middle of its water).
    public static readonly Vector3 BackYard = School + new Vector3(0f, 0f, -34f);
    public static readonly Vector3 Court = School + new Vector3(-20f, 0f, -50f);
    public static readonly Vector3 Hoop = Court + new Vector3(0f, 0f, -10f);
    public static readonly Vector3 Pool = School + new Vector3(19f, 0f, -48f);
    public static readonly Vector3 PoolNear = Pool + new Vector3(-16.5f, 0f, 0f);
    public static readonly Vector3 PoolFar = Pool + new Vector3(16.5f, 0f, 0f);

    // The road's corners, from the driveway's end to the car park's entrance.
    public static readonly Vector3 FirstCorner = new(6f, 0f, 120f);
    public static readonly Vector3 SecondCorner = new(70f, 0f, 120f);
    public static readonly Vector3 ThirdCorner = new(70f, 0f, 160f);
    public static readonly Vector3 FourthCorner = new(150f, 0f, 160f);

    /// <summary>Centre line of the road, driveway end to car-park entrance.</summary>
    public static readonly Vector3[] Road = [DrivewayEnd, FirstCorner, SecondCorner, ThirdCorner, FourthCorner, CarParkEntrance];

    public const float RoadWidth = 10f;
}
