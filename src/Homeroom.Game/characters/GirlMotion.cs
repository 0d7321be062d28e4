using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Characters;

/// <summary>
/// The girl's procedural animation. Every motion she has (standing, walking, running, sitting, her
/// exercises and tooth brushing, and the poses the pool and the court hand her through
/// <see cref="Hold"/>) is a <see cref="GirlStance"/> worked out from game time each frame; when she
/// changes from one motion to another she blends from where her body was into the new one over a
/// short fade, longer the further her joints have to turn, so no joint ever jumps. Standing,
/// walking and running are one motion that blends by her speed, which is read from how far her
/// model moved since the last frame, so any controller (or clip) that moves her drives it.
/// <see cref="Sitting"/> is set by the scenes that seat her, <see cref="Activity"/> by those that
/// have her exercise or brush her teeth. A body just switched on starts standing and moves into
/// its pose from there.
/// </summary>
public sealed partial class GirlMotion : Behaviour
{
    /// <summary>How fast a fade turns her joints, degrees per second (the fade is never shorter than <see cref="ShortestFade"/>).</summary>
    public const float FadeDegreesPerSecond = 300f;

    /// <summary>How fast a fade moves her hips, metres per second.</summary>
    public const float FadeMetresPerSecond = 1.4f;

    public const float ShortestFade = 0.3f;

    public Transform? Hips;
    public Transform? Torso;
    public Transform? Head;
    public Transform? LeftArm;
    public Transform? RightArm;
    public Transform? LeftLeg;
    public Transform? RightLeg;

    /// <summary>Seated: legs forward, body lowered onto the seat.</summary>
    public bool Sitting;

    /// <summary>Seated and turned round to the desk behind her (the quiz's sheets): she leans over it with her hands up.</summary>
    public bool LookingBack;

    private Vector3 lastPosition;
    private bool hasLastPosition;
    private float hipsHeight;
    private float clock;

    private GirlPose heldKind;
    private GirlStance heldStance;
    private bool held;

    private bool showing;
    private GirlPose shownKind;
    private GirlStance shown;
    private GirlStance fadeFrom;
    private float fadeTime;
    private float fadeLength;
    private GirlStance.Signs fadeSigns;

    public GirlPose Pose { get; private set; } = GirlPose.Idle;

    /// <summary>Ground speed in metres per second, measured over the last frame.</summary>
    public float Speed { get; private set; }

    /// <summary>Her hips' height when she stands.</summary>
    public float StandingHipsHeight => hipsHeight;

    /// <summary>True while she is still blending from her last motion into the current one.</summary>
    public bool Fading => showing && fadeTime < fadeLength;

    /// <summary>
    /// Poses her from outside for this frame (the pool's strokes, the court's shot): call it every
    /// frame from an Update; a change of <paramref name="kind"/> blends like any other change.
    /// </summary>
    public void Hold(GirlPose kind, in GirlStance stance)
    {
        heldKind = kind;
        heldStance = stance;
        held = true;
    }

    protected override void Start()
    {
        hipsHeight = Hips?.LocalPosition.Y ?? 0f;
        lastPosition = Transform.Position;
        hasLastPosition = true;
    }

    protected override void OnEnable()
    {
        // Switched on again (a scene shows this copy of her): she starts from standing, not from a pose of long ago.
        showing = false;
        hasLastPosition = false;
    }

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        clock += dt;
        MeasureSpeed(dt);
        var (kind, target) = held ? (heldKind, heldStance) : Own(dt);
        held = false;
        Pose = kind;
        Show(FadeKey(kind), target, dt);
    }

    /// <summary>Her own motion when nobody holds her: an activity, sitting, or standing/walking/running by speed.</summary>
    private (GirlPose Kind, GirlStance Stance) Own(float dt)
    {
        if (IsActivity(Activity))
        {
            return (Activity, ActivityStance(dt));
        }

        activityOn = false;
        if (Sitting)
        {
            return LookingBack ? (GirlPose.LookBack, LookBackStance()) : (GirlPose.Sit, SitStance());
        }

        var stance = Locomotion(dt);
        return (Speed > RunThreshold ? GirlPose.Run : Speed > WalkThreshold ? GirlPose.Walk : GirlPose.Idle, stance);
    }

    /// <summary>Standing, walking and running blend among themselves by speed, so they fade as one.</summary>
    private static GirlPose FadeKey(GirlPose kind) => kind is GirlPose.Walk or GirlPose.Run ? GirlPose.Idle : kind;

    private void Show(GirlPose key, in GirlStance target, float dt)
    {
        if (!showing)
        {
            showing = true;
            shownKind = GirlPose.Idle;
            shown = GirlStance.Upright(hipsHeight);
            fadeLength = 0f;
        }

        if (key != shownKind)
        {
            // Blend from wherever her body is now, even half way through another fade.
            fadeFrom = shown;
            shownKind = key;
            fadeTime = 0f;
            fadeSigns = GirlStance.Facing(fadeFrom, target);
            fadeLength = MathF.Max(ShortestFade, MathF.Max(
                GirlStance.LargestTurn(fadeFrom, target) / FadeDegreesPerSecond,
                GirlStance.HipsShift(fadeFrom, target) / FadeMetresPerSecond));
        }

        if (fadeTime < fadeLength)
        {
            fadeTime += dt;
            shown = GirlStance.Blend(fadeFrom, target.Flipped(fadeSigns), GirlStance.Ease(fadeTime / fadeLength));
        }
        else
        {
            shown = target;
        }

        Apply(shown);
    }

    private void MeasureSpeed(float dt)
    {
        var now = Transform.Position;
        Speed = 0f;
        if (hasLastPosition)
        {
            var moved = now - lastPosition;
            moved.Y = 0f;
            Speed = moved.Length() / dt;
        }

        lastPosition = now;
        hasLastPosition = true;
    }

    private void Apply(in GirlStance s)
    {
        if (Hips is not null)
        {
            Hips.LocalPosition = new Vector3(s.HipsSide, s.HipsHeight, s.HipsForward);
            Hips.LocalRotation = s.Hips;
        }

        Set(Torso, s.Torso);
        Set(Head, s.Head);
        Set(LeftArm, s.LeftArm);
        Set(RightArm, s.RightArm);
        Set(LeftLeg, s.LeftLeg);
        Set(RightLeg, s.RightLeg);
    }

    private static void Set(Transform? t, Quaternion turn)
    {
        if (t is not null)
        {
            t.LocalRotation = turn;
        }
    }
}
