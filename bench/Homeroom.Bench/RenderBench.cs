using System.Diagnostics;
using System.Globalization;
using Homeroom.Desktop;
using Homeroom.Engine.Core;

namespace Homeroom.Bench;

/// <summary>
/// The desktop frame cost: the same 500 lit shapes and 40 UI elements through our whole frame
/// (input, world step, renderer, painter) and through a bare raylib loop, in one run and one window.
/// Run under a display (xvfb-run -a -s "-screen 0 1280x720x24").
/// </summary>
internal static class RenderBench
{
    private const int WarmupFrames = 30;
    private const int DefaultFrames = 300;

    public static int Run(string[] args)
    {
        var started = Stopwatch.StartNew();
        var sinceProcessStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        var world = new World(new WorldOptions { DataDirectory = Path.Combine(Path.GetTempPath(), "homeroom-bench-" + Environment.ProcessId) });
        RenderScene.Register(world);
        world.Scenes.LoadSceneNow(RenderScene.Name);

        using var window = new GameWindow(new DesktopOptions { Silent = true, VSync = false, Fps = 0 }, Console.WriteLine);
        window.RunFrame(world, 1f / 60f);
        var firstFrame = sinceProcessStart + started.Elapsed;

        var frames = args.Length > 0 && int.TryParse(args[0], CultureInfo.InvariantCulture, out var n) && n > 0 ? n : DefaultFrames;
        var ours = Measure(() => window.RunFrame(world, 1f / 60f), frames);
        using var bare = new BareRaylibLoop();
        var baseline = Measure(bare.Frame, frames);
        var resident = Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024.0);

        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(inv, $"render: {RenderScene.Shapes} lit shapes + {RenderScene.UiElements} UI elements at {window.Size.X}x{window.Size.Y}, {frames} frames"));
        Console.WriteLine(string.Create(inv, $"  ours (input + step + renderer + painter): {ours:0.00} ms/frame, {window.Renderer.LastDrawCalls} mesh draws"));
        Console.WriteLine(string.Create(inv, $"  bare raylib loop, same geometry:         {baseline:0.00} ms/frame"));
        Console.WriteLine(string.Create(inv, $"  ratio ours / bare: {ours / baseline:0.00}"));
        Console.WriteLine(string.Create(inv, $"  time to first frame: {firstFrame.TotalMilliseconds:0} ms from process start"));
        Console.WriteLine(string.Create(inv, $"  resident memory: {resident:0} MB"));
        return 0;
    }

    private static double Measure(Action frame, int frames)
    {
        for (var i = 0; i < WarmupFrames; i++)
        {
            frame();
        }

        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        return clock.Elapsed.TotalMilliseconds / frames;
    }
}
