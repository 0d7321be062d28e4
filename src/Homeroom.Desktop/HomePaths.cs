namespace Homeroom.Desktop;

/// <summary>
/// Paths under the player's home folder written as <c>~/...</c> in what the game shows or leaves
/// for a bug report (crash files, the notices on screen): the home folder holds the user's name.
/// </summary>
internal static class HomePaths
{
    public static string Tidy(string text) => Tidy(text, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static string Tidy(string text, string home)
    {
        home = Path.TrimEndingDirectorySeparator(home);

        // No home, or the root as home: nothing to hide, and "/" is in every path.
        if (home.Length <= Path.GetPathRoot(home)?.Length)
        {
            return text;
        }

        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        var separator = Path.DirectorySeparatorChar;
        return text.Replace(home + separator, "~" + separator, comparison);
    }
}
