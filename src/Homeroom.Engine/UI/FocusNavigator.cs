using System.Numerics;
using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>
/// The focus for players without a mouse: one reachable button or slider of the top screen at a
/// time. The arrow keys, the pad's d-pad and its left stick move it to the nearest reachable one in
/// that direction, by where they stand on screen; a focused slider takes Left and Right. It follows
/// the pointer's rule (only what a press at its centre would reach can have it); on a new screen it
/// starts on the screen's Enter button, else comes back to the last one it left that is reachable
/// again (Back returns to the button that opened the screen). A key that is a reachable button's own shortcut (the quiz's Left and Right) stays that
/// button's. Indexed loops and reused lists only: this runs every frame.
/// </summary>
internal sealed class FocusNavigator
{
    private const int Remembered = 8;

    // A stick pushed past this moves the focus once; it moves again after coming back under the rest.
    private const float StickPush = 0.5f;
    private const float StickRest = 0.3f;

    private static readonly (UiControl Control, int X, int Y)[] Steps =
    [
        (UiControl.Of(Key.LeftArrow), -1, 0), (UiControl.Of(Key.RightArrow), 1, 0),
        (UiControl.Of(Key.UpArrow), 0, -1), (UiControl.Of(Key.DownArrow), 0, 1),
        (UiControl.Of(PadButton.DpadLeft), -1, 0), (UiControl.Of(PadButton.DpadRight), 1, 0),
        (UiControl.Of(PadButton.DpadUp), 0, -1), (UiControl.Of(PadButton.DpadDown), 0, 1),
    ];

    private readonly List<UiElement> reachable = new();
    private readonly List<UiElement> history = new();
    private UiElement? focused;
    private bool shownLastFrame;
    private int stickX;
    private int stickY;

    public UiElement? Focused => focused;

    /// <summary>Whether the ring shows: there is a focus, and the player's last input was a key or the pad.</summary>
    public bool IsVisible(InputState input) => focused is not null && input.LastDevice is InputDevice.Keyboard or InputDevice.Gamepad;

    /// <summary>The pointer pressed a button that can have the focus: the keys go on from there.</summary>
    public void Take(UiElement element) => focused = element;

    /// <summary>Puts the focus on the element when it can have it (focusable and reachable); false otherwise.</summary>
    public bool TrySet(UiSystem ui, UiElement element)
    {
        if (!CanHave(ui, element))
        {
            return false;
        }

        // What had it is where the focus comes back to once this screen goes.
        if (focused is not null && focused != element)
        {
            Remember(focused);
        }

        focused = element;
        return true;
    }

    /// <summary>Moves the focus for this frame's arrows, d-pad and stick; true when it moved a slider.</summary>
    public bool Process(UiSystem ui, InputState input)
    {
        var moved = false;
        var (control, x, y) = Direction(input);
        Settle(ui);

        if (focused is not null && (x != 0 || y != 0) && !TakenByShortcut(ui, control))
        {
            if (!shownLastFrame)
            {
                // The first press only shows where the focus is.
            }
            else if (focused is Slider slider && x != 0)
            {
                slider.SetByPlayer(slider.Value + (x * slider.KeyStep * (slider.MaxValue - slider.MinValue)));
                moved = true;
            }
            else
            {
                Collect(ui);
                focused = Nearest(focused, x, y) ?? focused;
            }
        }

        shownLastFrame = IsVisible(input);
        return moved;
    }

    /// <summary>
    /// At the end of the frame, before it is drawn: a click may have covered or hidden the focused one,
    /// and the ring must not be drawn on it; the focus moves on as at the next frame's start.
    /// </summary>
    public void Settle(UiSystem ui)
    {
        if (focused is not null && !CanHave(ui, focused))
        {
            Remember(focused);
            focused = null;
        }

        if (focused is null)
        {
            Collect(ui);
            focused = Default();
        }
    }

    private static bool CanHave(UiSystem ui, UiElement element) => element switch
    {
        Button button => button.Focusable && ui.Reaches(button),
        Slider slider => ui.ReachesSlider(slider),
        _ => false,
    };

    /// <summary>Where this frame's arrow, d-pad or stick points, and the key or pad button it came from (none for the stick).</summary>
    private (UiControl Control, int X, int Y) Direction(InputState input)
    {
        var found = (Control: default(UiControl), X: 0, Y: 0);
        for (var i = 0; i < Steps.Length; i++)
        {
            if (Steps[i].Control.Down(input))
            {
                found = Steps[i];
                break;
            }
        }

        var stick = input.PadConnected ? input.PadLeftStick : Vector2.Zero;
        var pushedX = Latch(ref stickX, stick.X);

        // The stick's up is the axis's plus; on screen, up is minus.
        var pushedY = -Latch(ref stickY, stick.Y);
        if (found.X == 0 && found.Y == 0)
        {
            if (pushedX != 0 && (pushedY == 0 || MathF.Abs(stick.X) >= MathF.Abs(stick.Y)))
            {
                found = (default, pushedX, 0);
            }
            else if (pushedY != 0)
            {
                found = (default, 0, pushedY);
            }
        }

        return found;
    }

    private static int Latch(ref int latched, float value)
    {
        if (latched != 0 && MathF.Abs(value) < StickRest)
        {
            latched = 0;
        }

        if (latched == 0 && MathF.Abs(value) > StickPush)
        {
            latched = MathF.Sign(value);
            return latched;
        }

        return 0;
    }

    private static bool TakenByShortcut(UiSystem ui, UiControl control)
    {
        if (control.IsNone)
        {
            return false;
        }

        var list = ui.Collected;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is Button b && (b.Shortcut == control.Key && control.Key != Key.None || b.PadShortcut == control.Pad && control.Pad != PadButton.None) && ui.Reaches(b))
            {
                return true;
            }
        }

        return false;
    }

    private void Collect(UiSystem ui)
    {
        reachable.Clear();
        var list = ui.Collected;
        for (var i = 0; i < list.Count; i++)
        {
            var e = list[i];
            var candidate = e switch
            {
                Button b => b.Focusable && b.CanBePressed,
                Slider s => s.CanBeMoved,
                _ => false,
            };
            if (candidate && CanHave(ui, e))
            {
                reachable.Add(e);
            }
        }
    }

    /// <summary>
    /// The screen's Enter button (what the screen is for: Claim, Buy, Resume, Next), else the last one
    /// the focus left that is reachable again (Back comes back to the button that opened the screen),
    /// else the first in drawing order.
    /// </summary>
    private UiElement? Default()
    {
        for (var i = 0; i < reachable.Count; i++)
        {
            if (reachable[i] is Button { Shortcut: Key.Enter })
            {
                return reachable[i];
            }
        }

        for (var i = history.Count - 1; i >= 0; i--)
        {
            if (history[i].IsDestroyed)
            {
                history.RemoveAt(i);
            }
            else if (reachable.Contains(history[i]))
            {
                var back = history[i];
                history.RemoveAt(i);
                return back;
            }
        }

        return reachable.Count > 0 ? reachable[0] : null;
    }

    private void Remember(UiElement element)
    {
        history.Remove(element);
        if (history.Count == Remembered)
        {
            history.RemoveAt(0);
        }

        history.Add(element);
    }

    /// <summary>
    /// The reachable one nearest in the direction: its centre must lie that way; the distance along
    /// the direction counts once, the gap across it (nothing when the two overlap across) three
    /// times, so a button in the same row or column wins over a nearer one off to the side.
    /// </summary>
    private UiElement? Nearest(UiElement from, int x, int y)
    {
        var a = from.ScreenRect;
        UiElement? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < reachable.Count; i++)
        {
            var e = reachable[i];
            if (e == from)
            {
                continue;
            }

            var b = e.ScreenRect;
            var along = x != 0 ? (b.Center.X - a.Center.X) * x : (b.Center.Y - a.Center.Y) * y;
            if (along < 1f)
            {
                continue;
            }

            var gap = x != 0 ? Gap(a.Y, a.Y + a.Height, b.Y, b.Y + b.Height) : Gap(a.X, a.X + a.Width, b.X, b.X + b.Width);
            var across = x != 0 ? MathF.Abs(b.Center.Y - a.Center.Y) : MathF.Abs(b.Center.X - a.Center.X);
            var score = along + (3f * gap) + (0.25f * across);
            if (score < bestScore)
            {
                best = e;
                bestScore = score;
            }
        }

        return best;
    }

    private static float Gap(float min1, float max1, float min2, float max2) => MathF.Max(0f, MathF.Max(min1, min2) - MathF.Min(max1, max2));
}
