using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Game.Fx;

/// <summary>
/// Holds its object at its first-frame position plus a random offset as large as the shared
/// <see cref="ShakeAmount"/>, which fades by itself: set the amount to a radius and everything
/// with this component shakes and settles. Each shaking object fades the one shared amount by 2 %
/// on its own frame step, so with n of them it shrinks by 0.98 to the power n per frame. With the
/// player's reduced motion on, the object stays still at its position while the amount fades.
/// </summary>
public sealed class Screenshake : Behaviour
{
    /// <summary>The shake radius in world units, shared by every shaken object.</summary>
    public static float ShakeAmount;

    public Vector3 StartingPosition;

    protected override void Start() => StartingPosition = Transform.Position;

    protected override void Update()
    {
        ShakeAmount = MathUtil.Lerp(ShakeAmount, 0f, 0.02f);
        Transform.Position = Settings.AccessOptions.ReducedMotion(World)
            ? StartingPosition
            : StartingPosition + (OnUnitSphere(World.Random) * ShakeAmount);
    }

    private static Vector3 OnUnitSphere(Random random)
    {
        var z = (random.NextSingle() * 2f) - 1f;
        var around = random.NextSingle() * MathF.Tau;
        var ring = MathF.Sqrt(1f - (z * z));
        return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
    }
}
