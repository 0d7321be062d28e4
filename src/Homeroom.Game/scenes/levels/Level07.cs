using System.Numerics;
using Homeroom.Game.Flow;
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
            .AnimatedGirlAt(Places.Court + new Vector3(0f, 0f, 3f), yawDegrees: 180f);

        // On the court a short cut scene shows the hoop; its end starts the basketball game.
        var court = level.Walk(null, Places.Court + new Vector3(0f, 0f, 4f))[^1];
        court.last_CheckPoint = true;
        court.Cinematic_Canteen = true;
        court.BaskeTBall = true;
        court.Camera = level.CutSceneCamera("BasketBall_Cinematic", 3f, nameof(StartingCutScene.BasketBall_C),
            Shot.At(136f, 3f, -54f).Looking(Places.Court),
            Shot.At(130f, 2.4f, -60f).Looking(Places.Hoop));
        court.Camera.AddComponent<StartingCutScene>().Basketball = true;
        return level;
    }
}
