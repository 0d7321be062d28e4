using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Characters;

/// <summary>
/// The girl's procedural animation: she breathes and sways while standing, swings her arms and
/// legs while walking (faster steps the faster she goes) and folds her legs when seated. It reads
/// her speed from how far her model moved since the last frame, so any controller that moves
/// her (or an animation clip) drives it; <see cref="Sitting"/> is set by the scenes that seat her,
/// <see cref="Activity"/> by those that have her exercise or brush her teeth.
/// </summary>
public sealed partial class GirlMotion : Behaviour
{
    private const float WalkThreshold = 0.15f;
    private const float StrideDegrees = 32f;
    private const float StepsPerMetre = 1.6f;
    private const float PoseBlendPerSecond = 8f;

    public Transform? Hips;
    public Transform? Torso;
    public Transform? Head;
    public Transform? LeftArm;
    public Transform? RightArm;
    public Transform? LeftLeg;
    public Transform? RightLeg;

    /// <summary>Seated: legs forward, body lowered onto the seat.</summary>
    public bool Sitting;

    private Vector3 lastPosition;
    private bool hasLastPosition;
    private float phase;
    private float walkWeight;
    private float sitWeight;
    private float hipsHeight;

    public GirlPose Pose { get; private set; } = GirlPose.Idle;

    /// <summary>Ground speed in metres per second, measured over the last frame.</summary>
    public float Speed { get; private set; }

    protected override void Start()
    {
        hipsHeight = Hips?.LocalPosition.Y ?? 0f;
        lastPosition = Transform.Position;
        hasLastPosition = true;
    }

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        MeasureSpeed(dt);
        if (ApplyActivity(dt))
        {
            return;
        }

        Pose = Sitting ? GirlPose.Sit : Speed > WalkThreshold ? GirlPose.Walk : GirlPose.Idle;
        var blend = MathF.Min(1f, PoseBlendPerSecond * dt);
        walkWeight = MathUtil.Lerp(walkWeight, Pose == GirlPose.Walk ? 1f : 0f, blend);
        sitWeight = MathUtil.Lerp(sitWeight, Pose == GirlPose.Sit ? 1f : 0f, blend);
        phase += Pose == GirlPose.Walk ? Speed * StepsPerMetre * MathF.PI * dt : dt * 1.5f;
        Apply();
    }

    private void MeasureSpeed(float dt)
    {
        var now = Transform.Position;
        if (hasLastPosition)
        {
            var moved = now - lastPosition;
            moved.Y = 0f;
            Speed = moved.Length() / dt;
        }

        lastPosition = now;
        hasLastPosition = true;
    }

    private void Apply()
    {
        var swing = MathF.Sin(phase) * StrideDegrees * walkWeight;
        var breathe = MathF.Sin(phase) * (1f - walkWeight) * (1f - sitWeight);

        // Legs: opposite swings while walking; straight out in front when seated.
        var sitLegs = -85f * sitWeight;
        Rotate(LeftLeg, sitLegs + swing, 0f, 0f);
        Rotate(RightLeg, sitLegs - swing, 0f, 0f);

        // Arms swing against the legs; at rest they hang a little away from the body.
        var armRest = 6f + (2f * breathe);
        Rotate(LeftArm, -swing * 0.8f - (20f * sitWeight), 0f, -armRest);
        Rotate(RightArm, swing * 0.8f - (20f * sitWeight), 0f, armRest);

        if (Hips is not null)
        {
            var bob = MathF.Abs(MathF.Sin(phase)) * 0.025f * walkWeight;
            var seatDrop = 0.28f * sitWeight;
            var p = Hips.LocalPosition;
            Hips.LocalPosition = new Vector3(p.X, hipsHeight + bob - seatDrop, p.Z);
        }

        Rotate(Torso, 3f * walkWeight, 0f, breathe * 1.2f);
        Rotate(Head, -2f * breathe, swing * 0.15f, 0f);
    }

    private static void Rotate(Transform? t, float x, float y, float z)
    {
        if (t is not null)
        {
            t.LocalRotation = MathUtil.FromEulerDegrees(x, y, z);
        }
    }
}
