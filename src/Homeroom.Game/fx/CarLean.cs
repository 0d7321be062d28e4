using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>
/// The car's body leans out of a bend and its front wheels turn into it, both read from how fast
/// the car turns and moves (whatever drives it), eased so neither snaps. Only the look moves:
/// the car's collider and its path are untouched.
/// </summary>
public sealed class CarLean : Behaviour
{
    private const float MostLeanDegrees = 5f;
    private const float MostSteerDegrees = 28f;
    private const float EasePerSecond = 6f;

    /// <summary>The body's shell (not the wheels), tilted about the car's length.</summary>
    public Transform? Shell;

    /// <summary>The front wheels' steering pivots, turned about the upright.</summary>
    public List<Transform> Steering = new();

    private float lastYaw;
    private Vector3 lastPosition;
    private bool measured;
    private float lean;
    private float steer;

    public float LeanDegrees => lean;

    public float SteerDegrees => steer;

    protected override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        var yaw = Transform.EulerAngles.Y;
        var position = Transform.Position;
        if (dt <= 0f)
        {
            return;
        }

        var turn = 0f;
        var speed = 0f;
        if (measured)
        {
            turn = Wrap(yaw - lastYaw) / dt;
            var moved = position - lastPosition;
            speed = Vector3.Dot(moved, Transform.Forward) / dt;
        }

        measured = true;
        lastYaw = yaw;
        lastPosition = position;

        var k = 1f - MathF.Exp(-EasePerSecond * dt);
        var wantLean = Math.Clamp(-turn * MathF.Abs(speed) * 0.004f, -MostLeanDegrees, MostLeanDegrees);
        var wantSteer = MathF.Abs(speed) < 0.3f ? steer : Math.Clamp(turn * 0.35f * MathF.Sign(speed), -MostSteerDegrees, MostSteerDegrees);
        lean += (wantLean - lean) * k;
        steer += (wantSteer - steer) * k;
        if (Shell is not null)
        {
            Shell.LocalRotation = MathUtil.FromEulerDegrees(0f, 0f, lean);
        }

        foreach (var pivot in Steering)
        {
            pivot.LocalRotation = MathUtil.FromEulerDegrees(0f, steer, 0f);
        }
    }

    private static float Wrap(float degrees) => ((degrees + 540f) % 360f) - 180f;
}
