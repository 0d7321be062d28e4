using System.Diagnostics;
using System.Globalization;

namespace Homeroom.Bench;

/// <summary>
/// How frames come in a long run played in the window: the game plays a recorded playthrough with
/// <c>--frame-log</c> (or a log is given), and the log is read back: the 50th, 95th and 99th
/// percentile and the longest frame, over all frames, over play and over the scene changes; the
/// longest frames with their scene; each scene change's longest frame (from the loading screen's
/// first frame to a second into the new scene) against the 50 ms budget; the gen1 and gen2
/// collections during play; and the resident memory, at most and at the menu after each cycle.
/// Usage: <c>pacing [--levels] [--cycles] REPLAY|LOG.csv ...</c>: <c>--levels</c> names the gameplay
/// scenes in order as levels 0, 1, ...; <c>--cycles</c> reads each arrival at the menu as a cycle's end.
/// </summary>
internal static class PacingBench
{
    public const double ChangeBudgetMs = 50;
    public const double MemoryBudgetMb = 200;
    public const double CycleSpreadMb = 5;

    /// <summary>Frames of the new scene counted with its change (its first second).</summary>
    private const int FramesAfterChange = 60;

    public static int Run(string[] args)
    {
        var levels = args.Contains("--levels");
        var cycles = args.Contains("--cycles");
        var ok = true;
        foreach (var input in args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)))
        {
            var log = input.EndsWith(".csv", StringComparison.OrdinalIgnoreCase) ? input : Play(input);
            if (log is null)
            {
                return 2;
            }

            ok &= Report(input, FrameLogFile.Read(log).Frames, levels, cycles);
        }

        Console.WriteLine(ok ? "pacing: targets met" : "pacing: TARGETS MISSED");
        return ok ? 0 : 1;
    }

    /// <summary>Plays the replay in the game's window at 1280x720, uncapped, with a frame log beside it; the log's path.</summary>
    private static string? Play(string replay)
    {
        var log = Path.ChangeExtension(Path.GetFullPath(replay), ".frames.csv");
        var game = Path.Combine(AppContext.BaseDirectory, "Homeroom.Desktop.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { game, "--replay", Path.GetFullPath(replay), "--size", "1280x720", "--fps", "0", "--no-vsync", "--silent", "--frame-log", log })
        {
            start.ArgumentList.Add(a);
        }

        Console.WriteLine($"pacing: playing {replay} in the window (load average {Load()})");
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            Console.Error.WriteLine($"The game exited with {process.ExitCode}: {errors.Result}");
            return null;
        }

        var ended = output.Result.Split('\n').FirstOrDefault(l => l.StartsWith("Replay ended", StringComparison.Ordinal));
        Console.WriteLine($"  {ended?.Trim()} (load average now {Load()})");
        return log;
    }

    private static bool Report(string name, List<LoggedFrame> frames, bool levels, bool cycles)
    {
        var inv = CultureInfo.InvariantCulture;
        var changes = Changes(frames);
        var inChange = new bool[frames.Count];
        foreach (var (first, last) in changes)
        {
            for (var i = first; i <= last; i++)
            {
                inChange[i] = true;
            }
        }

        var play = frames.Where((_, i) => i > 0 && !inChange[i]).Select(f => f.Ms).ToArray();
        var changing = frames.Where((_, i) => inChange[i]).Select(f => f.Ms).ToArray();
        Console.WriteLine(string.Create(inv, $"{name}: {frames.Count} frames, {changes.Count} scene changes; the window's first frame (start-up) {frames[0].Ms:0.0} ms"));
        Console.WriteLine("                 frames     p50     p95     p99     max (ms)");
        Print("all frames", frames.Skip(1).Select(f => f.Ms).ToArray());
        Print("play", play);
        Print("scene changes", changing);
        Console.WriteLine("longest frames:");
        foreach (var i in Enumerable.Range(1, frames.Count - 1).OrderByDescending(i => frames[i].Ms).Take(8))
        {
            var f = frames[i];
            Console.WriteLine(string.Create(inv, $"  frame {f.Frame,6} {f.Scene,-10} {(inChange[i] ? "change" : "play"),-6} {f.Ms,7:0.0} ms  ({f.PartsText()})"));
        }

        var ok = true;
        Console.WriteLine("scene change                 frames  longest ms  / 50 ms  over 50 ms  collections gen0 gen1 gen2");
        var arrivals = 0;
        var previous = Label(frames[0].Scene, -1, levels);
        foreach (var (first, last) in changes)
        {
            var to = frames[Math.Min(last, frames.Count - 1)].Scene;
            var toLabel = Label(to, to == "GamePlay" ? arrivals++ : -1, levels);
            var window = frames.Skip(first).Take(last - first + 1).ToList();
            var longest = window.Max(f => f.Ms);
            var over = window.Count(f => f.Ms > ChangeBudgetMs);
            var before = first > 0 ? frames[first - 1] : frames[0];
            var end = frames[last];
            Console.WriteLine(string.Create(inv,
                $"  {previous + " -> " + toLabel,-26} {window.Count,6} {longest,10:0.0} {longest / ChangeBudgetMs,8:0.00} {over,11}  {end.Gen0 - before.Gen0,20} {end.Gen1 - before.Gen1,4} {end.Gen2 - before.Gen2,4}"));
            ok &= longest <= ChangeBudgetMs;
            previous = toLabel;
        }

        var playCollections = new List<string>();
        for (var i = 1; i < frames.Count; i++)
        {
            if (!inChange[i] && (frames[i].Gen1 > frames[i - 1].Gen1 || frames[i].Gen2 > frames[i - 1].Gen2))
            {
                playCollections.Add($"frame {frames[i].Frame} in {frames[i].Scene} (gen{(frames[i].Gen2 > frames[i - 1].Gen2 ? 2 : 1)})");
            }
        }

        Console.WriteLine($"gen1 or gen2 collections during play: {playCollections.Count}{(playCollections.Count > 0 ? ": " + string.Join(", ", playCollections.Take(6)) : string.Empty)}");
        ok &= playCollections.Count == 0;

        var resident = frames.Where(f => f.ResidentMb > 0).ToList();
        if (resident.Count > 0)
        {
            var most = resident.MaxBy(f => f.ResidentMb)!;
            Console.WriteLine(string.Create(inv, $"resident memory: at most {most.ResidentMb:0.0} MB (frame {most.Frame}, {most.Scene}), {most.ResidentMb / MemoryBudgetMb:0.00} of {MemoryBudgetMb:0} MB"));
            ok &= most.ResidentMb <= MemoryBudgetMb;
        }

        if (cycles && resident.Count > 0)
        {
            ok &= ReportCycles(frames, changes);
        }

        return ok;
    }

    /// <summary>Resident memory a second after each arrival at the menu (a cycle's end): it must stay flat.</summary>
    private static bool ReportCycles(List<LoggedFrame> frames, List<(int First, int Last)> changes)
    {
        var inv = CultureInfo.InvariantCulture;
        var atMenu = new List<double>();
        foreach (var (_, last) in changes)
        {
            var settled = Math.Min(frames.Count - 1, last + 30);
            if (frames[last].Scene == "MainMenu")
            {
                atMenu.Add(frames[settled].ResidentMb);
            }
        }

        // The first arrival is the game's start (from the splash), not a cycle's end.
        var cycleEnds = atMenu.Skip(1).ToList();
        if (cycleEnds.Count < 6)
        {
            return true;
        }

        // Flat means no trend: the last three cycles against the first three (their medians), so a
        // collection that happens to fall before one reading or after another does not count as growth.
        static double Middle(IEnumerable<double> three) => three.Order().ElementAt(1);
        var growth = Middle(cycleEnds.TakeLast(3)) - Middle(cycleEnds.Take(3));
        Console.WriteLine(string.Create(inv, $"resident memory at the menu after each cycle (MB): {string.Join(" ", cycleEnds.Select(m => m.ToString("0.0", inv)))}"));
        Console.WriteLine(string.Create(inv,
            $"  growth, last three cycles against the first three: {growth:0.0} MB ({growth / CycleSpreadMb:0.00} of {CycleSpreadMb:0} MB); lowest to highest {cycleEnds.Min():0.0} to {cycleEnds.Max():0.0}"));
        return growth <= CycleSpreadMb;
    }

    /// <summary>Each scene change: from the first frame that says a change is under way to a second into the new scene.</summary>
    private static List<(int First, int Last)> Changes(List<LoggedFrame> frames)
    {
        // The first frame is the window's start (the first scene built, the shaders compiled), not a change.
        var changes = new List<(int, int)>();
        for (var i = 1; i < frames.Count; i++)
        {
            if (!frames[i].Changing)
            {
                continue;
            }

            var first = i;
            while (i < frames.Count && frames[i].Changing)
            {
                i++;
            }

            var last = i;
            while (last + 1 < frames.Count && last - i < FramesAfterChange - 1 && !frames[last + 1].Changing)
            {
                last++;
            }

            changes.Add((first, Math.Min(last, frames.Count - 1)));
            i = last;
        }

        return changes;
    }

    private static string Label(string scene, int arrival, bool levels) => scene switch
    {
        "GamePlay" when levels && arrival >= 0 => $"level {arrival}",
        "MainMenu" => "menu",
        "Splash" => "splash",
        _ => scene,
    };

    private static void Print(string name, double[] ms)
    {
        if (ms.Length == 0)
        {
            return;
        }

        var sorted = (double[])ms.Clone();
        Array.Sort(sorted);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {name,-14} {ms.Length,6} {Percentile(sorted, 0.50),7:0.0} {Percentile(sorted, 0.95),7:0.0} {Percentile(sorted, 0.99),7:0.0} {sorted[^1],7:0.0}"));
    }

    public static double Percentile(double[] sorted, double p) => sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];

    public static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
