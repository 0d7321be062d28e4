/*
 * Checks that the settings store keeps a player's values through interrupted saves, damaged files,
 * unwritable folders, pipes and links. A test usually prepares the folder by hand, opens a store
 * on it, and then opens another to see what really reached the disk. The stores of one test share
 * one log, so a count of its lines covers all the openings so far. A fixed clock makes the names
 * of files moved aside predictable.
 */
using System.Text;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Storage;

namespace Homeroom.Engine.Tests.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    /// <summary>
    /// The time becomes the suffix of a file moved aside, with 22:15:00 written as 221500, so the
    /// tests can spell out the full name.
    /// </summary>
    private static readonly DateTimeOffset Now = new(2026, 12, 29, 22, 15, 0, TimeSpan.Zero);
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A new store on the same folder acts as a restart of the game: it knows only what the files
    /// hold.
    /// </summary>
    private SettingsStore Open() => new(folder.Path, log, () => Now);

    /// <summary>
    /// A type of its own, so that Assert.Throws, which wants the exact type, can't be satisfied by
    /// an exception from the store.
    /// </summary>
    private sealed class SimulatedKill : Exception;

    [Fact]
    public void A_kill_after_the_temporary_file_is_flushed_leaves_the_old_file_and_a_reopen_reads_it()
    {
        var store = Open();
        store.SetInt("Cash", 100);
        var oldBytes = File.ReadAllBytes(store.FilePath);

        // The hook runs when the temporary file is written but has not yet taken the settings
        // file's place, so throwing here leaves the disk as a kill at that moment would.
        store.BeforeReplace = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(() => store.SetInt("Cash", 999));
        Assert.Equal(oldBytes, File.ReadAllBytes(store.FilePath));
        // Proves the new value had reached the temporary file, so the kill came late enough to
        // matter.
        Assert.Contains("999", File.ReadAllText(store.TempPath), StringComparison.Ordinal);

        var reopened = Open();
        Assert.Equal(100, reopened.GetInt("Cash"));
        // Opening has removed the leftover temporary file, and without a log line: an interrupted
        // save is not treated as damage.
        Assert.Equal([SettingsFile.FileName], folder.Files());
        Assert.Empty(log.Lines);

        reopened.SetInt("Cash", 200);
        Assert.Equal(200, Open().GetInt("Cash"));
    }

    /// <summary>
    /// The rows cover text that isn't whole JSON, values of the wrong type, a fraction, 4294967296
    /// (one more than 32 bits can hold), two types under one key, repeated names, another version
    /// number and a root that isn't an object. One bad entry condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": 30")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": \"300\"}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Name\": {\"string\": 5}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Name\": {\"string\": null}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": 1.5}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": 4294967296}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": 1, \"string\": \"1\"}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": 1}, \"Cash\": {\"int\": 2}}}")]
    [InlineData("{\"version\": 1, \"values\": {\"Cash\": {\"int\": 1}}, \"values\": {}}")]
    [InlineData("{\"version\": 2, \"values\": {}}")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_file_is_moved_aside_intact_with_one_error_and_the_game_starts_empty(string content)
    {
        // TempFolder only picks a path, so the folder has to be made before a file can be planted
        // in it.
        Directory.CreateDirectory(folder.Path);
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        var damaged = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, damaged);

        var store = Open();
        Assert.False(store.HasKey("Cash"));
        Assert.False(store.HasKey("Name"));
        var aside = path + ".corrupt-20261229-221500";
        // Compared as bytes, so the kept file must be the very content that was found, not a
        // rewritten form of it.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(aside, line.Text, StringComparison.Ordinal);

        // Saving after the damage must create a new settings file and leave the kept one alone.
        // The reopen then adds no second error, which shows the new file reads well.
        store.SetInt("Cash", 5);
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Equal(5, Open().GetInt("Cash"));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_replace_the_first_one_kept()
    {
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(path, "first");
        Open();
        File.WriteAllText(path, "second");
        // The clock hasn't moved, so this opening wants the same name as the first. The name is
        // taken, and the file gets "-1" after it.
        Open();

        Assert.Equal("first", File.ReadAllText(path + ".corrupt-20261229-221500"));
        Assert.Equal("second", File.ReadAllText(path + ".corrupt-20261229-221500-1"));
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_values_in_memory_logs_once_and_saves_them_when_it_can()
    {
        // A plain file where the folder should be: no folder can be made there, even by root.
        Directory.CreateDirectory(folder.Path);
        var blocker = Path.Combine(folder.Path, "blocked");
        File.WriteAllText(blocker, "");
        var dataFolder = Path.Combine(blocker, "homeroom");

        var store = new SettingsStore(dataFolder, log);
        store.SetInt("Cash", 300);
        store.SetString("Name", "Ana");
        Assert.Equal(300, store.GetInt("Cash"));
        Assert.Equal("Ana", store.GetString("Name"));
        // Two sets have failed to reach the disk by now, yet there is one line: the error is
        // logged once, not per save.
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);

        File.Delete(blocker);
        // Setting one more value writes everything held in memory, so the two values from the
        // failed saves reach the disk with it.
        store.SetInt("Level_Cleared_Count", 1);
        var reopened = new SettingsStore(dataFolder, log);
        Assert.Equal(300, reopened.GetInt("Cash"));
        Assert.Equal("Ana", reopened.GetString("Name"));
        Assert.Equal(1, reopened.GetInt("Level_Cleared_Count"));
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_named_pipe_at_the_settings_file_is_moved_aside_unopened_and_the_game_starts_empty()
    {
        // The test needs the mkfifo command, so on Windows it ends here with nothing checked.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        Directory.CreateDirectory(folder.Path);
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        MakeFifo(path);

        // Opening a pipe for reading waits for a writer: if the store did, the writer below frees it.
        SettingsStore? store = null;
        // Opened on its own thread so that a store stuck on the pipe shows up as a Join that times
        // out, not as a test run that hangs.
        var opening = new Thread(() => store = Open());
        opening.Start();
        var finished = opening.Join(TimeSpan.FromSeconds(20));
        if (!finished)
        {
            using var writer = new FileStream(path, FileMode.Open, FileAccess.Write);
        }

        Assert.True(finished, "The store waited on the pipe.");
        Assert.False(store!.HasKey("Cash"));
        Assert.False(File.Exists(path));
        Assert.Equal(path + ".corrupt-20261229-221500", store.Damage?.KeptAs);
        Assert.Contains("empty or not a regular file", Assert.Single(log.Lines).Text, StringComparison.Ordinal);
        store.SetInt("Cash", 5);
        Assert.Equal(5, Open().GetInt("Cash"));
    }

    [Fact]
    public void A_settings_file_that_is_a_link_is_saved_through_to_the_file_it_points_at()
    {
        var elsewhere = Path.Combine(folder.Path, "synced");
        // This also creates the folder above it, where the link is placed.
        Directory.CreateDirectory(elsewhere);
        var target = Path.Combine(elsewhere, "homeroom-settings.json");
        File.WriteAllText(target, "{\"version\": 1, \"values\": {\"Cash\": {\"int\": 300}}}");
        var link = Path.Combine(folder.Path, SettingsFile.FileName);
        File.CreateSymbolicLink(link, target);

        var store = Open();
        Assert.Equal(300, store.GetInt("Cash"));
        store.SetInt("Cash", 450);

        // Replacing the file at the link's own path would have turned the link into a plain file;
        // it must still point at the target, which holds the new value.
        Assert.Equal(target, new FileInfo(link).LinkTarget);
        Assert.Contains("450", File.ReadAllText(target), StringComparison.Ordinal);
        Assert.Equal(450, Open().GetInt("Cash"));
        // The save leaves no temporary file beside the target either.
        Assert.Equal(["homeroom-settings.json"], Directory.GetFiles(elsewhere).Select(f => Path.GetFileName(f)).ToArray());
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Saves_cut_short_by_any_earlier_run_are_removed_at_start_and_other_files_are_left_alone()
    {
        var store = Open();
        store.SetInt("Cash", 100);
        Assert.Contains($".{Environment.ProcessId}.tmp", store.TempPath, StringComparison.Ordinal);
        // The first three names have the form of temporary saves, with or without a process
        // number, and must go; the last two only resemble it and must stay. The content is valid
        // with Cash at 7, so reading 100 below proves none was taken for the settings.
        foreach (var name in new[] { "settings.json.tmp", "settings.json.4242.tmp", "settings.json.4242-1.tmp", "settings.json.notes.tmp", "crash-1.txt.tmp" })
        {
            File.WriteAllText(Path.Combine(folder.Path, name), "{\"version\": 1, \"values\": {\"Cash\": {\"int\": 7}}}");
        }

        Assert.Equal(100, Open().GetInt("Cash"));
        Assert.Equal(["crash-1.txt.tmp", SettingsFile.FileName, "settings.json.notes.tmp"], folder.Files());
    }

    private static void MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        // Without this check a failed mkfifo would leave no pipe, and the test would go on to
        // examine an ordinary missing file.
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
