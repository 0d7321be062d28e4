using System.Globalization;
using System.Text;
using Homeroom.Engine.Core;
using Homeroom.Engine.Replays;

namespace Homeroom.Desktop;

/// <summary>
/// What an exception that escapes the frame loop leaves behind: crash-TIME.txt in the data folder
/// with the message and stack, the last log lines and the replay of the current scene since it
/// was loaded (so the crash can be played again), and a note in the store so the next start names
/// the file once in its log.
/// </summary>
internal static class CrashReport
{
    public const int ExitCode = 3;

    /// <summary>The store key that holds the name of a crash file the next start has not yet named.</summary>
    public const string LastCrashKey = "Last_Crash";

    public const int LogLineCount = 200;

    /// <summary>Writes the crash file; its full path, or null when even that failed (said on stderr).</summary>
    public static string? Write(World world, Exception crash, ReplayRecorder? recorder, DateTimeOffset now)
    {
        try
        {
            var folder = world.Store.Directory;
            Directory.CreateDirectory(folder);
            var path = FreeName(folder, now);
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, Text(world, crash, recorder, now), Encoding.UTF8);
            File.Move(temporary, path);
            Remember(world, Path.GetFileName(path));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The crash report could not be written: {e.Message}");
            return null;
        }
    }

    /// <summary>At start: names the crash file of the last run, once.</summary>
    public static void AnnounceLast(World world)
    {
        var name = world.Store.GetString(LastCrashKey);
        if (name.Length == 0)
        {
            return;
        }

        world.Log.Info($"The last run crashed; its report is {Path.Combine(world.Store.Directory, name)}");
        world.Store.SetString(LastCrashKey, string.Empty);
    }

    private static string Text(World world, Exception crash, ReplayRecorder? recorder, DateTimeOffset now)
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Homeroom {GameVersion.Current} crashed at {now:yyyy-MM-dd HH:mm:ss} UTC");
        text.AppendLine(CultureInfo.InvariantCulture, $"Scene: {world.Scenes.ActiveScene.Name}, frame {world.Time.FrameCount}");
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
        if (recorder is null)
        {
            text.AppendLine("(no replay was being recorded)");
        }
        else
        {
            var replay = recorder.SinceSceneLoaded();
            if (replay.Frames.Count == 0)
            {
                text.AppendLine("(the crash came before the scene's first frame, while it was being built: the replay holds the stored values it was built from)");
            }

            using var writer = new StringWriter(CultureInfo.InvariantCulture);
            replay.Write(writer);
            text.Append(writer);
        }

        return text.ToString();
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
}
