using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>Rolls a wheel: 5 degrees a frame about its own right axis (the axle), in place.</summary>
public sealed class TireMove : Behaviour
{
    public const float DegreesPerFrame = 5f;

    protected override void Update() =>
        Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Transform.Right, DegreesPerFrame * MathUtil.Deg2Rad) * Transform.Rotation);
}
