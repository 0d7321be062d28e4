using System.Diagnostics;
using System.Globalization;
using Homeroom.Desktop;
using Homeroom.Desktop.Rendering;
using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Raylib_cs;

namespace Homeroom.Bench;

/// <summary>
/// The desktop's drawing cost on the real game: for the menu and each level's busiest moment, the
/// same frame drawn by our renderer and UI painter and by <see cref="BareReplay"/> from a recording
/// of that frame, interleaved round by round in one window. Prints ours / bare for the 3D, for the
/// UI painter alone and for the whole frame (min, median and max over the rounds), and our frames
/// per second, the microseconds the renderer spends gathering the frame's draws before it draws any
/// (its walk of the scene graph, culling and sorting: what ours does that the replay does not), the
/// microseconds the UI takes to list what it draws ("ui us": the same kind of extra for the painter), and the
/// bytes our frame allocates. Each compared frame of the replay is drawn the way ours drew its own
/// (the shadow pass only when ours drew one, handed over in parts when ours was). Two floors of the
/// same place are timed in the same turns: the frame's meshes unlit and instanced, and clear+swap
/// alone. Then the look: our whole frame's 95th percentile with the full look (High) and under Auto,
/// once Auto has settled, with the steps it took. Run under a display: xvfb-run -a -s "-screen 0 1280x720x24".
/// Usage: <c>render [frames per round] [rounds]</c>.
/// </summary>
internal static class RenderBench
{
    private const int WarmupFrames = 20;

    private static SceneRenderer renderer = null!;

    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        var frames = args.Length > 0 && int.TryParse(args[0], inv, out var f) && f > 0 ? f : 40;
        var rounds = args.Length > 1 && int.TryParse(args[1], inv, out var r) && r > 0 ? r : 7;
        using var window = new GameWindow(new DesktopOptions { Silent = true, VSync = false, Fps = 0 }, Console.WriteLine);
        using var drawing = new SceneRenderer(Console.WriteLine);
        renderer = drawing;
        using var painter = new UiPainter(Console.WriteLine);
        var bare = new BareReplay(renderer, painter.Font);
        var width = (int)window.Size.X;
        var height = (int)window.Size.Y;
        Console.WriteLine($"render: our renderer and UI painter / a bare raylib replay of the same draws, at {width}x{height}, {rounds} rounds of {frames} frames (load average {PacingBench.Load()})");
        Console.WriteLine("                         ours / bare (min median max) and our ms per frame, for:");
        Console.WriteLine("scene        3D   UI  | 3D                    | UI painter            | whole frame           |  fps  walk us  ui us  B/frame | floors ms: unlit+instanced  clear+swap");
        var looks = new List<string>();
        var slowestFps = double.MaxValue;
        var slowest = string.Empty;
        var autoMet = true;
        foreach (var (name, reach) in GameMoments.Busiest)
        {
            using var host = reach();
            var world = host.World;
            world.Ui.SetScreenSize(width, height);
            host.Step();
            renderer.Look = LookSteps.All[LookSteps.Full];
            var scene = new DrawRecording();
            var ui = new DrawRecording();
            Action ours3D = () => renderer.Draw(world);
            Action oursUi = () => painter.Draw(world);

            // The replay follows ours frame by frame: the pass and the hand-over ours just used.
            Action bare3D = () => bare.Draw3D(scene, renderer.LastPassDrawn, renderer.HandOver.InParts);
            Action bareUi = () => bare.DrawUi(ui);
            Action black = Black;
            renderer.Recording = scene;
            painter.Recording = ui;
            Frame(ours3D, oursUi);
            renderer.Recording = null;
            painter.Recording = null;
            using var unlit = new UnlitInstanced(renderer, scene);
            Action floorUnlit = () => unlit.Draw(scene);
            Action clearOnly = () => Raylib.ClearBackground(scene.Clear);

            var pairs = new (Action Ours, Action Bare)[]
            {
                (() => Frame(ours3D, null), () => Frame(bare3D, null)),
                (() => Frame(black, oursUi), () => Frame(black, bareUi)),
                (() => Frame(ours3D, oursUi), () => Frame(bare3D, bareUi)),
                (() => Frame(floorUnlit, null), () => Frame(clearOnly, null)),
            };
            var ratios = new double[pairs.Length][];
            var oursMs = new double[pairs.Length][];
            var bareMs = new double[pairs.Length][];
            for (var p = 0; p < pairs.Length; p++)
            {
                ratios[p] = new double[rounds];
                oursMs[p] = new double[rounds];
                bareMs[p] = new double[rounds];
                Measure(pairs[p].Ours, WarmupFrames);
                Measure(pairs[p].Bare, WarmupFrames);
            }

            for (var round = 0; round < rounds; round++)
            {
                for (var p = 0; p < pairs.Length; p++)
                {
                    var (ours, baseline) = MeasurePair(pairs[p].Ours, pairs[p].Bare, frames);
                    ratios[p][round] = ours / baseline;
                    oursMs[p][round] = ours;
                    bareMs[p][round] = baseline;
                }
            }

            var bytes = BytesPerFrame(pairs[2].Ours, frames);
            var walk = Microseconds(() => renderer.Prepare(world), 200);
            var uiWalk = Microseconds(() => world.Ui.DrawList(), 200);
            var ms = Median(oursMs[2]);
            var fps = 1000.0 / ms;
            if (fps < slowestFps)
            {
                slowestFps = fps;
                slowest = name;
            }

            Console.WriteLine(string.Create(inv,
                $"{name,-10} {scene.Draws.Count,4} {ui.Draws.Count,4}  {Spread(ratios[0])} {Median(oursMs[0]),5:0.00}  {Spread(ratios[1])} {Median(oursMs[1]),5:0.00}  {Spread(ratios[2])} {ms,5:0.00} {fps,5:0} {walk,6:0} {uiWalk,6:0} {bytes,7:0} | {Median(oursMs[3]),8:0.00} ({unlit.Draws} draws) {Median(bareMs[3]),10:0.00}"));
            var (line, met) = Looks(name, () => Frame(ours3D, oursUi));
            looks.Add(line);
            autoMet &= met;
        }

        Console.WriteLine(string.Create(inv, $"slowest scene: {slowest} at {slowestFps:0} fps (floor 60)"));
        Console.WriteLine();
        Console.WriteLine($"the look: our whole frame's 95th percentile over {LookFrames} frames, the full look and Auto once settled (goal 16.7 ms; load average {PacingBench.Load()})");
        Console.WriteLine("scene       High p95  / 16.7 | Auto p95  / 16.7  step | steps Auto took");
        foreach (var line in looks)
        {
            Console.WriteLine(line);
        }

        Console.WriteLine(autoMet ? "Auto holds 60 fps (95th percentile) in every place" : "AUTO MISSES 60 FPS (95th percentile) in a place");
        return 0;
    }

    private const int LookFrames = 300;

    /// <summary>Seconds of frames Auto may take to settle before it is measured.</summary>
    private const double SettleSeconds = 24;

    /// <summary>
    /// Our whole frame's 95th percentile with the full look, then under Auto: the adaptive look is fed
    /// each frame's time (the replay takes no turns here) until it has held a step for six seconds or
    /// the settling time is up, then measured while it goes on choosing. The line to print and whether
    /// Auto met the goal.
    /// </summary>
    private static (string Line, bool Met) Looks(string name, Action frame)
    {
        var inv = CultureInfo.InvariantCulture;
        renderer.Look = LookSteps.All[LookSteps.Full];
        Measure(frame, WarmupFrames);
        var high = Percentile95(() => frame(), null);
        var governor = new QualityGovernor();
        var settled = Stopwatch.StartNew();
        var lastChange = 0.0;
        while (settled.Elapsed.TotalSeconds < SettleSeconds && settled.Elapsed.TotalSeconds - lastChange < 6)
        {
            renderer.Look = governor.Look;
            var started = Stopwatch.GetTimestamp();
            frame();
            var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            if (governor.FrameTook(ms, ms / 1000.0))
            {
                lastChange = settled.Elapsed.TotalSeconds;
            }
        }

        var auto = Percentile95(frame, governor);
        renderer.Look = LookSteps.All[LookSteps.Full];
        var steps = governor.Taken.Count == 0 ? "none (the full look held)" : string.Join("; ", governor.Taken);
        var line = string.Create(inv, $"{name,-10} {high,8:0.0} {high / QualityGovernor.BudgetMs,6:0.00} | {auto,8:0.0} {auto / QualityGovernor.BudgetMs,6:0.00} {governor.Step,5} | {steps}");
        return (line, auto <= QualityGovernor.BudgetMs);
    }

    /// <summary>The 95th percentile of our whole frame over <see cref="LookFrames"/> frames; the adaptive look, when given, goes on choosing meanwhile.</summary>
    private static double Percentile95(Action frame, QualityGovernor? governor)
    {
        var times = new double[LookFrames];
        for (var i = 0; i < LookFrames; i++)
        {
            if (governor is not null)
            {
                renderer.Look = governor.Look;
            }

            var started = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            governor?.FrameTook(times[i], times[i] / 1000.0);
        }

        Array.Sort(times);
        return PacingBench.Percentile(times, 0.95);
    }

    private static void Black() => Raylib.ClearBackground(Raylib_cs.Color.Black);

    private static void Frame(Action? scene, Action? ui)
    {
        Raylib.BeginDrawing();
        scene?.Invoke();
        ui?.Invoke();
        Raylib.EndDrawing();
    }

    /// <summary>Milliseconds per frame over the given frames.</summary>
    private static double Measure(Action frame, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        return clock.Elapsed.TotalMilliseconds / frames;
    }

    /// <summary>
    /// Milliseconds per frame of each side, their frames taking turns so that a change in the
    /// machine's load falls on both alike.
    /// </summary>
    private static (double Ours, double Bare) MeasurePair(Action ours, Action bare, int frames)
    {
        long oursTicks = 0, bareTicks = 0;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            ours();
            var middle = Stopwatch.GetTimestamp();
            bare();
            var end = Stopwatch.GetTimestamp();
            oursTicks += middle - start;
            bareTicks += end - middle;
        }

        var msPerTick = 1000.0 / Stopwatch.Frequency / frames;
        return (oursTicks * msPerTick, bareTicks * msPerTick);
    }

    /// <summary>Best microseconds per call over five rounds (for work that draws nothing).</summary>
    private static double Microseconds(Action work, int calls)
    {
        var best = double.MaxValue;
        for (var round = 0; round < 5; round++)
        {
            var started = Stopwatch.GetTimestamp();
            for (var i = 0; i < calls; i++)
            {
                work();
            }

            best = Math.Min(best, Stopwatch.GetElapsedTime(started).TotalMicroseconds / calls);
        }

        return best;
    }

    private static double BytesPerFrame(Action frame, int frames)
    {
        frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            frame();
        }

        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }

    private static string Spread(double[] ratios)
    {
        var sorted = (double[])ratios.Clone();
        Array.Sort(sorted);
        return string.Create(CultureInfo.InvariantCulture, $"{sorted[0]:0.00} {sorted[sorted.Length / 2]:0.00} {sorted[^1]:0.00}");
    }
}
