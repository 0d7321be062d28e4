using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Canteen trouble: down the corridor to the canteen, where two girls tease her.</summary>
public static class Level06
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 200f, cash: 400)
            .Flags(quarrel: true)
            .Instructions(
                "Lunch time! Walk down the corridor to the canteen.",
                "Some girls there can be unkind. Stay calm and be yourself.")
            .SpawnAt(Places.Corridor + new System.Numerics.Vector3(-10f, 0f, 0f), yawDegrees: 90f)
            .Opening(4f,
                Shot.At(180f, 5f, -22f).Looking(Places.Canteen),
                Shot.At(168f, 4f, -36f).Looking(Places.Canteen))
            .GoalAt(Places.CanteenDoor + new System.Numerics.Vector3(0f, 0f, -2f))
            .AnimatedGirlAt(Places.Canteen + new System.Numerics.Vector3(-2f, 0f, 2f), yawDegrees: 90f);
        level.Person("Girl_Left", Places.Canteen + new System.Numerics.Vector3(1.5f, 0f, 2.8f), yawDegrees: 250f, Palette.Lilac, Palette.HairBlack);
        level.Person("Girl_Right", Places.Canteen + new System.Numerics.Vector3(1.8f, 0f, 1.2f), yawDegrees: 290f, Palette.Mint, Palette.HairBlonde);
        return level;
    }
}
