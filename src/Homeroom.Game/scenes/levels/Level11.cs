/*
 * Sets up the garden chat on the given builder and returns it, placing goal, girl and friend by
 * offsets from one garden point.
 */
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Best friends: out of the corridor into the school garden for a chat, then to the gate.</summary>
public static class Level11
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 200f, cash: 650)
            .Instructions(
                "What a day! Your best friend is waiting for you in the school garden.",
                "Have a chat, then walk to the school gate together.")
            .SpawnAt(Places.Corridor, yawDegrees: 0f)
            .Opening(4f,
                Shot.At(120f, 6f, 2f).Looking(Places.SchoolGarden),
                Shot.At(140f, 3f, -8f).Looking(Places.SchoolGarden))
            .GoalAt(Places.SchoolGarden + new System.Numerics.Vector3(2f, 0f, 0f))
            .AnimatedGirlAt(Places.SchoolGarden + new System.Numerics.Vector3(1f, 0f, 1f), yawDegrees: 270f);
        // The friend is at X -1 facing +X (yaw 90) and the posed girl at X +1 facing -X (yaw 270),
        // both at Z +1. They face each other 2 units apart, so change the two poses together.
        level.Person("Best_Friend", Places.SchoolGarden + new System.Numerics.Vector3(-1f, 0f, 1f), yawDegrees: 90f, Palette.Sunflower, Palette.HairRed);
        return level;
    }
}
