/*
 * Sets up the level in two linked steps, a walk from the front step and a drive from the house to
 * the school. Build fills in the given builder and returns the same one, so the caller can go on
 * with it.
 */
using System.Numerics;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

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
                Shot.At(Places.FrontDoor + new Vector3(-7f, 6f, 14f)).Looking(Places.FrontDoor),
                Shot.At(Places.CarSpawnHouse + new Vector3(8f, 5f, 9f)).Looking(Places.CarSpawnHouse));
        // Made before the walk because Walk takes its object; the spot lies 2.2 units to the side
        // of the parked car.
        var toCar = level.GetIntoCar(level.Checkpoints, Places.CarSpawnHouse + new Vector3(-2.2f, 0f, 0f), Places.CarDropSchool);
        level.Walk(toCar.GameObject, Places.FrontStep + new Vector3(2f, 0f, 3f));
        return level;
    }
}
