using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Characters;

/// <summary>
/// Standing, walking, running and sitting. Standing she breathes and shifts her weight from foot to
/// foot; walking her arms swing against her legs and her hips bob and turn with the stride; running
/// she leans into it, her strides are longer and her arms swing harder and higher. The three blend
/// by her speed (eased, so a sudden start or stop still rolls in), sharing one stride so the blend
/// never jumps. Her legs are straight, so her hips drop as her legs open to keep her feet down.
/// </summary>
public sealed partial class GirlMotion
{
    public const float WalkThreshold = 0.15f;
    public const float RunThreshold = 2.4f;

    private const float WalkCyclesPerMetre = 0.8f;
    private const float RunCyclesPerMetre = 0.46f;
    private const float PaceChangePerSecond = 9f;

    private float pace;
    private float stride;

    private GirlStance Locomotion(float dt)
    {
        // The speed she moves at jumps when a key goes down; her body follows it over a few frames.
        pace = MathUtil.MoveTowards(pace, Speed, PaceChangePerSecond * dt);
        var walk = Ease(pace, 0.1f, 1f);
        var run = Ease(pace, 1.8f, 3f);
        stride += MathF.Tau * MathUtil.Lerp(WalkCyclesPerMetre, RunCyclesPerMetre, run) * pace * dt;

        var stance = GirlStance.Blend(Standing(), Striding(stride, 28f, 24f, 3f, 4f, 0f), walk);
        return GirlStance.Blend(stance, Striding(stride, 44f, 58f, 13f, 7f, 20f), run);
    }

    /// <summary>Breathing, and her weight going slowly from one foot to the other with her hips.</summary>
    private GirlStance Standing()
    {
        var breathe = MathF.Sin(clock * MathF.Tau / 3.4f);
        var shift = MathF.Sin(clock * MathF.Tau / 7.5f);
        var look = MathF.Sin(clock * MathF.Tau / 11f);
        return GirlStance.Upright(hipsHeight - (0.006f * MathF.Abs(shift))) with
        {
            HipsSide = 0.018f * shift,
            Hips = GirlStance.Turn(0f, 0f, 2.5f * shift),
            LeftLeg = GirlStance.Turn(0f, 0f, -2.5f * shift),
            RightLeg = GirlStance.Turn(0f, 0f, -2.5f * shift),
            Torso = GirlStance.Turn(0.8f * breathe, 0f, (-2f * shift) + (0.8f * breathe)),
            LeftArm = GirlStance.Turn(1.5f * MathF.Sin(clock * 0.9f), 0f, -(6f + (1.5f * breathe))),
            RightArm = GirlStance.Turn(1.5f * MathF.Sin((clock * 0.9f) + 1f), 0f, 6f + (1.5f * breathe)),
            Head = GirlStance.Turn(-1.5f * breathe, 9f * look * look * look, -0.5f * shift),
        };
    }

    /// <summary>
    /// One stride: legs swing opposite each other by <paramref name="legs"/> degrees, arms against
    /// them by <paramref name="arms"/> (carried <paramref name="armsForward"/> degrees in front), the
    /// body leaning <paramref name="lean"/> forward and the hips turning <paramref name="hipsTurn"/>.
    /// </summary>
    private GirlStance Striding(float phase, float legs, float arms, float lean, float hipsTurn, float armsForward)
    {
        var swing = MathF.Sin(phase);
        var open = MathF.Abs(swing) * legs * MathUtil.Deg2Rad;

        // Straight legs opened by an angle stand lower; a little of that drop is kept as the bob.
        var drop = 0.6f * LegLength * (1f - MathF.Cos(open));
        var lift = lean > 6f ? 0.035f * MathF.Abs(MathF.Cos(phase)) : 0f;
        return GirlStance.Upright(hipsHeight - drop + lift) with
        {
            Hips = GirlStance.Turn(0f, hipsTurn * swing, 0f),
            LeftLeg = GirlStance.Turn(legs * swing - (lean * 0.3f), 0f, -1f),
            RightLeg = GirlStance.Turn(-legs * swing - (lean * 0.3f), 0f, 1f),
            Torso = GirlStance.Turn(lean, -1.3f * hipsTurn * swing, 0f),
            LeftArm = GirlStance.Turn((-arms * swing) - armsForward, 0f, -(7f + (lean * 0.4f))),
            RightArm = GirlStance.Turn((arms * swing) - armsForward, 0f, 7f + (lean * 0.4f)),
            Head = GirlStance.Turn(-lean * 0.6f, 0.3f * hipsTurn * swing, 0f),
        };
    }

    /// <summary>On a seat: lowered, legs out in front, hands on her lap; she still breathes.</summary>
    private GirlStance SitStance()
    {
        var breathe = MathF.Sin(clock * MathF.Tau / 3.6f);
        var look = MathF.Sin(clock * MathF.Tau / 9f);
        return GirlStance.Upright(hipsHeight - 0.28f) with
        {
            LeftLeg = GirlStance.Turn(-85f, 0f, -2f),
            RightLeg = GirlStance.Turn(-85f, 0f, 2f),
            Torso = GirlStance.Turn(2f + (0.8f * breathe), 0f, 0f),
            LeftArm = GirlStance.Turn(-22f, 0f, -(6f + breathe)),
            RightArm = GirlStance.Turn(-22f, 0f, 6f + breathe),
            Head = GirlStance.Turn(-1.5f * breathe, 6f * look * look * look, 0f),
        };
    }

    /// <summary>
    /// Turned round on her seat to read the desk behind her: she leans toward it and looks down,
    /// her hands held up in front of her over her knees. Hands on her lap would sink below the
    /// desk's top as the class camera sees her across it, as if she reached into it.
    /// </summary>
    private GirlStance LookBackStance()
    {
        var breathe = MathF.Sin(clock * MathF.Tau / 3.6f);
        return SitStance() with
        {
            Torso = GirlStance.Turn(12f + (0.8f * breathe), 0f, 0f),
            LeftArm = GirlStance.Turn(LookBackArms.X, LookBackArms.Y, -LookBackArms.Z),
            RightArm = GirlStance.Turn(LookBackArms),
            Head = GirlStance.Turn(14f, 0f, 0f),
        };
    }

    /// <summary>Her right arm's turn (Euler degrees) as she looks back; the left one mirrors it.</summary>
    private static readonly Vector3 LookBackArms = new(-70f, 0f, -5f);

    /// <summary>0 below <paramref name="from"/>, 1 above <paramref name="to"/>, eased between.</summary>
    private static float Ease(float value, float from, float to) => GirlStance.Ease((value - from) / (to - from));
}
