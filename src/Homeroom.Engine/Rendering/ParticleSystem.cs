using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.Rendering;

/// <summary>
/// Confetti, sparkles, fireworks or a splash at its object's position, simulated in game
/// time. Particles live in a pool of fixed <see cref="Capacity"/> (no allocation per frame)
/// and are born from a seeded generator, so a test and the renderer see the same particles.
/// </summary>
public sealed class ParticleSystem : Behaviour
{
    private Particle[] pool = new Particle[256];
    private int alive;
    private ParticleRandom random;
    private float elapsed;
    private float emitDebt;
    private float nextBurstAt;
    private bool playOnNextFrame;
    private bool emitting;

    public ParticleKind Kind { get; set; } = ParticleKind.Confetti;

    /// <summary>Seconds of emission per cycle.</summary>
    public float Duration { get; set; } = 2f;

    public bool Loop { get; set; }

    /// <summary>Starts playing each time it is enabled (as play-on-awake does).</summary>
    public bool PlayOnEnable { get; set; } = true;

    public int Seed { get; set; } = 1;

    /// <summary>Most particles alive at once; setting it clears the system.</summary>
    public int Capacity
    {
        get => pool.Length;
        set
        {
            pool = new Particle[Math.Max(1, value)];
            alive = 0;
        }
    }

    /// <summary>Emitting new particles.</summary>
    public bool IsPlaying
    {
        get => emitting || playOnNextFrame;
        private set => emitting = value;
    }

    /// <summary>Emitting, or particles still in the air.</summary>
    public bool IsAlive => IsPlaying || alive > 0;

    public int ParticleCount => alive;

    public ReadOnlySpan<Particle> Particles => pool.AsSpan(0, alive);

    /// <summary>Starts over: the particles go, the generator is re-seeded and emission begins.</summary>
    public void Play()
    {
        alive = 0;
        elapsed = 0f;
        emitDebt = 0f;
        nextBurstAt = 0f;
        random = new ParticleRandom(Seed);
        playOnNextFrame = false;
        IsPlaying = true;
    }

    /// <summary>Stops emitting; the particles in the air finish their flight.</summary>
    public void Stop()
    {
        playOnNextFrame = false;
        IsPlaying = false;
    }

    public void Clear() => alive = 0;

    /// <summary>Advances the particles by the given game time.</summary>
    internal void Simulate(float deltaSeconds)
    {
        if (deltaSeconds <= 0f)
        {
            return;
        }

        if (playOnNextFrame)
        {
            Play();
        }

        var style = ParticleStyle.For(Kind);
        Age(style, deltaSeconds);
        if (!emitting)
        {
            return;
        }

        var origin = Transform.Position;
        if (style.BurstCount > 0 && elapsed >= nextBurstAt)
        {
            var center = Kind == ParticleKind.Fireworks ? origin + new Vector3(random.Range(-2f, 2f), random.Range(3f, 6f), random.Range(-2f, 2f)) : origin;
            for (var i = 0; i < style.BurstCount; i++)
            {
                Emit(style, center);
            }

            nextBurstAt = style.BurstIntervalSeconds > 0f ? nextBurstAt + style.BurstIntervalSeconds : float.PositiveInfinity;
        }

        emitDebt += style.RatePerSecond * deltaSeconds;
        for (; emitDebt >= 1f; emitDebt -= 1f)
        {
            Emit(style, origin);
        }

        elapsed += deltaSeconds;
        if (elapsed >= Duration)
        {
            if (Loop)
            {
                elapsed -= Duration;
                nextBurstAt = 0f;
            }
            else
            {
                IsPlaying = false;
            }
        }
    }

    protected override void OnEnable()
    {
        // Played at the first simulated frame, so settings made right after adding the component count.
        playOnNextFrame = PlayOnEnable;
    }

    protected override void Update() => Simulate(Time.DeltaTime);

    private void Age(ParticleStyle style, float dt)
    {
        var gravity = new Vector3(0f, style.Gravity, 0f);
        for (var i = 0; i < alive;)
        {
            ref var p = ref pool[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                pool[i] = pool[--alive];
                continue;
            }

            p.Velocity += gravity * dt;
            p.Velocity *= 1f - MathF.Min(0.9f, 0.6f * dt);
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void Emit(ParticleStyle style, Vector3 origin)
    {
        if (alive == pool.Length)
        {
            return;
        }

        var dir = new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        dir = Vector3.Normalize(style.Direction + (dir * style.Spread * (Kind == ParticleKind.Fireworks ? 4f : 1f)) + new Vector3(0f, 0.001f, 0f));
        pool[alive++] = new Particle
        {
            Position = origin,
            Velocity = dir * random.Range(style.MinSpeed, style.MaxSpeed),
            Age = 0f,
            Lifetime = style.Lifetime * random.Range(0.7f, 1.3f),
            Size = style.Size * random.Range(0.7f, 1.3f),
            Color = style.Colors[(int)(random.Next() * style.Colors.Length)],
        };
    }
}
