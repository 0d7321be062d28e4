using System.Numerics;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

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
                Shot.At(Places.LivingRoom + new Vector3(-5f, 3f, -2.5f)).Looking(Places.LivingRoom),
                Shot.At(Places.LivingRoom + new Vector3(11f, 3.5f, -3.2f)).Looking(Places.LivingRoom));

        // The key lies by the kitchen table; picking it up shows the way to the car.
        var toCar = level.Group("To_Car");
        level.Chain(toCar, [new Vector3(-3f, 0f, 6.5f), Places.FrontStep],
            level.GetIntoCar(toCar, Places.CarSpawnHouse + new Vector3(-2.2f, 0f, 0f), Places.CarDropSchool).GameObject);
        var key = level.Walk(null, Places.KitchenTable + new Vector3(-1.5f, 0f, -1.5f))[^1];
        key.last_CheckPoint = true;
        key.keys = true;
        key.D_TO_Car = toCar;
        return level;
    }
}
