using System.Numerics;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Levels;

/// <summary>Canteen trouble: down the corridor to the canteen, where two girls tease her; lunch ends in laughter.</summary>
public static class Level06
{
    private static readonly Vector3 Girl = Places.Canteen + new Vector3(-2f, 0f, 2f);

    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 200f, cash: 400)
            .Flags(quarrel: true)
            .Instructions(
                "Lunch time! Walk down the corridor to the canteen.",
                "Some girls there can be unkind. Stay calm and be yourself.")
            .SpawnAt(Places.Corridor + new Vector3(-10f, 0f, 0f), yawDegrees: 90f)
            .Opening(4f,
                Shot.At(Places.Canteen + new Vector3(6f, 5f, 8f)).Looking(Places.Canteen),
                Shot.At(Places.Canteen + new Vector3(-6f, 4f, -6f)).Looking(Places.Canteen))
            .AnimatedGirlAt(Girl, yawDegrees: 90f);
        var girls = level.Root.CreateChild("Canteen_Girls");
        level.Person("Girl_Left", Places.Canteen + new Vector3(1.5f, 0f, 2.8f), yawDegrees: 250f, Palette.Lilac, Palette.HairBlack, girls);
        level.Person("Girl_Right", Places.Canteen + new Vector3(1.8f, 0f, 1.2f), yawDegrees: 290f, Palette.Mint, Palette.HairBlonde, girls);

        // After the talk, two markers to her lunch table; sitting down plays the canteen scene, whose end completes the level.
        // The first shows on every line of the talk: it stands ahead of her and to her right as the talk leaves
        // her (facing into the canteen), so the view shows it, and north of the tables, out of the talk's
        // shots of her, so its glow never lies over her while the girls tease her.
        var canteen = level.Group("CanteenCheckPoints");
        var lunch = level.Chain(canteen, [Places.Canteen + new Vector3(-5f, 0f, 3f), Places.Canteen + new Vector3(-7.5f, 0f, -3f)]);
        lunch[^1].last_CheckPoint = true;
        lunch[^1].Cinematic_Canteen = true;
        lunch[^1].Girls = girls;
        lunch[^1].Camera = level.CutSceneCamera("Canteen_Cinematic", 5f, nameof(CheckPointScript.Final_Anim),
            Shot.At(Places.CanteenDoor + new Vector3(-6f, 2.5f, -6f)).Looking(Girl),
            Shot.At(Places.Canteen + new Vector3(5f, 2.2f, 4f)).Looking(Places.Canteen),
            Shot.At(Places.Canteen + new Vector3(0f, 3.5f, -3f)).Looking(Girl));
        lunch[^1].Camera!.AddComponent<CheckPointScript>();

        var talk = level.Talk(level.Checkpoints, Places.CanteenDoor + new Vector3(0f, 0f, -5f),
            [
                // The three of them, aimed low between her and the two girls so all stand clear above the talk panel.
                new Shot(Places.Canteen + new Vector3(-4f, 2.2f, 6f), Places.Canteen + new Vector3(-0.2f, 0.5f, 2f)),
                Shot.At(Places.Canteen + new Vector3(3f, 1.9f, 4f)).Looking(Girl),
            ],
            canteen,
            "Mia: Oh look, here comes the new girl.",
            "Zoe: Nice shoes. Did you borrow them from your little brother?",
            "You: They're comfy, and I like them.",
            "Mia: Nobody sits at our table, you know.",
            "You: That's okay. There's room for everyone.",
            "Zoe: Hmph. Whatever.",
            "You: I'm going to eat my lunch. Come and join me if you like!");
        talk.TalkingCamera!.GetComponent<TalkScene_Script>()!.CanteenCheckPoints = canteen;
        level.Walk(talk.GameObject, Places.Corridor + new Vector3(12f, 0f, 0f), Places.Corridor + new Vector3(24f, 0f, 0f));
        return level;
    }
}
