using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Characters;

/// <summary>
/// The girl's exercises and tooth brushing: while <see cref="Activity"/> names one of them, she
/// does it over and over in place of standing or walking. Her limbs are straight pieces with no
/// knees or elbows, so a bend is shown by tilting the whole limb: in a squat her legs swing forward
/// as her hips sink and move back; in a push-up her arms spread as her body lowers, so her hands
/// stay on the ground. Going from one to the next (lying down for the cycling, getting up after the
/// sit-ups) is a fade like any other change of motion, and the repetitions start once she is in place.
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
    private GirlPose activityShown;

    /// <summary>Repetitions per second of each activity.</summary>
    private static float RateOf(GirlPose activity) => activity switch
    {
        GirlPose.Jump => 1.4f,
        GirlPose.Cycle => 1.5f,
        GirlPose.SitUp => 0.7f,
        GirlPose.PushUp => 0.8f,
        GirlPose.Squat => 0.6f,
        GirlPose.Brush => 3f,
        _ => 0f,
    };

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
        var angle = activityTime * RateOf(Activity) * 2f * MathF.PI;

        // 0 at the start of a repetition, 1 half way through; and a swing between -1 and 1.
        var reach = (1f - MathF.Cos(angle)) / 2f;
        var swing = MathF.Sin(angle);
        return Activity switch
        {
            GirlPose.Jump => Jump(reach),
            GirlPose.Cycle => Cycle(swing),
            GirlPose.SitUp => SitUp(reach),
            GirlPose.PushUp => PushUp(reach),
            GirlPose.Squat => Squat(reach),
            _ => Activity == GirlPose.Brush ? Brush(swing, MathF.Cos(angle)) : Brush(0f, 0f),
        };
    }

    private GirlStance Jump(float up) => GirlStance.Upright(hipsHeight + (0.16f * up)) with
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
    private GirlStance Squat(float down)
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
    private GirlStance Brush(float across, float up) => GirlStance.Upright(hipsHeight) with
    {
        Torso = GirlStance.Turn(4f, 0f, 0f),
        Head = GirlStance.Turn(-6f + (2f * up), -4f * across, 0f),
        LeftArm = GirlStance.Turn(0f, 0f, -6f),
        RightArm = GirlStance.Turn(BrushArmDegrees.X + (14f * up), BrushArmDegrees.Y + (12f * across), BrushArmDegrees.Z),
    };
}
