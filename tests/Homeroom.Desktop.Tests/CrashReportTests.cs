
namespace Homeroom.Desktop.Tests;

/// <summary>A crash in the real executable leaves its report in the data folder, and the next start names it once.</summary>
[Collection("Desktop")]
public sealed class CrashReportTests(WindowFixture fixture)
{
    [Fact]
    public void An_exception_out_of_the_frame_loop_writes_the_crash_file_exits_non_zero_and_the_next_start_names_it_once()
    {
        if (fixture.Skip)
        {
            return;
        }

        var folder = Path.Combine(Path.GetTempPath(), "homeroom-crash-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var (code, output) = RunGame(folder, "--scene", "DesktopCrash", "--frames", "120");
            Assert.Equal(3, code);
            var file = Assert.Single(Directory.GetFiles(folder, "crash-*.txt"));
            Assert.Contains(file, output, StringComparison.Ordinal);
            var report = File.ReadAllText(file);
            Assert.Contains("InvalidOperationException: The crash fixture breaks on purpose.", report, StringComparison.Ordinal);
            Assert.Contains("   at ", report, StringComparison.Ordinal);
            Assert.Contains("] Info: The crash fixture loads its broken scene.", report, StringComparison.Ordinal);
            Assert.Contains("== Replay since the scene was loaded", report, StringComparison.Ordinal);
            Assert.Contains("\"homeroomReplay\"", report[report.IndexOf("== Replay", StringComparison.Ordinal)..], StringComparison.Ordinal);

            var named = $"The last run crashed; its report is {file}";
            var next = RunGame(folder, "--scene", "DesktopFixture", "--frames", "2");
            Assert.Equal(0, next.Code);
            Assert.Equal(1, Count(next.Output, named));
            var after = RunGame(folder, "--scene", "DesktopFixture", "--frames", "2");
            Assert.Equal(0, Count(after.Output, named));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int Count(string text, string line) => text.Split('\n').Count(l => l.TrimEnd('\r') == line);

    private static (int Code, string Output) RunGame(string folder, params string[] arguments) =>
        GameProcess.Run(folder, TimeSpan.FromMinutes(1), [.. arguments, "--size", "640x360", "--silent"]);
}
