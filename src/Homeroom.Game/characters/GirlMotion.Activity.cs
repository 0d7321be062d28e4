using Homeroom.Game.Minigames.Exercise;

namespace Homeroom.Game.Characters;

/// <summary>
/// The girl's exercises and tooth brushing: while <see cref="Activity"/> names one of them, she
/// does it over and over in place of standing or walking, in the poses of
/// <see cref="GirlExerciseMotion"/>. Going from one to the next (lying down for the cycling,
/// getting up after the sit-ups) is a fade like any other change of motion, and the repetitions
/// start once she is in place.
/// </summary>
public sealed partial class GirlMotion
{
    /// <summary>Her legs' length, hips to soles: the walk and the exercises bend them by it.</summary>
    internal const float LegLength = 0.7f;

    /// <summary>What she is doing instead of standing or walking; <see cref="GirlPose.Idle"/> (or Walk, Sit) for none.</summary>
    public GirlPose Activity = GirlPose.Idle;

    private float activityTime;
    private bool activityOn;
    private GirlPose activityShown;

    private static bool IsActivity(GirlPose pose) => pose is >= GirlPose.Jump and <= GirlPose.Brush;

    /// <summary>Her pose in the current activity at this moment of it.</summary>
    private GirlStance ActivityStance(float dt)
    {
        if (!activityOn || activityShown != Activity)
        {
            // Each activity starts from its first position.
            activityTime = 0f;
        }

        // She gets into the first position before the repetitions start.
        activityOn = true;
        activityShown = Activity;
        activityTime += Fading ? 0f : dt;
        var angle = activityTime * GirlExerciseMotion.RateOf(Activity) * 2f * MathF.PI;
        return GirlExerciseMotion.At(Activity, angle, hipsHeight);
    }
}
