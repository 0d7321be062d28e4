/*
 * Follows ShowFade, which runs from 0 to 1 after a panel is activated, and checks which elements
 * share it. Hidden builds an inactive panel, and the first two tests step the host once before
 * activating it, so the panel counts as shown during the scene and not as part of its opening.
 * Each Step is one frame of simulated time, and the tests read the fade between steps. The last
 * test registers its own scene, because it needs panels that exist when the scene opens.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

/// <summary>
/// A panel shown during a scene comes in over a short moment of real time; its buttons and sliders
/// are whole and take input from the first frame, so none is ever pressed half drawn and no wait grows.
/// </summary>
public sealed class PanelComingInTests
{
    private static readonly Vector2 At = new(400f, 300f);

    /// <summary>
    /// Title and Caption are both labels but behave differently: the title sits directly on the
    /// panel and fades with it, while the caption sits inside the button and stays at 1.
    /// </summary>
    private sealed record PausePanel(Panel Panel, Label Title, Button Button, Label Caption, Slider Slider);

    /// <summary>A hidden panel with a title, a button (Enter) with its caption, and a slider (Right).</summary>
    private static PausePanel Hidden(UiFixture ui, string name = "Pause_Panel", GameObject? parent = null)
    {
        var panel = (parent ?? ui.CanvasObject).CreateChild(name).AddComponent<Panel>();
        // Children are placed from the panel's corner, so with a 400 by 300 panel the local point
        // (200, 150) is its centre, which lands on At.
        panel.Place(Vector2.Zero, At, new Vector2(400f, 300f), new Vector2(0.5f, 0.5f));
        var title = panel.GameObject.CreateChild("Title").AddComponent(new Label { Text = "Paused" });
        title.Place(Vector2.Zero, new Vector2(200f, 30f), new Vector2(300f, 40f), new Vector2(0.5f, 0.5f));
        var button = ui.AddButton(name + "_Resume", new Vector2(200f, 100f), new Vector2(160f, 60f), panel.GameObject);
        button.Shortcut = Key.Enter;
        var caption = button.GameObject.CreateChild("Text").AddComponent(new Label { Text = "Resume" });
        caption.Fill();
        var slider = panel.GameObject.CreateChild(name + "_Volume").AddComponent(new Slider { IncreaseKey = Key.RightArrow, KeyStep = 0.1f });
        slider.Place(Vector2.Zero, new Vector2(200f, 200f), new Vector2(300f, 30f), new Vector2(0.5f, 0.5f));
        // Switched off only once the children are in place, so a test's own SetActive(true) shows
        // the whole group together.
        panel.GameObject.SetActive(false);
        return new PausePanel(panel, title, button, caption, slider);
    }

    private static void RawKey(UiFixture ui, Key key)
    {
        // The key is down for exactly one frame. It goes up with no step after it, so the caller's
        // next Step is the first frame run with the key up.
        ui.Host.World.Input.SetKey(key, true);
        ui.Host.Step();
        ui.Host.World.Input.SetKey(key, false);
    }

    /// <summary>
    /// Two frame lengths, because the fade must follow elapsed seconds: a fade counted in frames
    /// would last three times as long at 20 frames a second as at 60.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void While_the_game_is_paused_a_shown_panel_fades_up_in_real_time_around_buttons_drawn_whole_and_pressable_at_once(float frameSeconds)
    {
        using var ui = new UiFixture();
        ui.Host.FrameSeconds = frameSeconds;
        // Stops scaled time for the whole test. The fade still has to finish, while the last check
        // on Time.Time shows that the game clock stayed at 0.
        ui.Host.World.Time.TimeScale = 0f;
        // Lies under the panel's centre, in the gap between the panel's button (local y 70 to 130)
        // and its slider (185 to 215), so a hit there finds the bare panel and not one of its
        // controls.
        var under = ui.AddButton("Under", new Vector2(400f, 300f), new Vector2(40f, 40f));
        var pause = Hidden(ui);
        ui.Host.Step();

        pause.Panel.GameObject.SetActive(true);
        ui.Host.Step();
        // Taken after the first frame that draws the panel, so the time limit in the loop below
        // counts from that frame.
        var shownAt = ui.Host.World.Time.RealtimeAsDouble;

        // Its first drawn frame: the card and its words barely there, the button and the slider whole,
        // reachable by the pointer and the keys, and the panel already blocks what lies under it.
        Assert.Equal(0f, pause.Panel.ShowFade);
        Assert.Equal(0f, pause.Title.ShowFade);
        Assert.All(new UiElement[] { pause.Button, pause.Caption, pause.Slider }, e => Assert.Equal(1f, e.ShowFade));
        Assert.True(ui.Host.World.Ui.CanReach(pause.Button));
        Assert.True(ui.Host.World.Ui.CanReach(pause.Slider));
        Assert.Equal(pause.Panel, ui.Host.World.Ui.HitAt(ui.Host.PointerPositionOf(under)));
        RawKey(ui, Key.Enter);
        RawKey(ui, Key.RightArrow);
        Assert.Equal(["Pause_Panel_Resume.Pressed", "Pause_Panel_Resume.Released", "Pause_Panel_Resume.Click"], ui.Events);
        Assert.True(pause.Slider.Value > 0f);

        // The two key presses above ran a frame each, so the first value recorded is already two
        // frames past shownAt.
        var fades = new List<float> { pause.Panel.ShowFade };
        while (pause.Panel.ShowFade < 1f)
        {
            Assert.True(ui.Host.World.Time.RealtimeAsDouble - shownAt < Panel.DefaultShowSeconds, "The panel took longer than its moment to come in.");
            Assert.Equal(pause.Panel.ShowFade, pause.Title.ShowFade);
            Assert.Equal(1f, pause.Caption.ShowFade);
            ui.Host.Step();
            fades.Add(pause.Panel.ShowFade);
        }

        // Three values mean that the panel was still below 1 at the first two readings, so it did
        // not jump straight to whole after the key presses.
        Assert.True(fades.Count >= 3, $"It came in over {fades.Count} frames.");
        // The sorted copy matches only if the fade never dropped from one frame to the next; equal
        // neighbours are allowed.
        Assert.Equal(fades.OrderBy(f => f), fades);
        Assert.Equal(0f, ui.Host.World.Time.Time);
        Assert.Null(pause.Title.LeastShownPanel);
    }

    [Fact]
    public void Hiding_is_immediate_and_showing_again_comes_in_again()
    {
        using var ui = new UiFixture();
        var pause = Hidden(ui);
        ui.Host.Step();
        pause.Panel.GameObject.SetActive(true);
        // The extra 0.05 seconds carries the run past the end of the fade, so frame rounding
        // cannot leave it just short of 1.
        ui.Host.RunRealSeconds(Panel.DefaultShowSeconds + 0.05f);
        Assert.Equal(1f, pause.Title.ShowFade);

        // No step follows before the next two checks: the panel must be unreachable and undrawn as
        // soon as SetActive(false) returns.
        pause.Panel.GameObject.SetActive(false);
        Assert.False(ui.Host.World.Ui.CanReach(pause.Button));
        Assert.DoesNotContain(pause.Panel, ui.Host.World.Ui.DrawList());
        // Shows that the hidden button ignores its shortcut, and also runs the frame without the
        // panel that makes the next showing start from 0.
        RawKey(ui, Key.Enter);
        Assert.Empty(ui.Events);

        // Shown again after a frame without it, it comes in anew; hidden and shown within one frame, it stays in.
        pause.Panel.GameObject.SetActive(true);
        Assert.Equal(0f, pause.Title.ShowFade);
        // The first frame after showing still draws at 0, as the test above checks, so a second is
        // needed to see the fade begin to rise.
        ui.Host.Step(2);
        Assert.InRange(pause.Title.ShowFade, 0.01f, 0.5f);
        ui.Host.RunRealSeconds(Panel.DefaultShowSeconds);
        pause.Panel.GameObject.SetActive(false);
        pause.Panel.GameObject.SetActive(true);
        ui.Host.Step();
        Assert.Equal(1f, pause.Title.ShowFade);
    }

    [Fact]
    public void The_panels_a_scene_opens_with_are_whole_at_once_and_only_a_panel_shown_later_comes_in()
    {
        using var host = new HeadlessHost(world => world.Scenes.Register("Menu", w =>
        {
            var canvas = new GameObject(w, "Canvas");
            canvas.AddComponent<Canvas>();
            canvas.CreateChild("Card").AddComponent<Panel>();
            var later = canvas.CreateChild("Settings").AddComponent<Panel>();
            // Confirm is switched off itself as well as being inside the inactive Settings, so
            // showing Settings later does not bring it up too.
            later.GameObject.CreateChild("Confirm").AddComponent<Panel>().GameObject.SetActive(false);
            later.GameObject.SetActive(false);
            // A show time of zero means no fade: this panel must be at 1 on its first frame, where
            // Settings is still at 0.
            canvas.CreateChild("Dev").AddComponent(new Panel { ShowSeconds = 0f }).GameObject.SetActive(false);
        }));
        host.Start("Menu");
        host.Step();
        Assert.Equal(1f, host.Get<Panel>("Card").ShowFade);

        var settings = host.Get<Panel>("Settings");
        settings.GameObject.SetActive(true);
        host.Get<Panel>("Dev").GameObject.SetActive(true);
        host.Step();
        Assert.Equal(0f, settings.ShowFade);
        Assert.Equal(1f, host.Get<Panel>("Dev").ShowFade);
        // Lets Settings finish, so that the checks below can tell its own fade from that of the
        // panel inside it.
        host.RunRealSeconds(Panel.DefaultShowSeconds);

        // A panel shown inside one that is in comes in alone.
        var confirm = host.Get<Panel>("Confirm");
        confirm.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(1f, settings.ShowFade);
        Assert.Equal(confirm, confirm.LeastShownPanel);
        Assert.True(confirm.ShowFade < 1f);

        // A new scene opens whole again.
        host.World.Scenes.LoadSceneNow("Menu");
        host.Step();
        Assert.Equal(1f, host.Get<Panel>("Card").ShowFade);
    }
}
