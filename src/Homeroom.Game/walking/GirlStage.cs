using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Controllers;
using Homeroom.Game.Driving;
using Homeroom.Game.Characters;
using Homeroom.Game.Menu.Wardrobe;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Walking;

/// <summary>The girl the player walks with and her following camera; both start hidden.</summary>
public static class GirlStage
{
    public static void Build(StageContext stage)
    {
        var world = stage.World;
        var game = stage.Game;
        var girl = new GameObject(world, "Player_Girl") { Tag = "Player", Layer = Layers.Player };
        var body = girl.AddComponent<CharacterBody>();
        body.Radius = 0.3f;
        body.Height = 1.45f;
        body.Center = new System.Numerics.Vector3(0f, 0.725f, 0f);
        var dress = GirlModel.BuildPlayer(girl);
        ReachFor(body);
        WornInLevels.PutOn(world, dress.Hairs, dress.Glasses);
        var walk = girl.AddComponent<ThirdPersonController>();
        girl.SetActive(false);
        game.Player_Girl = girl;

        var follow = new GameObject(world, "ThirdPerson_Camera");
        follow.AddComponent<Camera>().Depth = 1f;
        var followCamera = follow.AddComponent<FollowCamera>();
        followCamera.Target = girl.Transform;
        followCamera.PlayerTurns = true;
        followCamera.WallPitch = 30f;
        followCamera.ShoulderOffset = 0.45f;
        followCamera.FacingDistance = 1.6f;
        follow.AddComponent<SeeThroughView>().Target = girl.Transform;
        follow.SetActive(false);
        walk.View = followCamera;
        game.ThirdPerson_Camera = follow;
    }

    /// <summary>Her shoe reaching a spot's glow mid-stride (0.6 m ahead of her) is her in the spot: feet and hands count for triggers.</summary>
    private static void ReachFor(CharacterBody body)
    {
        foreach (var part in body.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.GameObject.Name is ShoeName or HandName)
            {
                body.AddReach(part.Transform, part.GameObject.Name == ShoeName ? ShoeReach : HandReach);
            }
        }
    }

    private const string ShoeName = "Shoe";
    private const string HandName = "Hand";

    /// <summary>Round a shoe's middle to its toe and heel (it is 0.2 m long).</summary>
    private const float ShoeReach = 0.12f;
    private const float HandReach = 0.05f;
}
