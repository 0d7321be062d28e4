using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>
/// The buttons' keys and pad buttons, in the UI's input pass: a key (or pad button) going down
/// presses the button it belongs to when a press at its centre would reach it, holds it while
/// held, and clicks it when let go over a button still reachable. Enter, Space and the pad's A
/// press the focused button, and then press no other button that frame.
/// Indexed loops and reused lists only: this runs every frame and must not make garbage.
/// </summary>
internal sealed class ShortcutInput
{
    private static readonly UiControl[] FocusPresses = [UiControl.Of(Key.Enter), UiControl.Of(Key.Space), UiControl.Of(PadButton.A)];

    private readonly List<(Button Button, UiControl Control)> held = new();
    private readonly List<(Button Button, UiControl Control)> candidates = new();

    /// <summary>
    /// Presses and releases for this frame's keys. <paramref name="stale"/>: something was pressed
    /// already this frame, so what the next key reaches must be collected again. <paramref name="carrySince"/>
    /// (a cover has just gone; -1 otherwise): a control still held that went down in that input frame or
    /// later presses a button that takes a press made under a cover, as if it went down now.
    /// </summary>
    public void Process(UiSystem ui, InputState input, Button? focused, bool stale, int carrySince = -1)
    {
        candidates.Clear();
        var taken = 0;
        if (focused is not null)
        {
            for (var i = 0; i < FocusPresses.Length; i++)
            {
                if (FocusPresses[i].Down(input))
                {
                    candidates.Add((focused, FocusPresses[i]));
                    taken |= 1 << i;
                }
            }
        }

        var list = ui.Collected;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            // A latched button is down, and its key's next press lets it go.
            if (list[i] is not Button b || (b.IsPressed && !b.IsLatched))
            {
                continue;
            }

            var carries = carrySince >= 0 && b.TakesPressMadeUnderCover;
            var key = UiControl.Of(b.Shortcut);
            if (b.Shortcut != Key.None && (input.GetKeyDown(b.Shortcut) || (carries && key.HeldSince(input, carrySince))) && !Taken(taken, key))
            {
                candidates.Add((b, key));
            }

            var pad = UiControl.Of(b.PadShortcut);
            if (b.PadShortcut != PadButton.None && (input.GetPadButtonDown(b.PadShortcut) || (carries && pad.HeldSince(input, carrySince))) && !Taken(taken, pad))
            {
                candidates.Add((b, pad));
            }
        }

        for (var i = 0; i < candidates.Count; i++)
        {
            var (b, control) = candidates[i];
            if (Holds(control) || (b.IsPressed && !b.IsLatched))
            {
                continue;
            }

            if (stale)
            {
                ui.DrawList();
            }

            if (b.IsLatched && ui.Reaches(b))
            {
                ui.LetGo(b);
                stale = true;
            }
            else if (ui.Reaches(b))
            {
                b.PressedByKey = true;
                held.Add((b, control));
                b.RaisePressed();
                stale = true;
            }
        }

        candidates.Clear();
        for (var i = held.Count - 1; i >= 0; i--)
        {
            var (b, control) = held[i];
            if (control.Held(input))
            {
                continue;
            }

            held.RemoveAt(i);
            if (stale)
            {
                ui.DrawList();
            }

            var click = control.Up(input) && ui.Reaches(b);
            if (b.Latching && b.CanBePressed)
            {
                b.PressedByKey = false;
                ui.LatchHeld(b);
            }
            else
            {
                b.RaiseReleased();
            }

            if (click)
            {
                b.RaiseClick();
            }

            stale = true;
        }
    }

    /// <summary>A full-screen overlay took the input: what the keys held is let go, with no click.</summary>
    public void Release()
    {
        for (var i = 0; i < held.Count; i++)
        {
            held[i].Button.RaiseReleased();
        }

        held.Clear();
    }

    private static bool Taken(int taken, UiControl control)
    {
        for (var i = 0; i < FocusPresses.Length; i++)
        {
            if ((taken & (1 << i)) != 0 && FocusPresses[i] == control)
            {
                return true;
            }
        }

        return false;
    }

    private bool Holds(UiControl control)
    {
        for (var i = 0; i < held.Count; i++)
        {
            if (held[i].Control == control)
            {
                return true;
            }
        }

        return false;
    }
}
