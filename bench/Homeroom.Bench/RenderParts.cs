/*
 * Measures by subtraction: Run opens a window, brings the chosen scene to its moment and sets the
 * renderer's Recording for a single draw, which fills a DrawRecording. PrintCounts reads that
 * recording, and Replay draws it back under a table of filters, each call wrapped by Frame and
 * timed by Run. CompareCulls then makes two further recordings of the same world and times them
 * against each other. Recording has to be null again before any replay is timed. Radius and
 * OnScreen supply the sizes that the filters and the counts share.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Homeroom.Desktop;
using Homeroom.Desktop.Rendering;
using Homeroom.Engine.Rendering;
using Raylib_cs;

namespace Homeroom.Bench;

/// <summary>
/// Where one scene's 3D frame goes: the frame is recorded once, then replayed whole and with one part
/// left out at a time (the sun's shadow pass, the sky, the merged static meshes, the single shapes,
/// the particles, the lines, the handing of the draws to the GPU in parts), the variants drawn in turns frame by frame so the machine's load falls
/// on all alike. A part's cost is the whole replay's time less the time without it, as a share of the
/// whole. Also printed: the draws and triangles of the shadow pass and of the scene, and the shapes
/// that put the most triangles on screen. Usage: <c>render-parts [scene] [frames per round] [rounds]</c>.
/// </summary>
internal static class RenderParts
{
    /// <summary>
    /// The border between two kinds of mesh slot: a slot below it is a single shape with a
    /// primitive kind, and one at or above it is a merged mesh. Kind and Radius are called only for
    /// slots below it.
    /// </summary>
    private static readonly int Primitives = GpuMeshes.PrimitiveSlots;

    /// <summary>
    /// Returns 2 for a scene name that isn't listed, before any window opens, and 0 once everything
    /// is printed.
    /// </summary>
    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        var name = args.Length > 0 ? args[0] : "court";
        // Text that doesn't parse, zero and negative numbers all fall back to the default, so the
        // divisions by frames and the medians over rounds below have at least one sample.
        var frames = args.Length > 1 && int.TryParse(args[1], inv, out var f) && f > 0 ? f : 30;
        var rounds = args.Length > 2 && int.TryParse(args[2], inv, out var r) && r > 0 ? r : 5;
        // A name that matches nothing gives the default element, and its null Reach is what the
        // next check looks for.
        var reach = GameMoments.Busiest.FirstOrDefault(m => m.Name == name).Reach;
        if (reach is null)
        {
            Console.Error.WriteLine($"No scene '{name}'. Scenes: {string.Join(", ", GameMoments.Busiest.Select(m => m.Name))}");
            return 2;
        }

        // The window comes before the renderer, which needs its graphics context, and the using
        // declarations dispose in the reverse order: host, renderer, window. VSync is off so that
        // waiting for the display doesn't hide the differences between variants.
        using var window = new GameWindow(new DesktopOptions { Silent = true, VSync = false, Fps = 0 }, Console.WriteLine);
        using var renderer = new SceneRenderer(Console.WriteLine);

        // The frame is recorded handed over in parts, so the replay without the parts shows what they save.
        renderer.HandOver.Fixed = true;
        using var host = reach();
        host.World.Ui.SetScreenSize(window.Size.X, window.Size.Y);
        host.Step();
        var scene = new DrawRecording();
        // Set for this one draw only, then cleared, so the list stays fixed while it is replayed
        // hundreds of times.
        renderer.Recording = scene;
        Frame(() => renderer.Draw(host.World));
        renderer.Recording = null;

        PrintCounts(name, scene, renderer.Meshes);
        // FovY is in degrees, so multiplying by pi/360 gives half the angle in radians. At 720
        // pixels high and 60 degrees this is 360 / tan(30°), about 624 pixels per radian near the
        // middle of the view.
        var pixelsPerRadian = Raylib.GetScreenHeight() / 2f / MathF.Tan(scene.Camera.FovY * MathF.PI / 360f);
        // Entry 0 must stay the whole replay, since every share below is taken against index 0.
        // The first filter acts on the scene's draws and the second on the shadow casters, so
        // leaving out the single shapes still draws their shadows. Flushes are in both lists, so
        // "handing over" filters both. "clouds" leaves no draw out but passes the cloudless flag
        // on.
        var variants = new (string Part, Action Draw)[]
        {
            ("whole", () => Replay(renderer, scene, pass: true, _ => true)),
            ("shadow pass", () => Replay(renderer, scene, pass: false, _ => true)),
            ("sky", () => Replay(renderer, scene, pass: true, d => d.Kind != RecordedKind.Sky)),
            ("merged statics", () => Replay(renderer, scene, pass: true, d => !(d.Kind == RecordedKind.Mesh && d.MeshSlot >= Primitives))),
            ("single shapes", () => Replay(renderer, scene, pass: true, d => !(d.Kind == RecordedKind.Mesh && d.MeshSlot < Primitives))),
            ("particles", () => Replay(renderer, scene, pass: true, d => d.Kind != RecordedKind.Cube)),
            ("lines", () => Replay(renderer, scene, pass: true, d => d.Kind != RecordedKind.Cylinder)),
            ("handing over", () => Replay(renderer, scene, pass: true, d => d.Kind != RecordedKind.Flush, c => c.Kind != RecordedKind.Flush)),
            ("shapes < 0.5 px", () => Replay(renderer, scene, pass: true, d => !(d.Kind == RecordedKind.Mesh && d.MeshSlot < Primitives && OnScreen(d, scene.Camera, pixelsPerRadian) < 0.5f))),
            ("casters < 4 cm", () => Replay(renderer, scene, pass: true, _ => true, c => c.Kind != RecordedKind.Mesh || c.MeshSlot >= Primitives || Radius(c) >= 0.04f)),
            ("clouds", () => Replay(renderer, scene, pass: true, _ => true, cloudless: true)),
        };
        var ms = new double[variants.Length][];
        var cpu = new double[variants.Length][];
        var process = Process.GetCurrentProcess();
        for (var v = 0; v < variants.Length; v++)
        {
            ms[v] = new double[rounds];
            cpu[v] = new double[rounds];
            // Ten untimed frames for each variant, so first-use costs such as JIT compilation
            // don't land in the first round.
            for (var i = 0; i < 10; i++)
            {
                Frame(variants[v].Draw);
            }
        }

        for (var round = 0; round < rounds; round++)
        {
            var ticks = new long[variants.Length];
            var cpuTicks = new long[variants.Length];
            for (var i = 0; i < frames; i++)
            {
                for (var v = 0; v < variants.Length; v++)
                {
                    // Refresh discards the process figures held from the last read. It runs before
                    // the wall clock starts and again after it stops, so its own cost stays out of
                    // the wall time.
                    process.Refresh();
                    var cpuStart = process.TotalProcessorTime.Ticks;
                    var start = Stopwatch.GetTimestamp();
                    Frame(variants[v].Draw);
                    ticks[v] += Stopwatch.GetTimestamp() - start;
                    process.Refresh();
                    cpuTicks[v] += process.TotalProcessorTime.Ticks - cpuStart;
                }
            }

            for (var v = 0; v < variants.Length; v++)
            {
                // Stopwatch ticks to milliseconds per frame: at 10,000,000 ticks a second,
                // 1,500,000 ticks over 30 frames are 150 ms, or 5 ms a frame.
                ms[v][round] = ticks[v] * 1000.0 / Stopwatch.Frequency / frames;
                // Processor time comes in TimeSpan ticks, 10,000 to the millisecond, and not in
                // Stopwatch ticks, hence the other divisor.
                cpu[v][round] = cpuTicks[v] / (double)TimeSpan.TicksPerMillisecond / frames;
            }
        }

        var whole = Median(ms[0]);
        Console.WriteLine(string.Create(inv, $"whole 3D replay: {whole:0.00} ms per frame, {Median(cpu[0]):0.00} ms of processor time (all threads; median of {rounds} rounds of {frames} frames)"));
        for (var v = 1; v < variants.Length; v++)
        {
            // Each round's cost against the same round's whole frame, so a change of load cancels out.
            var shares = new double[rounds];
            for (var round = 0; round < rounds; round++)
            {
                // With 5 ms for the whole and 4 ms without the part, the share is 0.2. It turns
                // negative when the variant happened to run slower than the whole.
                shares[round] = (ms[0][round] - ms[v][round]) / ms[0][round];
            }

            var cpuShares = new double[rounds];
            for (var round = 0; round < rounds; round++)
            {
                cpuShares[round] = (cpu[0][round] - cpu[v][round]) / cpu[0][round];
            }

            // The milliseconds are the median share times the median whole frame, not a difference
            // of two medians, so they agree with the percentage printed beside them.
            Console.WriteLine(string.Create(inv, $"  {variants[v].Part,-15} {Median(shares) * 100.0,5:0.0} % of the frame ({Median(shares) * whole,5:0.00} ms), {Median(cpuShares) * 100.0,5:0.0} % of its processor time"));
        }

        CompareCulls(renderer, host.World, frames, rounds);
        return 0;
    }

    /// <summary>
    /// The frame recorded with every shape and with the shapes too small to show left out (under half
    /// a pixel on screen; casters under a shadow texel), both replayed in turns: what leaving them out saves.
    /// </summary>
    private static void CompareCulls(SceneRenderer renderer, Homeroom.Engine.Core.World world, int frames, int rounds)
    {
        var inv = CultureInfo.InvariantCulture;
        var every = new DrawRecording();
        var culled = new DrawRecording();
        // The world isn't stepped between the two draws, so both recordings show the same moment
        // and differ by the culling. The flag ends up false, with culling on.
        renderer.KeepsEveryShape = true;
        renderer.Recording = every;
        Frame(() => renderer.Draw(world));
        renderer.KeepsEveryShape = false;
        renderer.Recording = culled;
        Frame(() => renderer.Draw(world));
        renderer.Recording = null;
        var ratios = new double[rounds];
        var cpuRatios = new double[rounds];
        var process = Process.GetCurrentProcess();
        for (var round = 0; round < rounds; round++)
        {
            long before = 0, after = 0, cpuBefore = 0, cpuAfter = 0;
            for (var i = 0; i < frames; i++)
            {
                // Both recordings are replayed within each pass of the loop, so a drift in the
                // machine's load touches the two sums about equally.
                foreach (var (recording, isEvery) in new[] { (every, true), (culled, false) })
                {
                    process.Refresh();
                    var cpu = process.TotalProcessorTime.Ticks;
                    var start = Stopwatch.GetTimestamp();
                    Frame(() => Replay(renderer, recording, pass: true, _ => true));
                    var wall = Stopwatch.GetTimestamp() - start;
                    process.Refresh();
                    // The variable held the starting reading until here; from now on it holds the
                    // time spent.
                    cpu = process.TotalProcessorTime.Ticks - cpu;
                    if (isEvery)
                    {
                        before += wall;
                        cpuBefore += cpu;
                    }
                    else
                    {
                        after += wall;
                        cpuAfter += cpu;
                    }
                }
            }

            // After over before: 0.900 means the culled frame took 10 % less time, and above 1
            // means it took longer.
            ratios[round] = after / (double)before;
            // Processor time can advance in coarse steps and read zero over a short round; the
            // floor of 1 tick keeps the division finite.
            cpuRatios[round] = cpuAfter / (double)Math.Max(1, cpuBefore);
        }

        Console.WriteLine(string.Create(inv,
            $"small shapes left out: {every.Draws.Count} -> {culled.Draws.Count} draws, {every.Casters.Count} -> {culled.Casters.Count} casters; frame after / before {Median(ratios):0.000} (processor time {Median(cpuRatios):0.000})"));
    }

    private static void PrintCounts(string name, DrawRecording scene, GpuMeshes meshes)
    {
        // Looks the mesh up by slot, so it is applied only to lists already narrowed to mesh
        // draws.
        int Triangles(RecordedDraw d) => meshes[d.MeshSlot].TriangleCount;
        var solid = scene.Draws.Where(d => d.Kind == RecordedKind.Mesh).ToList();
        var casters = scene.Casters.Where(d => d.Kind == RecordedKind.Mesh).ToList();
        Console.WriteLine($"{name}: shadow pass {casters.Count} draws, {casters.Sum(Triangles)} triangles; " +
            $"scene {solid.Count} mesh draws ({solid.Count(d => d.MeshSlot >= Primitives)} merged), {solid.Sum(Triangles)} triangles; " +
            $"{scene.Draws.Count(d => d.Kind == RecordedKind.Cube)} particles, {scene.Draws.Count(d => d.Kind == RecordedKind.Cylinder)} line pieces");
        // How big the single shapes come out on screen: a shape a pixel across costs a draw all the same.
        var pixelsPerRadian = Raylib.GetScreenHeight() / 2f / MathF.Tan(scene.Camera.FovY * MathF.PI / 360f);
        // Merged meshes are left out because the radius is worked out from a primitive kind, which
        // they don't have.
        var single = solid.Where(d => d.MeshSlot < Primitives).Select(d => OnScreen(d, scene.Camera, pixelsPerRadian)).ToList();
        Console.WriteLine($"single shapes by radius on screen: {single.Count(x => x < 0.5f)} under 0.5 px, {single.Count(x => x is >= 0.5f and < 1f)} 0.5-1 px, {single.Count(x => x is >= 1f and < 4f)} 1-4 px, {single.Count(x => x >= 4f)} larger");
        var casterRadii = casters.Where(d => d.MeshSlot < Primitives).Select(Radius).ToList();
        Console.WriteLine($"single casters by radius: {casterRadii.Count(x => x < 0.04f)} under 4 cm (a texel of the map), {casterRadii.Count(x => x is >= 0.04f and < 0.1f)} 4-10 cm, {casterRadii.Count(x => x >= 0.1f)} larger");
        Console.WriteLine("most triangles on screen (mesh, colour: draws x triangles):");
        // Groups are ranked by their total triangles, not by draws: 10 draws of 500 come before
        // 100 draws of 20. One group shares one slot, so the first draw's triangle count holds for
        // the whole group.
        foreach (var top in solid.GroupBy(d => (d.MeshSlot, d.Color)).OrderByDescending(g => g.Sum(Triangles)).Take(8))
        {
            var kind = top.Key.MeshSlot < Primitives ? Kind(top.Key.MeshSlot) : "merged " + top.Key.MeshSlot;
            Console.WriteLine($"  {kind,-10} rgb({top.Key.Color.R},{top.Key.Color.G},{top.Key.Color.B}): {top.Count()} x {Triangles(top.First())}");
        }

        Console.WriteLine("most triangles in the shadow pass:");
        foreach (var top in casters.GroupBy(d => (d.MeshSlot, d.Color)).OrderByDescending(g => g.Sum(Triangles)).Take(8))
        {
            var kind = top.Key.MeshSlot < Primitives ? Kind(top.Key.MeshSlot) : "merged " + top.Key.MeshSlot;
            Console.WriteLine($"  {kind,-10} rgb({top.Key.Color.R},{top.Key.Color.G},{top.Key.Color.B}): {top.Count()} x {Triangles(top.First())}");
        }
    }

    /// <summary>The recorded frame drawn back as the bare replay does, less what <paramref name="keep"/> leaves out (and the pass, if asked).</summary>
    private static void Replay(SceneRenderer renderer, DrawRecording scene, bool pass, Func<RecordedDraw, bool> keep, Func<RecordedDraw, bool>? keepCaster = null, bool cloudless = false)
    {
        // The order matters: the shadow map is rendered before the 3D mode begins, and the clip
        // planes are set before BeginMode3D, which builds the projection from them.
        Raylib.ClearBackground(scene.Clear);
        var shader = renderer.Shader;
        if (scene.HasShadow && pass)
        {
            renderer.Shadows.Render(scene.ShadowDirection, scene.ShadowFocus, depth =>
            {
                foreach (var c in scene.Casters)
                {
                    // No caster filter means every caster is drawn; the scene filter is not
                    // consulted here.
                    if (keepCaster is not null && !keepCaster(c))
                    {
                        continue;
                    }

                    BareReplay.DrawCaster(renderer, c, depth);
                }
            }, 0);
        }

        shader.SetFrame(scene.Light, scene.Seconds);
        Rlgl.SetClipPlanes(scene.Near, scene.Far);
        Raylib.BeginMode3D(scene.Camera);
        // Depends on HasShadow alone and not on the pass argument, so with the pass skipped the
        // shader is still given the shadows and only the cost of rendering them drops out.
        shader.SetShadow(scene.HasShadow ? renderer.Shadows : null);
        foreach (var d in scene.Draws)
        {
            if (!keep(d))
            {
                continue;
            }

            BareReplay.DrawOne(renderer, d, scene.Seconds, cloudless);
        }

        Raylib.EndMode3D();
    }

    private static string Kind(int slot) => GpuMeshes.KindOf(slot) + (slot >= GpuMeshes.CoarseSlot(0) ? " (coarse)" : string.Empty);

    /// <summary>A recorded shape's bounding radius, in metres.</summary>
    private static float Radius(RecordedDraw d)
    {
        var m = d.Model;
        // Each triple is a column of the matrix, the image of one unit axis, so its length is the
        // scale along that axis. Taking the largest keeps the sphere around a stretched shape:
        // scales of 1, 2 and 0.5 give 2.
        var scale = MathF.Max(new Vector3(m.M11, m.M21, m.M31).Length(), MathF.Max(new Vector3(m.M12, m.M22, m.M32).Length(), new Vector3(m.M13, m.M23, m.M33).Length()));
        return PrimitiveMeshes.BoundingRadius(GpuMeshes.KindOf(d.MeshSlot)) * scale;
    }

    /// <summary>A recorded shape's bounding radius on screen, in pixels.</summary>
    private static float OnScreen(RecordedDraw d, Camera3D camera, float pixelsPerRadian)
    {
        var m = d.Model;
        // The translation sits in the fourth column, as raylib lays its matrices out, so this is
        // the distance from the shape's origin to the camera.
        var distance = Vector3.Distance(new Vector3(m.M14, m.M24, m.M34), camera.Position);
        // Radius over distance approximates the angle in radians: 0.04 m at 20 m is 0.002, about
        // 1.2 pixels at 624 pixels per radian. The floor of 1 cm avoids dividing by zero at the
        // camera.
        return Radius(d) / MathF.Max(distance, 0.01f) * pixelsPerRadian;
    }

    /// <summary>
    /// EndDrawing flushes the batched draws and swaps the buffers, so a caller timing this method
    /// times those as well.
    /// </summary>
    private static void Frame(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        Raylib.EndDrawing();
    }

    private static double Median(double[] values)
    {
        // Sorts a copy, because the callers pair rounds by index after taking a median. An even
        // count gives the upper of the two middle values: index 2 of 4.
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
