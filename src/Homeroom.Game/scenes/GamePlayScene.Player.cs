/*
 * Assembles the walking girl and the two follow cameras, and hands each to the GameManager through
 * a field, which is how the rest of the game reaches them. BuildPlayer makes the girl first, since
 * the walking camera targets her transform and her controller then takes its view from that
 * camera. DressStandIn runs in between and fills her PlayerHandler with pieces of one model, each
 * switched off until something picks it.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes;

/// <summary>The girl the player walks with, her following camera and the car's camera; all start hidden.</summary>
public static partial class GamePlayScene
{
    private static void BuildPlayer(World world, GameManager game, Blocks blocks)
    {
        var girl = new GameObject(world, "Player_Girl") { Tag = "Player", Layer = Layers.Player };
        var body = girl.AddComponent<CharacterBody>();
        body.Radius = 0.3f;
        body.Height = 1.45f;
        var handler = girl.AddComponent<PlayerHandler>();
        DressStandIn(girl, handler, blocks);
        var walk = girl.AddComponent<ThirdPersonController>();
        girl.SetActive(false);
        game.Player_Girl = girl;

        var follow = new GameObject(world, "ThirdPerson_Camera");
        follow.AddComponent<Camera>().Depth = 1f;
        var followCamera = follow.AddComponent<FollowCamera>();
        followCamera.Target = girl.Transform;
        follow.SetActive(false);
        // This closes a loop: the camera follows the girl, and her controller reads the camera's
        // transform. It can only be set once both objects exist.
        walk.ViewFrom = follow.Transform;
        game.ThirdPerson_Camera = follow;

        var drive = new GameObject(world, "Vehicle_Camera");
        // Depth 2 ranks this camera above the walking camera's 1 and below the classroom cameras'
        // 6.
        drive.AddComponent<Camera>().Depth = 2f;
        var driveCamera = drive.AddComponent<FollowCamera>();
        // No car exists in this method to point at, so the camera is given a tag instead of a
        // Target.
        driveCamera.FollowTag = CarTemplate.Tag;
        driveCamera.Distance = 8f;
        driveCamera.Height = 3.6f;
        driveCamera.LookHeight = 1.2f;
        driveCamera.SwingSharpness = 3f;
        driveCamera.IgnoreLayer = Layers.Car;
        drive.SetActive(false);
        game.Vehicle_Camera = drive;
    }

    /// <summary>A stand-in girl until her dressed model is in: four hair colours, two outfits, a bag and a key.</summary>
    private static void DressStandIn(GameObject girl, PlayerHandler handler, Blocks blocks)
    {
        var model = Figures.Girl(girl, blocks, "Model", Vector3.Zero, 0f);
        foreach (var hair in new[] { Palette.HairBrown, Palette.HairBlack, Palette.HairBlonde, Palette.HairRed })
        {
            var h = blocks.Shape(model, "Hair", PrimitiveKind.Sphere, new Vector3(0f, 1.38f, -0.04f), new Vector3(0.4f, 0.27f, 0.4f), hair);
            h.SetActive(false);
            // The array's order becomes the index in Hairs: brown 0, black 1, blonde 2, red 3. All
            // four spheres fill the same space, so they are meant to be shown one at a time.
            handler.Hairs.Add(h);
        }

        foreach (var outfit in new[] { Palette.Flowers, Palette.Navy })
        {
            var o = blocks.Shape(model, "Outfit", PrimitiveKind.Capsule, new Vector3(0f, 0.6f, 0f), new Vector3(0.5f, 0.62f, 0.42f), outfit);
            o.SetActive(false);
            // Cloths is indexed the same way: flowers 0, navy 1.
            handler.Cloths.Add(o);
        }

        handler.Bag = blocks.Shape(model, "Bag", PrimitiveKind.Cube, new Vector3(0f, 0.85f, -0.3f), new Vector3(0.4f, 0.45f, 0.2f), Palette.Sunflower);
        handler.Bag.SetActive(false);
        handler.Car_Key = blocks.Shape(model, "Car_Key", PrimitiveKind.Cube, new Vector3(0.3f, 0.7f, 0.1f), new Vector3(0.06f, 0.14f, 0.03f), Palette.LampGlow);
        handler.Car_Key.SetActive(false);
    }
}
