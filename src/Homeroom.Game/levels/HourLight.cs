namespace Homeroom.Game.Levels;

/// <summary>The hour a level is played at, which sets its light (<see cref="PlaceLight"/>).</summary>
public enum HourLight
{
    /// <summary>The school day: the town's own light.</summary>
    Noon,

    /// <summary>Early morning at home.</summary>
    Morning,

    /// <summary>Late afternoon, for the drive home.</summary>
    Afternoon,
}
