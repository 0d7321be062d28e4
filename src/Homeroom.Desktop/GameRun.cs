using Homeroom.Desktop.Replays;
using Homeroom.Engine.Core;
using Homeroom.Engine.Replays;
using Homeroom.Engine.Storage;

namespace Homeroom.Desktop;

/// <summary>
/// A normal run of the game, in the order that keeps a save whole: the files the command line names
/// are tried first; then the save folder is taken (a second copy of the game on it ends here and
/// touches nothing); a save left in the place older builds used moves over; the store is read, and
/// what it said (a damaged file moved aside) reaches the console, the crash file and, with a crash
/// file the last run left, the first screen; then the window opens and the game runs.
/// </summary>
internal static class GameRun
{
    /// <summary>The scene the game opens when no --scene is given: the splash.</summary>
    public const string StartScene = Homeroom.Game.Scenes.GameScenes.First;

    public static int Play(DesktopOptions options)
    {
        if (OutputPaths.Check(options) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.BadInput;
        }

        var surroundings = SaveFolder.Current();
        var folder = SaveFolder.For(surroundings);
        using var folderLock = SaveFolderLock.TryTake(folder);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"{SaveFolderLock.HeldMessage} ({folder}); this copy leaves it alone and ends.");
            return ExitCodes.SaveFolderInUse;
        }

        var moved = SaveFolder.MoveFromOldPlace(surroundings);
        var world = new World(new WorldOptions { DataDirectory = folder });

        // The store was read as the world was made, before anyone listened to the log.
        foreach (var line in world.Log.Lines)
        {
            Program.Print(line);
        }

        world.Log.Written += Program.Print;
        if (folderLock.Note is { } note)
        {
            world.Log.Info(note);
        }

        if (moved is not null)
        {
            world.Log.Info(moved);
        }

        world.Platform.UrlOpener = new DesktopUrlOpener();
        Program.RegisterScenes(world);
        var notices = new List<string>();
        if (world.Store.Damage is { } damage)
        {
            notices.Add(StartNotice.SaveDamaged(damage));
        }

        if (CrashReport.AnnounceLast(world) is { } crashed)
        {
            notices.Add(crashed);
        }

        var scene = options.Scene ?? StartScene;
        if (!world.Scenes.IsRegistered(scene))
        {
            Console.Error.WriteLine($"No scene '{scene}'. Scenes: {string.Join(", ", world.Scenes.Registered)}");
            return ExitCodes.BadInput;
        }

        // Always on, so a bug report (or a crash file) can carry the replay of the current scene.
        using var recorder = ReplayRun.StartRecording(world, scene, options.Record);
        if (recorder is null)
        {
            return ExitCodes.BadInput;
        }

        StartNotice.Show(world, notices);
        return Run(world, options, scene, recorder);
    }

    /// <summary>Opens the window and runs the game; an exception out of the frame loop leaves a crash file and exits with 3.</summary>
    internal static int Run(World world, DesktopOptions options, string scene, ReplayRecorder? recorder = null)
    {
        options = WindowSettings.StartOptions(world, options);
        try
        {
            using var window = new GameWindow(options, world.Log.Info);
            window.Settings.PlaceAtStart(world);
            world.Scenes.LoadSceneNow(scene);
            RunFrames(window, world, options);
        }
        catch (Exception crash) when (crash is not WindowNotOpenedException)
        {
            return CrashReport.Report(crash, CrashReport.Write(world, crash, recorder, DateTimeOffset.UtcNow));
        }

        return ExitCodes.Done;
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
}
