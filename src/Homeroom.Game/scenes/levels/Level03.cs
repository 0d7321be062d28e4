using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Don't forget your bag: she has her bag; she picks up the car key and drives to school.</summary>
public static class Level03
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 220f, cash: 250)
            .Instructions(
                "Got your school bag? Good! Now find the car key in the living room.",
                "Then walk out to the car and drive to school. Take the turns gently!")
            .SpawnAt(Places.LivingRoom, yawDegrees: 90f)
            .Opening(4f,
                Shot.At(-8f, 3f, 1.5f).Looking(Places.LivingRoom),
                Shot.At(8f, 3.5f, 0.8f).Looking(Places.LivingRoom))
            .GoalAt(Places.KitchenTable + new System.Numerics.Vector3(-1.5f, 0f, -1.5f));
        return level;
    }
}
