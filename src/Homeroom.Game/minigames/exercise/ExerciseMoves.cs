using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// Turns the animated girl's "Value" into what her body does: the exercise, the brushing, or
/// standing; her toothbrush is in her hand only while she holds it to her mouth.
/// </summary>
public sealed class ExerciseMoves : Behaviour
{
    public Animator? Anim;
    public GirlMotion? Motion;
    public GameObject? Toothbrush;

    /// <summary>The foam at her mouth, which the brushing shows while she brushes (the brushing level only).</summary>
    public GameObject? Foam { get; set; }

    /// <summary>The pose of each "Value"; any other number has her stand.</summary>
    public static GirlPose PoseFor(int value) => value switch
    {
        ExcerciseScript.Jumping => GirlPose.Jump,
        ExcerciseScript.Cycling => GirlPose.Cycle,
        ExcerciseScript.SitUps => GirlPose.SitUp,
        ExcerciseScript.PushUps => GirlPose.PushUp,
        ExcerciseScript.Squats => GirlPose.Squat,
        ExcerciseScript.HoldingBrush => GirlPose.HoldBrush,
        ExcerciseScript.Brushing => GirlPose.Brush,
        _ => GirlPose.Idle,
    };

    protected override void Update()
    {
        if (Anim is null || Motion is null)
        {
            return;
        }

        Motion.Activity = PoseFor(Anim.GetInteger(AnimatorKeys.Value));
        Toothbrush?.SetActive(Motion.Activity is GirlPose.HoldBrush or GirlPose.Brush);
    }
}
