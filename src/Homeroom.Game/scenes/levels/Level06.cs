/*
 * Sets up the canteen level, whose parts are made from the end of play back to the start. In play
 * she walks the corridor, has the talk, follows the canteen markers and sets off the closing
 * scene. Each earlier part is handed the object of the later one, so the later one must exist
 * first.
 */
using System.Numerics;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Canteen trouble: down the corridor to the canteen, where two girls tease her; lunch ends in laughter.</summary>
public static class Level06
{
    /// <summary>
    /// Shared by the posed girl and the shots aimed at her, so the cameras follow if she is moved.
    /// </summary>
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
                Shot.At(180f, 5f, -22f).Looking(Places.Canteen),
                Shot.At(168f, 4f, -36f).Looking(Places.Canteen))
            .AnimatedGirlAt(Girl, yawDegrees: 90f);
        // One parent for both girls lets the last marker hold them as a single object. Their yaws
        // of 250 and 290 turn them towards -X, where she stands facing them at yaw 90.
        var girls = level.Root.CreateChild("Canteen_Girls");
        level.Person("Girl_Left", Places.Canteen + new Vector3(1.5f, 0f, 2.8f), yawDegrees: 250f, Palette.Lilac, Palette.HairBlack, girls);
        level.Person("Girl_Right", Places.Canteen + new Vector3(1.8f, 0f, 1.2f), yawDegrees: 290f, Palette.Mint, Palette.HairBlonde, girls);

        // After the talk, two markers to her lunch table; sitting down plays the canteen scene, whose end completes the level.
        var canteen = level.Group("CanteenCheckPoints");
        var lunch = level.Chain(canteen, [new Vector3(166f, 0f, -24f), new Vector3(166.5f, 0f, -33f)]);
        // Only the last marker gets these settings, so passing the first one does not start the
        // scene.
        lunch[^1].last_CheckPoint = true;
        lunch[^1].Cinematic_Canteen = true;
        lunch[^1].Girls = girls;
        lunch[^1].Camera = level.CutSceneCamera("Canteen_Cinematic", 5f, nameof(CheckPointScript.Final_Anim),
            Shot.At(168f, 2.5f, -24f).Looking(Girl),
            Shot.At(179f, 2.2f, -26f).Looking(Places.Canteen),
            Shot.At(174f, 3.5f, -33f).Looking(Girl));
        // The clip's last frame calls Final_Anim by name on the camera's own object, so the script
        // declaring it has to sit there.
        lunch[^1].Camera!.AddComponent<CheckPointScript>();

        var talk = level.Talk(level.Checkpoints, Places.CanteenDoor + new Vector3(0f, 0f, -5f),
            [
                Shot.At(170f, 2.2f, -24f).Looking(Places.Canteen + new Vector3(1.6f, 0f, 2f)),
                Shot.At(177f, 1.9f, -26f).Looking(Girl),
            ],
            canteen,
            "Mia: Oh look, here comes the new girl.",
            "Zoe: Nice shoes. Did you borrow them from your little brother?",
            "You: They're comfy, and I like them.",
            "Mia: Nobody sits at our table, you know.",
            "You: That's okay. There's room for everyone.",
            "Zoe: Hmph. Whatever.",
            "You: I'm going to eat my lunch. Come and join me if you like!");
        // The talk camera's script needs the markers as well. The camera and its script must
        // already exist here, or this line throws.
        talk.TalkingCamera!.GetComponent<TalkScene_Script>()!.CanteenCheckPoints = canteen;
        // The second point keeps the corridor's Y and Z and changes just X.
        level.Walk(talk.GameObject, new(162f, 0f, -15f), Places.Corridor with { X = 174f });
        return level;
    }
}
