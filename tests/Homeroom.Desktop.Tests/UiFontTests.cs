/*
 * Checks which font file a UiFont loads and which marks it can then draw. Each test first lets the
 * shared fixture skip it when there is no window, then builds a UiFont with a log callback and
 * compares its path, its log lines and its Draws answers. One test relies on the default paths;
 * the other passes its own list, where an earlier path wins over a later one.
 */
using Homeroom.Desktop.UI;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// Where the window's typeface comes from: the game's own content first (what every system gets),
/// the system's copy only when a build lacks it, raylib's built-in font when neither is there;
/// only DejaVu Sans draws the menu's ★ and ♦ rather than a "?".
/// </summary>
[Collection("Desktop")]
public sealed class UiFontTests(WindowFixture fixture)
{
    /// <summary>
    /// Draws must be true for all of these with a loaded file and false for all of them with
    /// raylib's built-in font.
    /// </summary>
    private static readonly int[] Marks = ['★', '♦', '♥', '✓', '€'];

    [SkippableFact]
    public void The_game_draws_with_the_typeface_it_ships_with()
    {
        fixture.SkipWithoutWindow();

        var log = new List<string>();
        using var font = new UiFont(log.Add);
        Assert.Equal(UiFont.ShippedPath, font.FilePath);
        Assert.Empty(log);
        Assert.All(Marks, mark => Assert.True(font.Draws(mark), $"U+{mark:X4} is drawn as \"?\""));
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(UiFont.ShippedPath)!, "DejaVuSans-LICENSE.txt")), "the typeface's licence is not beside it");
    }

    [SkippableTheory]
    [InlineData(true, true, "content", "")]
    [InlineData(false, true, "system", "labels use {system}.")]
    [InlineData(false, false, null, "labels use raylib's built-in font.")]
    public void The_first_typeface_found_is_the_one_drawn(bool shipped, bool system, string? loaded, string said)
    {
        fixture.SkipWithoutWindow();

        // TemporaryFile makes a new folder on each call, so every case starts with neither font
        // present; the file "x" itself is never created.
        var folder = Path.GetDirectoryName(fixture.TemporaryFile("x"))!;
        var paths = new Dictionary<string, string>
        {
            ["content"] = Path.Combine(folder, "content", "fonts", "DejaVuSans.ttf"),
            ["system"] = Path.Combine(folder, "usr", "share", "DejaVuSans.ttf"),
        };
        foreach (var (name, present) in new[] { ("content", shipped), ("system", system) })
        {
            if (present)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(paths[name])!);
                // Both places get the same bytes, so only FilePath can tell which one was loaded.
                File.Copy(UiFont.ShippedPath, paths[name]);
            }
        }

        var log = new List<string>();
        using var font = new UiFont(log.Add, [paths["content"], paths["system"]]);

        Assert.Equal(loaded is null ? null : paths[loaded], font.FilePath);
        if (said.Length == 0)
        {
            Assert.Empty(log);
        }
        else
        {
            // Assert.Single also proves that a fallback is logged just once. The {system} mark is
            // filled in here because attribute arguments must be constants and the path is known
            // only at run time.
            Assert.StartsWith($"No font file at {paths["content"]}", Assert.Single(log), StringComparison.Ordinal);
            Assert.EndsWith(said.Replace("{system}", paths["system"], StringComparison.Ordinal), log[0], StringComparison.Ordinal);
        }

        Assert.All(Marks, mark => Assert.Equal(loaded is not null, font.Draws(mark)));
    }
}
