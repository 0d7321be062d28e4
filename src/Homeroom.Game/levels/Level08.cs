using System.Numerics;
using Homeroom.Game.Minigames.Cheat;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

/// <summary>Surprise test: to her desk, then a peek at her notes while the teacher walks the room.</summary>
public static class Level08
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 500)
            .Instructions(
                "A surprise test! Walk to your desk and sit down.",
                "Hold Cheat (the button, or Space) to read your notes and fill the bar.",
                "The teacher turns round when she walks onto the red mark. Let go before she looks, or you're caught!")
            // Four metres in from the door, so the walking camera behind her has room and her feet stand above the banner.
            .SpawnAt(Places.ClassroomDoor + new Vector3(0f, 0f, -4f), yawDegrees: 200f)
            .Opening(4f,
                Shot.At(Places.GirlSeat + new Vector3(16f, 4f, -11f)).Looking(Places.GirlSeat),
                Shot.At(Places.GirlSeat + new Vector3(4f, 4f, 5f)).Looking(Places.GirlSeat));

        // Sitting down at her desk starts the test.
        var desk = level.Walk(null, Places.GirlSeat + new Vector3(1.2f, 0f, 0f))[^1];
        desk.last_CheckPoint = true;
        desk.Surprise_quiz_Start = true;

        // Her watch shows the caught shot of this level.
        var watch = level.Game.Data_Container_?.Surprise_Object?.GetComponentInChildren<Anim_Complete>(includeInactive: true);
        if (watch is not null)
        {
            watch.level = level.Definition;
        }

        return level;
    }
}
