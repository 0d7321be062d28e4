/*
 * Checks canvas scaling and anchored layout against numbers worked out for a 1280 x 720 reference.
 * Each test builds its own fixture, changes the screen size on the world's UI, then reads scale
 * and rects back from the canvas and elements. Canvas rects are in canvas units and screen rects
 * in pixels, with the scale factor between them.
 */
using System.Numerics;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

public sealed class CanvasLayoutTests
{
    /// <summary>
    /// At 640 x 720 the width ratio is 0.5 and the height ratio 1, so match 0 and match 1 must give
    /// different scales.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0.5f, 1f)]
    [InlineData(2560, 1440, 0.5f, 2f)]
    [InlineData(640, 720, 0f, 0.5f)]
    [InlineData(640, 720, 1f, 1f)]
    public void The_canvas_scale_matches_width_height_or_a_mix(int width, int height, float match, float expected)
    {
        using var ui = new UiFixture();
        ui.Canvas.MatchWidthOrHeight = match;
        ui.Host.World.Ui.SetScreenSize(width, height);
        Assert.Equal(expected, ui.Canvas.ScaleFactor, 3);
    }

    [Fact]
    public void Anchored_rects_follow_the_window_and_stay_inside_it()
    {
        using var ui = new UiFixture();
        var corner = ui.CanvasObject.CreateChild("Pause").AddComponent<Button>();
        corner.Place(new Vector2(1, 0), new Vector2(-20, 20), new Vector2(80, 60));
        var bar = ui.CanvasObject.CreateChild("Bar").AddComponent<ProgressBar>();
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.Size = new Vector2(-40, 30);
        bar.AnchoredPosition = new Vector2(0, -10);
        var child = bar.GameObject.CreateChild("Fill").AddComponent<UiImage>().Fill(5);

        // Corner's pivot follows its anchor: x = 1280 - 20 - 80. Bar's negative width is taken off
        // the stretched span, 1280 - 40, and its foot stands at 720 - 10.
        Assert.Equal(new UiRect(1180, 20, 80, 60), corner.CanvasRect);
        Assert.Equal(new UiRect(20, 680, 1240, 30), bar.CanvasRect);
        Assert.Equal(new UiRect(25, 685, 1230, 20), child.CanvasRect);

        // A wide, short window: the canvas widens in its own units and the rects go with it.
        ui.Host.World.Ui.SetScreenSize(1920, 540);
        var scale = ui.Canvas.ScaleFactor;
        var screen = new UiRect(0, 0, 1920, 540);
        Assert.Equal(1920 / scale, ui.Canvas.Size.X, 2);
        Assert.Equal(ui.Canvas.Size.X - 100, corner.CanvasRect.X, 2);
        Assert.True(corner.ScreenRect.IsInside(screen), corner.ScreenRect.ToString());
        Assert.True(bar.ScreenRect.IsInside(screen), bar.ScreenRect.ToString());
        Assert.Equal(540 - (10 * scale), bar.ScreenRect.Max.Y, 1);
    }

    [Fact]
    public void The_pointer_reaches_the_same_button_at_any_window_size()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("Corner", Vector2.Zero, new Vector2(100, 50));
        button.Place(new Vector2(1, 1), new Vector2(-10, -10), new Vector2(100, 50));
        // The second size changes the shape as well as the scale, so the button's pixel position
        // must be read again after each resize.
        foreach (var (w, h) in new[] { (1280, 720), (800, 900) })
        {
            ui.Host.World.Ui.SetScreenSize(w, h);
            var pixel = button.ScreenRect.Center;
            Assert.Same(button, ui.Host.ButtonAt(ui.Host.World.Ui.ScreenToPointer(pixel)));
            ui.Host.Click("Corner");
        }

        Assert.Equal(2, ui.Events.Count(e => e == "Corner.Click"));
    }
}
