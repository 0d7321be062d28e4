using System.Runtime.InteropServices;

namespace Homeroom.Engine.Storage;

/// <summary>
/// Where the game keeps its save on each system: <c>HOMEROOM_DATA_DIR</c> when it is set; else
/// <c>%LOCALAPPDATA%\Homeroom</c> on Windows, <c>~/Library/Application Support/Homeroom</c> on macOS,
/// and the XDG place on Linux (<c>$XDG_DATA_HOME/homeroom</c>, else <c>~/.local/share/homeroom</c>).
/// Builds before these places kept every system's save at the Linux one: <see cref="MoveFromOldPlace"/>
/// brings such a save over once.
/// </summary>
public static class SaveFolder
{
    public const string DataDirectoryVariable = "HOMEROOM_DATA_DIR";

    /// <summary>The save folder of this system and user.</summary>
    public static string Default() => For(Current());

    /// <summary>The save folder on a system described by its surroundings (tests pass their own).</summary>
    public static string For(Surroundings at)
    {
        if (at.Environment(DataDirectoryVariable) is { Length: > 0 } overridden)
        {
            return overridden;
        }

        if (at.System == OSPlatform.Windows)
        {
            return Path.Combine(at.LocalAppData, "Homeroom");
        }

        return at.System == OSPlatform.OSX
            ? Path.Combine(at.Home, "Library", "Application Support", "Homeroom")
            : XdgPlace(at);
    }

    /// <summary>
    /// Moves a save from the place every system used before to this system's own, if there is one
    /// there and none here yet (never over a save). The files at the top of the old folder move;
    /// the old folder goes if that leaves it empty. What happened, in one line; null if nothing moved.
    /// </summary>
    public static string? MoveFromOldPlace(Surroundings at)
    {
        if (at.Environment(DataDirectoryVariable) is { Length: > 0 })
        {
            return null;
        }

        var now = For(at);
        var old = XdgPlace(at);
        if (string.Equals(Path.GetFullPath(now), Path.GetFullPath(old), StringComparison.Ordinal)
            || !File.Exists(Path.Combine(old, SettingsFile.FileName))
            || File.Exists(Path.Combine(now, SettingsFile.FileName)))
        {
            return null;
        }

        try
        {
            Directory.CreateDirectory(now);
            var moved = 0;
            foreach (var file in Directory.GetFiles(old))
            {
                var to = Path.Combine(now, Path.GetFileName(file));
                if (!File.Exists(to))
                {
                    File.Move(file, to);
                    moved++;
                }
            }

            if (Directory.GetFileSystemEntries(old).Length == 0)
            {
                Directory.Delete(old);
            }

            return $"Moved the save from {old} to {now}, where this system keeps it ({moved} files).";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The save at {old} could not be moved to {now} ({e.Message}); the game starts with a new save there.";
        }
    }

    /// <summary>This machine's system, environment and folders.</summary>
    public static Surroundings Current() => new(
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux,
        System.Environment.GetEnvironmentVariable,
        System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile),
        System.Environment.GetFolderPath(System.Environment.SpecialFolder.LocalApplicationData));

    // The XDG rules say a relative XDG_DATA_HOME is invalid and must be ignored.
    private static string XdgPlace(Surroundings at) =>
        at.Environment("XDG_DATA_HOME") is { Length: > 0 } xdg && Path.IsPathRooted(xdg)
            ? Path.Combine(xdg, "homeroom")
            : Path.Combine(at.Home, ".local", "share", "homeroom");

    /// <summary>What the save folder depends on: the system, its environment variables, the home and local application data folders.</summary>
    public sealed record Surroundings(OSPlatform System, Func<string, string?> Environment, string Home, string LocalAppData);
}
