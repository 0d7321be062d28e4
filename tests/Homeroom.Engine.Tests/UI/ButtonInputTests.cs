/*
 * Checks how pointer and keyboard input reach buttons, from hit testing to the Pressed, Released
 * and Click events. The fixture provides a canvas, a host and a list in which button events are
 * logged as they happen. Tests either use the host's helpers, which find a button by name, or set
 * the raw pointer state and step a frame so that it is noticed. One rule runs through them: a
 * button that is hidden, disabled, covered or under an overlay can't be pressed, by pointer or by
 * shortcut.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

public sealed class ButtonInputTests
{
    /// <summary>
    /// A target for bindings made by method name, with one operation that takes no argument and one
    /// that takes an int.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        public List<string> Calls { get; } = new();

        public void Next_Level() => Calls.Add("Next_Level");

        public void Eye_Color(int value) => Calls.Add("Eye_Color " + value);
    }

    [Fact]
    public void A_click_reaches_the_event_and_the_bound_operations()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("Next", new Vector2(200, 200), new Vector2(100, 40));
        var receiver = new GameObject(ui.Host.World, "GameManager").AddComponent<Receiver>();
        button.BindClick(receiver, "Next_Level");
        // The value is fixed when binding and passed on at each click. Bound operations run in the
        // order they were bound.
        button.BindClick(receiver, "Eye_Color", 2);

        ui.Host.Click("Next");

        Assert.Equal(["Next.Pressed", "Next.Released", "Next.Click"], ui.Events);
        Assert.Equal(["Next_Level", "Eye_Color 2"], receiver.Calls);
    }

    [Fact]
    public void Binding_an_operation_the_target_lacks_fails_at_once()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("B", new Vector2(100, 100), new Vector2(50, 50));
        var receiver = new GameObject(ui.Host.World, "R").AddComponent<Receiver>();
        // The check happens while binding and not at the first click: an unknown name fails, and
        // so does an argument for an operation that takes none.
        Assert.Throws<ArgumentException>(() => button.BindClick(receiver, "No_Such_Thing"));
        Assert.Throws<ArgumentException>(() => button.BindClick(receiver, "Next_Level", 3));
    }

    [Fact]
    public void The_top_most_button_wins_by_sort_order_then_hierarchy()
    {
        using var ui = new UiFixture();
        ui.AddButton("Under", new Vector2(300, 300), new Vector2(200, 200));
        // Both are centred on the same point. "Over" spans 250 to 350 and, being added later, lies
        // on top; at 220 only "Under", spanning 200 to 400, is hit.
        ui.AddButton("Over", new Vector2(300, 300), new Vector2(100, 100));
        var point = new Vector2(300, 300);
        Assert.Equal("Over", ui.Host.ButtonAt(point)!.Name);
        Assert.Equal("Under", ui.Host.ButtonAt(new Vector2(220, 220))!.Name);

        var popupRoot = new GameObject(ui.Host.World, "PopupCanvas");
        // The sort order of the canvas is compared first, so 5 puts the popup above both earlier
        // buttons.
        popupRoot.AddComponent<Canvas>().SortOrder = 5;
        ui.AddButton("Popup", new Vector2(300, 300), new Vector2(50, 50), popupRoot);

        // A later canvas with a lower order stays underneath.
        var lowRoot = new GameObject(ui.Host.World, "LowCanvas");
        lowRoot.AddComponent<Canvas>().SortOrder = -1;
        ui.AddButton("Low", new Vector2(300, 300), new Vector2(400, 400), lowRoot);

        Assert.Equal("Popup", ui.Host.ButtonAt(point)!.Name);
        ui.Host.Click("Popup");
        Assert.Equal(["Popup.Pressed", "Popup.Released", "Popup.Click"], ui.Events);
    }

    [Fact]
    public void Hidden_disabled_and_covered_buttons_do_nothing()
    {
        using var ui = new UiFixture();
        var hidden = ui.AddButton("Hidden", new Vector2(100, 100), new Vector2(80, 80));
        var disabled = ui.AddButton("Disabled", new Vector2(300, 100), new Vector2(80, 80));
        var covered = ui.AddButton("Covered", new Vector2(500, 100), new Vector2(80, 80));
        hidden.GameObject.SetActive(false);
        disabled.Interactable = false;
        // Added after the buttons on the same canvas, so it lies above them. It spans 400 to 600
        // across, which covers "Covered" but stays clear of "Disabled", ending at 340.
        ui.CanvasObject.CreateChild("Cover").AddComponent<Panel>().Place(Vector2.Zero, new Vector2(500, 100), new Vector2(200, 200), new Vector2(0.5f, 0.5f));

        // Raw input is used because the Click helper throws for such buttons. Press and release
        // get a frame each, so that both changes are seen.
        foreach (var at in new[] { new Vector2(100, 100), new Vector2(300, 100), new Vector2(500, 100) })
        {
            ui.Host.World.Input.PointerPosition = at;
            ui.Host.World.Input.SetPointer(PointerButton.Left, true);
            ui.Host.Step();
            ui.Host.World.Input.SetPointer(PointerButton.Left, false);
            ui.Host.Step();
        }

        Assert.Empty(ui.Events);
        // The helper names the reason it can't click, so a test using it on an unreachable button
        // fails with an explanation.
        Assert.Contains("hidden", Assert.Throws<InvalidOperationException>(() => ui.Host.Click("Hidden")).Message, StringComparison.Ordinal);
        Assert.Contains("not interactable", Assert.Throws<InvalidOperationException>(() => ui.Host.Click("Disabled")).Message, StringComparison.Ordinal);
        Assert.Contains("covered by 'Cover'", Assert.Throws<InvalidOperationException>(() => ui.Host.Click("Covered")).Message, StringComparison.Ordinal);
        Assert.Equal(disabled.DisabledColor, disabled.CurrentColor);
        Assert.False(covered.IsPressed);
    }

    [Fact]
    public void A_full_screen_overlay_takes_the_buttons_away_and_lets_go_of_a_held_one()
    {
        using var ui = new UiFixture();
        var hold = ui.AddButton("Hold", new Vector2(200, 200), new Vector2(100, 100));
        ui.Host.Press("Hold");
        // The button is held down at this point. Capturing the input lets go of it on the next
        // frame, with a release but no click.
        ui.Host.World.Input.Captured = true;
        ui.Host.Step();

        Assert.False(hold.IsPressed);
        Assert.Equal(["Hold.Pressed", "Hold.Released"], ui.Events);
        Assert.Contains("overlay", Assert.Throws<InvalidOperationException>(() => ui.Host.Click("Hold")).Message, StringComparison.Ordinal);
        ui.Host.World.Input.Captured = false;
        // The left button is still down from the press above and has to be let go first, so that
        // the next click starts with a fresh press.
        ui.Host.World.Input.SetPointer(PointerButton.Left, false);
        ui.Host.Click("Hold");
        Assert.Equal(["Hold.Pressed", "Hold.Released", "Hold.Pressed", "Hold.Released", "Hold.Click"], ui.Events);
    }

    [Fact]
    public void A_release_outside_the_button_releases_it_without_a_click()
    {
        using var ui = new UiFixture();
        var hold = ui.AddButton("Hold", new Vector2(200, 200), new Vector2(100, 100));

        ui.Host.Press("Hold");
        Assert.True(hold.IsPressed);
        Assert.Equal(hold.PressedColor, hold.CurrentColor);
        // Well outside the button, which spans 150 to 250 both ways. Pointer and release change in
        // the same frame, and the new position decides that there is no click.
        ui.Host.World.Input.PointerPosition = new Vector2(900, 600);
        ui.Host.World.Input.SetPointer(PointerButton.Left, false);
        ui.Host.Step();

        Assert.Equal(["Hold.Pressed", "Hold.Released"], ui.Events);
        Assert.False(hold.IsPressed);
    }

    [Fact]
    public void A_hold_button_stays_pressed_until_released()
    {
        using var ui = new UiFixture();
        var hold = ui.AddButton("Swim", new Vector2(200, 200), new Vector2(100, 100));
        ui.Host.Press("Swim");
        // Holding for thirty frames raises no further event: Pressed marks the change and is not
        // repeated.
        ui.Host.Step(30);
        Assert.True(hold.IsPressed);
        Assert.Equal(["Swim.Pressed"], ui.Events);

        // The pointer is still over the button, so this release also counts as a click.
        ui.Host.Release("Swim");
        Assert.Equal(["Swim.Pressed", "Swim.Released", "Swim.Click"], ui.Events);
    }

    [Fact]
    public void A_shortcut_key_presses_while_held_and_clicks_on_release()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("Jump", new Vector2(200, 200), new Vector2(100, 100));
        button.Shortcut = Key.Space;
        var other = ui.AddButton("Off", new Vector2(600, 200), new Vector2(100, 100));
        other.Shortcut = Key.E;
        other.Interactable = false;

        ui.Host.HoldKey(Key.Space);
        // A held key behaves like a held pointer: one press, however many frames it lasts.
        ui.Host.Step(3);
        Assert.True(button.IsPressed);
        Assert.Equal(["Jump.Pressed"], ui.Events);
        ui.Host.ReleaseKey(Key.Space);
        ui.Host.Step();
        // The button bound to this key is not interactable, so the key adds nothing to the events.
        ui.Host.PressKey(Key.E);
        ui.Host.Step();

        Assert.Equal(["Jump.Pressed", "Jump.Released", "Jump.Click"], ui.Events);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("overlay")]
    [InlineData("reachable")]
    public void A_shortcut_works_exactly_when_a_pointer_press_at_the_button_centre_would(string state)
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("Next", new Vector2(300, 300), new Vector2(120, 60));
        button.Shortcut = Key.Enter;
        // "reachable" has no case: the button stays as it was made, which is the one state where
        // the key must work.
        switch (state)
        {
            case "covered":
                // A panel on a canvas above, like the loading screen, over the button's centre only.
                var top = new GameObject(ui.Host.World, "LoadingCanvas");
                // The high order puts this canvas above the button's. Its panel is 20 by 20 on a
                // button of 120 by 60, so most of the button stays visible, yet the covered centre
                // alone is enough to block it.
                top.AddComponent<Canvas>().SortOrder = 700;
                top.CreateChild("LoadingPanel").AddComponent<Panel>().Place(Vector2.Zero, new Vector2(300, 300), new Vector2(20, 20), new Vector2(0.5f, 0.5f));
                break;
            case "hidden":
                // Hides the button through its parent, while the button's own object stays
                // switched on.
                ui.CanvasObject.SetActive(false);
                break;
            case "disabled":
                button.Interactable = false;
                break;
            case "overlay":
                ui.Host.World.Input.Captured = true;
                break;
        }

        // Works out from the pointer's side whether a press would land: the hit test at the
        // button's position must find this button, and no overlay may hold the input. The asserts
        // below compare that with the state's name, with CanReach and with what the key really
        // did.
        var reachable = ui.Host.World.Ui.ButtonAt(ui.Host.PointerPositionOf(button)) == button && !ui.Host.World.Input.Captured;
        ui.Host.PressKey(Key.Enter);
        ui.Host.Step();

        Assert.Equal(state == "reachable", reachable);
        Assert.Equal(reachable, ui.Host.World.Ui.CanReach(button));
        Assert.Equal(reachable ? ["Next.Pressed", "Next.Released", "Next.Click"] : [], ui.Events);
    }

    [Fact]
    public void A_key_goes_to_the_top_most_button_it_can_reach_and_a_cover_that_comes_while_held_stops_the_click()
    {
        using var ui = new UiFixture();
        var under = ui.AddButton("Under", new Vector2(300, 300), new Vector2(120, 60));
        under.Shortcut = Key.Enter;
        var popupRoot = new GameObject(ui.Host.World, "PopupCanvas");
        popupRoot.AddComponent<Canvas>().SortOrder = 5;
        var over = ui.AddButton("Over", new Vector2(700, 300), new Vector2(120, 60), popupRoot);
        over.Shortcut = Key.Enter;
        var cover = popupRoot.CreateChild("Cover").AddComponent<Panel>();
        cover.Place(Vector2.Zero, new Vector2(700, 300), new Vector2(200, 200), new Vector2(0.5f, 0.5f));

        // The shortcuts alone: a focused button would take Enter (see FocusTests).
        under.Focusable = false;
        over.Focusable = false;

        // "Over" is drawn on top but its own canvas covers it: Enter reaches "Under".
        ui.Host.PressKey(Key.Enter);
        ui.Host.Step();
        Assert.Equal(["Under.Pressed", "Under.Released", "Under.Click"], ui.Events);

        ui.Events.Clear();
        // With the cover hidden, both buttons can be reached, and the one on the higher canvas
        // takes the key.
        cover.GameObject.SetActive(false);
        ui.Host.HoldKey(Key.Enter);
        ui.Host.Step();
        Assert.Equal(["Over.Pressed"], ui.Events);
        // The cover returns while the key is down, so letting the key go releases "Over" without a
        // click.
        cover.GameObject.SetActive(true);
        ui.Host.ReleaseKey(Key.Enter);
        ui.Host.Step();
        Assert.Equal(["Over.Pressed", "Over.Released"], ui.Events);
    }

    [Fact]
    public void Hover_follows_the_pointer()
    {
        using var ui = new UiFixture();
        var button = ui.AddButton("B", new Vector2(200, 200), new Vector2(100, 100));
        // Only the position is set, with no press; the hover state is updated in the frame that
        // follows.
        ui.Host.World.Input.PointerPosition = new Vector2(200, 200);
        ui.Host.Step();
        Assert.True(button.IsHovered);
        Assert.Equal(button.HoverColor, button.CurrentColor);
        // Outside the button, whose edges are at 150 and 250.
        ui.Host.World.Input.PointerPosition = new Vector2(10, 10);
        ui.Host.Step();
        Assert.False(button.IsHovered);
    }

    [Fact]
    public void Label_text_is_read_from_hidden_labels_too()
    {
        using var ui = new UiFixture();
        var label = ui.CanvasObject.CreateChild("Score").AddComponent<Label>();
        label.Text = "RightAnswers :3";
        label.GameObject.SetActive(false);
        // The label is found by its path from the canvas down, although its object is inactive, so
        // a test can read text that isn't on screen.
        Assert.Equal("RightAnswers :3", ui.Host.LabelText("Canvas/Score"));
    }
}
