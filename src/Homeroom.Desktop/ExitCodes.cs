namespace Homeroom.Desktop;

/// <summary>How a run of the game ends, for scripts: each failure also says itself in one line on stderr.</summary>
internal static class ExitCodes
{
    public const int Done = 0;

    /// <summary>The game cannot run on this machine as it is (no display for the window).</summary>
    public const int CannotStart = 1;

    /// <summary>Bad input found at start: an option, a replay file, a file name the game cannot write.</summary>
    public const int BadInput = 2;

    /// <summary>The game itself failed; a crash file says what happened.</summary>
    public const int Crashed = CrashReport.ExitCode;

    /// <summary>Another copy of the game holds the save folder; this one touched nothing.</summary>
    public const int SaveFolderInUse = 4;
}
