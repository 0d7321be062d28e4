namespace Homeroom.Game.Levels;

/// <summary>A level's drive, which also says where her car is parked when the level starts.</summary>
public enum LevelDrive
{
    /// <summary>No car is parked for her.</summary>
    None,

    /// <summary>The car is parked at the house, and she drives it to the school's drop point.</summary>
    ToSchool,

    /// <summary>The car is parked at school, and she drives it home to the house's drop point.</summary>
    Home,
}
