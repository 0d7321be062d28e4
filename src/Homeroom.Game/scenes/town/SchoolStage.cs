using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Scenes.Town;

/// <summary>
/// The school: its car park and gate, the building with the corridor, the office, the classroom
/// (with the class at their desks in lessons) and the canteen (with children at lunch), the court
/// and the pool (<see cref="Build"/>, right after the town); and, once the girl exists, the sliding
/// doors that open as she comes near (<see cref="Doors"/>).
/// </summary>
public static class SchoolStage
{
    public static void Build(StageContext stage)
    {
        School.Build(stage.Town, stage.Blocks).AddComponent<StaticBatch>();
        CanteenChildren.Build(stage.Town);
        Classmates.Build(stage.Town);
    }

    public static void Doors(StageContext stage) =>
        SchoolDoors.Build(stage.Town, stage.Blocks, stage.Game.Player_Girl ?? throw new InvalidOperationException("The girl stage comes before the school's doors."));
}
