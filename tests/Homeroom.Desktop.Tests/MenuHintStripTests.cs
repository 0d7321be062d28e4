/*
 * Starts the main menu, gathers its images named Controls_Strip, inactive ones included, and
 * measures the text of the Controls label under the same parent with a UiFont, so the widths come
 * from real glyphs.
 */
using Homeroom.Desktop.UI;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;

namespace Homeroom.Desktop.Tests;

/// <summary>Each menu screen's controls line, measured in the window's own typeface, lies inside its light strip.</summary>
[Collection("Desktop")]
public sealed class MenuHintStripTests(WindowFixture fixture)
{
    [Fact]
    public void Every_menu_screens_controls_line_fits_on_its_strip()
    {
        if (fixture.Skip)
        {
            return;
        }

        var world = fixture.StartWorld(MainMenuScene.Name);
        var canvas = ObjectSearch.Find(world, MainMenuScene.CanvasName)!;
        var strips = canvas.GetComponentsInChildren<UiImage>(includeInactive: true).Where(s => s.Name == "Controls_Strip").ToList();
        // Assert.All passes on an empty list, so without this floor a renamed strip object would
        // leave nothing measured.
        Assert.True(strips.Count >= 5, $"only {strips.Count} controls strips on the menu");

        using var font = new UiFont(fixture.Log.Add);
        Assert.All(strips, strip =>
        {
            var label = strip.GameObject.Transform.Parent!.Find("Controls")!.GameObject.GetComponent<Label>()!;
            var width = font.Measure(label.Text, label.FontSize).X;
            // The text must leave 16 units of the width free: a strip of 400 takes at most 384.
            Assert.True(width <= strip.Size.X - 16f, $"\"{label.Text}\" is {width:0} wide on a strip of {strip.Size.X:0}");
        });
    }
}
