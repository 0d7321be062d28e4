using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>Spins its object about the world's vertical axis at 100 degrees a second of game time, keeping its tilt.</summary>
public sealed class Rotate : Behaviour
{
    public const float DegreesPerSecond = 100f;

    public Vector3 angle;

    protected override void Start() => angle = Transform.EulerAngles;

    protected override void Update()
    {
        angle.Y += Time.DeltaTime * DegreesPerSecond;
        Transform.EulerAngles = angle;
    }
}
