/*
 * Checks that particle systems are repeatable, keep to their pool and follow game time. Two tests
 * let the host's steps drive the systems, which start without a call to Play. The pool test calls
 * Simulate itself, so that only the simulation is measured.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.Tests.Rendering;

public sealed class ParticleSystemTests
{
    private static ParticleSystem Make(HeadlessHost host, ParticleKind kind, int seed)
    {
        var ps = new GameObject(host.World, kind.ToString()).AddComponent<ParticleSystem>();
        ps.Kind = kind;
        ps.Seed = seed;
        return ps;
    }

    [Theory]
    [InlineData(ParticleKind.Confetti)]
    [InlineData(ParticleKind.Sparkles)]
    [InlineData(ParticleKind.Fireworks)]
    [InlineData(ParticleKind.Splash)]
    public void The_same_seed_gives_the_same_particles(ParticleKind kind)
    {
        using var host = new HeadlessHost();
        var a = Make(host, kind, 7);
        var b = Make(host, kind, 7);
        // Differs from the other two only in its seed, so the last assertion shows that the seed
        // really reaches the particles.
        var c = Make(host, kind, 8);
        host.Step(40);

        Assert.True(a.ParticleCount > 0);
        Assert.Equal(a.Particles.ToArray(), b.Particles.ToArray());
        Assert.NotEqual(a.Particles.ToArray(), c.Particles.ToArray());
    }

    [Fact]
    public void Particles_live_in_a_fixed_pool_without_allocating_per_frame()
    {
        using var host = new HeadlessHost();
        var ps = Make(host, ParticleKind.Fireworks, 1);
        ps.Capacity = 50;
        ps.Loop = true;
        ps.Play();
        // Runs one frame before measuring, so that allocations made on first use are not counted
        // against the steady state.
        ps.Simulate(1f / 60f);

        var most = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Ten seconds at 60 frames a second, looping, is long enough to fill the 50 places. The
        // peak must be exactly 50: less would leave the limit untested, more would break it.
        for (var i = 0; i < 600; i++)
        {
            ps.Simulate(1f / 60f);
            most = Math.Max(most, ps.ParticleCount);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Equal(50, most);
        Assert.Equal(50, ps.Capacity);
    }

    [Fact]
    public void A_one_cycle_system_stops_emitting_after_its_duration_and_empties_in_game_time()
    {
        using var host = new HeadlessHost();
        var ps = Make(host, ParticleKind.Splash, 3);
        ps.Duration = 0.5f;
        host.Step();
        Assert.True(ps.IsPlaying);

        // With the first step, more than the 0.5 s duration has passed. Emission is over, yet
        // particles already in flight keep the system alive.
        host.RunSeconds(0.6f);
        Assert.False(ps.IsPlaying);
        Assert.True(ps.IsAlive);

        // A time scale of zero must hold the particles still even though the host goes on
        // stepping.
        host.World.Time.TimeScale = 0f;
        var frozen = ps.Particles.ToArray();
        host.Step(10);
        Assert.Equal(frozen, ps.Particles.ToArray());

        host.World.Time.TimeScale = 1f;
        host.RunSeconds(2f);
        Assert.False(ps.IsAlive);
    }
}
