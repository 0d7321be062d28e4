using System.Numerics;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Surprise test: to her desk, then a peek at her notes while the teacher walks the room.</summary>
public static class Level08
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 500)
            .Instructions(
                "A surprise test! Walk to your desk and sit down.",
                "Sneak a look at your notes while the teacher isn't watching, but don't get caught!")
            .SpawnAt(Places.ClassroomDoor + new Vector3(0f, 0f, -2.5f), yawDegrees: 200f)
            .Opening(4f,
                Shot.At(156f, 4f, -38f).Looking(Places.GirlSeat),
                Shot.At(144f, 4f, -22f).Looking(Places.GirlSeat));

        // Sitting down at her desk starts the test.
        var desk = level.Walk(null, Places.GirlSeat + new Vector3(1.2f, 0f, 0f))[^1];
        desk.last_CheckPoint = true;
        desk.Surprise_quiz_Start = true;
        return level;
    }
}
