using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Menu;

/// <summary>
/// The customisation camera's shots of the girl on the menu stage, chosen by the animator's
/// "Value": 0 hair (from above), 1 eyes (close), 2 face, 3 glasses (from the side), 4 her whole
/// figure. Each shot glides from wherever the camera is. The girl stands at the origin facing +Z;
/// the shots keep her left of centre so the option panels on the right do not cover her.
/// </summary>
public static class MenuCameraShots
{
    public const float GlideSeconds = 0.6f;

    public static readonly IReadOnlyList<Shot> Shots =
    [
        new(new Vector3(-0.45f, 1.7f, 1.05f), new Vector3(-0.2f, 1.38f, 0f)),
        new(new Vector3(-0.14f, 1.41f, 0.62f), new Vector3(-0.07f, 1.39f, 0f)),
        new(new Vector3(-0.28f, 1.4f, 0.95f), new Vector3(-0.16f, 1.35f, 0f)),
        new(new Vector3(-0.45f, 1.42f, 0.7f), new Vector3(-0.1f, 1.39f, 0f)),
        new(new Vector3(-0.65f, 1.05f, 3.1f), new Vector3(-0.6f, 0.8f, 0f)),
    ];

    /// <summary>The main screen's view: the girl right of centre, leaving room for the buttons.</summary>
    public static readonly Shot MainView = new(new Vector3(0.7f, 1.05f, 3.4f), new Vector3(0.65f, 0.8f, 0f));

    /// <summary>Adds the camera animator with one state per shot to the camera's object.</summary>
    public static Animator Build(GameObject camera, int initialValue)
    {
        var animator = camera.AddComponent<Animator>();
        animator.AddInteger(AnimatorKeys.Value, initialValue);
        for (var i = 0; i < Shots.Count; i++)
        {
            animator.AddState("Shot_" + i, Shots[i].GlideClip("Shot_" + i, GlideSeconds), $"{AnimatorKeys.Value} == {i}");
        }

        return animator;
    }
}
