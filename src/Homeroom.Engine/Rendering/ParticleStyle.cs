/*
 * Holds one shared, preset style per particle kind, which the particle system looks up on each
 * simulated step, so changing Kind takes effect mid-play.
 */
using System.Numerics;

namespace Homeroom.Engine.Rendering;

/// <summary>How a kind of particle system emits and moves its particles.</summary>
internal sealed record ParticleStyle(
    float RatePerSecond,
    int BurstCount,
    float BurstIntervalSeconds,
    float MinSpeed,
    float MaxSpeed,
    float Lifetime,
    float Gravity,
    float Size,
    Vector3 Direction,
    float Spread,
    Color[] Colors)
{
    /// <summary>
    /// A zero interval means one burst per cycle: 40 at once, then 60 a second.
    /// </summary>
    private static readonly ParticleStyle ConfettiStyle = new(
        60f, 40, 0f, 2f, 5f, 2.5f, -2.5f, 0.12f, Vector3.UnitY, 0.9f,
        [Color.FromRgb(255, 90, 90), Color.FromRgb(255, 210, 60), Color.FromRgb(90, 200, 255), Color.FromRgb(140, 230, 120), Color.FromRgb(230, 120, 255)]);

    /// <summary>
    /// No burst, and positive gravity makes these drift upward.
    /// </summary>
    private static readonly ParticleStyle SparklesStyle = new(
        40f, 0, 0f, 0.2f, 0.8f, 0.8f, 0.3f, 0.08f, Vector3.UnitY, 1f,
        [Color.FromRgb(255, 255, 220), Color.FromRgb(255, 230, 120)]);

    /// <summary>
    /// Bursts only: the default two seconds fit three, at 0, 0.8 and 1.6.
    /// </summary>
    private static readonly ParticleStyle FireworksStyle = new(
        0f, 60, 0.8f, 3f, 6f, 1.4f, -3f, 0.1f, Vector3.UnitY, 1f,
        [Color.FromRgb(255, 80, 80), Color.FromRgb(255, 220, 80), Color.FromRgb(120, 180, 255)]);

    /// <summary>
    /// Spread 0.5 keeps the upward part at least 0.5 before normalizing, so drops always start
    /// upward.
    /// </summary>
    private static readonly ParticleStyle SplashStyle = new(
        20f, 50, 0f, 2f, 4f, 0.9f, -9.81f, 0.1f, Vector3.UnitY, 0.5f,
        [Color.FromRgb(170, 220, 255), Color.FromRgb(230, 245, 255)]);

    /// <summary>
    /// Confetti, and any undefined value, takes theLAST arm.
    /// </summary>
    public static ParticleStyle For(ParticleKind kind) => kind switch
    {
        ParticleKind.Sparkles => SparklesStyle,
        ParticleKind.Fireworks => FireworksStyle,
        ParticleKind.Splash => SplashStyle,
        _ => ConfettiStyle,
    };
}
