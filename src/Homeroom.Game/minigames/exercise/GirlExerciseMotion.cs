using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// The girl's body in the morning's exercises and in the tooth brushing, one pose per moment of a
/// repetition (the girl's motion, <see cref="GirlMotion.Activity"/>, plays them and fades between
/// them). Her limbs are straight pieces with no knees or elbows, so a bend is shown by tilting the
/// whole limb: in a squat her legs swing forward as her hips sink and move back; in a push-up her
/// arms spread as her body lowers, so her hands stay on the ground.
/// </summary>
public static class GirlExerciseMotion
{
    private const float LegLength = GirlMotion.LegLength;
    private const float ArmLength = 0.5f;
    private const float ShoulderFromHips = 0.42f;
    private const float LyingHeight = 0.12f;

    /// <summary>Her right arm's turn (Euler degrees) when the toothbrush is at her mouth.</summary>
    public static readonly Vector3 BrushArmDegrees = new(-117f, 0f, -30f);

    /// <summary>Repetitions per second of each activity.</summary>
    public static float RateOf(GirlPose activity) => activity switch
    {
        GirlPose.Jump => 1.4f,
        GirlPose.Cycle => 1.5f,
        GirlPose.SitUp => 0.7f,
        GirlPose.PushUp => 0.8f,
        GirlPose.Squat => 0.6f,
        GirlPose.Brush => 3f,
        _ => 0f,
    };

    /// <summary>
    /// Her pose in an activity at an angle of its repetition (0 at its start, a whole turn per
    /// repetition), standing with her hips at <paramref name="hipsHeight"/>.
    /// </summary>
    public static GirlStance At(GirlPose activity, float angle, float hipsHeight)
    {
        // 0 at the start of a repetition, 1 half way through; and a swing between -1 and 1.
        var reach = (1f - MathF.Cos(angle)) / 2f;
        var swing = MathF.Sin(angle);
        return activity switch
        {
            GirlPose.Jump => Jump(reach, hipsHeight),
            GirlPose.Cycle => Cycle(swing),
            GirlPose.SitUp => SitUp(reach),
            GirlPose.PushUp => PushUp(reach),
            GirlPose.Squat => Squat(reach, hipsHeight),
            _ => activity == GirlPose.Brush ? Brush(swing, MathF.Cos(angle), hipsHeight) : Brush(0f, 0f, hipsHeight),
        };
    }

    private static GirlStance Jump(float up, float hipsHeight) => GirlStance.Upright(hipsHeight + (0.16f * up)) with
    {
        LeftLeg = GirlStance.Turn(0f, 0f, -14f * up),
        RightLeg = GirlStance.Turn(0f, 0f, 14f * up),
        LeftArm = GirlStance.Turn(0f, 0f, -(8f + (160f * up))),
        RightArm = GirlStance.Turn(0f, 0f, 8f + (160f * up)),
        Head = GirlStance.Turn(-5f * up, 0f, 0f),
    };

    /// <summary>On her back (head toward her model's -Z), legs up and pedalling.</summary>
    private static GirlStance Cycle(float pedal) => Lying() with
    {
        LeftLeg = GirlStance.Turn(-60f + (28f * pedal), 0f, 0f),
        RightLeg = GirlStance.Turn(-60f - (28f * pedal), 0f, 0f),
        LeftArm = GirlStance.Turn(0f, 0f, -12f),
        RightArm = GirlStance.Turn(0f, 0f, 12f),
        Torso = GirlStance.Turn(18f + (6f * pedal), 0f, 0f),
        Head = GirlStance.Turn(10f, 0f, 0f),
    };

    /// <summary>On her back, curling her body up toward her knees with her arms reaching forward.</summary>
    private static GirlStance SitUp(float up) => Lying() with
    {
        LeftLeg = GirlStance.Turn(-12f, 0f, 0f),
        RightLeg = GirlStance.Turn(-12f, 0f, 0f),
        Torso = GirlStance.Turn(72f * up, 0f, 0f),
        LeftArm = GirlStance.Turn(-70f, 0f, 8f),
        RightArm = GirlStance.Turn(-70f, 0f, -8f),
        Head = GirlStance.Turn(15f * up, 0f, 0f),
    };

    private static GirlStance Lying() => GirlStance.Upright(LyingHeight) with { Hips = GirlStance.Turn(-90f, 0f, 0f) };

    /// <summary>
    /// A straight body from her toes to her shoulders: it tilts so her shoulders are an arm's
    /// length up at the top and lower at the bottom, her arms spreading to keep her hands down.
    /// </summary>
    private static GirlStance PushUp(float down)
    {
        var shoulders = ArmLength - (0.22f * down);
        var tilt = MathF.Asin(shoulders / (LegLength + ShoulderFromHips)) * MathUtil.Rad2Deg;
        var hips = LegLength * MathF.Sin(tilt * MathUtil.Deg2Rad);
        var spread = MathF.Acos(Math.Clamp(shoulders / ArmLength, 0f, 1f)) * MathUtil.Rad2Deg;
        return GirlStance.Upright(hips) with
        {
            Hips = GirlStance.Turn(90f - tilt, 0f, 0f),
            LeftArm = GirlStance.Turn(tilt - 90f, 0f, -spread),
            RightArm = GirlStance.Turn(tilt - 90f, 0f, spread),
            Head = GirlStance.Turn(-25f, 0f, 0f),
        };
    }

    /// <summary>Hips sink and move back over her feet; she leans forward with her arms out in front.</summary>
    private static GirlStance Squat(float down, float hipsHeight)
    {
        var drop = 0.28f * down;
        var legs = MathF.Acos((LegLength - drop) / LegLength);
        return GirlStance.Upright(hipsHeight - drop) with
        {
            HipsForward = -LegLength * MathF.Sin(legs),
            LeftLeg = GirlStance.Turn(-legs * MathUtil.Rad2Deg, 0f, -4f),
            RightLeg = GirlStance.Turn(-legs * MathUtil.Rad2Deg, 0f, 4f),
            Torso = GirlStance.Turn(35f * down, 0f, 0f),
            LeftArm = GirlStance.Turn(-85f * down, 0f, -6f),
            RightArm = GirlStance.Turn(-85f * down, 0f, 6f),
            Head = GirlStance.Turn(-25f * down, 0f, 0f),
        };
    }

    /// <summary>
    /// Her right hand at her mouth, scrubbing: <paramref name="across"/> takes it from one side of her
    /// mouth to the other, <paramref name="up"/> a little up and down with it, so the strokes go
    /// round and read from the side (her camera at the sink sees her from the side) as well as from
    /// the front; her head gives a little against the brush.
    /// </summary>
    private static GirlStance Brush(float across, float up, float hipsHeight) => GirlStance.Upright(hipsHeight) with
    {
        Torso = GirlStance.Turn(4f, 0f, 0f),
        Head = GirlStance.Turn(-6f + (2f * up), -4f * across, 0f),
        LeftArm = GirlStance.Turn(0f, 0f, -6f),
        RightArm = GirlStance.Turn(BrushArmDegrees.X + (14f * up), BrushArmDegrees.Y + (12f * across), BrushArmDegrees.Z),
    };
}
