/*
 * Checks that the control hints fit on the strips behind them, on the menu and on the level
 * screen. Each test finds its strips and labels by object name and passes the pairs to AssertFits,
 * which measures every wording in the window's typeface. Renaming those objects in a scene
 * therefore breaks these tests.
 */
using Homeroom.Desktop.UI;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;

namespace Homeroom.Desktop.Tests;

/// <summary>Every line of controls drawn over the 3D view stands on a light strip, and its text, measured in the window's own typeface, lies inside it.</summary>
[Collection("Desktop")]
public sealed class ControlsStripTests(WindowFixture fixture)
{
    private static readonly string[] LevelLines = ["Walk_Hint", "Drive_Hint", "Aim_Hint", "Swim_Hint"];

    [SkippableFact]
    public void Every_menu_screens_controls_line_fits_on_its_strip()
    {
        fixture.SkipWithoutWindow();

        var world = fixture.StartWorld(MainMenuScene.Name);
        var canvas = ObjectSearch.Find(world, MainMenuScene.CanvasName)!;
        // Inactive objects are included so that menu screens not currently open are checked too.
        var strips = canvas.GetComponentsInChildren<UiImage>(includeInactive: true).Where(s => s.Name == "Controls_Strip").ToList();
        // Assert.All passes on an empty list, so this minimum keeps the test from succeeding when
        // no strips are found.
        Assert.True(strips.Count >= 5, $"only {strips.Count} controls strips on the menu");
        // On the menu, strip and label are children of the same parent; on the level screen, the
        // label is a child of the strip.
        AssertFits(strips.Select(s => (s, s.GameObject.Transform.Parent!.Find("Controls")!.GameObject.GetComponent<Label>()!)));
    }

    [SkippableFact]
    public void The_level_screens_walking_driving_aiming_and_swimming_lines_stand_on_strips_they_fit()
    {
        fixture.SkipWithoutWindow();

        var world = fixture.StartWorld(GamePlayScene.Name);
        var lines = LevelLines.Select(name =>
        {
            var line = ObjectSearch.Find(world, name) ?? throw new InvalidOperationException($"No {name} on the level screen.");
            var strip = line.GetComponent<UiImage>();
            Assert.True(strip is not null && strip.Color.A >= 0.6f, $"{name} has no light strip under it");
            return (strip!, line.Transform.Find("Text")!.GameObject.GetComponent<Label>()!);
        });
        // Select is lazy, so ToList runs the lookups and their asserts here, before the font is
        // opened.
        AssertFits(lines.ToList());
    }

    private void AssertFits(IEnumerable<(UiImage Strip, Label Text)> lines)
    {
        using var font = new UiFont(fixture.Log.Add);
        Assert.All(lines, line =>
        {
            // The line's words for the keys and for the pad (shown while the pad is in use) both fit.
            var hint = line.Text.GetComponent<ControlsHint>();
            Assert.True(hint is not null && hint.PadText.Length > 0, $"\"{line.Text.Text}\" has no words for the pad");
            foreach (var text in new[] { line.Text.Text, hint!.KeysText, hint.PadText })
            {
                // The widest line decides, since a text may hold several. The strip must be at
                // least 16 units wider: one of 400 takes lines up to 384.
                var widest = text.Split('\n').Max(l => font.Measure(l, line.Text.FontSize).X);
                Assert.True(widest <= line.Strip.Size.X - 16f, $"\"{text}\" is {widest:0} wide on a strip of {line.Strip.Size.X:0}");
            }
        });
    }
}
