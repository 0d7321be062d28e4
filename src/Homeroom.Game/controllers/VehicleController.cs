using System.Numerics;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Drives the player's car, arcade style: the throttle eases the speed towards its top, the brake
/// stops it quickly and then reverses, and the steering turns the car on a tight circle at a crawl
/// and at a steady rate from a little speed up, strong enough for the town's bends at full throttle
/// (the tyres scrub a little speed while the wheel is turned). A kerb, a post or a wall deflects the
/// car and it slides along it (<see cref="KerbSlide"/>); it never stops dead nose-on against one. The
/// rigid body carries the car; a kinematic body (the car has arrived) is left where it stands.
/// Disabled while the car is parked.
/// </summary>
public sealed class VehicleController : Behaviour
{
    public float TopSpeed = 17f;
    public float ReverseSpeed = 5f;
    public float Acceleration = 7f;
    public float Braking = 16f;
    public float Coasting = 3f;

    /// <summary>The fastest the car turns with the wheel full over (degrees a second), from a little speed up.</summary>
    public float SteerDegreesPerSecond = 100f;

    /// <summary>Slower than that, the car turns on a circle this wide (metres of radius), so it still turns at a crawl.</summary>
    public float TightestTurnMetres = 3f;

    /// <summary>The share of the top speed the throttle holds with the wheel full over.</summary>
    public float CorneringSpeedShare = 0.8f;

    /// <summary>How fast a held steering key turns the wheel full over, and lets it back (per second).</summary>
    public float SteerResponse = 7f;

    /// <summary>The engine hum; it grows louder with speed.</summary>
    public AudioSource? EngineSound;

    /// <summary>Tyres squeal when she brakes hard from speed.</summary>
    public AudioSource? SkidSound;

    /// <summary>How far to each side the car looks for room when it meets a wall square on (metres).</summary>
    private const float SideRoom = 12f;

    private readonly KerbSlide slide = new();
    private Rigidbody? body;
    private float steer;

    /// <summary>Signed speed along the car's forward axis, metres per second.</summary>
    public float Speed { get; private set; }

    /// <summary>The throttle (positive) or brake (negative) the player held in the last frame, -1 to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>Whether the car is running along a kerb, a post or a wall it touched a moment ago.</summary>
    public bool Sliding => slide.Touching;

    /// <summary>Stops the car dead, as when it is put back on the road.</summary>
    public void Halt()
    {
        Speed = 0f;
        steer = 0f;
        slide.Forget();
        if (body is { IsKinematic: false })
        {
            body.Velocity = Vector3.Zero;
        }
    }

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void OnEnable() => EngineSound?.Play();

    protected override void OnDisable()
    {
        Speed = 0f;
        Throttle = 0f;
        steer = 0f;
        slide.Forget();
        if (body is { IsKinematic: false })
        {
            body.Velocity = body.Velocity with { X = 0f, Z = 0f };
        }

        EngineSound?.Stop();
    }

    // The car answers every physics step, so a long frame (a slow machine) drives it as 60 short
    // ones would: it meets and slides along a kerb the same whatever the frame rate.
    protected override void Update() => Drive(Time.StepDeltaTime);

    protected override void BetweenPhysicsSteps() => Drive(Time.StepDeltaTime);

    private void Drive(float dt)
    {
        if (body is null || body.IsKinematic)
        {
            Speed = 0f;
            return;
        }

        var input = GameManager.PlayInputLiveIn(World) ? MoveInput.Read(World) : Vector2.Zero;
        Throttle = input.Y;
        steer = MathUtil.MoveTowards(steer, input.X, SteerResponse * dt);

        // What the last physics step left of the velocity the car was given: a kerb or a post took
        // the part that went into it, and the car goes on with the part along it.
        var moved = body.Velocity with { Y = 0f };
        if (slide.Feel(moved, dt))
        {
            Speed = MathF.Sign(Speed) * slide.Along(moved).Length();
        }

        if (input.Y < -0.5f && Speed > 8f && SkidSound is { IsPlaying: false })
        {
            SkidSound.Play();
        }

        Speed = NextSpeed(Speed, input.Y, dt);
        var yaw = Transform.EulerAngles.Y + (steer * TurnRate(Speed, input.Y) * dt);

        // Going into what it touched, the car runs along it and its nose is turned that way.
        var going = Speed < -0.05f || (MathF.Abs(Speed) <= 0.05f && input.Y < -0.05f) ? -1f : 1f;
        var nose = ThirdPersonController.Flat(Vector3.Transform(Vector3.UnitZ, MathUtil.FromEulerDegrees(0f, yaw, 0f))) * going;
        var travel = nose;
        if (slide.Into(nose))
        {
            // Turned or slid clear of it (round a post), the car goes on the way its nose points.
            var ahead = FeelAhead(nose);
            if (ahead.Hits == 0)
            {
                slide.Forget();
            }
            else
            {
                var side = slide.HeadOn(nose) ? ahead.WayRound(steer * going) : 0;
                if (side == 0 && slide.HeadOn(nose))
                {
                    side = OpenSide(nose);
                }

                travel = slide.Glance(nose, side)!.Value;
                var toward = SignedDegrees(nose, travel);
                yaw += Math.Clamp(toward, -KerbSlide.TurnDegreesPerSecond * dt, KerbSlide.TurnDegreesPerSecond * dt);
            }
        }

        Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        var velocity = travel * MathF.Abs(Speed);
        body.Velocity = velocity + new Vector3(0f, body.Velocity.Y, 0f);
        slide.Gave(velocity);
        if (EngineSound is not null)
        {
            EngineSound.Volume = 0.25f + (0.75f * MathF.Abs(Speed) / TopSpeed);
        }
    }

    /// <summary>
    /// Feels along the nose from the car's leading face, with feelers spread across its width: what
    /// the car is pushing into, and where across its face.
    /// </summary>
    private Feelers FeelAhead(Vector3 nose)
    {
        var felt = default(Feelers);
        if (GetComponent<BoxCollider>() is not { } box)
        {
            return felt with { Hits = 1 };
        }

        var right = new Vector3(nose.Z, 0f, -nose.X);
        var face = Transform.Position + (nose * ((box.Size.Z / 2f) - 0.2f));
        var halfWidth = (box.Size.X / 2f) - 0.05f;
        for (var i = -Feelers.EachSide; i <= Feelers.EachSide; i++)
        {
            // At the middle of the car's height and near its top: a post may meet either.
            var across = face + (right * (halfWidth * i / Feelers.EachSide));
            if (Feel(across + new Vector3(0f, box.Center.Y, 0f), nose) || Feel(across + new Vector3(0f, box.Center.Y + (box.Size.Y * 0.4f), 0f), nose))
            {
                felt = felt.With(halfWidth * i / Feelers.EachSide, Math.Abs(i) == Feelers.EachSide);
            }
        }

        return felt;
    }

    /// <summary>
    /// The side (+1 right of the nose, -1 left) with more room beside the car: met square on and not
    /// steered, a wall across a bend sends the car round the bend rather than into its corner.
    /// </summary>
    private int OpenSide(Vector3 nose)
    {
        var right = new Vector3(nose.Z, 0f, -nose.X);
        var middle = Transform.Position + new Vector3(0f, 0.65f, 0f);
        var mask = ~(1 << Layers.Car);
        var toRight = World.Physics.Raycast(middle, right, SideRoom, mask, out var r, includeTriggers: false) ? r.Distance : SideRoom;
        var toLeft = World.Physics.Raycast(middle, -right, SideRoom, mask, out var l, includeTriggers: false) ? l.Distance : SideRoom;
        return toLeft > toRight ? -1 : 1;
    }

    private bool Feel(Vector3 from, Vector3 along) =>
        World.Physics.Raycast(from, along, Feelers.Reach, ~(1 << Layers.Car), out _, includeTriggers: false);

    /// <summary>
    /// Degrees a second the car turns with the wheel full over, at this speed (signed: reversing turns
    /// the other way). With the throttle forward the wheel turns the nose the way it is pressed at
    /// once, also while the car still rolls back from reversing: "W and A" always goes left.
    /// </summary>
    private float TurnRate(float speed, float throttle)
    {
        var crawl = MathF.Abs(speed) / TightestTurnMetres * MathUtil.Rad2Deg;
        var sense = throttle > 0.05f ? 1f : MathF.Sign(speed);
        return MathF.Min(SteerDegreesPerSecond, crawl) * sense;
    }

    /// <summary>The angle from a to b about the upright, positive to the right (as the yaw grows).</summary>
    private static float SignedDegrees(Vector3 a, Vector3 b) =>
        MathF.Atan2((a.Z * b.X) - (a.X * b.Z), (a.X * b.X) + (a.Z * b.Z)) * MathUtil.Rad2Deg;

    private float NextSpeed(float speed, float throttle, float dt)
    {
        if (throttle > 0.05f)
        {
            var top = TopSpeed * throttle * (1f - ((1f - CorneringSpeedShare) * MathF.Abs(steer)));
            var rate = speed < 0f ? Braking : speed > top ? Coasting : Acceleration;
            return MathUtil.MoveTowards(speed, top, rate * dt);
        }

        if (throttle < -0.05f)
        {
            return MathUtil.MoveTowards(speed, ReverseSpeed * throttle, (speed > 0f ? Braking : Acceleration * 0.6f) * dt);
        }

        return MathUtil.MoveTowards(speed, 0f, Coasting * dt);
    }
}
