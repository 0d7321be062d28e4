using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// A player with no mouse: the keyboard alone, or a gamepad alone. They look at the screen to see
/// where the focus ring is and where the button they want stands, and press the arrows (or the
/// d-pad and the stick) towards it, then Enter (A). Nothing here touches the pointer.
/// </summary>
internal sealed class FocusPlayer(HeadlessHost host, bool pad)
{
    private const int MaxSteps = 24;

    public HeadlessHost Host => host;

    /// <summary>Presses the focused button: Enter, or the pad's A.</summary>
    public void Confirm() => Tap(Key.Enter, PadButton.A);

    /// <summary>The screen's back or close button: Escape, or the pad's B.</summary>
    public void Back() => Tap(Key.Escape, PadButton.B);

    /// <summary>Pauses a level: Escape, or the pad's Start.</summary>
    public void Pause() => Tap(Key.Escape, PadButton.Start);

    /// <summary>Moves the focus onto the named button by pressing towards it, and presses it.</summary>
    public void Choose(string path)
    {
        MoveTo(path);
        Confirm();
    }

    /// <summary>Steps towards the button, the longer way first, until the focus is on it.</summary>
    public void MoveTo(string path)
    {
        var target = host.Button(path);
        Assert.True(host.World.Ui.CanReach(target), $"{path} cannot be reached");

        // The first press shows the ring where it is; it moves from the next one on.
        if (!host.World.Ui.FocusVisible)
        {
            Step(0, 1);
        }

        for (var i = 0; i < MaxSteps && host.World.Ui.Focused != target; i++)
        {
            var from = host.World.Ui.Focused ?? throw new InvalidOperationException($"Nothing has the focus on the way to {path}.");
            var d = target.ScreenRect.Center - from.ScreenRect.Center;
            var (dx, dy) = (Math.Sign(d.X), Math.Sign(d.Y));
            var horizontalFirst = MathF.Abs(d.X) > MathF.Abs(d.Y);
            Step(horizontalFirst ? dx : 0, horizontalFirst ? 0 : dy);
            if (host.World.Ui.Focused == from)
            {
                Step(horizontalFirst ? 0 : dx, horizontalFirst ? dy : 0);
            }

            Assert.True(host.World.Ui.Focused != from, $"The focus is stuck on {from.Name} on the way to {path}.");
        }

        Assert.Same(target, host.World.Ui.Focused);
        Assert.True(host.World.Ui.FocusVisible);
    }

    /// <summary>One step of the focus: an arrow key, or on the pad the d-pad across and the left stick up and down.</summary>
    private void Step(int x, int y)
    {
        if (x == 0 && y == 0)
        {
            return;
        }

        if (!pad)
        {
            host.PressKey(x < 0 ? Key.LeftArrow : x > 0 ? Key.RightArrow : y < 0 ? Key.UpArrow : Key.DownArrow);
            host.Step();
            return;
        }

        if (x != 0)
        {
            host.PressPad(x < 0 ? PadButton.DpadLeft : PadButton.DpadRight);
            host.Step();
            return;
        }

        // The stick's up is the axis's plus; on screen, up is minus.
        host.SetAxis(InputState.Vertical, -y * 0.9f);
        host.Step();
        host.SetAxis(InputState.Vertical, 0f);
        host.Step();
    }

    private void Tap(Key key, PadButton button)
    {
        if (pad)
        {
            host.PressPad(button);
        }
        else
        {
            host.PressKey(key);
        }

        host.Step();
    }
}
