using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>The court's camera: above and behind her while she aims, nearer the hoop as the ball flies, round in front of her for the win.</summary>
public static partial class BasketballCourtStage
{
    /// <summary>The game's camera while she aims: above and behind her, the hoop and the whole line in view.</summary>
    public static Shot AimShot => new(ShootingSpot + new Vector3(0.9f, 4.2f, 5.2f), Rim + new Vector3(0f, -1.7f, 1.2f));

    private const string GlideName = "To BasketBall_Camera";

    private static Animator BuildCamera(LevelBuilder level)
    {
        var camera = level.Root.CreateChild("BasketBall_Camera");
        camera.AddComponent<Camera>().Depth = 6f;
        AimShot.Apply(camera);
        var anim = camera.AddComponent<Animator>();
        anim.AddBool(AnimatorKeys.Move);
        anim.AddBool(AnimatorKeys.Final);

        // The winning shot: round in front of her as she dances; the ball's flight: nearer the hoop.
        anim.AddState("Final", new Shot(ShootingSpot + new Vector3(-2.4f, 1.5f, -3.6f), ShootingSpot + new Vector3(0.5f, 1.9f, 1.2f)).GlideClip(GlideName, 1.5f), $"{AnimatorKeys.Final} == true");
        anim.AddState("Follow", new Shot(ShootingSpot + new Vector3(2.8f, 3.2f, 4.2f), Rim + new Vector3(0f, -1.4f, 2.6f)).GlideClip(GlideName, 1.2f), $"{AnimatorKeys.Move} == true");
        anim.DefaultState = anim.AddState("Aim", AimShot.GlideClip(GlideName, 0.8f));
        camera.SetActive(false);
        return anim;
    }
}
