/*
 * Starts the built game as a separate process, once per named case, and checks its exit code, its
 * printed lines and the files it leaves. The case name drives everything: one switch turns it into
 * arguments, a second picks the expected ending. Helpers write the replay files first, and
 * OutsidePages also fills the environment that the process is given. Each run gets its own data
 * folder, so a crash file, stored settings or an untouched folder can be told from disk.
 */
using System.Text;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Ads;
using Homeroom.Game.Rewards;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Replays;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// Replays and starts that go wrong, as a player or a bug triager types them: each ends the way the
/// game promises (one clear line, a crash file when the game itself failed, exit code 2 for bad input
/// found at start, before anything ran), and a replay starts nothing outside the game.
/// </summary>
[Collection("Desktop")]
public sealed class StartUpCasesTests(WindowFixture fixture)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The test matches these texts exactly, so a renamed case must change in both switches too. A
    /// name unknown to the first switch runs with the 99999x99999 size, and one unknown to the
    /// second is expected to exit with 2. The prefix "a replay" also has meaning: it adds --replay
    /// and selects the expected message.
    /// </summary>
    public static TheoryData<string> Cases => new()
    {
        "a replay presses the outside pages",
        "a replay breaks the game, headless",
        "a replay breaks the game, in the window",
        "a replay's culture is unknown",
        "a replay's stored text is null",
        "--audio-out is empty",
        "--audio-out is under a file",
        "--audio-out is a folder",
        "--audio-out is where nothing may be written",
        "--screenshot is under a file",
        "--size is far bigger than the monitor",
        "--size is beyond what a display takes",
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_start_ends_as_promised(string name)
    {
        if (fixture.Skip)
        {
            return;
        }

        var work = Path.GetDirectoryName(fixture.TemporaryFile("work"))!;
        var data = Path.Combine(work, "data");
        var replay = Path.Combine(work, "run.replay");
        var aFile = Path.Combine(work, "a-file");
        // An ordinary file stands where a folder is needed, so no path below it can be created.
        File.WriteAllText(aFile, "not a folder");
        var opened = Path.Combine(work, "opened.txt");
        var environment = new Dictionary<string, string>();
        // The replay arms do more than name arguments: each writes its file before returning the
        // path, which must come first in the array.
        string[] args = name switch
        {
            "a replay presses the outside pages" => [OutsidePages(replay, work, opened, environment), "--headless"],
            "a replay breaks the game, headless" => [BreakingReplay(replay), "--headless"],
            "a replay breaks the game, in the window" => [BreakingReplay(replay)],
            "a replay's culture is unknown" => [Replay(replay, "{\"homeroomReplay\":1,\"scene\":\"MainMenu\",\"culture\":\"xx-NOPE-!!\"}")],
            "a replay's stored text is null" => [Replay(replay, "{\"homeroomReplay\":1,\"scene\":\"MainMenu\",\"texts\":{\"Name\":null}}")],
            "--audio-out is empty" => ["--audio-out", ""],
            "--audio-out is under a file" => ["--audio-out", Path.Combine(aFile, "sound.wav")],
            "--audio-out is a folder" => ["--audio-out", work],
            "--audio-out is where nothing may be written" => ["--audio-out", "/proc/homeroom/sound.wav"],
            "--screenshot is under a file" => ["--screenshot", Path.Combine(aFile, "shot.png")],
            "--size is far bigger than the monitor" => ["--size", "16384x16384"],
            _ => ["--size", "99999x99999"],
        };
        // Puts the option in front of the path, so [run.replay, --headless] becomes --replay
        // run.replay --headless.
        if (name.StartsWith("a replay", StringComparison.Ordinal))
        {
            args = ["--replay", .. args];
        }

        // Size cases bring their own --size; the others get a small window, so the option is never
        // given twice.
        string[] size = args.Contains("--size") ? [] : ["--size", "640x360"];
        var (code, output) = GameProcess.RunWith(data, environment, Limit, [.. args, .. size, "--frames", "60", "--silent"]);

        Assert.DoesNotContain("Unhandled exception", output, StringComparison.Ordinal);
        switch (name)
        {
            case "a replay presses the outside pages":
                Assert.Equal(0, code);
                Assert.Equal(3, Lines(output).Count(l => l.StartsWith("Replay: would open ", StringComparison.Ordinal)));
                Assert.False(File.Exists(opened), "A program outside the game was started: " + (File.Exists(opened) ? File.ReadAllText(opened) : ""));
                break;
            case "a replay breaks the game, headless" or "a replay breaks the game, in the window":
                Assert.Equal(3, code);
                var crash = Assert.Single(Directory.GetFiles(data, "crash-*.txt"));
                Assert.Single(Lines(output), l => l.StartsWith("The game crashed: InvalidOperationException: The crash fixture breaks on purpose.", StringComparison.Ordinal) && l.Contains(crash, StringComparison.Ordinal));
                Assert.Contains(replay, File.ReadAllText(crash), StringComparison.Ordinal);
                break;
            case "--size is far bigger than the monitor" or "--size is beyond what a display takes":
                var monitor = Raylib.GetCurrentMonitor();
                var (width, height) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
                Assert.Equal(0, code);
                // The size is the last argument of these cases, so args[^1] is the text as typed,
                // such as 16384x16384.
                Assert.Single(Lines(output), $"The window size {args[^1]} does not fit the {width}x{height} monitor; it opens at {width}x{height}.");
                // The fitted size is what must be stored, not the size asked for.
                using (var stored = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(Path.Combine(data, "settings.json"))))
                {
                    var values = stored.RootElement.GetProperty("values");
                    Assert.Equal(width, values.GetProperty("Window_Width").GetProperty("int").GetInt32());
                    Assert.Equal(height, values.GetProperty("Window_Height").GetProperty("int").GetInt32());
                }

                break;
            default:
                // Bad input found at start: said in one line, and nothing ran (not even the save was opened).
                Assert.Equal(2, code);
                Assert.Single(Lines(output));
                Assert.Contains(name.StartsWith("a replay", StringComparison.Ordinal) ? "Line 1 of the replay cannot be played" : args[0], output, StringComparison.Ordinal);
                Assert.False(Directory.Exists(data) && Directory.EnumerateFileSystemEntries(data).Any(), "The game started before it checked its input.");
                break;
        }
    }

    private static string[] Lines(string output) => output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Only the given header varies between cases; the single frame after it is the same each time.
    /// </summary>
    private static string Replay(string path, string text)
    {
        File.WriteAllText(path, text + "\n{\"dt\":0.016}\n");
        return path;
    }

    /// <summary>A run of the crash fixture: ten frames in, it loads a scene whose building throws.</summary>
    private static string BreakingReplay(string path)
    {
        var text = new StringBuilder("{\"homeroomReplay\":1,\"scene\":\"DesktopCrash\"}\n");
        // Thirty frames leave the replay still running when the scene breaks at the tenth.
        for (var i = 0; i < 30; i++)
        {
            text.Append("{\"dt\":0.016}\n");
        }

        File.WriteAllText(path, text.ToString());
        return path;
    }

    /// <summary>
    /// A menu run that presses Privacy policy, More games and Rate us, recorded headless; and stand-ins
    /// for every program that opens a page, on the PATH, that note it if they are ever started.
    /// </summary>
    private static string OutsidePages(string path, string work, string opened, Dictionary<string, string> environment)
    {
        // Static instances outlive a test, so they are cleared before this host builds its scene
        // and again once it is gone.
        AdsManager.instance = null;
        VX_DailyRewards.instance = null;
        var file = new StringWriter();
        // Leaving this block disposes the recorder, then the host, before the recorded text is
        // read below.
        using (var host = new HeadlessHost(GameScenes.Register))
        {
            using var recorder = CalendarReplay.Record(host.World, MainMenuScene.Name, file);
            host.Start(MainMenuScene.Name);
            host.Step();
            host.Click("Menu_Canvas/Main_Custom/DailyRewards_Panel/Card/Close_Button");
            foreach (var button in new[] { "Privacy_Button", "MoreGames_Button", "RateUs_Button" })
            {
                host.Click(button);
            }

            // Proves that the recorded presses reach three pages; otherwise a replay that opened
            // nothing would prove nothing.
            Assert.Equal(3, host.World.Platform.OpenedUrls.Count);
        }

        BotPlaythrough.ForgetSingletons();
        File.WriteAllText(path, file.ToString());

        var bin = Path.Combine(work, "bin");
        Directory.CreateDirectory(bin);
        foreach (var program in new[] { "xdg-open", "open", "explorer.exe" })
        {
            var standIn = Path.Combine(bin, program);
            File.WriteAllText(standIn, $"#!/bin/sh\necho \"$0 $*\" >> '{opened}'\n");
            if (!OperatingSystem.IsWindows())
            {
                // Without the execute permission the script could not be started, and the check
                // for outside programs would pass for the wrong reason.
                File.SetUnixFileMode(standIn, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }

        // The folder goes first so that its scripts are found before the system's programs of the
        // same names.
        environment["PATH"] = bin + ":" + Environment.GetEnvironmentVariable("PATH");
        return path;
    }
}
