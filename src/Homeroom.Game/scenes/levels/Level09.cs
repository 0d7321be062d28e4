using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Swim day: to the pool edge, jump in and swim to the far side.</summary>
public static class Level09
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 550)
            .Instructions(
                "It's swim day! Walk to the edge of the pool.",
                "Jump in and swim across to the far side. Splash!")
            .SpawnAt(Places.BackYard + new System.Numerics.Vector3(2f, 0f, 0f), yawDegrees: 180f)
            .Opening(4f,
                Shot.At(170f, 8f, -48f).Looking(Places.PoolNear),
                Shot.At(188f, 4f, -52f).Looking(Places.PoolFar));

        // The far end of the pool completes the level.
        var far = level.FinishOnFoot(level.Checkpoints, Places.PoolFar);
        level.Walk(far.GameObject, Places.PoolNear);
        return level;
    }
}
