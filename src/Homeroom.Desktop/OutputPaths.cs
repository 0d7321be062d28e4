namespace Homeroom.Desktop;

/// <summary>
/// The files the command line asks the game to write (--screenshot, --audio-out, --record), tried
/// before the first frame: a name that cannot be written is said at once, with exit code 2, and not
/// found out after the whole run, when the picture or the sound would be lost.
/// </summary>
internal static class OutputPaths
{
    /// <summary>The first problem with the files the options name, as one line; null when all of them can be written.</summary>
    public static string? Check(DesktopOptions options)
    {
        foreach (var (option, path) in new[] { ("--screenshot", options.Screenshot), ("--audio-out", options.AudioOut), ("--record", options.Record) })
        {
            if (path is not null && Problem(path) is { } problem)
            {
                return $"{option} {path}: {problem}";
            }
        }

        return null;
    }

    /// <summary>Why the file cannot be written, or null. Its folder is made; the file is opened for writing and left as it was.</summary>
    internal static string? Problem(string path)
    {
        if (path.Trim().Length == 0)
        {
            return "no file name was given.";
        }

        try
        {
            var full = Path.GetFullPath(path);
            if (Directory.Exists(full))
            {
                return "that is a folder, not a file.";
            }

            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var existed = File.Exists(full);
            using (new FileStream(full, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite))
            {
            }

            if (!existed)
            {
                File.Delete(full);
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the file cannot be written ({e.Message}).";
        }
    }
}
