using System.Numerics;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Driving;

/// <summary>
/// The way the car is driven in the driving levels: from where it stands parked, along the road's
/// centre line, to its drop point. The drives to school go from the house's driveway to the school's
/// car park; the drive home goes the other way and ends on the road outside the garden's gate.
/// </summary>
public static class DriveRoute
{
    public static readonly Vector3[] ToSchool = [Places.CarSpawnHouse, .. Places.Road, Places.CarDropSchool];

    public static readonly Vector3[] Home =
        [Places.CarSpawnSchool, Places.CarParkEntrance, Places.FourthCorner, Places.ThirdCorner, Places.SecondCorner, Places.FirstCorner, Places.CarDropHouse];

    /// <summary>The route of a level's drive: home on the drive home, to school on the others.</summary>
    public static Vector3[] For(LevelDrive drive) => drive == LevelDrive.Home ? Home : ToSchool;
}
