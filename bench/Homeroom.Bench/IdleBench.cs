using System.Diagnostics;
using System.Globalization;

namespace Homeroom.Bench;

/// <summary>
/// The menu left alone in the window: the processor time the game takes (all its threads, as a
/// share of one core) and its frames a second, first with the window focused, then after another
/// window took the focus (the game then rests at 10 frames a second). The game runs as its own
/// process on the display (xdotool gives and takes the focus); its frame log gives the frames a
/// second of each stretch from the frames' own lengths (those drawn with the focus, those that rested).
/// Usage: <c>idle [seconds]</c> (each measured stretch, 10 by default, after 8 seconds to settle).
/// </summary>
internal static class IdleBench
{
    private const double SettleSeconds = 8;

    public static int Run(string[] args)
    {
        var inv = CultureInfo.InvariantCulture;
        var seconds = args.Length > 0 && double.TryParse(args[0], NumberStyles.Float, inv, out var s) && s > 0 ? s : 10;
        var folder = Path.Combine(Path.GetTempPath(), "homeroom-idle-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var log = Path.Combine(folder, "frames.csv");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "Homeroom.Desktop.dll"), "--scene", "MainMenu", "--size", "1280x720", "--silent", "--frame-log", log })
        {
            start.ArgumentList.Add(a);
        }

        start.Environment["HOMEROOM_DATA_DIR"] = folder;
        Console.WriteLine($"idle: the menu left alone in the window, {seconds:0} s a stretch (load average {PacingBench.Load()})");
        using var game = Process.Start(start)!;
        _ = game.StandardOutput.ReadToEndAsync();
        _ = game.StandardError.ReadToEndAsync();
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            if (!Xdotool($"search --sync --pid {game.Id} windowfocus"))
            {
                Console.Error.WriteLine("idle: xdotool could not give the game's window the focus.");
                return 2;
            }

            var focusedCpu = Stretch(game, seconds);
            Xdotool("windowfocus " + RootWindow());
            Thread.Sleep(TimeSpan.FromSeconds(1));
            var unfocusedCpu = Stretch(game, seconds);
            game.Kill();
            game.WaitForExit();

            // Frames a second from the log's own frame lengths: those drawn with the focus, and those that rested.
            var frames = FrameLogFile.Read(log).Frames.Skip(1).ToList();
            double Rate(IEnumerable<LoggedFrame> part) => part.Count() / Math.Max(1e-9, part.Sum(f => f.Ms) / 1000.0);
            var focused = (Cpu: focusedCpu, Fps: Rate(frames.Where(f => f.Focused && !f.Resting)));
            var unfocused = (Cpu: unfocusedCpu, Fps: Rate(frames.Where(f => f.Resting)));
            Console.WriteLine("window        processor (% of one core)   frames a second");
            Console.WriteLine(string.Create(inv, $"focused       {focused.Cpu,25:0} {focused.Fps,17:0.0}"));
            Console.WriteLine(string.Create(inv, $"unfocused     {unfocused.Cpu,25:0} {unfocused.Fps,17:0.0}"));
            Console.WriteLine(string.Create(inv, $"unfocused / focused: processor {unfocused.Cpu / Math.Max(1, focused.Cpu):0.00}, frames {unfocused.Fps / Math.Max(1, focused.Fps):0.00} (at most {10.0 / Math.Max(1, focused.Fps):0.00}: 10 fps)"));
            return unfocused.Fps <= 10.5 ? 0 : 1;
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }

            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Processor time over the stretch, as a share of one core (%).</summary>
    private static double Stretch(Process game, double seconds)
    {
        var cpu = CpuSeconds(game.Id);
        var clock = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return (CpuSeconds(game.Id) - cpu) / clock.Elapsed.TotalSeconds * 100;
    }

    /// <summary>User and system time of the process so far, from /proc (clock ticks of 1/100 s).</summary>
    private static double CpuSeconds(int pid)
    {
        var stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / 100.0;
    }

    private static string RootWindow()
    {
        var info = new ProcessStartInfo("xwininfo") { RedirectStandardOutput = true };
        info.ArgumentList.Add("-root");
        using var p = Process.Start(info)!;
        var text = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        var at = text.IndexOf("Window id: ", StringComparison.Ordinal);
        return at < 0 ? "0" : text[(at + 11)..].Split(' ')[0];
    }

    private static bool Xdotool(string arguments)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in arguments.Split(' '))
        {
            info.ArgumentList.Add(a);
        }

        using var p = Process.Start(info)!;
        p.WaitForExit();
        return p.ExitCode == 0;
    }
}
