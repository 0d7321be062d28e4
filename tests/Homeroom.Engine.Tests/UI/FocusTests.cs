/*
 * Feeds keys, pad buttons and stick axes through the fixture's host and checks which button holds
 * the focus, whether its ring shows, and which events the buttons raised. Most tests start from
 * one grid, whose first step gives the focus to TL before any key is pressed. A recurring rule is
 * that while the ring is hidden the first arrow only reveals it, so many key sequences begin with
 * a press that moves nothing. The fixture gathers events in order as Name.Pressed, Name.Released
 * and Name.Click, and tests clear that list between phases.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Tests.UI;

/// <summary>The focus: what the arrows, the d-pad, the stick, Enter, Space and the pad's A do to the buttons a pointer could reach.</summary>
public sealed class FocusTests
{
    /// <summary>
    /// A screen of five: a two-by-two grid (TL, TR, BL, BR) on the left and a Wide button below it,
    /// with Escape on Wide.
    /// </summary>
    private static (UiFixture Ui, Dictionary<string, Button> Buttons) Grid()
    {
        // The caller owns the fixture and has to dispose of it, which is why each test puts the
        // returned one in a using variable.
        var ui = new UiFixture();
        var buttons = new Dictionary<string, Button>
        {
            ["TL"] = ui.AddButton("TL", new Vector2(200, 200), new Vector2(120, 60)),
            ["TR"] = ui.AddButton("TR", new Vector2(400, 210), new Vector2(120, 60)),
            ["BL"] = ui.AddButton("BL", new Vector2(200, 320), new Vector2(120, 60)),
            ["BR"] = ui.AddButton("BR", new Vector2(400, 320), new Vector2(120, 60)),
            ["Wide"] = ui.AddButton("Wide", new Vector2(300, 440), new Vector2(400, 60)),
        };
        buttons["Wide"].Shortcut = Key.Escape;
        // The focus is settled during a step; without this one the tests would have no starting
        // focus to read.
        ui.Host.Step();
        return (ui, buttons);
    }

    private static string? FocusedName(UiFixture ui) => ui.Host.World.Ui.Focused?.Name;

    /// <summary>
    /// Each row holds a description for the failure message, the keys pressed after the revealing
    /// one, and the button expected at the end.
    /// </summary>
    public static TheoryData<string, Key[], string> Moves() => new()
    {
        { "right along a row", [Key.RightArrow], "TR" },
        { "down a column", [Key.DownArrow], "BL" },
        { "down twice reaches the wide one", [Key.DownArrow, Key.DownArrow], "Wide" },
        { "nothing to the left: stays", [Key.LeftArrow], "TL" },
        { "nothing above: stays", [Key.UpArrow], "TL" },
        { "round the grid", [Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.UpArrow], "TL" },
        { "up from the wide one", [Key.DownArrow, Key.DownArrow, Key.DownArrow, Key.UpArrow], "BL" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void The_arrows_move_the_focus_to_the_nearest_button_that_way(string what, Key[] keys, string expected)
    {
        var (ui, _) = Grid();
        using var _ui = ui;

        // The first key only shows the focus where it starts (the first button); the rest move it.
        Assert.Equal("TL", FocusedName(ui));
        Assert.False(ui.Host.World.Ui.FocusVisible);
        ui.Host.PressKey(Key.DownArrow);
        Assert.Equal("TL", FocusedName(ui));
        Assert.True(ui.Host.World.Ui.FocusVisible, what);
        foreach (var key in keys)
        {
            ui.Host.PressKey(key);
        }

        Assert.Equal(expected, FocusedName(ui));
        // Moving the focus must not press or click anything on the way.
        Assert.Empty(ui.Events);
    }

    [Fact]
    public void The_pads_d_pad_and_left_stick_move_it_too_one_step_per_push()
    {
        var (ui, _) = Grid();
        using var _ui = ui;
        var host = ui.Host;
        // This first push only reveals the ring on TL, as with an arrow key, so the next one moves
        // along the row to TR.
        host.PressPad(PadButton.DpadDown);
        Assert.True(host.World.Ui.FocusVisible);
        Assert.Equal(InputDevice.Gamepad, host.World.Input.LastDevice);
        host.PressPad(PadButton.DpadRight);
        Assert.Equal("TR", FocusedName(ui));

        // Held over many frames the stick moves once; back to rest and pushed again, once more.
        host.SetAxis(InputState.Vertical, -0.9f);
        host.Step(30);
        Assert.Equal("BR", FocusedName(ui));
        // 0.1 is not exactly zero but has to count as rest, or a stick that settles slightly off
        // centre would never allow a second move.
        host.SetAxis(InputState.Vertical, 0.1f);
        host.Step();
        host.SetAxis(InputState.Vertical, -0.9f);
        host.Step(30);
        Assert.Equal("Wide", FocusedName(ui));
        host.SetAxis(InputState.Vertical, 0f);
        host.Step();

        // With no pad connected a stick (a test's hand on the walking axes) leaves the focus alone.
        host.ConnectPad(false);
        // Up from Wide would reach the grid if the stick were still heeded.
        host.SetAxis(InputState.Vertical, 0.9f);
        host.Step(5);
        Assert.Equal("Wide", FocusedName(ui));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_Space_press_the_focused_button_and_click_it_as_they_come_up(Key key)
    {
        var (ui, buttons) = Grid();
        using var _ui = ui;
        // A rival for the Enter case: a reachable button with this key as its shortcut, which must
        // lose to the focused one.
        buttons["BL"].Shortcut = Key.Enter;
        // The first press shows the ring on TL and the second moves it to TR.
        ui.Host.PressKey(Key.RightArrow);
        ui.Host.PressKey(Key.RightArrow);
        Assert.Equal("TR", FocusedName(ui));

        ui.Host.HoldKey(key);
        ui.Host.Step();
        // Holding the key gives the press alone; the click waits for the release.
        Assert.Equal(["TR.Pressed"], ui.Events);
        Assert.True(buttons["TR"].IsPressed);
        ui.Host.ReleaseKey(key);
        ui.Host.Step();

        // BL's own Enter gave way: Enter went to the focus.
        Assert.Equal(["TR.Pressed", "TR.Released", "TR.Click"], ui.Events);
    }

    [Fact]
    public void The_pads_A_presses_the_focus_and_B_the_screens_back_button_without_moving_the_focus()
    {
        var (ui, _) = Grid();
        using var _ui = ui;
        // The ring is not showing yet, but unlike an arrow this first press is not spent on
        // revealing it: TL is clicked at once.
        ui.Host.PressPad(PadButton.A);
        ui.Host.Step();
        Assert.Equal(["TL.Pressed", "TL.Released", "TL.Click"], ui.Events);
        ui.Events.Clear();
        // Wide has only Escape set as its shortcut; B reaches it because the pad shortcut follows
        // the key.
        ui.Host.PressPad(PadButton.B);
        ui.Host.Step();
        Assert.Equal(["Wide.Pressed", "Wide.Released", "Wide.Click"], ui.Events);
        Assert.Equal("TL", FocusedName(ui));
    }

    [Fact]
    public void A_start_focus_prefers_the_screens_Enter_button()
    {
        var (ui, buttons) = Grid();
        using var _ui = ui;
        var popup = ui.CanvasObject.CreateChild("Popup");
        // Built while inactive, so that both buttons appear together and the choice between them
        // is made once.
        popup.SetActive(false);
        var cover = popup.AddComponent<Panel>();
        cover.Place(Vector2.Zero, new Vector2(640, 360), new Vector2(1280, 720), new Vector2(0.5f, 0.5f));
        ui.AddButton("Cancel", new Vector2(560, 360), new Vector2(120, 60), popup);
        // Added after Cancel, so it wins by its Enter shortcut and not by its order.
        ui.AddButton("Ok", new Vector2(720, 360), new Vector2(120, 60), popup).Shortcut = Key.Enter;
        popup.SetActive(true);
        ui.Host.Step();
        Assert.Equal("Ok", FocusedName(ui));
        // TL is still shown and merely covered, so the focus left it because it cannot be reached,
        // not because it was hidden.
        Assert.True(buttons["TL"].IsShown);
    }

    [Fact]
    public void A_cover_moves_the_focus_off_what_it_covers_and_the_arrows_never_land_there()
    {
        var (ui, buttons) = Grid();
        using var _ui = ui;
        // Reveal on TL, then TR, then BR.
        ui.Host.PressKey(Key.DownArrow);
        ui.Host.PressKey(Key.RightArrow);
        ui.Host.PressKey(Key.DownArrow);
        Assert.Equal("BR", FocusedName(ui));

        // A panel over the grid's right column with two buttons of its own.
        var popup = ui.CanvasObject.CreateChild("Popup");
        // Spans x 350 to 550 over the full height, which hides the centres of TR and BR but leaves
        // Wide's centre at 300 open.
        popup.AddComponent<Panel>().Place(Vector2.Zero, new Vector2(450, 360), new Vector2(200, 720), new Vector2(0.5f, 0.5f));
        ui.AddButton("Top", new Vector2(450, 150), new Vector2(120, 60), popup);
        ui.AddButton("Bottom", new Vector2(450, 500), new Vector2(120, 60), popup);
        ui.Host.Step();
        Assert.False(ui.Host.World.Ui.CanReach(buttons["BR"]));
        // The focus falls back to the grid's first button, not to one of the popup's.
        Assert.Equal("TL", FocusedName(ui));

        var seen = new HashSet<string>();
        // A walk in mixed directions. Each stop is checked for reach, and the names gathered show
        // that the popup's buttons are visited as well as the grid's open ones.
        foreach (var key in new[] { Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.DownArrow, Key.RightArrow, Key.UpArrow, Key.LeftArrow, Key.UpArrow, Key.RightArrow })
        {
            ui.Host.PressKey(key);
            var focused = (Button)ui.Host.World.Ui.Focused!;
            Assert.True(ui.Host.World.Ui.CanReach(focused), $"{focused.Name} is covered");
            seen.Add(focused.Name);
        }

        Assert.DoesNotContain("TR", seen);
        Assert.DoesNotContain("BR", seen);
        Assert.Contains("Top", seen);
        Assert.Contains("Bottom", seen);
        Assert.Empty(ui.Events);
    }

    [Fact]
    public void The_focus_comes_back_to_the_button_that_opened_a_screen()
    {
        var (ui, buttons) = Grid();
        using var _ui = ui;
        var popup = ui.CanvasObject.CreateChild("Popup");
        popup.AddComponent<Panel>().Fill();
        ui.AddButton("Close", new Vector2(640, 360), new Vector2(120, 60), popup).Shortcut = Key.Escape;
        // Closed before the first step, so the focus starts on TL and the popup has to be opened
        // by a click.
        popup.SetActive(false);
        buttons["BR"].Click += () => popup.SetActive(true);
        popup.Transform.Find("Close")!.GameObject.GetComponent<Button>()!.Click += () => popup.SetActive(false);
        ui.Host.Step();

        // Down reveals TL, Down goes to BL, Right to BR, Enter clicks BR and opens the popup,
        // Escape clicks Close.
        foreach (var key in new[] { Key.DownArrow, Key.DownArrow, Key.RightArrow, Key.Enter, Key.Escape })
        {
            ui.Host.PressKey(key);
            // A step of its own after each key lets the release, the click and the change of focus
            // it causes settle before the next key.
            ui.Host.Step();
            if (key == Key.Enter)
            {
                Assert.Equal("Close", FocusedName(ui));
            }
        }

        Assert.False(popup.ActiveSelf);
        // Not TL, where a fresh start would put it: the button focused before the popup opened is
        // remembered.
        Assert.Equal("BR", FocusedName(ui));
    }

    [Fact]
    public void A_focused_slider_takes_left_and_right_and_lets_up_and_down_move_on()
    {
        using var ui = new UiFixture();
        var slider = ui.CanvasObject.CreateChild("Volume").AddComponent<Slider>();
        slider.Place(Vector2.Zero, new Vector2(300, 200), new Vector2(300, 36), new Vector2(0.5f, 0.5f));
        slider.Value = 0.5f;
        slider.KeyStep = 0.1f;
        var changes = new List<float>();
        // Subscribed after the starting value is set, so that assignment is not counted.
        slider.ValueChanged += changes.Add;
        ui.AddButton("Back", new Vector2(300, 300), new Vector2(160, 50));
        ui.Host.Step();
        Assert.Same(slider, ui.Host.World.Ui.Focused);

        foreach (var key in new[] { Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.LeftArrow })
        {
            ui.Host.PressKey(key);
        }

        // The first press showed the focus; two steps up and one down.
        Assert.Equal(0.6f, slider.Value, 3);
        // Three changes in all, written as two besides the first.
        Assert.Equal(2, changes.Count - 1);
        ui.Host.PressKey(Key.DownArrow);
        Assert.Equal("Back", FocusedName(ui));
        // Back up to the slider, so the d-pad's left then lowers the value from 0.6 to 0.5 instead
        // of moving the focus.
        ui.Host.PressKey(Key.UpArrow);
        ui.Host.PressPad(PadButton.DpadLeft);
        Assert.Equal(0.5f, slider.Value, 3);
    }

    [Fact]
    public void An_arrow_that_is_a_reachable_buttons_key_stays_that_buttons_and_play_controls_never_take_the_focus()
    {
        using var ui = new UiFixture();
        var left = ui.AddButton("LeftSheet", new Vector2(300, 300), new Vector2(200, 100));
        var right = ui.AddButton("RightSheet", new Vector2(700, 300), new Vector2(200, 100));
        left.Shortcut = Key.LeftArrow;
        right.Shortcut = Key.RightArrow;

        // As the quiz's sheets: play controls, with keys of their own.
        left.Focusable = false;
        right.Focusable = false;
        var next = ui.AddButton("Next", new Vector2(500, 500), new Vector2(160, 60));
        next.Shortcut = Key.Enter;
        var stick = ui.AddButton("Stick", new Vector2(100, 600), new Vector2(120, 120));
        stick.Focusable = false;
        ui.Host.Step();

        // No press is spent on revealing the ring here: the arrow belongs to a button's shortcut,
        // so it clicks that button straight away.
        ui.Host.PressKey(Key.RightArrow);
        ui.Host.Step();
        ui.Host.PressKey(Key.LeftArrow);
        ui.Host.Step();
        Assert.Equal(["RightSheet.Pressed", "RightSheet.Released", "RightSheet.Click", "LeftSheet.Pressed", "LeftSheet.Released", "LeftSheet.Click"], ui.Events);
        Assert.Same(next, ui.Host.World.Ui.Focused);

        // The pad's d-pad stands for the arrows on the sheets.
        ui.Events.Clear();
        ui.Host.PressPad(PadButton.DpadRight);
        ui.Host.Step();
        Assert.Equal(["RightSheet.Pressed", "RightSheet.Released", "RightSheet.Click"], ui.Events);

        // Down and Up are no button's key, so they do try to move the focus. The stick button lies
        // within reach of them but must be passed over.
        foreach (var key in new[] { Key.DownArrow, Key.DownArrow, Key.UpArrow })
        {
            ui.Host.PressKey(key);
            Assert.NotSame(stick, ui.Host.World.Ui.Focused);
        }

        // With nothing that can have the focus, Enter and Space go to the shortcuts as they always did.
        next.GameObject.SetActive(false);
        // With Next gone only buttons that refuse the focus are left, so Space has no focused
        // button to press and can serve as a shortcut.
        left.Shortcut = Key.Space;
        ui.Host.Step();
        Assert.Null(ui.Host.World.Ui.Focused);
        ui.Events.Clear();
        ui.Host.PressKey(Key.Space);
        ui.Host.Step();
        Assert.Equal(["LeftSheet.Pressed", "LeftSheet.Released", "LeftSheet.Click"], ui.Events);
    }

    [Fact]
    public void The_ring_shows_after_a_key_or_the_pad_and_goes_when_the_pointer_is_used()
    {
        var (ui, buttons) = Grid();
        using var _ui = ui;
        var host = ui.Host;
        Assert.False(host.World.Ui.FocusVisible);
        host.PressKey(Key.DownArrow);
        Assert.True(host.World.Ui.FocusVisible);
        Assert.Equal(InputDevice.Keyboard, host.World.Input.LastDevice);

        // A click takes the focus to the clicked button, and the ring goes until a key comes again.
        host.Click("BR");
        // The focus is kept although the ring is hidden, and the two are checked separately.
        Assert.False(host.World.Ui.FocusVisible);
        Assert.Equal(InputDevice.Pointer, host.World.Input.LastDevice);
        Assert.Same(buttons["BR"], host.World.Ui.Focused);
        // Once the pointer has hidden the ring, the next arrow again only reveals it, so it takes
        // a second one to reach BL.
        host.PressKey(Key.LeftArrow);
        Assert.True(host.World.Ui.FocusVisible);
        Assert.Equal("BR", FocusedName(ui));
        host.PressKey(Key.LeftArrow);
        Assert.Equal("BL", FocusedName(ui));
    }

    [Fact]
    public void A_removed_pad_lets_go_of_its_button_without_a_click_and_gives_the_badges_back_to_the_keys()
    {
        var (ui, buttons) = Grid();
        using var _ui = ui;
        var host = ui.Host;
        // B stands for Wide's Escape shortcut. It is held and never let go, so the release further
        // down can come only from the pad's removal.
        host.HoldPad(PadButton.B);
        host.Step();
        Assert.True(buttons["Wide"].IsPressed);
        Assert.True(host.World.Input.PadInUse);

        host.ConnectPad(false);
        host.Step();
        Assert.False(buttons["Wide"].IsPressed);
        // Released without a click: losing the pad must not carry out the action the player was
        // still holding.
        Assert.Equal(["Wide.Pressed", "Wide.Released"], ui.Events);
        Assert.False(host.World.Input.PadInUse);
        Assert.Equal(InputDevice.Keyboard, host.World.Input.LastDevice);
        // The button's held state is cleared too, or it would still read as down when a pad comes
        // back.
        Assert.False(host.World.Input.GetPadButton(PadButton.B));

        // Plugged in again, its first press is the pad's once more.
        host.PressPad(PadButton.DpadDown);
        Assert.True(host.World.Input.PadInUse);
    }

    [Fact]
    public void A_buttons_pad_shortcut_follows_its_key_until_it_is_set()
    {
        // No canvas or fixture is needed, since the pad shortcut is worked out from the button's
        // own properties.
        var b = new Button { Shortcut = Key.Space };
        Assert.Equal(PadButton.A, b.PadShortcut);
        b.Shortcut = Key.Escape;
        Assert.Equal(PadButton.B, b.PadShortcut);
        b.PadShortcut = PadButton.Start;
        // Enter comes after Start was set by hand, so the key no longer decides.
        b.Shortcut = Key.Enter;
        Assert.Equal(PadButton.Start, b.PadShortcut);
        // None set by hand counts as a choice, not as a return to following the key.
        b.PadShortcut = PadButton.None;
        Assert.Equal(PadButton.None, b.PadShortcut);
        // A key with no pad counterpart gives None.
        Assert.Equal(PadButton.None, new Button { Shortcut = Key.F }.PadShortcut);
        Assert.Equal(PadButton.Back, new Button { Shortcut = Key.O }.PadShortcut);
        Assert.Equal(PadButton.RightBumper, new Button { Shortcut = Key.Tab }.PadShortcut);
    }

    [Fact]
    public void Frames_that_move_the_focus_make_no_garbage()
    {
        var (ui, _) = Grid();
        using var _ui = ui;
        var keys = new[] { Key.RightArrow, Key.DownArrow, Key.LeftArrow, Key.UpArrow };
        void Frame(int i)
        {
            // Works on the world and its input directly, so the host's helpers add nothing to the
            // measured bytes. Each call is two frames, key down and key up, so every press is a
            // new one.
            ui.Host.World.Input.SetKey(keys[i % keys.Length], true);
            ui.Host.World.Step(1f / 60f);
            ui.Host.World.Input.SetKey(keys[i % keys.Length], false);
            ui.Host.World.Step(1f / 60f);
        }

        // Warm-up: the first passes may allocate while code is compiled and buffers grow, and that
        // must not count.
        for (var i = 0; i < 50; i++)
        {
            Frame(i);
        }

        // Counts this thread's allocations only, so tests running beside this one do not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            Frame(i);
        }

        // Exactly zero over 400 frames, so even one small allocation in a focus move, such as a
        // boxed value or a new list, fails the test.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
