namespace Homeroom.Engine.Rendering;

/// <summary>The looks the particle systems come in; each sets how particles are born and move.</summary>
public enum ParticleKind
{
    Confetti,
    Sparkles,
    Fireworks,
    Splash,
}
