using System.Globalization;
using Homeroom.Engine.Core;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Replays;
using Homeroom.Engine.Storage;
using Homeroom.Game.Rewards;

namespace Homeroom.Desktop.Replays;

/// <summary>
/// --record and --replay: a recorder that writes the run as it goes, and a replay played in the
/// window or without one. A replay runs in a temporary data folder, so it never touches the
/// player's own save, opens no outside page, and ends by printing the scene it stopped in and every
/// stored value. A replay that makes the game fail leaves a crash file in the player's data folder
/// and exits with 3, as a run of the game would.
/// </summary>
internal static class ReplayRun
{
    /// <summary>The recorder of this run, writing to the file when one is given; null (after saying why) if the file cannot be made.</summary>
    public static ReplayRecorder? StartRecording(World world, string startScene, string? path)
    {
        TextWriter? file = null;
        if (path is not null)
        {
            try
            {
                var full = Path.GetFullPath(path);
                Directory.CreateDirectory(Path.GetDirectoryName(full)!);
                file = new StreamWriter(full);
                Console.WriteLine($"Recording a replay to {full}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                Console.Error.WriteLine($"Cannot record to {path}: {e.Message}");
                return null;
            }
        }

        return CalendarReplay.Record(world, startScene, file, GameVersion.Current);
    }

    public static int Play(DesktopOptions options, Action<LogLine> print)
    {
        ReplayFile replay;
        try
        {
            replay = ReplayFile.Open(options.Replay!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Cannot play the replay {options.Replay}: {e.Message}");
            return 2;
        }

        if (OutputPaths.Check(options) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 2;
        }

        var folder = Path.Combine(Path.GetTempPath(), "homeroom-replay-" + Guid.NewGuid().ToString("N"));
        try
        {
            return Play(replay, folder, options, print);
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
                // A leftover temporary folder is harmless.
            }
            catch (UnauthorizedAccessException)
            {
                // Nor one that cannot be removed.
            }
        }
    }

    private static int Play(ReplayFile replay, string folder, DesktopOptions options, Action<LogLine> print)
    {
        // Date texts are written in the culture the run was recorded in (the file was checked: it is a known one).
        if (!string.IsNullOrEmpty(replay.Header.Culture))
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(replay.Header.Culture);
        }

        var world = ReplayPlayer.CreateWorld(replay.Header, folder);
        world.Log.Written += print;
        world.Platform.UrlOpener = new ReplayUrlOpener(world.Log);
        Program.RegisterScenes(world);
        if (!world.Scenes.IsRegistered(replay.Header.Scene))
        {
            Console.Error.WriteLine($"The replay starts in scene '{replay.Header.Scene}', which this version of the game does not have.");
            return 2;
        }

        if (replay.Header.Version is { } version && version != GameVersion.Current)
        {
            world.Log.Info($"The replay was recorded by version {version}; this is {GameVersion.Current}: it may play differently.");
        }

        var player = new ReplayPlayer(world, replay, applyScreenSize: options.Headless);
        CalendarReplay.Use(world, player);
        Console.WriteLine($"Playing a replay of {player.FrameCount} frames from scene {replay.Header.Scene}");
        try
        {
            if (options.Headless)
            {
                world.Scenes.LoadSceneNow(replay.Header.Scene);
                player.PlayToEnd(options.Frames > 0 ? options.Frames : int.MaxValue);
            }
            else
            {
                PlayInWindow(world, player, replay, options);
            }
        }
        catch (Exception crash) when (crash is not WindowNotOpenedException)
        {
            return CrashReport.Report(crash, CrashReport.WriteForReplay(world, crash, options.Replay!, SaveFolder.Default(), DateTimeOffset.UtcNow));
        }

        Console.WriteLine($"Replay ended after {player.FramesPlayed} of {player.FrameCount} frames.");
        Console.Write(ReplayReport.Describe(world));
        return 0;
    }

    private static void PlayInWindow(World world, ReplayPlayer player, ReplayFile replay, DesktopOptions options)
    {
        using var window = new GameWindow(options, text => Console.WriteLine(text)) { ReadsInput = false };
        if (replay.FirstFrame?.Screen is [var width, var height] && MathF.Abs((width / (float)height) - (window.Size.X / window.Size.Y)) > 0.01f)
        {
            world.Log.Info($"The replay was recorded in a {width}x{height} window; in a window of another shape clicks may land elsewhere.");
        }

        world.Scenes.LoadSceneNow(replay.Header.Scene);
        var frames = options.Frames > 0 ? Math.Min(options.Frames, player.FrameCount) : player.FrameCount;
        while (player.FramesPlayed < frames && !window.CloseRequested)
        {
            if (player.FramesPlayed == frames - 1 && options.Screenshot is { } path)
            {
                window.ScreenshotNextFrame(path);
            }

            // The frame time is the recorded one: the player replaces it.
            window.RunFrame(world, 0f);
        }
    }
}
