/*
 * Drives one button through each refusal in turn (covered, input captured, not interactable) and
 * then through success, clearing each obstacle before the next so that one cause alone explains
 * each false.
 */
using System.Numerics;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

public sealed class ClickIfReachableTests
{
    [Fact]
    public void The_game_clicks_a_button_for_the_player_only_where_a_press_at_its_centre_would_reach_it()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("Pause", new Vector2(100f, 100f), new Vector2(60f, 40f));
        ui.Host.Step();
        var cover = ui.CanvasObject.CreateChild("Cover").AddComponent<Panel>();
        // The cover is only 20 x 20 over a 60 x 40 button, so the edges stay open and only the
        // centre is blocked.
        cover.Place(Vector2.Zero, new Vector2(100f, 100f), new Vector2(20f, 20f), new Vector2(0.5f, 0.5f));
        Assert.False(button.ClickIfReachable());

        cover.GameObject.SetActive(false);
        ui.Host.World.Input.Captured = true;
        Assert.False(button.ClickIfReachable());
        ui.Host.World.Input.Captured = false;
        button.Interactable = false;
        Assert.False(button.ClickIfReachable());
        Assert.Empty(ui.Events);

        button.Interactable = true;
        Assert.True(button.ClickIfReachable());
        // The whole press, release and click happen inside the call, without a step.
        Assert.Equal(["Pause.Pressed", "Pause.Released", "Pause.Click"], ui.Events);
        Assert.False(button.IsPressed);
    }
}
