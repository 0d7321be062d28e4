/*
 * Reads the checkout's packaging folder directly, the icons as raw header bytes and the menu entry
 * as key=value lines; the folder is found through ReplayCommandLineTests.RepoRoot.
 */
namespace Homeroom.Desktop.Tests;

/// <summary>What the published builds carry beside the game: the icon in both forms and the Linux menu entry.</summary>
public sealed class PackagingTests
{
    private static string Packaging(string name) => Path.Combine(ReplayCommandLineTests.RepoRoot(), "packaging", name);

    [Fact]
    public void The_icon_is_a_256_pixel_png_and_an_ico_with_the_sizes_windows_shows()
    {
        var png = File.ReadAllBytes(Packaging("homeroom.png"));
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // PNG stores width and height big-endian at bytes 16 and 20; the low two bytes of 256 are
        // 1 and 0, and (1 << 8) | 0 gives 256.
        Assert.Equal(256, (png[18] << 8) | png[19]);
        Assert.Equal(256, (png[22] << 8) | png[23]);

        var ico = File.ReadAllBytes(Packaging("homeroom.ico"));
        Assert.Equal([0, 0, 1, 0], ico[..4]);
        var count = BitConverter.ToUInt16(ico, 4);
        // Each 16-byte entry after the 6-byte header begins with its width in a single byte, which
        // cannot hold 256, so the format writes 0 for it.
        var sizes = Enumerable.Range(0, count).Select(i => ico[6 + (16 * i)] == 0 ? 256 : ico[6 + (16 * i)]).ToArray();
        Assert.Equal([16, 32, 48, 256], sizes);
        for (var i = 0; i < count; i++)
        {
            var length = BitConverter.ToInt32(ico, 6 + (16 * i) + 8);
            var offset = BitConverter.ToInt32(ico, 6 + (16 * i) + 12);
            Assert.True(offset + length <= ico.Length, $"Entry {i} runs past the end of the file.");
            // A second byte of 'P' marks PNG data; a bitmap header of size 40 would have 0 there.
            Assert.Equal((byte)'P', ico[offset + 1]);
        }
    }

    [Fact]
    public void The_menu_entry_names_the_game_its_icon_and_its_executable()
    {
        var lines = File.ReadAllLines(Packaging("homeroom.desktop"));
        Assert.Equal("[Desktop Entry]", lines[0]);
        // Splitting at the first '=' keeps any later one in the value; a repeated key makes
        // ToDictionary throw.
        var entry = lines.Skip(1).Where(l => l.Contains('=', StringComparison.Ordinal))
            .ToDictionary(l => l[..l.IndexOf('=', StringComparison.Ordinal)], l => l[(l.IndexOf('=', StringComparison.Ordinal) + 1)..]);
        Assert.Equal("Application", entry["Type"]);
        Assert.Equal("Homeroom", entry["Name"]);
        Assert.Equal("Homeroom", entry["Exec"]);
        Assert.Equal("homeroom", entry["Icon"]);
        Assert.Equal("false", entry["Terminal"]);
        Assert.Contains("Game;", entry["Categories"], StringComparison.Ordinal);
    }
}
