using System.Numerics;
using Homeroom.Game.Minigames.Exercise;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

/// <summary>Good morning: she wakes in her bedroom and walks out to the lawn for her exercises.</summary>
public static class Level00
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 180f, cash: 100)
            .Instructions(
                "Good morning! The sun is up and a brand-new school day begins.",
                "Walk out to the lawn in the garden. Follow the glowing markers.",
                "Walk with W A S D or the arrow keys, or drag the joystick. Your morning exercise is waiting!")
            .SpawnAt(Places.BedroomFloor, yawDegrees: 0f)
            .Opening(5f,
                Shot.At(Places.Bed + new Vector3(5f, 3.5f, 4f)).Looking(Places.Bed),
                Shot.At(Places.Bed + new Vector3(-2f, 2.5f, 3.5f)).Looking(Places.Bed),
                // The last shot holds while the instructions are read: it looks down past her bed, so
                // she lies asleep above the instruction card in the middle of the screen.
                Shot.At(Places.Bed + new Vector3(3f, 2.7f, -0.1f)) with { Target = Places.Bed + new Vector3(1.3f, 0.25f, -0.1f) })
            .AnimatedGirlAt(Places.Lawn, yawDegrees: 180f);
        level.SleepingGirl(Places.Bed);

        // The exercises are watched from the garden path, a little to her left.
        ExerciseStage.Build(level, Places.Lawn + new Vector3(1.9f, 1.6f, -2.6f), Places.Lawn + new Vector3(0f, 0.5f, 0f));

        // The last marker, on the lawn, starts the exercises.
        var walk = level.Walk(null, new(-5f, 0f, 1.5f), new(-3f, 0f, 6f), Places.FrontStep, Places.Lawn);
        walk[^1].last_CheckPoint = true;
        return level;
    }
}
