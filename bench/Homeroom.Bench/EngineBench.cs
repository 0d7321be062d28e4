using System.Diagnostics;
using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;

namespace Homeroom.Bench;

/// <summary>
/// The engine alone, headless: a busy scene (1,000 updating objects, 200 trigger volumes, 50 balls
/// flying about an arena) against an empty one, in the same run. Reports frames per second and the
/// bytes allocated per frame once the scene has settled.
/// </summary>
internal static class EngineBench
{
    private const float FrameSeconds = 1f / 60f;

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 20_000;
        var empty = Measure(frames, static _ => { });
        var busy = Measure(frames, BenchScene.Build);
        Console.WriteLine($"engine bench, {frames} frames of {FrameSeconds * 1000f:0.00} ms each");
        Print("empty scene", empty);
        Print("busy scene", busy);
        Console.WriteLine($"busy / empty frame cost: {busy.MicrosecondsPerFrame / empty.MicrosecondsPerFrame:0.0}x");
        Console.WriteLine($"trigger entries during the run: {busy.TriggerEntries}, ball contacts: {busy.Contacts}");
        var ok = busy.BytesPerFrame == 0 && busy.FramesPerSecond >= 10_000;
        Console.WriteLine(ok ? "targets met (no allocation per frame, at least 10,000 fps)" : "TARGETS MISSED");
        return ok ? 0 : 1;
    }

    private static Result Measure(int frames, Action<World> build)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        world.Build(() => build(world));
        for (var i = 0; i < 2_000; i++)
        {
            world.Step(FrameSeconds);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var entriesBefore = BenchScene.TriggerEntries;
        var contactsBefore = BenchScene.Contacts;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++)
        {
            world.Step(FrameSeconds);
        }

        var elapsed = Stopwatch.GetElapsedTime(started);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return new Result(
            frames / elapsed.TotalSeconds,
            elapsed.TotalMilliseconds * 1000.0 / frames,
            (double)bytes / frames,
            BenchScene.TriggerEntries - entriesBefore,
            BenchScene.Contacts - contactsBefore);
    }

    private static void Print(string name, Result r) =>
        Console.WriteLine($"{name,-12}: {r.FramesPerSecond,12:N0} fps, {r.MicrosecondsPerFrame,8:0.00} us/frame, {r.BytesPerFrame:0.##} bytes/frame");

    private readonly record struct Result(double FramesPerSecond, double MicrosecondsPerFrame, double BytesPerFrame, long TriggerEntries, long Contacts);
}
