using Homeroom.Engine.Input;
using Raylib_cs;

namespace Homeroom.Desktop.Input;

/// <summary>
/// Copies the first gamepad the system offers into the engine's input each frame: its buttons, its
/// triggers (pressed past a tenth of their travel beyond the middle, as raylib counts them), the
/// left stick as the walking axes and the right stick as the view. Pads are looked for in every
/// slot on every frame, so one plugged in while the game runs is taken up, and a removed one lets go
/// of its buttons (with no click) and gives the badges back to the keys; each change is logged.
/// </summary>
internal sealed class GamepadReader
{
    public const int Slots = 4;
    private const float StickDeadZone = 0.2f;
    private const float TriggerPressed = 0.1f;

    private static readonly (PadButton Pad, GamepadButton Raylib)[] Buttons =
    [
        (PadButton.A, GamepadButton.RightFaceDown), (PadButton.B, GamepadButton.RightFaceRight),
        (PadButton.X, GamepadButton.RightFaceLeft), (PadButton.Y, GamepadButton.RightFaceUp),
        (PadButton.LeftBumper, GamepadButton.LeftTrigger1), (PadButton.RightBumper, GamepadButton.RightTrigger1),
        (PadButton.Back, GamepadButton.MiddleLeft), (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.LeftStick, GamepadButton.LeftThumb), (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.DpadUp, GamepadButton.LeftFaceUp), (PadButton.DpadDown, GamepadButton.LeftFaceDown),
        (PadButton.DpadLeft, GamepadButton.LeftFaceLeft), (PadButton.DpadRight, GamepadButton.LeftFaceRight),
    ];

    private readonly IGamepadDevice device;
    private readonly Action<string> log;
    private int slot = -1;

    public GamepadReader(IGamepadDevice device, Action<string> log)
    {
        this.device = device;
        this.log = log;
    }

    /// <summary>The slot of the pad in use, or -1.</summary>
    public int Slot => slot;

    public void Read(InputState input)
    {
        FindPad(input);
        if (slot < 0)
        {
            input.SetAxis(InputState.Horizontal, 0f);
            input.SetAxis(InputState.Vertical, 0f);
            input.SetAxis(InputState.LookHorizontal, 0f);
            input.SetAxis(InputState.LookVertical, 0f);
            return;
        }

        foreach (var (pad, raylib) in Buttons)
        {
            input.SetPadButton(pad, device.IsDown(slot, raylib));
        }

        input.SetPadButton(PadButton.LeftTrigger, device.IsDown(slot, GamepadButton.LeftTrigger2) || device.Axis(slot, GamepadAxis.LeftTrigger) > TriggerPressed);
        input.SetPadButton(PadButton.RightTrigger, device.IsDown(slot, GamepadButton.RightTrigger2) || device.Axis(slot, GamepadAxis.RightTrigger) > TriggerPressed);

        // Up on a stick is minus; the game's axes have up (forward) plus.
        input.SetAxis(InputState.Horizontal, DeadZone(device.Axis(slot, GamepadAxis.LeftX)));
        input.SetAxis(InputState.Vertical, -DeadZone(device.Axis(slot, GamepadAxis.LeftY)));
        input.SetAxis(InputState.LookHorizontal, DeadZone(device.Axis(slot, GamepadAxis.RightX)));
        input.SetAxis(InputState.LookVertical, -DeadZone(device.Axis(slot, GamepadAxis.RightY)));
    }

    private void FindPad(InputState input)
    {
        if (slot >= 0 && device.IsAvailable(slot))
        {
            return;
        }

        if (slot >= 0)
        {
            log($"Gamepad removed (slot {slot})");
            slot = -1;
        }

        for (var i = 0; i < Slots; i++)
        {
            if (device.IsAvailable(i))
            {
                slot = i;
                log($"Gamepad connected: {device.Name(i)} (slot {i})");
                break;
            }
        }

        input.SetPadConnected(slot >= 0);
    }

    private static float DeadZone(float value) => MathF.Abs(value) < StickDeadZone ? 0f : value;
}
