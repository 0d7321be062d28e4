/*
 * Sets up the drive to school on the given builder and returns it. The steps are made in reverse
 * of play, the car first and then the walk that leads to it.
 */
using System.Numerics;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>The school run: out of the front door, into the parked car, along the road to school.</summary>
public static class Level02
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 200f, cash: 200)
            .Instructions(
                "Your bag is packed. Walk out to the car in the driveway.",
                "Drive with W A S D, the arrow keys or the pedals. Follow the road and stop at the glowing spot at school.")
            .SpawnAt(Places.FrontStep, yawDegrees: 60f)
            .Opening(4f,
                Shot.At(-10f, 6f, 22f).Looking(Places.FrontDoor),
                Shot.At(14f, 5f, 24f).Looking(Places.CarSpawnHouse));
        // The car step must exist before the walk, which takes its GameObject. Its spot is 2.2
        // units to the -X side of the parked car.
        var toCar = level.GetIntoCar(level.Checkpoints, Places.CarSpawnHouse + new Vector3(-2.2f, 0f, 0f), Places.CarDropSchool);
        level.Walk(toCar.GameObject, new Vector3(-1f, 0f, 13.5f));
        return level;
    }
}
