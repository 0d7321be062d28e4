using Homeroom.Desktop.UI;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;

namespace Homeroom.Desktop.Tests;

/// <summary>
/// The headless game measures text as the window draws it: the engine's widths agree with the
/// window's typeface for every character it draws and every label on the menu and the level screen,
/// at the sizes labels come in, and lines break at the same words.
/// </summary>
[Collection("Desktop")]
public sealed class TextMeasureTests(WindowFixture fixture)
{
    private static readonly float[] Sizes = [11f, 17.5f, 22f, 24f * 1.25f, 34f * 1.5f, 84f];

    [Fact]
    public void Every_character_and_every_labels_text_is_as_wide_as_the_window_draws_it()
    {
        if (fixture.Skip)
        {
            return;
        }

        // The file the game ships, whatever the system has: the widths hold on every system.
        using var font = new UiFont(fixture.Log.Add, [UiFont.ShippedPath]);
        Assert.True(font.FilePath is not null, "the game's typeface is not in its content");
        var texts = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).Select(c => ((char)c).ToString())
            .Concat(LabelTexts(MainMenuScene.Name)).Concat(LabelTexts(GamePlayScene.Name))
            .Append("Oh no! “Not this time” – 1 000 € … ✓ ★ ♥ ←↑→↓").Distinct().ToList();
        Assert.True(texts.Count > 300, $"only {texts.Count} texts");

        var off = new List<string>();
        foreach (var text in texts)
        {
            foreach (var size in Sizes)
            {
                var window = font.Measure(text, size).X;
                var engine = TextMeasure.Width(text, size);
                if (MathF.Abs(window - engine) > 0.01f)
                {
                    off.Add($"\"{text}\" at {size}: window {window}, engine {engine}");
                }
            }

            var lines = TextLines.Break(text, 22f, 180f, true, TextMeasure.Width);
            var drawn = TextLines.Break(text, 22f, 180f, true, (line, px) => font.Measure(line, px).X);
            if (!lines.SequenceEqual(drawn))
            {
                off.Add($"\"{text}\" breaks as {string.Join(" | ", drawn)} in the window, {string.Join(" | ", lines)} headless");
            }
        }

        Assert.True(off.Count == 0, string.Join("\n", off.Take(20)));
    }

    /// <summary>Every label's text of a scene as it is built (one line of each, as the window measures lines).</summary>
    private List<string> LabelTexts(string scene)
    {
        var world = fixture.StartWorld(scene);
        return world.Scenes.ActiveScene.Roots.SelectMany(r => r.GetComponentsInChildren<Label>(includeInactive: true))
            .SelectMany(l => l.Text.Split('\n')).Where(t => t.Length > 0).ToList();
    }
}
