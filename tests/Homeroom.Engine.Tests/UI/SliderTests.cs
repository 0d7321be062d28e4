/*
 * Drives a Slider by pointer and by keys through the fixture's host and checks both its Value and
 * what ValueChanged reports. Track builds the same slider for each test and hands back a list that
 * collects the announced values. Input set on the world takes effect on the next Step, so each
 * press, move and release is followed by one. The caller owns the returned fixture and must
 * dispose it.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

public sealed class SliderTests
{
    /// <summary>A 200-unit track from x 100 to 300 at y 100, stepped by its keys 1 and 2.</summary>
    private static (UiFixture Ui, Slider Slider, List<float> Changes) Track(float value = 0.5f)
    {
        var ui = new UiFixture();
        var slider = ui.CanvasObject.CreateChild("Volume").AddComponent<Slider>();
        slider.Place(Vector2.Zero, new Vector2(200f, 100f), new Vector2(200f, 30f), new Vector2(0.5f, 0.5f));
        slider.Value = value;
        slider.DecreaseKey = Key.Alpha1;
        slider.IncreaseKey = Key.Alpha2;
        var changes = new List<float>();
        // Collects each announced value in order, so a test can check how many changes were
        // reported as well as the last one.
        slider.ValueChanged += changes.Add;
        ui.Host.Step();
        return (ui, slider, changes);
    }

    [Fact]
    public void A_press_on_the_track_sets_the_value_there_and_dragging_follows_the_pointer_until_release()
    {
        var (ui, slider, changes) = Track();
        using var _ = ui;
        var input = ui.Host.World.Input;
        // A quarter of the way along: (150 - 100) / 200 = 0.25.
        input.PointerPosition = new Vector2(150f, 100f);
        input.SetPointer(PointerButton.Left, true);
        ui.Host.Step();
        Assert.Equal(0.25f, slider.Value, 3);
        Assert.True(slider.IsDragging);

        // Off the track's end and off its height the value follows, kept in range.
        input.PointerPosition = new Vector2(500f, 300f);
        ui.Host.Step();
        Assert.Equal(1f, slider.Value);
        input.SetPointer(PointerButton.Left, false);
        ui.Host.Step();
        Assert.False(slider.IsDragging);
        // The track's left end, which would give 0 if the drag were still going on; the value
        // staying at 1 shows that the release ended it.
        input.PointerPosition = new Vector2(100f, 100f);
        ui.Host.Step();
        Assert.Equal(1f, slider.Value);
        Assert.Equal([0.25f, 1f], changes);
    }

    [Fact]
    public void A_press_beside_the_track_or_on_a_button_over_it_moves_nothing()
    {
        var (ui, slider, changes) = Track();
        using var _ = ui;
        ui.AddButton("Over", new Vector2(120f, 100f), new Vector2(30f, 30f));
        var input = ui.Host.World.Input;
        // The first point is 25 units outside the track, whose height covers y 85 to 115. The
        // second is on the track but under the button, which takes the press.
        foreach (var at in new[] { new Vector2(200f, 140f), new Vector2(120f, 100f) })
        {
            input.PointerPosition = at;
            input.SetPointer(PointerButton.Left, true);
            ui.Host.Step();
            // Moves onto the bare track with the button still held: a drag must start with a press
            // on the slider, not by sliding onto it.
            input.PointerPosition = new Vector2(290f, 100f);
            ui.Host.Step();
            input.SetPointer(PointerButton.Left, false);
            ui.Host.Step();
        }

        Assert.Equal(0.5f, slider.Value);
        Assert.Empty(changes);
        // There is no Click, because the pointer had left the button by the time it was released.
        Assert.Equal(["Over.Pressed", "Over.Released"], ui.Events);
    }

    [Fact]
    public void Its_keys_step_it_by_a_tenth_and_stop_at_the_ends()
    {
        var (ui, slider, changes) = Track(0.85f);
        using var _ = ui;
        // From 0.85 the first press gives 0.95 and the second would give 1.05, which is held at 1.
        // With the step back down to 0.9 that makes three changes.
        ui.Host.PressKey(Key.Alpha2);
        ui.Host.PressKey(Key.Alpha2);
        Assert.Equal(1f, slider.Value);
        ui.Host.PressKey(Key.Alpha1);
        Assert.Equal(0.9f, slider.Value, 3);
        Assert.Equal(3, changes.Count);

        // Held keys step once per press.
        ui.Host.HoldKey(Key.Alpha1);
        ui.Host.Step(10);
        ui.Host.ReleaseKey(Key.Alpha1);
        Assert.Equal(0.8f, slider.Value, 3);
    }

    [Fact]
    public void Its_keys_do_nothing_when_a_press_at_its_centre_would_not_reach_it()
    {
        var (ui, slider, changes) = Track();
        using var _ = ui;
        var cover = ui.CanvasObject.CreateChild("Cover").AddComponent<Panel>();
        // Covers only x 175 to 225, leaving both ends of the track open: the slider's centre alone
        // decides whether its keys work.
        cover.Place(Vector2.Zero, new Vector2(200f, 100f), new Vector2(50f, 50f), new Vector2(0.5f, 0.5f));
        ui.Host.PressKey(Key.Alpha2);
        // Each obstacle is removed before the next is set, so every press is stopped by one cause
        // only: the cover, then Interactable, then captured input.
        cover.GameObject.SetActive(false);
        slider.Interactable = false;
        ui.Host.PressKey(Key.Alpha2);
        slider.Interactable = true;
        ui.Host.World.Input.Captured = true;
        ui.Host.PressKey(Key.Alpha2);
        ui.Host.World.Input.Captured = false;
        Assert.Equal(0.5f, slider.Value);
        Assert.Empty(changes);

        ui.Host.PressKey(Key.Alpha2);
        Assert.Equal(0.6f, slider.Value, 3);
        // A slider on an object with no canvas above it cannot be reached.
        Assert.False(ui.Host.World.Ui.CanReach(new GameObject(ui.Host.World, "Loose").AddComponent<Slider>()));
    }

    [Fact]
    public void Values_set_in_code_stay_in_range_and_are_not_announced()
    {
        var (ui, slider, changes) = Track();
        using var _ = ui;
        slider.MinValue = 0f;
        slider.MaxValue = 100f;
        slider.Value = 140f;
        Assert.Equal(100f, slider.Value);
        // NaN cannot be ordered against the limits, so it has to end at the minimum and not be
        // stored.
        slider.Value = float.NaN;
        Assert.Equal(0f, slider.Value);
        slider.Value = 25f;
        Assert.Equal(0.25f, slider.Normalized, 3);
        // A key step is a fraction of the range, not a fixed amount: 25 + 0.1 * 100 = 35. It is
        // also the only change here that is announced.
        ui.Host.PressKey(Key.Alpha2);
        Assert.Equal(35f, slider.Value, 3);
        Assert.Equal([35f], changes);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_others_still_hear_the_change()
    {
        var (ui, slider, changes) = Track();
        using var _ = ui;
        // Subscribed between the two lists, so the second is filled only if the handlers are
        // called one by one; a plain event call would stop at the exception.
        slider.ValueChanged += _ => throw new InvalidOperationException("broken handler");
        var after = new List<float>();
        slider.ValueChanged += after.Add;
        ui.Host.PressKey(Key.Alpha2);
        Assert.Equal([0.6f], changes);
        Assert.Equal([0.6f], after);
        Assert.Contains(ui.Host.LogLines, l => l.Text.StartsWith("InvalidOperationException: broken handler", StringComparison.Ordinal));
    }
}
