using System.Diagnostics;
using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Bench;

/// <summary>
/// The engine alone, headless: a busy scene (1,000 updating objects among them animators and
/// navigation agents, 200 trigger volumes, 50 balls flying about an arena) against an empty one, in
/// the same run. Reports frames per second (best and median of five rounds, since the machine may
/// be busy with other work) and the bytes allocated per frame once the scene has settled.
/// </summary>
internal static class EngineBench
{
    private const float FrameSeconds = 1f / 60f;
    private const int Rounds = 5;

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        var empty = Measure(frames, static _ => { });
        var busy = Measure(frames, BenchScene.Build);
        Console.WriteLine($"engine bench, {frames} frames of {FrameSeconds * 1000f:0.00} ms each, in {Rounds} rounds");
        Print("empty scene", empty);
        Print("busy scene", busy);
        Console.WriteLine($"busy / empty frame cost (best rounds): {busy.BestMicroseconds / empty.BestMicroseconds:0.0}x");
        Console.WriteLine($"during the run: {busy.TriggerEntries} trigger entries, {busy.Contacts} ball contacts, {busy.AnimationEvents} animation events");
        var ok = busy.BytesPerFrame == 0 && 1e6 / busy.BestMicroseconds >= 10_000;
        Console.WriteLine(ok ? "targets met (no allocation per frame, at least 10,000 fps)" : "TARGETS MISSED");
        return ok ? 0 : 1;
    }

    private static Result Measure(int frames, Action<World> build)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        world.Build(() => build(world));
        // Warm up for a second at least, so the runtime has finished compiling the hot paths.
        var warmUp = Stopwatch.GetTimestamp();
        for (var i = 0; i < 2_000 || Stopwatch.GetElapsedTime(warmUp).TotalSeconds < 1.0; i++)
        {
            world.Step(FrameSeconds);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var entriesBefore = BenchScene.TriggerEntries;
        var contactsBefore = BenchScene.Contacts;
        var eventsBefore = BenchScene.AnimationEvents;
        var perRound = Math.Max(1, frames / Rounds);
        var microseconds = new double[Rounds];
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var r = 0; r < Rounds; r++)
        {
            var started = Stopwatch.GetTimestamp();
            for (var i = 0; i < perRound; i++)
            {
                world.Step(FrameSeconds);
            }

            microseconds[r] = Stopwatch.GetElapsedTime(started).TotalMilliseconds * 1000.0 / perRound;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(microseconds);
        return new Result(
            microseconds[0],
            microseconds[Rounds / 2],
            (double)bytes / (perRound * Rounds),
            BenchScene.TriggerEntries - entriesBefore,
            BenchScene.Contacts - contactsBefore,
            BenchScene.AnimationEvents - eventsBefore);
    }

    private static void Print(string name, Result r) =>
        Console.WriteLine(
            $"{name,-12}: best {1e6 / r.BestMicroseconds,11:N0} fps ({r.BestMicroseconds:0.00} us/frame), " +
            $"median {1e6 / r.MedianMicroseconds,11:N0} fps, {r.BytesPerFrame:0.##} bytes/frame");

    private readonly record struct Result(double BestMicroseconds, double MedianMicroseconds, double BytesPerFrame, long TriggerEntries, long Contacts, long AnimationEvents);
}
