using System.Text;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// A crash in the real executable leaves its report in the data folder (plain UTF-8, the home folder
/// written as ~), the replay cut from it breaks the game the same way with a report of its own, and
/// the next start names the file once, in its log and on screen.
/// </summary>
[Collection("Desktop")]
public sealed class CrashReportTests(WindowFixture fixture)
{
    [SkippableFact]
    public void An_exception_out_of_the_frame_loop_writes_the_crash_file_exits_non_zero_and_the_next_start_names_it_once()
    {
        fixture.SkipWithoutWindow();

        // The data folder under a home folder of the test's own, so the report's paths are under it.
        var home = Path.Combine(Path.GetTempPath(), "homeroom-crash-" + Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(home, ".local", "share", "homeroom");
        Directory.CreateDirectory(folder);
        try
        {
            var (code, output) = RunGame(home, folder, "--scene", "DesktopCrash", "--frames", "120");
            Assert.Equal(3, code);
            var file = Assert.Single(Directory.GetFiles(folder, "crash-*.txt"));
            Assert.Contains(file, output, StringComparison.Ordinal);
            Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
            var bytes = File.ReadAllBytes(file);
            Assert.False(bytes.AsSpan().StartsWith("\uFEFF"u8), "The crash file starts with a byte-order mark.");
            var report = Encoding.UTF8.GetString(bytes);
            Assert.Contains("InvalidOperationException: The crash fixture breaks on purpose.", report, StringComparison.Ordinal);
            Assert.Contains("   at ", report, StringComparison.Ordinal);
            Assert.Contains("] Info: The crash fixture loads its broken scene.", report, StringComparison.Ordinal);
            Assert.DoesNotContain(home, report, StringComparison.Ordinal);
            Assert.Contains("~/.local/share/homeroom", report, StringComparison.Ordinal);
            var replayPart = report[report.IndexOf("== Replay", StringComparison.Ordinal)..];
            Assert.Contains("\"homeroomReplay\"", replayPart, StringComparison.Ordinal);

            // The replay cut from the report plays to the same crash, and ends the same way: a report, one line, 3.
            var replay = Path.Combine(home, "cut.replay");
            File.WriteAllText(replay, replayPart[(replayPart.IndexOf('\n', StringComparison.Ordinal) + 1)..]);
            var replayed = RunGame(home, folder, "--replay", replay, "--headless");
            Assert.Equal(3, replayed.Code);
            Assert.DoesNotContain("Unhandled exception", replayed.Output, StringComparison.Ordinal);
            Assert.Equal(2, Directory.GetFiles(folder, "crash-*.txt").Length);

            var named = $"The last run crashed; its report is {file}";
            var shot = Path.Combine(home, "next.png");
            var next = RunGame(home, folder, "--scene", "DesktopFixture", "--frames", "2", "--screenshot", shot);
            Assert.Equal(0, next.Code);
            Assert.Equal(1, Count(next.Output, named));
            Assert.True(NoticePicture.IsShownIn(shot), "The next start does not say on screen that the last run crashed.");
            var after = RunGame(home, folder, "--scene", "DesktopFixture", "--frames", "2");
            Assert.Equal(0, Count(after.Output, named));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    private static int Count(string text, string line) => text.Split('\n').Count(l => l.TrimEnd('\r') == line);

    private static (int Code, string Output) RunGame(string home, string folder, params string[] arguments) =>
        GameProcess.RunWith(folder, new Dictionary<string, string> { ["HOME"] = home }, TimeSpan.FromMinutes(1), [.. arguments, "--size", "640x360", "--silent"]);
}
