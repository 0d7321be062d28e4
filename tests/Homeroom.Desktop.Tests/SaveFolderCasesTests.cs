using System.Text.Json;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// Save folders a player may really have, met by the built game: a damaged save is moved aside and
/// said on the console and on the first screen, a named pipe does not hang the start, a settings
/// file that links elsewhere is saved through the link, and a second copy of the game on the folder
/// says so and ends without touching it.
/// </summary>
[Collection("Desktop")]
public sealed class SaveFolderCasesTests(WindowFixture fixture)
{
    private const string Settings = "settings.json";
    private const string SaveFolderLockName = "homeroom.lock";
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);
    private static readonly string[] Window = ["--size", "640x360", "--silent"];

    public static TheoryData<string> Cases => new()
    {
        "an emptied file",
        "a second values object at the top",
        "a named pipe",
        "a link to the real file elsewhere",
        "a second copy on the folder",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_keeps_or_refuses_what_it_finds_and_says_so(string name)
    {
        if (fixture.Skip || (name == "a named pipe" && OperatingSystem.IsWindows()))
        {
            return;
        }

        var work = Path.GetDirectoryName(fixture.TemporaryFile("work"))!;
        var data = Path.Combine(work, "data");
        Directory.CreateDirectory(data);
        var path = Path.Combine(data, Settings);
        var shot = Path.Combine(work, "shot.png");
        byte[]? damaged = null;
        var elsewhere = Path.Combine(work, "synced", "homeroom.json");
        switch (name)
        {
            case "an emptied file":
                damaged = [];
                break;
            case "a second values object at the top":
                damaged = "{\"version\":1,\"values\":{\"Cash\":{\"int\":900},\"Hair\":{\"int\":2}},\"values\":{}}"u8.ToArray();
                break;
            case "a named pipe":
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "a link to the real file elsewhere":
                Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
                File.WriteAllText(elsewhere, "{\"version\":1,\"values\":{\"Cash\":{\"int\":900}}}");
                File.CreateSymbolicLink(path, elsewhere);
                break;
            default:
                SecondCopy(data);
                return;
        }

        if (damaged is not null)
        {
            File.WriteAllBytes(path, damaged);
        }

        var (code, output) = GameProcess.Run(data, Limit, [.. Window, "--frames", "40", "--screenshot", shot]);

        Assert.Equal(0, code);
        var aside = Directory.GetFiles(data, Settings + ".corrupt-*");
        var lines = output.Split('\n');
        if (name == "a link to the real file elsewhere")
        {
            Assert.Empty(aside);
            Assert.Equal(elsewhere, new FileInfo(path).LinkTarget);
            using var saved = JsonDocument.Parse(File.ReadAllBytes(elsewhere));
            var values = saved.RootElement.GetProperty("values");
            Assert.Equal(900, values.GetProperty("Cash").GetProperty("int").GetInt32());
            Assert.True(values.TryGetProperty("RateUsPanel", out _), "The splash's values did not reach the linked file.");
            Assert.False(NoticePicture.IsShownIn(shot), "A notice came up for a save that was fine.");
            return;
        }

        // Moved aside as it was, named on the console, and said in one sentence on the first screen.
        var kept = Assert.Single(aside);
        if (damaged is not null)
        {
            Assert.Equal(damaged, File.ReadAllBytes(kept));
        }

        Assert.Single(lines, l => l.StartsWith($"Settings file {path} is damaged", StringComparison.Ordinal) && l.Contains($"moved it to {kept}", StringComparison.Ordinal));
        Assert.True(NoticePicture.IsShownIn(shot), "The first screen does not say that the save was damaged.");
        using var fresh = JsonDocument.Parse(File.ReadAllBytes(path));
        Assert.False(fresh.RootElement.GetProperty("values").TryGetProperty("Cash", out var cash) && cash.GetProperty("int").GetInt32() == 900);
    }

    /// <summary>A first copy holds the folder; a second one started on it says so in one line and ends without a trace.</summary>
    private static void SecondCopy(string data)
    {
        using var first = GameProcess.Running.Start(data, null, [.. Window, "--frames", "100000"]);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!File.Exists(Path.Combine(data, Settings)) && !first.HasExited && waited.Elapsed < Limit)
        {
            Thread.Sleep(50);
        }

        // What is in the folder, leaving out the first copy's own saves in passing.
        string[] Files() => Directory.GetFiles(data).Select(Path.GetFileName).OfType<string>()
            .Where(f => !f.EndsWith($".{first.Id}.tmp", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();
        Assert.False(first.HasExited, first.OutputSoFar);
        Assert.Equal([SaveFolderLockName, Settings], Files());

        var (code, output) = GameProcess.Run(data, Limit, [.. Window, "--frames", "30"]);

        Assert.Equal(4, code);
        Assert.Equal($"Homeroom is already running on this save folder ({data}); this copy leaves it alone and ends.\n", output);
        Assert.False(first.HasExited, "The first copy ended when the second started.");
        Assert.Equal([SaveFolderLockName, Settings], Files());
        first.Kill();

        // Once the first is gone (killed, even), the folder is free again.
        var (next, said) = GameProcess.Run(data, Limit, [.. Window, "--frames", "5"]);
        Assert.True(next == 0, said);
    }
}
