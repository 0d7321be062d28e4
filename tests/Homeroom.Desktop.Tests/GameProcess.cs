using System.Diagnostics;
using System.Text;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// The built game as a player starts it: its own process, its output read when it ends. Waits
/// without async on purpose: the tests' window belongs to the test thread (its GL context is
/// current there), and an awaited test would carry the tests after it to another thread.
/// </summary>
internal static class GameProcess
{
    public static string Executable => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Homeroom.Desktop.exe" : "Homeroom.Desktop");

    /// <summary>Runs the game with the arguments in a fresh data folder; its exit code and everything it printed.</summary>
    public static (int ExitCode, string Output) Run(string dataFolder, TimeSpan limit, params string[] args)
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
        var output = new StringBuilder();
        void Collect(object sender, DataReceivedEventArgs e)
        {
            if (e.Data is not null)
            {
                lock (output)
                {
                    output.Append(e.Data).Append('\n');
                }
            }
        }

        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += Collect;
        process.ErrorDataReceived += Collect;
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return (-1, $"Killed after {limit.TotalSeconds:0} s.\n{output}");
        }

        // The second wait lets the output readers finish.
        process.WaitForExit();
        lock (output)
        {
            return (process.ExitCode, output.ToString());
        }
    }
}
