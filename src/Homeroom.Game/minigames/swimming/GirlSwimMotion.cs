using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Swimming;

/// <summary>
/// The girl in the pool, played from her animator's values: standing on the edge while "Idle"
/// holds and "Value" is 0; once either changes she dives in head first (a short arc, a splash),
/// then floats with slow sculling arms ("Value" 1, or before the first stroke) or swims a crawl
/// ("Value" 2): windmilling arms, fluttering legs, a turn of the head to breathe, and her travel
/// along her own forward at <see cref="SwimSpeed"/>, until <see cref="Reach"/> from where she stood.
/// In the water her limbs are posed through her body's motion (<see cref="GirlMotion.Hold"/>), so
/// going from the edge into the dive, from the dive into the water and between floating and the
/// crawl blends like her other changes of motion; this behaviour lays the whole body in the water.
/// </summary>
public sealed class GirlSwimMotion : Behaviour
{
    private const float FloatHeight = 0.05f;
    private const float DiveArc = 0.6f;
    private const float SwimPitch = 90f;
    private const float RestPitch = 72f;
    private const float StrokesPerSecond = 0.9f;

    public Animator? Anim;

    /// <summary>Her walking and standing motion, on the model that is laid in the water.</summary>
    public GirlMotion? Body;

    public float SwimSpeed = 2.2f;
    public float DiveLength = 2f;
    public float DiveSeconds = 0.7f;

    /// <summary>How far along her forward she may get from where she stood (the far wall).</summary>
    public float Reach = float.PositiveInfinity;

    /// <summary>Played once where she enters the water.</summary>
    public ParticleSystem? DiveSplash;

    /// <summary>Runs while she swims: her kicking feet.</summary>
    public ParticleSystem? StrokeSplash;

    private Vector3 start;
    private float dive = -1f;
    private float phase;
    private float pitch;

    /// <summary>She has left the edge (the dive has begun).</summary>
    public bool InWater => dive >= 0f;

    /// <summary>Swimming a stroke this frame (not resting, not still in the dive).</summary>
    public bool Swimming { get; private set; }

    /// <summary>How far along her forward she is from where she stood.</summary>
    public float Travelled => Vector3.Dot(Transform.Position - start, Transform.Forward);

    protected override void Start()
    {
        Anim ??= GetComponent<Animator>();
        start = Transform.Position;
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f || Anim is null)
        {
            return;
        }

        if (!InWater)
        {
            if (Anim.GetBool(AnimatorKeys.Idle) && Anim.GetInteger(AnimatorKeys.Value) == 0)
            {
                return;
            }

            dive = 0f;
        }

        var diving = dive < DiveSeconds;
        Swimming = !diving && Anim.GetInteger(AnimatorKeys.Value) == 2;
        if (diving)
        {
            Dive(dt);
        }
        else if (Swimming)
        {
            Travel(SwimSpeed * dt);
        }

        phase += MathF.Tau * StrokesPerSecond * (Swimming ? 1f : 0.35f) * dt;
        if (StrokeSplash is not null && StrokeSplash.IsPlaying != Swimming)
        {
            if (Swimming)
            {
                StrokeSplash.Play();
            }
            else
            {
                StrokeSplash.Stop();
            }
        }

        if (!diving)
        {
            pitch = MathUtil.MoveTowards(pitch, Swimming ? SwimPitch : RestPitch, 60f * dt);
            Pose(FloatHeight + (0.02f * MathF.Sin(phase * 0.5f)), pitch);
            Body?.Hold(Swimming ? GirlPose.Swim : GirlPose.Floating, Swimming ? Crawl() : Floating());
        }
    }

    private void Dive(float dt)
    {
        var before = dive / DiveSeconds;
        dive += dt;
        var s = MathF.Min(1f, dive / DiveSeconds);
        Travel(DiveLength * (s - before));
        var eased = s * s * (3f - (2f * s));
        pitch = SwimPitch * eased;
        Pose(MathUtil.Lerp(0f, FloatHeight, s) + (DiveArc * 4f * s * (1f - s)), pitch);

        // Arms together over her head for the dive.
        Body?.Hold(GirlPose.Dive, Upright() with
        {
            LeftArm = GirlStance.Turn(-170f * eased, 0f, 0f),
            RightArm = GirlStance.Turn(-170f * eased, 0f, 0f),
            Head = GirlStance.Turn(12f * eased, 0f, 0f),
        });
        if (s >= 1f && DiveSplash is not null)
        {
            DiveSplash.Transform.Position = Transform.Position + (Transform.Forward * 0.9f);
            DiveSplash.Play();
        }
    }

    /// <summary>Moves her on along her forward, never past the far wall.</summary>
    private void Travel(float distance)
    {
        var room = Reach - Travelled;
        if (room > 0f)
        {
            Transform.Position += Transform.Forward * MathF.Min(distance, room);
        }
    }

    private void Pose(float height, float pitchDegrees)
    {
        if (Body is null)
        {
            return;
        }

        Body.Transform.LocalPosition = new Vector3(0f, height, 0f);
        Body.Transform.LocalRotation = MathUtil.FromEulerDegrees(pitchDegrees, 0f, 0f);
    }

    private GirlStance Upright() => GirlStance.Upright(Body?.StandingHipsHeight ?? 0f);

    /// <summary>A crawl: the arms go round half a turn apart, the legs flutter, she breathes to the side.</summary>
    private GirlStance Crawl()
    {
        var stroke = phase * MathUtil.Rad2Deg;
        var kick = 18f * MathF.Sin(phase * 3f);
        return Upright() with
        {
            LeftArm = GirlStance.Turn(-stroke, 0f, -8f),
            RightArm = GirlStance.Turn(-stroke - 180f, 0f, 8f),
            LeftLeg = GirlStance.Turn(kick, 0f, 0f),
            RightLeg = GirlStance.Turn(-kick, 0f, 0f),
            Head = GirlStance.Turn(-20f, 30f * MathF.Max(0f, MathF.Sin(phase)), 0f),
            Torso = GirlStance.Turn(0f, 10f * MathF.Sin(phase), 0f),
        };
    }

    /// <summary>Floating: arms out to the sides, sculling slowly; lazy kicks.</summary>
    private GirlStance Floating()
    {
        var scull = 15f * MathF.Sin(phase);
        var paddle = 10f * MathF.Sin(phase * 1.5f);
        return Upright() with
        {
            LeftArm = GirlStance.Turn(-90f + scull, 0f, -55f),
            RightArm = GirlStance.Turn(-90f - scull, 0f, 55f),
            LeftLeg = GirlStance.Turn(paddle, 0f, -4f),
            RightLeg = GirlStance.Turn(-paddle, 0f, 4f),
            Head = GirlStance.Turn(-35f, 0f, 0f),
        };
    }
}
