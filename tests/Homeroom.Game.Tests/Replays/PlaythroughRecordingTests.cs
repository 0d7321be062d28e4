namespace Homeroom.Game.Tests.Replays;

/// <summary>
/// Writes the whole-game replays the window's figures are taken from (bench/run.sh pacing sets the
/// folder); skipped otherwise. The runs themselves are checked as they go: every level cleared.
/// </summary>
[Collection("Scenes")]
public sealed class PlaythroughRecordingTests
{
    public const string FolderVariable = "HOMEROOM_PLAYTHROUGH";

    [PlaythroughFact]
    public void The_whole_game_and_twelve_menu_level_restart_cycles_are_recorded()
    {
        var folder = Path.GetFullPath(Environment.GetEnvironmentVariable(FolderVariable)!);
        Directory.CreateDirectory(folder);
        using (var every = new StreamWriter(Path.Combine(folder, "every-level.replay")))
        {
            FullPlaythrough.RecordEveryLevel(every);
        }

        using var cycles = new StreamWriter(Path.Combine(folder, "cycles.replay"));
        FullPlaythrough.RecordCycles(cycles, 12);
    }
}

/// <summary>A test that runs only when asked for the playthrough replays, skipped otherwise.</summary>
public sealed class PlaythroughFactAttribute : FactAttribute
{
    public PlaythroughFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(PlaythroughRecordingTests.FolderVariable)))
        {
            Skip = $"Records the whole game for bench/run.sh pacing (set {PlaythroughRecordingTests.FolderVariable} to a folder).";
        }
    }
}
