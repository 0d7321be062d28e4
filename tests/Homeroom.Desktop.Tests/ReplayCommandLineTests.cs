/*
 * Runs the built game as a separate process and judges it by exit code and printed text. One test
 * records a scripted level in this process and replays it twice headless, one feeds replays that
 * cannot be played, and one compares the printed version with the project file. RepoRoot also
 * serves PackagingTests.
 */
using System.Text.RegularExpressions;
using Homeroom.Game.Tests.Replays;

namespace Homeroom.Desktop.Tests;

/// <summary>The built game's --version, and --replay without a window, as a player or a bug triager types them.</summary>
[Collection("Desktop")]
public sealed partial class ReplayCommandLineTests(WindowFixture fixture)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    [Fact]
    public void A_recorded_level_replayed_without_a_window_ends_in_the_state_it_was_recorded_in_each_time()
    {
        var (replay, recorded) = BotPlaythrough.Record(12);
        var file = fixture.TemporaryFile("level12.replay");
        replay.Save(file);

        var first = GameProcess.Run(fixture.TemporaryFile("data"), Limit, "--replay", file, "--headless");
        var second = GameProcess.Run(fixture.TemporaryFile("data"), Limit, "--replay", file, "--headless");

        Assert.Equal(0, first.ExitCode);
        // The recorded state must follow the count line directly, and the same number on both
        // sides of "of" means that no frame was left unplayed.
        Assert.Contains($"Replay ended after {replay.Frames.Count} of {replay.Frames.Count} frames.\n{recorded}", first.Output, StringComparison.Ordinal);
        Assert.Equal(0, second.ExitCode);
        Assert.Contains(recorded, second.Output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("no-such-file.replay", "Cannot play the replay")]
    [InlineData("damaged", "Line 2 of the replay cannot be read")]
    [InlineData("foreign scene", "The replay starts in scene 'Attic', which this version of the game does not have.")]
    public void A_replay_that_cannot_be_played_says_why_and_exits_with_2(string file, string message)
    {
        var path = fixture.TemporaryFile("bad.replay");
        // The first argument picks a case; only in the default branch is it used as a file name.
        switch (file)
        {
            case "damaged":
                File.WriteAllText(path, "{\"homeroomReplay\":1,\"scene\":\"MainMenu\"}\n{\"dt\":0.1,\n");
                break;
            case "foreign scene":
                // Both lines are valid JSON here, so the refusal has to come from the scene name.
                File.WriteAllText(path, "{\"homeroomReplay\":1,\"scene\":\"Attic\"}\n{\"dt\":0.1}\n");
                break;
            default:
                // Points to a name that this test never writes, beside the temporary file, so
                // opening it fails.
                path = Path.Combine(Path.GetDirectoryName(path)!, file);
                break;
        }

        var (code, output) = GameProcess.Run(fixture.TemporaryFile("data"), Limit, "--replay", path, "--headless");

        Assert.Equal(2, code);
        Assert.Contains(message, output, StringComparison.Ordinal);
    }

    [Fact]
    public void The_version_printed_is_the_one_in_the_project_file()
    {
        var project = File.ReadAllText(Path.Combine(RepoRoot(), "src", "Homeroom.Desktop", "Homeroom.Desktop.csproj"));
        var version = VersionElement().Match(project).Groups[1].Value;

        var (code, output) = GameProcess.Run(fixture.TemporaryFile("data"), Limit, "--version");

        // A failed match above yields an empty group, not an exception; this pattern turns that
        // into a failure here.
        Assert.Matches(@"^\d+\.\d+\.\d+", version);
        Assert.Equal(0, code);
        Assert.Equal($"Homeroom {version}\n", output);
    }

    /// <summary>The checkout the tests were built from (the folder with Homeroom.slnx above the test's output).</summary>
    internal static string RepoRoot()
    {
        // Climbs from the test binaries' folder and stops at the nearest one holding the solution
        // file; Parent is null at the drive's root, which ends the loop and leads to the
        // exception.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Homeroom.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The tests do not run from inside a checkout.");
    }

    /// <summary>
    /// Captures at least one character up to the next angle bracket, so an empty element does not
    /// match.
    /// </summary>
    [GeneratedRegex(@"<Version>([^<]+)</Version>")]
    private static partial Regex VersionElement();
}
