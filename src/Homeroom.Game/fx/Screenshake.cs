using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;

namespace Homeroom.Game.Fx;

/// <summary>
/// Holds its object at its first-frame position plus a random offset as large as the shared
/// <see cref="ShakeAmount"/>, which fades by itself: set the amount to a radius and everything
/// with this component shakes and settles together.
/// </summary>
public sealed class Screenshake : Behaviour
{
    /// <summary>The shake radius in world units, shared by every shaken object.</summary>
    public static float ShakeAmount;

    public Vector3 StartingPosition;

    // The clock and frame of the last fade, so that the shared amount fades once a frame however
    // many objects shake (otherwise a shake would die out faster the more objects it moves).
    private static GameTime? fadedClock;
    private static int fadedFrame;

    protected override void Start() => StartingPosition = Transform.Position;

    protected override void Update()
    {
        FadeOnce(Time);
        Transform.Position = StartingPosition + (OnUnitSphere() * ShakeAmount);
    }

    private static void FadeOnce(GameTime clock)
    {
        if (ReferenceEquals(fadedClock, clock) && fadedFrame == clock.FrameCount)
        {
            return;
        }

        fadedClock = clock;
        fadedFrame = clock.FrameCount;
        ShakeAmount = MathUtil.Lerp(ShakeAmount, 0f, 0.02f);
    }

    private static Vector3 OnUnitSphere()
    {
        var z = (Random.Shared.NextSingle() * 2f) - 1f;
        var around = Random.Shared.NextSingle() * MathF.Tau;
        var ring = MathF.Sqrt(1f - (z * z));
        return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
    }
}
