using System.Text;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Storage;

namespace Homeroom.Engine.Tests.Storage;

public sealed class SettingsRecoveryTests : IDisposable
{
    private static readonly DateTimeOffset Now = new(2026, 12, 29, 22, 15, 0, TimeSpan.Zero);
    private readonly TempFolder folder = new();
    private readonly Log log = new();

    public void Dispose() => folder.Dispose();

    private SettingsStore Open() => new(folder.Path, log, () => Now);

    private sealed class SimulatedKill : Exception;

    [Fact]
    public void A_kill_after_the_temporary_file_is_flushed_leaves_the_old_file_and_a_reopen_reads_it()
    {
        var store = Open();
        store.SetInt("Cash", 100);
        var oldBytes = File.ReadAllBytes(store.FilePath);

        store.BeforeReplace = () => throw new SimulatedKill();
        Assert.Throws<SimulatedKill>(() => store.SetInt("Cash", 999));
        Assert.Equal(oldBytes, File.ReadAllBytes(store.FilePath));
        Assert.Contains("999", File.ReadAllText(store.FilePath + ".tmp"), StringComparison.Ordinal);

        var reopened = Open();
        Assert.Equal(100, reopened.GetInt("Cash"));
        Assert.Equal([SettingsFile.FileName], folder.Files());
        Assert.Empty(log.Lines);

        reopened.SetInt("Cash", 200);
        Assert.Equal(200, Open().GetInt("Cash"));
    }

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
    [InlineData("{\"version\": 2, \"values\": {}}")]
    [InlineData("[1, 2, 3]")]
    public void A_damaged_file_is_moved_aside_intact_with_one_error_and_the_game_starts_empty(string content)
    {
        Directory.CreateDirectory(folder.Path);
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        var damaged = Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(path, damaged);

        var store = Open();
        Assert.False(store.HasKey("Cash"));
        Assert.False(store.HasKey("Name"));
        var aside = path + ".corrupt-20261229-221500";
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(aside, line.Text, StringComparison.Ordinal);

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
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);

        File.Delete(blocker);
        store.SetInt("Level_Cleared_Count", 1);
        var reopened = new SettingsStore(dataFolder, log);
        Assert.Equal(300, reopened.GetInt("Cash"));
        Assert.Equal("Ana", reopened.GetString("Name"));
        Assert.Equal(1, reopened.GetInt("Level_Cleared_Count"));
        Assert.Single(log.Lines);
    }
}
