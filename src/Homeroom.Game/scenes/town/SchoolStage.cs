namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// What the school adds to its building once the girl exists: the sliding doors of the entrance,
/// the office, the classroom and the canteen, which open as she comes near.
/// </summary>
public static class SchoolStage
{
    public static void Build(StageContext stage) =>
        SchoolDoors.Build(stage.Town, stage.Blocks, stage.Game.Player_Girl ?? throw new InvalidOperationException("The girl stage comes before the school's doors."));
}
