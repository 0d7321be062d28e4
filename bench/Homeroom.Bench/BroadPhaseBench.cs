using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Physics;

namespace Homeroom.Bench;

/// <summary>
/// The broad phase, headless: dynamic balls in a line along Z, in a grid and scattered at random
/// over the grid's square, at several counts, each with the sweep along the widest axis and with the
/// plain X sweep, in one run; then the engine's busy scene both ways. Prints the best milliseconds
/// per frame of the rounds and the ratios the broad phase must keep: a line and a grid within 3x of the
/// scatter at 4,000 balls, and the busy scene no slower than with the X sweep. Exits 1 if one is missed.
/// </summary>
internal static class BroadPhaseBench
{
    private const float FrameSeconds = 1f / 60f;
    private const int Rounds = 5;
    private const int Spacing = 1;

    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        var frames = args.Length > 0 && int.TryParse(args[0], inv, out var f) && f > 0 ? f : 30;
        Console.WriteLine($"broad phase: balls moving slowly, no gravity; best ms per frame of {Rounds} rounds of {frames} frames");
        Console.WriteLine("layout       balls   widest axis   X only   X only / widest");
        var at4000 = new Dictionary<string, double>();
        foreach (var layout in new[] { "line", "grid", "scatter" })
        {
            foreach (var n in new[] { 500, 1000, 2000, 4000 })
            {
                // The X sweep of a line along Z takes a tenth of a second a frame at the larger counts: measured briefly.
                var (widest, plain) = Measure(world => Balls(world, layout, n), frames, layout == "line" && n > 1000 ? 4 : frames);
                Console.WriteLine(string.Create(inv, $"{layout,-10} {n,7} {widest,11:0.00} {plain,10:0.00} {plain / widest,12:0.00}"));
                if (n == 4000)
                {
                    at4000[layout] = widest;
                }
            }
        }

        // A tenth of a millisecond a frame: many short rounds, so that the best of each side is a quiet moment.
        var (busyWidest, busyPlain) = Measure(BenchScene.Build, frames * 10, frames * 10, rounds: 40);
        var line = at4000["line"] / at4000["scatter"];
        var grid = at4000["grid"] / at4000["scatter"];
        var busy = busyWidest / busyPlain;
        Console.WriteLine(string.Create(inv, $"busy scene: widest axis {busyWidest:0.000} ms, X only {busyPlain:0.000} ms, widest / X only {busy:0.00}"));
        Console.WriteLine(string.Create(inv, $"at 4,000 balls: line / scatter {line:0.00}, grid / scatter {grid:0.00} (at most 3)"));
        // Best rounds still differ by a few per cent on a shared machine: 5 % over counts as slower.
        var ok = line <= 3.0 && grid <= 3.0 && busy <= 1.05;
        Console.WriteLine(ok ? "targets met" : "TARGETS MISSED");
        return ok ? 0 : 1;
    }

    private static void Balls(World world, string layout, int n)
    {
        var random = new Random(11);
        var side = (int)MathF.Ceiling(MathF.Sqrt(n));
        for (var i = 0; i < n; i++)
        {
            var at = layout switch
            {
                "line" => new Vector3(0f, 0f, i * Spacing),
                "grid" => new Vector3(i % side * Spacing, 0f, i / side * Spacing),
                _ => new Vector3(random.NextSingle() * side * Spacing, 0f, random.NextSingle() * side * Spacing),
            };
            var ball = new GameObject(world, "ball" + i);
            ball.Transform.Position = at;
            ball.AddComponent<SphereCollider>().Radius = 0.3f;
            var body = ball.AddComponent<Rigidbody>();
            body.UseGravity = false;
            body.Velocity = new Vector3(random.NextSingle() - 0.5f, 0f, random.NextSingle() - 0.5f);
        }
    }

    /// <summary>
    /// Best milliseconds per frame of the scene with the widest-axis sweep and with the X sweep,
    /// their rounds taking turns so that a change in the machine's load falls on both alike.
    /// </summary>
    private static (double Widest, double XOnly) Measure(Action<World> build, int frames, int plainFrames, int rounds = Rounds)
    {
        using var widestHost = Build(build, alongXOnly: false, frames);
        using var plainHost = Build(build, alongXOnly: true, plainFrames);
        var widest = double.MaxValue;
        var plain = double.MaxValue;
        for (var r = 0; r < rounds; r++)
        {
            widest = Math.Min(widest, Time(widestHost.World, frames));
            plain = Math.Min(plain, Time(plainHost.World, plainFrames));
        }

        return (widest, plain);
    }

    private static HeadlessHost Build(Action<World> build, bool alongXOnly, int warmUpFrames)
    {
        var host = new HeadlessHost();
        var world = host.World;
        world.Physics.SweepAlongXOnly = alongXOnly;
        world.Build(() => build(world));
        Time(world, Math.Max(4, warmUpFrames));
        return host;
    }

    private static double Time(World world, int frames)
    {
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            world.Step(FrameSeconds);
        }

        return Stopwatch.GetElapsedTime(started).TotalMilliseconds / frames;
    }
}
