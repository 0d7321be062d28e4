using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Homeroom.Game.Tests.Replays;
using Xunit.Abstractions;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// Every level finished in the real game's window: the scripted players' runs are recorded here
/// (headless, so content changes never break a stored recording), then each is replayed by the
/// built executable in a small window, unthrottled at the recorded frame time, from the level's
/// start to its completion panel; the stored level and cash must come out as they did headless.
/// </summary>
[Collection("Desktop")]
public sealed partial class RealWindowPlaythroughTests(WindowFixture fixture, ITestOutputHelper output)
{
    private static readonly TimeSpan PerLevelLimit = TimeSpan.FromMinutes(5);
    private static readonly string[] CheckedKeys = ["Level_Cleared_Count", "Cash", "Selected_Level"];

    [SkippableFact]
    public void The_window_plays_every_level_from_its_start_to_its_completion_panel()
    {
        fixture.SkipWithoutWindow();

        var folder = fixture.TemporaryFile("replays");
        Directory.CreateDirectory(folder);
        var levels = new List<(int Level, string File, string Expected)>();
        for (var level = 0; level < BotPlaythrough.Levels; level++)
        {
            var (replay, finalState) = BotPlaythrough.Record(level);
            var file = Path.Combine(folder, $"level{level:00}.replay");
            replay.Save(file);
            levels.Add((level, file, finalState));
        }

        // A few games side by side keep the whole run short on a machine with several cores; the
        // longest runs start first, so the last to finish is a short one.
        var sideBySide = Math.Clamp(Environment.ProcessorCount / 2, 1, 7);
        var clock = Stopwatch.StartNew();
        var results = new ConcurrentBag<(int Level, string Expected, int Code, string Output)>();
        var longestFirst = levels.OrderByDescending(l => new FileInfo(l.File).Length).ToList();
        Parallel.ForEach(longestFirst, new ParallelOptions { MaxDegreeOfParallelism = sideBySide }, l =>
        {
            var data = Path.Combine(folder, $"data{l.Level:00}");
            var started = clock.Elapsed;
            var (code, printed) = GameProcess.Run(data, PerLevelLimit, "--replay", l.File, "--size", "640x360", "--fps", "0", "--no-vsync", "--silent");
            output.WriteLine($"Level {l.Level}: {(clock.Elapsed - started).TotalSeconds:0.0} s, exit {code}.");
            results.Add((l.Level, l.Expected, code, printed));
        });

        output.WriteLine($"{results.Count} levels replayed in the window in {clock.Elapsed.TotalSeconds:0} s, {sideBySide} at a time.");
        Assert.All(results.OrderBy(r => r.Level), r =>
        {
            Assert.True(r.Code == 0, $"Level {r.Level}: the game exited with {r.Code}.\n{Tail(r.Output)}");
            Assert.Contains("Final scene: GamePlay\n", r.Output, StringComparison.Ordinal);
            foreach (var key in CheckedKeys)
            {
                Assert.Equal(Stored(r.Expected, key), Stored(r.Output, key));
            }

            Assert.Equal((r.Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Stored(r.Output, "Level_Cleared_Count"));
            Assert.NotEqual("0", Stored(r.Output, "Cash"));
        });
    }

    private static string? Stored(string report, string key)
    {
        var match = StoredLine().Matches(report).LastOrDefault(m => m.Groups["key"].Value == key);
        return match?.Groups["value"].Value;
    }

    private static string Tail(string output) => string.Join('\n', output.Split('\n').TakeLast(30));

    [GeneratedRegex(@"^  (?<key>\S+) = (?<value>.*)$", RegexOptions.Multiline)]
    private static partial Regex StoredLine();
}
