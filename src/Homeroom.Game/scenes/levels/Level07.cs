using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Shoot some hoops: out to the court behind the school for five baskets.</summary>
public static class Level07
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 450)
            .Instructions(
                "After class it's basketball! Walk out to the court behind the school.",
                "Score five baskets to win. Aim with W A S D and shoot with Space.")
            .SpawnAt(Places.BackYard, yawDegrees: 240f)
            .Opening(4f,
                Shot.At(145f, 8f, -50f).Looking(Places.Hoop),
                Shot.At(130f, 4f, -52f).Looking(Places.Hoop))
            .GoalAt(Places.Court + new System.Numerics.Vector3(0f, 0f, 4f))
            .AnimatedGirlAt(Places.Court + new System.Numerics.Vector3(0f, 0f, 3f), yawDegrees: 180f);
        return level;
    }
}
