using System.Globalization;
using System.Text;
using Homeroom.Engine.Core;
using Homeroom.Engine.Replays;

namespace Homeroom.Desktop;

/// <summary>
/// What an exception that escapes the frame loop leaves behind: crash-TIME.txt in the data folder
/// with the message and stack, the last log lines and the replay of the current scene since it
/// was loaded (so the crash can be played again), and a note in the store so the next start names
/// the file once, in its log and on screen. Paths under the home folder are written as ~/...
/// </summary>
internal static class CrashReport
{
    public const int ExitCode = 3;

    /// <summary>The store key that holds the name of a crash file the next start has not yet named.</summary>
    public const string LastCrashKey = "Last_Crash";

    public const int LogLineCount = 200;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Writes the crash file of a run; its full path, or null when even that failed (said on stderr).</summary>
    public static string? Write(World world, Exception crash, ReplayRecorder? recorder, DateTimeOffset now)
    {
        var file = WriteFile(world.Store.Directory, now, Text(world, crash, now, text => AppendRecording(text, recorder)));
        if (file is not null)
        {
            Remember(world, Path.GetFileName(file));
        }

        return file;
    }

    /// <summary>
    /// Writes the crash file of a replay that made the game fail, into the given folder (the player's
    /// data folder: the replay's own is thrown away); the store is not touched.
    /// </summary>
    public static string? WriteForReplay(World world, Exception crash, string replayPath, string folder, DateTimeOffset now) =>
        WriteFile(folder, now, Text(world, crash, now, text => text.AppendLine(CultureInfo.InvariantCulture, $"(the game was playing the replay {Path.GetFullPath(replayPath)}; play it again with --replay FILE)")));

    /// <summary>The crash file of a failure outside any world (the start-up itself): the version and the exception.</summary>
    public static string? WriteBare(Exception crash, string folder, DateTimeOffset now) =>
        WriteFile(folder, now, $"Homeroom {GameVersion.Current} crashed at {now:yyyy-MM-dd HH:mm:ss} UTC, while starting\n\n== What went wrong ==\n{crash}\n");

    /// <summary>
    /// Says how the run ended, on stderr in one line (and where the crash file is); the exit code.
    /// </summary>
    public static int Report(Exception crash, string? file)
    {
        Console.Error.WriteLine(file is null
            ? $"The game crashed: {crash.GetType().Name}: {crash.Message}"
            : $"The game crashed: {crash.GetType().Name}: {crash.Message}. What happened is in {file}; please attach it to a bug report.");
        return ExitCode;
    }

    /// <summary>At start: names the crash file of the last run once, in the log; the sentence for the screen, or null.</summary>
    public static string? AnnounceLast(World world)
    {
        var name = world.Store.GetString(LastCrashKey);
        if (name.Length == 0)
        {
            return null;
        }

        var path = Path.Combine(world.Store.Directory, name);
        world.Log.Info($"The last run crashed; its report is {path}");
        world.Store.SetString(LastCrashKey, string.Empty);
        return $"The last run crashed; its report is {HomePaths.Tidy(path)} (please attach it to a bug report).";
    }

    private static string? WriteFile(string folder, DateTimeOffset now, string text)
    {
        string? temporary = null;
        try
        {
            Directory.CreateDirectory(folder);
            var path = FreeName(folder, now);
            temporary = path + ".tmp";
            File.WriteAllText(temporary, HomePaths.Tidy(text), Utf8);
            File.Move(temporary, path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full disk leaves a part-written file: it would only look like a report.
            if (temporary is not null)
            {
                TryDelete(temporary);
            }

            Console.Error.WriteLine($"The crash report could not be written: {e.Message}");
            return null;
        }
    }

    private static string Text(World world, Exception crash, DateTimeOffset now, Action<StringBuilder> replayPart)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Homeroom {GameVersion.Current} crashed at {now:yyyy-MM-dd HH:mm:ss} UTC");
        text.AppendLine(CultureInfo.InvariantCulture, $"Scene: {world.Scenes.ActiveScene.Name}, frame {world.Time.FrameCount}");
        text.AppendLine(CultureInfo.InvariantCulture, $"Save folder: {world.Store.Directory}");
        if (world.Store.Damage is { } damage)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"The save was damaged at start ({damage.Problem}); {(damage.KeptAs is { } kept ? "kept as " + kept : "it could not be moved aside")}.");
        }

        text.AppendLine();
        text.AppendLine("== What went wrong ==");
        text.AppendLine(crash.ToString());
        text.AppendLine();
        var lines = world.Log.Lines;
        var first = Math.Max(0, lines.Count - LogLineCount);
        text.AppendLine(CultureInfo.InvariantCulture, $"== The last {lines.Count - first} log lines ==");
        for (var i = first; i < lines.Count; i++)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"[{lines[i].Frame}] {lines[i].Level}: {lines[i].Text}");
        }

        text.AppendLine();
        text.AppendLine("== Replay since the scene was loaded (save this part as a file and play it with --replay FILE) ==");
        replayPart(text);
        return text.ToString();
    }

    private static void AppendRecording(StringBuilder text, ReplayRecorder? recorder)
    {
        if (recorder is null)
        {
            text.AppendLine("(no replay was being recorded)");
            return;
        }

        var replay = recorder.SinceSceneLoaded();
        if (replay.Frames.Count == 0)
        {
            text.AppendLine("(the crash came before the scene's first frame, while it was being built: the replay holds the stored values it was built from)");
        }

        using var writer = new StringWriter(CultureInfo.InvariantCulture);
        replay.Write(writer);
        text.Append(writer);
    }

    private static string FreeName(string folder, DateTimeOffset now)
    {
        var stem = "crash-" + now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".txt");
        for (var n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(folder, $"{stem}-{n}.txt");
        }

        return path;
    }

    private static void Remember(World world, string name)
    {
        try
        {
            world.Store.SetString(LastCrashKey, name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine($"The next start will not name the crash file: {e.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"A part-written crash report is left at {path}: {e.Message}");
        }
    }
}
