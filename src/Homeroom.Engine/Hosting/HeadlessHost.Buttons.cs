using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Engine.Hosting;

/// <summary>Presses the game's on-screen buttons the way a player does: through the pointer.</summary>
public sealed partial class HeadlessHost
{
    /// <summary>Moves the pointer onto the button, presses, steps, releases, steps.</summary>
    public void Click(string nameOrPath)
    {
        Press(nameOrPath);
        World.Input.SetPointer(PointerButton.Left, false);
        Step();
    }

    /// <summary>Moves the pointer onto the button and holds it down for one frame (a hold button's press).</summary>
    public void Press(string nameOrPath)
    {
        var button = ReachableButton(nameOrPath);
        World.Input.PointerPosition = PointerPositionOf(button);
        World.Input.SetPointer(PointerButton.Left, true);
        Step();
    }

    /// <summary>Lets go of the pointer over the button (the release of a hold button).</summary>
    public void Release(string nameOrPath)
    {
        var button = Button(nameOrPath);
        if (button.IsShown)
        {
            World.Input.PointerPosition = PointerPositionOf(button);
        }

        World.Input.SetPointer(PointerButton.Left, false);
        Step();
    }

    /// <summary>The button a press at this pointer position (canvas units) would reach.</summary>
    public Button? ButtonAt(Vector2 pointer) => World.Ui.ButtonAt(pointer);

    /// <summary>The text of a label, hidden ones too.</summary>
    public string LabelText(string nameOrPath) => Get<Label>(nameOrPath).Text;

    public Button Button(string nameOrPath) => Get<Button>(nameOrPath);

    /// <summary>Where the button's centre is, in pointer units.</summary>
    public Vector2 PointerPositionOf(Button button)
    {
        var canvas = button.Canvas ?? throw new InvalidOperationException($"Button '{button.Name}' is not on a canvas.");
        return World.Ui.CanvasToPointer(canvas, button.CanvasRect.Center);
    }

    private Button ReachableButton(string nameOrPath)
    {
        var button = Button(nameOrPath);
        if (!button.IsShown)
        {
            throw new InvalidOperationException($"Button '{nameOrPath}' is hidden (its object, a parent or its canvas is inactive or disabled).");
        }

        if (!button.Interactable)
        {
            throw new InvalidOperationException($"Button '{nameOrPath}' is not interactable.");
        }

        if (World.Input.Captured)
        {
            throw new InvalidOperationException($"Button '{nameOrPath}' cannot be reached: a full-screen overlay (an ad) has the input.");
        }

        if (!World.Ui.CanReach(button))
        {
            var cover = World.Ui.HitAt(PointerPositionOf(button));
            throw new InvalidOperationException($"Button '{nameOrPath}' is covered by '{cover?.Name ?? "nothing that takes the pointer"}'.");
        }

        return button;
    }
}
