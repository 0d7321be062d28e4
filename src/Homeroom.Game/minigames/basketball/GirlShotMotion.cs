using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Characters;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>
/// The girl on the basketball court, posed from her animator's state: the ball held up in both
/// hands ("Hold"), the shot ("Throw": her knees bend and her arms come down as she winds up, then
/// she stretches up onto her toes with her arms straight up as the ball leaves her hands at
/// <see cref="ReleaseSeconds"/>, and follows through), and her cheer after the winning basket
/// ("Dance"). The poses go through her body's motion, so each change between them blends.
/// </summary>
public sealed class GirlShotMotion : Behaviour
{
    /// <summary>When the ball leaves her hands, seconds into the shot (the court launches it a second after the press).</summary>
    public const float ReleaseSeconds = 1f;

    private const float HoldPitch = -150f;
    private const float WoundPitch = -118f;
    private const float ReachPitch = -178f;
    private const float KneeDrop = 0.08f;
    private const float KneeTilt = 20f;

    public Animator? Anim;
    public GirlMotion? Body;

    /// <summary>The ball in her hands before the shot: it rides between them as they wind down and stretch up.</summary>
    public Transform? Ball;

    private float clock;

    protected override void Update()
    {
        if (Anim is null || Body is null)
        {
            return;
        }

        clock += Time.DeltaTime;
        switch (Anim.CurrentStateName)
        {
            case "Throw":
                Body.Hold(GirlPose.Shoot, Shot(Anim.StateTime));
                break;
            case "Dance":
                Body.Hold(GirlPose.Cheer, Cheer(Anim.StateTime));
                break;
            default:
                Body.Hold(GirlPose.HoldBall, Holding());
                break;
        }
    }

    protected override void LateUpdate()
    {
        if (Ball is not { GameObject.ActiveSelf: true } || Body?.LeftArm?.Find("Hand") is not { } left || Body.RightArm?.Find("Hand") is not { } right)
        {
            return;
        }

        // Just past her hands along her arms, so her hands hold it from below and behind.
        var hands = (left.Position + right.Position) / 2f;
        var shoulders = (Body.LeftArm.Position + Body.RightArm.Position) / 2f;
        Ball.Position = hands + (Vector3.Normalize(hands - shoulders) * 0.1f);
    }

    /// <summary>The ball up in both hands, breathing while she aims.</summary>
    private GirlStance Holding()
    {
        var breathe = MathF.Sin(clock * MathF.Tau / 3.2f);
        return Arms(GirlStance.Upright(Body!.StandingHipsHeight), HoldPitch + (2f * breathe), 12f) with
        {
            Torso = GirlStance.Turn(0.8f * breathe, 0f, 0f),
            Head = GirlStance.Turn(-8f, 0f, 0f),
        };
    }

    /// <summary>
    /// The shot, <paramref name="t"/> seconds in. "Bend" goes from 0 (standing) to 1 (knees bent)
    /// and down to -1 (stretched up on her toes); the arms go from holding to wound down to straight up.
    /// </summary>
    private GirlStance Shot(float t)
    {
        float bend, arms;
        if (t < 0.1f)
        {
            (bend, arms) = (0f, HoldPitch);
        }
        else if (t < 0.55f)
        {
            var s = GirlStance.Ease((t - 0.1f) / 0.45f);
            (bend, arms) = (s, Lerp(HoldPitch, WoundPitch, s));
        }
        else if (t < ReleaseSeconds)
        {
            var s = GirlStance.Ease((t - 0.55f) / (ReleaseSeconds - 0.55f));
            (bend, arms) = (Lerp(1f, -1f, s), Lerp(WoundPitch, ReachPitch, s));
        }
        else
        {
            // The follow-through: down off her toes, arms still up after the ball.
            var s = GirlStance.Ease((t - ReleaseSeconds) / 0.4f);
            (bend, arms) = (Lerp(-1f, 0f, s), Lerp(ReachPitch, ReachPitch + 8f, s));
        }

        // Straight legs: bent knees are shown by the hips dropping back over feet that slide a little forward.
        var knees = MathF.Max(0f, bend);
        var toes = MathF.Max(0f, -bend);
        var stance = GirlStance.Upright(Body!.StandingHipsHeight - (KneeDrop * knees) + (0.04f * toes)) with
        {
            HipsForward = -0.12f * knees,
            LeftLeg = GirlStance.Turn(-KneeTilt * knees, 0f, -3f),
            RightLeg = GirlStance.Turn(-KneeTilt * knees, 0f, 3f),
            Torso = GirlStance.Turn((10f * knees) - (4f * toes), 0f, 0f),
            Head = GirlStance.Turn(-8f - (8f * toes), 0f, 0f),
        };
        return Arms(stance, arms, Lerp(12f, 6f, toes));
    }

    /// <summary>Arms waving over her head and a little bounce, as the clip spins her round.</summary>
    private GirlStance Cheer(float t)
    {
        var wave = MathF.Sin(t * MathF.Tau / 0.8f);
        var bounce = MathF.Abs(MathF.Sin(t * MathF.Tau / 0.8f));
        return GirlStance.Upright(Body!.StandingHipsHeight + (0.08f * bounce)) with
        {
            LeftArm = GirlStance.Turn(-150f - (20f * wave), 0f, -37f + (12f * wave)),
            RightArm = GirlStance.Turn(-150f + (20f * wave), 0f, 37f + (12f * wave)),
            Head = GirlStance.Turn(-10f, 0f, 0f),
        };
    }

    private static GirlStance Arms(in GirlStance stance, float pitch, float spread) => stance with
    {
        LeftArm = GirlStance.Turn(pitch, 0f, -spread),
        RightArm = GirlStance.Turn(pitch, 0f, spread),
    };

    private static float Lerp(float a, float b, float t) => MathUtil.Lerp(a, b, t);
}
