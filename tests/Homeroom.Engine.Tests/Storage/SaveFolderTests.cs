/*
 * Checks where the save folder lies on each system and how an old save is moved there.
 * SaveFolder.For works from a Surroundings value holding the system, a variable lookup, the home
 * folder and the local data folder, so the rules for one system can be tested on another.
 * MoveFromOldPlace works on real files, and its test therefore uses a temporary folder as the
 * home.
 */
using System.Runtime.InteropServices;
using Homeroom.Engine.Storage;

namespace Homeroom.Engine.Tests.Storage;

/// <summary>Each system's own save folder, the override that wins everywhere, and the one move from the place older builds used.</summary>
public sealed class SaveFolderTests : IDisposable
{
    /// <summary>
    /// Only text for the path rules: the theory compares strings and creates nothing here.
    /// </summary>
    private const string Home = "/home/ana";
    private const string LocalAppData = @"C:\Users\ana\AppData\Local";
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// An empty override counts as unset, a relative XDG path is passed over for the home default,
    /// and XDG has no effect on Windows or OSX.
    /// </summary>
    [Theory]
    [InlineData("Linux", "/override", "/xdg", "/override")]
    [InlineData("Linux", null, "/xdg", "/xdg/homeroom")]
    [InlineData("Linux", "", "/xdg", "/xdg/homeroom")]
    [InlineData("Linux", null, null, "/home/ana/.local/share/homeroom")]
    [InlineData("Linux", null, "relative/xdg", "/home/ana/.local/share/homeroom")]
    [InlineData("Windows", null, "/xdg", "LOCALAPPDATA")]
    [InlineData("Windows", "D:\\Portable\\save", null, "D:\\Portable\\save")]
    [InlineData("OSX", null, "/xdg", "/home/ana/Library/Application Support/Homeroom")]
    [InlineData("OSX", "/override", null, "/override")]
    public void The_save_folder_is_the_override_else_the_systems_own_place(string system, string? overridden, string? xdg, string expected)
    {
        var at = new SaveFolder.Surroundings(OSPlatform.Create(system.ToUpperInvariant()), Variables(overridden, xdg), Home, LocalAppData);
        // Path.Combine uses the separator of the machine running the test, so the Windows default
        // can't be a constant in the row and is built here from a marker.
        Assert.Equal(expected == "LOCALAPPDATA" ? Path.Combine(LocalAppData, "Homeroom") : expected, SaveFolder.For(at));
    }

    [Fact]
    public void A_save_in_the_old_place_moves_once_to_the_systems_own_and_never_over_a_save_there()
    {
        var home = folder.Path;
        var old = Path.Combine(home, ".local", "share", "homeroom");
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Combine(old, SettingsFile.FileName), "{\"mine\":1}");
        // A second file beside the settings shows that the whole folder moves, and makes the count
        // in the message 2.
        File.WriteAllText(Path.Combine(old, "crash-20260101-000000.txt"), "report");
        var mac = new SaveFolder.Surroundings(OSPlatform.OSX, Variables(null, null), home, "");
        var now = SaveFolder.For(mac);

        var line = SaveFolder.MoveFromOldPlace(mac);

        Assert.Equal($"Moved the save from {old} to {now}, where this system keeps it (2 files).", line);
        Assert.Equal("{\"mine\":1}", File.ReadAllText(Path.Combine(now, SettingsFile.FileName)));
        Assert.Equal("report", File.ReadAllText(Path.Combine(now, "crash-20260101-000000.txt")));
        Assert.False(Directory.Exists(old));
        // The old folder is gone after the first move, so a second call has nothing to do and
        // returns null.
        Assert.Null(SaveFolder.MoveFromOldPlace(mac));

        // A save in both places: the new one is the player's now, and the old one is left alone.
        Directory.CreateDirectory(old);
        File.WriteAllText(Path.Combine(old, SettingsFile.FileName), "{\"older\":1}");
        Assert.Null(SaveFolder.MoveFromOldPlace(mac));
        Assert.Equal("{\"mine\":1}", File.ReadAllText(Path.Combine(now, SettingsFile.FileName)));
        Assert.True(File.Exists(Path.Combine(old, SettingsFile.FileName)));

        // On Linux the old place is the place: nothing to move.
        var linux = mac with { System = OSPlatform.Linux };
        // With neither variable set, Linux resolves to .local/share/homeroom under the home, which
        // is the old folder itself.
        Assert.Null(SaveFolder.MoveFromOldPlace(linux));
    }

    /// <summary>
    /// Stands in for the process environment, so variables set on the test machine can't change a
    /// result. Other names read as unset.
    /// </summary>
    private static Func<string, string?> Variables(string? overridden, string? xdg) => name => name switch
    {
        SaveFolder.DataDirectoryVariable => overridden,
        "XDG_DATA_HOME" => xdg,
        _ => null,
    };
}
