using System.Numerics;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

/// <summary>Home time: bag in hand, she finds the key, takes the car from the school car park and drives home.</summary>
public static class Level12
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 700)
            .Instructions(
                "School is over. Time to go home!",
                "Pick up your car key, then drive home and stop at the house's gate. The arrow shows the way.")
            .SpawnAt(Places.SchoolGate + new Vector3(0f, 0f, -3f), yawDegrees: 0f)
            .Opening(4f,
                Shot.At(Places.CarParkCentre + new Vector3(0f, 10f, -30f)).Looking(Places.CarParkCentre),
                Shot.At(Places.CarSpawnSchool + new Vector3(10f, 4f, -8f)).Looking(Places.CarSpawnSchool));

        // The key waits just outside the gate; then to the car parked at school, and home.
        var toCar = level.Group("To_Car");
        level.GetIntoCar(toCar, Places.CarSpawnSchool + new Vector3(-2.2f, 0f, 0f), Places.CarDropHouse).GameObject.SetActive(true);
        var key = level.Walk(null, Places.SchoolGate + new Vector3(-4f, 0f, 3f))[^1];
        key.last_CheckPoint = true;
        key.keys = true;
        key.D_TO_Car = toCar;
        return level;
    }
}
