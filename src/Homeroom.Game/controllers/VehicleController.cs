using System.Numerics;
using Homeroom.Engine.Audio;
using Homeroom.Engine.Core;
using Homeroom.Engine.Physics;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Controllers;

/// <summary>
/// Drives the player's car, arcade style: the throttle eases the speed towards its top, the brake
/// stops it quickly and then reverses, and the steering turns the car in proportion to its speed
/// (so it cannot spin on the spot). The rigid body carries the car and stops it at walls; a
/// kinematic body (the car has arrived) is left where it stands. Disabled while the car is parked.
/// </summary>
public sealed class VehicleController : Behaviour
{
    public float TopSpeed = 17f;
    public float ReverseSpeed = 5f;
    public float Acceleration = 7f;
    public float Braking = 16f;
    public float Coasting = 3f;
    public float SteerDegreesPerSecond = 80f;

    /// <summary>The engine hum; it grows louder with speed.</summary>
    public AudioSource? EngineSound;

    /// <summary>Tyres squeal when she brakes hard from speed.</summary>
    public AudioSource? SkidSound;

    private Rigidbody? body;

    /// <summary>Signed speed along the car's forward axis, metres per second.</summary>
    public float Speed { get; private set; }

    /// <summary>The throttle (positive) or brake (negative) the player held in the last frame, -1 to 1.</summary>
    public float Throttle { get; private set; }

    /// <summary>Stops the car dead, as when it is put back on the road.</summary>
    public void Halt()
    {
        Speed = 0f;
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
        if (body is { IsKinematic: false })
        {
            body.Velocity = body.Velocity with { X = 0f, Z = 0f };
        }

        EngineSound?.Stop();
    }

    protected override void Update()
    {
        if (body is null || body.IsKinematic)
        {
            Speed = 0f;
            return;
        }

        var dt = Time.DeltaTime;
        var input = GameManager.PlayInputLiveIn(World) ? MoveInput.Read(World) : Vector2.Zero;
        Throttle = input.Y;
        var forward = ThirdPersonController.Flat(Transform.Forward);

        // A wall or a kerb post took speed off the body: the car feels it too.
        var actual = Vector3.Dot(body.Velocity, forward);
        if (MathF.Abs(actual) < MathF.Abs(Speed) - 0.5f)
        {
            Speed = actual;
        }

        if (input.Y < -0.5f && Speed > 8f && SkidSound is { IsPlaying: false })
        {
            SkidSound.Play();
        }

        Speed = NextSpeed(Speed, input.Y, dt);
        var grip = Math.Clamp(MathF.Abs(Speed) / 5f, 0f, 1f) * MathF.Sign(Speed);
        var yaw = Transform.EulerAngles.Y + (input.X * SteerDegreesPerSecond * grip * dt);
        Transform.Rotation = MathUtil.FromEulerDegrees(0f, yaw, 0f);
        forward = ThirdPersonController.Flat(Transform.Forward);
        body.Velocity = (forward * Speed) + new Vector3(0f, body.Velocity.Y, 0f);
        if (EngineSound is not null)
        {
            EngineSound.Volume = 0.25f + (0.75f * MathF.Abs(Speed) / TopSpeed);
        }
    }

    private float NextSpeed(float speed, float throttle, float dt)
    {
        if (throttle > 0.05f)
        {
            return MathUtil.MoveTowards(speed, TopSpeed * throttle, (speed < 0f ? Braking : Acceleration) * dt);
        }

        if (throttle < -0.05f)
        {
            return MathUtil.MoveTowards(speed, ReverseSpeed * throttle, (speed > 0f ? Braking : Acceleration * 0.6f) * dt);
        }

        return MathUtil.MoveTowards(speed, 0f, Coasting * dt);
    }
}
