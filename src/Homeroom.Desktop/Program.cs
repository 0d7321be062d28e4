using Homeroom.Desktop.Fixture;
using Homeroom.Desktop.Replays;
using Homeroom.Engine.Core;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Replays;

namespace Homeroom.Desktop;

internal static class Program
{
    /// <summary>The scene the game opens when no --scene is given: the splash.</summary>
    private const string StartScene = Homeroom.Game.Scenes.GameScenes.First;

    private static int Main(string[] args)
    {
        var (options, error) = DesktopOptions.Parse(args);
        if (options is null)
        {
            if (!string.IsNullOrEmpty(error))
            {
                Console.Error.WriteLine(error);
            }

            Console.Error.WriteLine(DesktopOptions.Usage);
            return string.IsNullOrEmpty(error) ? 0 : 2;
        }

        if (options.ShowVersion)
        {
            Console.WriteLine($"Homeroom {GameVersion.Current}");
            return 0;
        }

        if (options.Replay is not null)
        {
            return ReplayRun.Play(options, Print);
        }

        var world = new World();
        world.Log.Written += Print;
        world.Platform.UrlOpener = new DesktopUrlOpener();
        RegisterScenes(world);
        CrashReport.AnnounceLast(world);
        var scene = options.Scene ?? StartScene;
        if (!world.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"No scene '{scene}'. Scenes: {string.Join(", ", world.Scenes.Registered)}");
            return 2;
        }

        // Always on, so a bug report (or a crash file) can carry the replay of the current scene.
        using var recorder = ReplayRun.StartRecording(world, scene, options.Record);
        if (recorder is null)
        {
            return 2;
        }

        return Run(world, options, scene, recorder);
    }

    /// <summary>Every scene the game can open, by name.</summary>
    internal static void RegisterScenes(World world)
    {
        FixtureScene.Register(world);
        CrashFixture.Register(world);

        // The game's own scenes (splash, "MainMenu", "GamePlay").
        Homeroom.Game.Scenes.GameScenes.Register(world);
    }

    /// <summary>Opens the window and runs the game; an exception out of the frame loop leaves a crash file and exits with 3.</summary>
    internal static int Run(World world, DesktopOptions options, string scene, ReplayRecorder? recorder = null)
    {
        options = WindowSettings.StartOptions(world, options);
        using var window = new GameWindow(options, text => Console.WriteLine(text));
        window.Settings.PlaceAtStart(world);
        try
        {
            world.Scenes.LoadSceneNow(scene);
            RunFrames(window, world, options);
        }
        catch (Exception crash)
        {
            var file = CrashReport.Write(world, crash, recorder, DateTimeOffset.UtcNow);
            Console.Error.WriteLine($"The game crashed: {crash.GetType().Name}: {crash.Message}");
            if (file is not null)
            {
                Console.Error.WriteLine($"What happened is in {file}; please attach it to a bug report.");
            }

            return CrashReport.ExitCode;
        }

        return 0;
    }

    private static void RunFrames(GameWindow window, World world, DesktopOptions options)
    {
        for (var frame = 1; !window.CloseRequested && !world.Platform.QuitRequested; frame++)
        {
            var last = options.Frames > 0 && frame == options.Frames;
            if (last && options.Screenshot is { } path)
            {
                window.ScreenshotNextFrame(path);
            }

            window.RunFrame(world);
            if (last)
            {
                break;
            }
        }
    }

    internal static void Print(LogLine line)
    {
        if (line.Level == LogLevel.Error)
        {
            Console.Error.WriteLine(line.Text);
        }
        else
        {
            Console.WriteLine(line.Text);
        }
    }
}
