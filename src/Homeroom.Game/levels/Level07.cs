/*
 * Joins a one-marker walk to the basketball game by way of a short cut scene. Build makes the
 * court first, then sets flags on the marker and gives it the cut-scene camera, and last stores
 * the court's own camera in the level definition for the game to use.
 */
using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;

namespace Homeroom.Game.Levels;

/// <summary>Shoot some hoops: out to the court behind the school for five baskets.</summary>
public static class Level07
{
    public static LevelBuilder Build(LevelBuilder level)
    {
        level.Limits(timerSeconds: 240f, cash: 450)
            .Instructions(
                "After class it's basketball! Walk out to the court behind the school.",
                "Aim with W A S D or the arrows (the right mouse button aims faster). Space shoots.",
                "Line up the line with the hoop. Five baskets win, but miss too often and it's over!")
            .SpawnAt(Places.BackYard, yawDegrees: 240f)
            .Opening(4f,
                Shot.At(Places.Hoop + new Vector3(15f, 8f, 22f)).Looking(Places.Hoop),
                Shot.At(Places.Hoop + new Vector3(0f, 4f, 20f)).Looking(Places.Hoop));

        // Kept because the stage's camera is needed again at the end of the method.
        var court = BasketballCourtStage.BuildCourt(level);

        // On the court a short cut scene shows the hoop; its end starts the basketball game.
        var walk = level.Walk(null, Places.Court + new Vector3(0f, 0f, 4f))[^1];
        walk.last_CheckPoint = true;
        walk.Cinematic_Canteen = true;
        walk.BaskeTBall = true;
        // The clip's last frame calls the named method on this camera's object, so the
        // StartingCutScene added below has to be on it. AimShot comes last, so the glide finishes
        // on the aiming view.
        walk.Camera = level.CutSceneCamera("BasketBall_Cinematic", 3f, nameof(StartingCutScene.BasketBall_C),
            Shot.At(Places.Court + new Vector3(6f, 3f, 4f)).Looking(Places.Court),
            Shot.At(Places.Hoop + new Vector3(3f, 2.4f, 6f)).Looking(Places.Hoop),
            BasketballCourtStage.AimShot);
        // Once it starts, this component also becomes StartingCutScene.instance, replacing one set
        // earlier.
        walk.Camera.AddComponent<StartingCutScene>().Basketball = true;
        level.Definition.BasketBall_Camera = court.Camera;
        return level;
    }
}
