/*
 * Sets up the visit to the principal on the given builder and returns it, with the limits, texts,
 * opening and goal in one chain and the principal's figure added last.
 */
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>The principal: from the school gate down the corridor to the principal's office.</summary>
public static class Level04
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 180f, cash: 300)
            .Flags(principal: true)
            .Instructions(
                "The principal would like to see you. Don't worry, it's good news!",
                "Walk through the school and down the corridor to her office.")
            .SpawnAt(Places.SchoolGate, yawDegrees: 180f)
            .Opening(4f,
                Shot.At(150f, 9f, 20f).Looking(Places.SchoolEntrance),
                Shot.At(140f, 5f, 0f).Looking(Places.SchoolGate))
            .GoalAt(Places.OfficeDoor + new System.Numerics.Vector3(0f, 0f, 1.5f))
            .AnimatedGirlAt(Places.PrincipalDesk + new System.Numerics.Vector3(0f, 0f, 3f), yawDegrees: 180f);
        // She stands 2 units behind the desk point at yaw 0, facing +Z, while the posed girl
        // stands 3 units in front at yaw 180, facing -Z. They meet face to face, 5 units apart, so
        // move or turn both together.
        level.Person("Principal", Places.PrincipalDesk + new System.Numerics.Vector3(0f, 0f, -2f), yawDegrees: 0f, Palette.Navy, Palette.HairGrey);
        return level;
    }
}
