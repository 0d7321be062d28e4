using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Characters;

/// <summary>
/// The girl's exercises and tooth brushing: while <see cref="Activity"/> names one of them, she
/// does it over and over in place of standing or walking. Her limbs are straight pieces with no
/// knees or elbows, so a bend is shown by tilting the whole limb: in a squat her legs swing forward
/// as her hips sink and move back; in a push-up her arms spread as her body lowers, so her hands
/// stay on the ground.
/// </summary>
public sealed partial class GirlMotion
{
    private const float LegLength = 0.7f;
    private const float ArmLength = 0.5f;
    private const float ShoulderFromHips = 0.42f;
    private const float LyingHeight = 0.12f;

    /// <summary>Her right arm's turn (Euler degrees) when the toothbrush is at her mouth.</summary>
    public static readonly Vector3 BrushArmDegrees = new(-117f, 0f, -30f);

    /// <summary>What she is doing instead of standing or walking; <see cref="GirlPose.Idle"/> (or Walk, Sit) for none.</summary>
    public GirlPose Activity = GirlPose.Idle;

    private float activityTime;
    private bool activityOn;

    /// <summary>Repetitions per second of each activity.</summary>
    private static float RateOf(GirlPose activity) => activity switch
    {
        GirlPose.Jump => 1.4f,
        GirlPose.Cycle => 1.5f,
        GirlPose.SitUp => 0.7f,
        GirlPose.PushUp => 0.8f,
        GirlPose.Squat => 0.6f,
        GirlPose.Brush => 4f,
        _ => 0f,
    };

    private static bool IsActivity(GirlPose pose) => pose > GirlPose.Sit;

    /// <summary>Poses her for the current activity; false (after putting her body upright again) when there is none.</summary>
    private bool ApplyActivity(float dt)
    {
        if (!IsActivity(Activity))
        {
            if (activityOn)
            {
                activityOn = false;
                SetHips(hipsHeight, 0f, 0f);
            }

            return false;
        }

        if (!activityOn || Pose != Activity)
        {
            // Each activity starts from its first position.
            activityTime = 0f;
        }

        activityOn = true;
        Pose = Activity;
        activityTime += dt;
        var angle = activityTime * RateOf(Activity) * 2f * MathF.PI;

        // 0 at the start of a repetition, 1 half way through; and a swing between -1 and 1.
        var reach = (1f - MathF.Cos(angle)) / 2f;
        var swing = MathF.Sin(angle);
        switch (Activity)
        {
            case GirlPose.Jump: Jump(reach); break;
            case GirlPose.Cycle: Cycle(swing); break;
            case GirlPose.SitUp: SitUp(reach); break;
            case GirlPose.PushUp: PushUp(reach); break;
            case GirlPose.Squat: Squat(reach); break;
            default: Brush(Activity == GirlPose.Brush ? swing : 0f); break;
        }

        return true;
    }

    private void Jump(float up)
    {
        SetHips(hipsHeight + (0.16f * up), 0f, 0f);
        Rotate(LeftLeg, 0f, 0f, -14f * up);
        Rotate(RightLeg, 0f, 0f, 14f * up);
        Rotate(LeftArm, 0f, 0f, -(8f + (160f * up)));
        Rotate(RightArm, 0f, 0f, 8f + (160f * up));
        Rotate(Torso, 0f, 0f, 0f);
        Rotate(Head, -5f * up, 0f, 0f);
    }

    /// <summary>On her back (head toward her model's -Z), legs up and pedalling.</summary>
    private void Cycle(float pedal)
    {
        SetHips(LyingHeight, -90f, 0f);
        Rotate(LeftLeg, -60f + (28f * pedal), 0f, 0f);
        Rotate(RightLeg, -60f - (28f * pedal), 0f, 0f);
        Rotate(LeftArm, 0f, 0f, -12f);
        Rotate(RightArm, 0f, 0f, 12f);
        Rotate(Torso, 18f + (6f * pedal), 0f, 0f);
        Rotate(Head, 10f, 0f, 0f);
    }

    /// <summary>On her back, curling her body up toward her knees with her arms reaching forward.</summary>
    private void SitUp(float up)
    {
        SetHips(LyingHeight, -90f, 0f);
        Rotate(LeftLeg, -12f, 0f, 0f);
        Rotate(RightLeg, -12f, 0f, 0f);
        Rotate(Torso, 72f * up, 0f, 0f);
        Rotate(LeftArm, -70f, 0f, 8f);
        Rotate(RightArm, -70f, 0f, -8f);
        Rotate(Head, 15f * up, 0f, 0f);
    }

    /// <summary>
    /// A straight body from her toes to her shoulders: it tilts so her shoulders are an arm's
    /// length up at the top and lower at the bottom, her arms spreading to keep her hands down.
    /// </summary>
    private void PushUp(float down)
    {
        var shoulders = ArmLength - (0.22f * down);
        var tilt = MathF.Asin(shoulders / (LegLength + ShoulderFromHips)) * MathUtil.Rad2Deg;
        var hips = LegLength * MathF.Sin(tilt * MathUtil.Deg2Rad);
        var spread = MathF.Acos(Math.Clamp(shoulders / ArmLength, 0f, 1f)) * MathUtil.Rad2Deg;
        SetHips(hips, 90f - tilt, 0f);
        Rotate(LeftLeg, 0f, 0f, 0f);
        Rotate(RightLeg, 0f, 0f, 0f);
        Rotate(Torso, 0f, 0f, 0f);
        Rotate(LeftArm, tilt - 90f, 0f, -spread);
        Rotate(RightArm, tilt - 90f, 0f, spread);
        Rotate(Head, -25f, 0f, 0f);
    }

    /// <summary>Hips sink and move back over her feet; she leans forward with her arms out in front.</summary>
    private void Squat(float down)
    {
        var drop = 0.28f * down;
        var legs = MathF.Acos((LegLength - drop) / LegLength);
        SetHips(hipsHeight - drop, 0f, -LegLength * MathF.Sin(legs));
        Rotate(LeftLeg, -legs * MathUtil.Rad2Deg, 0f, -4f);
        Rotate(RightLeg, -legs * MathUtil.Rad2Deg, 0f, 4f);
        Rotate(Torso, 35f * down, 0f, 0f);
        Rotate(LeftArm, -85f * down, 0f, -6f);
        Rotate(RightArm, -85f * down, 0f, 6f);
        Rotate(Head, -25f * down, 0f, 0f);
    }

    /// <summary>Her right hand at her mouth; <paramref name="scrub"/> moves it from side to side.</summary>
    private void Brush(float scrub)
    {
        SetHips(hipsHeight, 0f, 0f);
        Rotate(LeftLeg, 0f, 0f, 0f);
        Rotate(RightLeg, 0f, 0f, 0f);
        Rotate(Torso, 4f, 0f, 0f);
        Rotate(Head, -6f, 0f, 0f);
        Rotate(LeftArm, 0f, 0f, -6f);
        Rotate(RightArm, BrushArmDegrees.X + (4f * scrub), BrushArmDegrees.Y + (10f * scrub), BrushArmDegrees.Z);
    }

    private void SetHips(float height, float pitchDegrees, float back)
    {
        if (Hips is null)
        {
            return;
        }

        var p = Hips.LocalPosition;
        Hips.LocalPosition = new Vector3(p.X, height, back);
        Hips.LocalRotation = MathUtil.FromEulerDegrees(pitchDegrees, 0f, 0f);
    }
}
