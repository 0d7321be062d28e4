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
    public static (int ExitCode, string Output) Run(string dataFolder, TimeSpan limit, params string[] args) =>
        RunWith(dataFolder, null, limit, args);

    /// <summary>As <see cref="Run"/>, with more environment variables (a PATH of stand-in programs, say).</summary>
    public static (int ExitCode, string Output) RunWith(string dataFolder, IReadOnlyDictionary<string, string>? environment, TimeSpan limit, params string[] args)
    {
        using var game = Running.Start(dataFolder, environment, args);
        return game.WaitForEnd(limit);
    }

    /// <summary>A game running in the background, its output collected as it comes.</summary>
    internal sealed class Running : IDisposable
    {
        private readonly Process process;
        private readonly StringBuilder output = new();

        private Running(Process process)
        {
            this.process = process;
        }

        public string OutputSoFar
        {
            get
            {
                lock (output)
                {
                    return output.ToString();
                }
            }
        }

        public bool HasExited => process.HasExited;

        public int Id => process.Id;

        public static Running Start(string dataFolder, IReadOnlyDictionary<string, string>? environment, params string[] args)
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
            foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            {
                start.Environment[name] = value;
            }

            var running = new Running(new Process { StartInfo = start });
            running.process.OutputDataReceived += running.Collect;
            running.process.ErrorDataReceived += running.Collect;
            running.process.Start();
            running.process.BeginOutputReadLine();
            running.process.BeginErrorReadLine();
            return running;
        }

        /// <summary>Its exit code and everything it printed, once it ends (killed after the limit: -1).</summary>
        public (int ExitCode, string Output) WaitForEnd(TimeSpan limit)
        {
            if (!process.WaitForExit(limit))
            {
                Kill();
                return (-1, $"Killed after {limit.TotalSeconds:0} s.\n{OutputSoFar}");
            }

            // The second wait lets the output readers finish.
            process.WaitForExit();
            return (process.ExitCode, OutputSoFar);
        }

        public void Kill()
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
            }
        }

        public void Dispose()
        {
            Kill();
            process.Dispose();
        }

        private void Collect(object sender, DataReceivedEventArgs e)
        {
            if (e.Data is not null)
            {
                lock (output)
                {
                    output.Append(e.Data).Append('\n');
                }
            }
        }
    }
}
