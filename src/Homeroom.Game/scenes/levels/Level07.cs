using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Scenes.Levels;

/// <summary>Shoot some hoops: out to the court behind the school for five baskets.</summary>
public static partial class Level07
{
    /// <summary>Where she shoots from: the free-throw line in front of the hoop.</summary>
    public static readonly Vector3 ShootingSpot = Places.Hoop + new Vector3(0f, 0f, 4.8f);

    /// <summary>The middle of the ring.</summary>
    public static readonly Vector3 Rim = Places.Hoop + new Vector3(0f, 3.05f, 0f);

    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 450)
            .Instructions(
                "After class it's basketball! Walk out to the court behind the school.",
                "Aim with W A S D or the arrows (the right mouse button aims faster). Space shoots.",
                "Line up the line with the hoop. Five baskets win, but miss too often and it's over!")
            .SpawnAt(Places.BackYard, yawDegrees: 240f)
            .Opening(4f,
                Shot.At(145f, 8f, -50f).Looking(Places.Hoop),
                Shot.At(130f, 4f, -52f).Looking(Places.Hoop));

        var court = BuildCourt(level);

        // On the court a short cut scene shows the hoop; its end starts the basketball game.
        var walk = level.Walk(null, Places.Court + new Vector3(0f, 0f, 4f))[^1];
        walk.last_CheckPoint = true;
        walk.Cinematic_Canteen = true;
        walk.BaskeTBall = true;
        walk.Camera = level.CutSceneCamera("BasketBall_Cinematic", 3f, nameof(StartingCutScene.BasketBall_C),
            Shot.At(136f, 3f, -58f).Looking(Places.Court),
            Shot.At(133f, 2.4f, -66f).Looking(Places.Hoop),
            AimShot);
        walk.Camera.AddComponent<StartingCutScene>().Basketball = true;
        level.Definition.BasketBall_Camera = court.Camera;
        return level;
    }

    /// <summary>The game's camera while she aims: above and behind her, the hoop and the whole line in view.</summary>
    public static Shot AimShot => new(ShootingSpot + new Vector3(0.9f, 4.2f, 5.2f), Rim + new Vector3(0f, -0.9f, 1.2f));

    private const string GlideName = "To BasketBall_Camera";

    private static Animator BuildCamera(LevelBuilder level)
    {
        var camera = level.Root.CreateChild("BasketBall_Camera");
        camera.AddComponent<Camera>().Depth = 6f;
        AimShot.Apply(camera);
        var anim = camera.AddComponent<Animator>();
        anim.AddBool("Move");
        anim.AddBool("Final");

        // The winning shot: round in front of her as she dances; the ball's flight: nearer the hoop.
        anim.AddState("Final", new Shot(ShootingSpot + new Vector3(-2.4f, 1.5f, -3.6f), ShootingSpot + new Vector3(0.5f, 1.9f, 1.2f)).GlideClip(GlideName, 1.5f), "Final == true");
        anim.AddState("Follow", new Shot(ShootingSpot + new Vector3(2.6f, 3.4f, 0.6f), Rim + new Vector3(0f, -0.6f, 0.8f)).GlideClip(GlideName, 1.2f), "Move == true");
        anim.DefaultState = anim.AddState("Aim", AimShot.GlideClip(GlideName, 0.8f));
        camera.SetActive(false);
        return anim;
    }
}
