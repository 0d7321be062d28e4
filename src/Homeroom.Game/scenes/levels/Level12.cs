using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Home time: bag in hand, she finds the key, takes the car from the school car park and drives home.</summary>
public static class Level12
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 700)
            .Instructions(
                "School is over. Time to go home!",
                "Pick up your car key, then drive home and park in the driveway. The arrow shows the way.")
            .SpawnAt(Places.SchoolGate + new System.Numerics.Vector3(0f, 0f, -3f), yawDegrees: 0f)
            .Opening(4f,
                Shot.At(150f, 10f, -6f).Looking(Places.CarParkCentre),
                Shot.At(170f, 4f, 6f).Looking(Places.CarSpawnSchool))
            .GoalAt(Places.SchoolGate + new System.Numerics.Vector3(-4f, 0f, 3f));
        return level;
    }
}
