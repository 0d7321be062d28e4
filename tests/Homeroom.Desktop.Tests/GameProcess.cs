using System.Diagnostics;
using System.Text;

namespace Homeroom.Desktop.Tests;

/// <summary>The built game as a player starts it: its own process, its output read when it ends.</summary>
internal static class GameProcess
{
    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Homeroom.Desktop.exe" : "Homeroom.Desktop");

    /// <summary>Runs the game with the arguments in a fresh data folder; its exit code and everything it printed.</summary>
    public static async Task<(int ExitCode, string Output)> RunAsync(string dataFolder, TimeSpan limit, params string[] args)
    {
        var start = new ProcessStartInfo(Executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["HOMEROOM_DATA_DIR"] = dataFolder;

        // Software GL would start a thread per core in each of the games running side by side.
        start.Environment["LP_NUM_THREADS"] = "2";
        using var process = Process.Start(start)!;
        var output = new StringBuilder();
        var reading = Task.WhenAll(
            Copy(process.StandardOutput, output),
            Copy(process.StandardError, output));
        using var timeout = new CancellationTokenSource(limit);
        try
        {
            await process.WaitForExitAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
            await reading;
            return (-1, $"Killed after {limit.TotalSeconds:0} s.\n{output}");
        }

        await reading;
        return (process.ExitCode, output.ToString());
    }

    private static async Task Copy(StreamReader from, StringBuilder to)
    {
        while (await from.ReadLineAsync() is { } line)
        {
            lock (to)
            {
                to.Append(line).Append('\n');
            }
        }
    }
}
