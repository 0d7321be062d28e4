using Raylib_cs;

namespace Homeroom.Desktop.Input;

/// <summary>The system's gamepads through raylib, which looks for pads coming and going every frame.</summary>
internal sealed class RaylibGamepads : IGamepadDevice
{
    public bool IsAvailable(int slot) => Raylib.IsGamepadAvailable(slot);

    public string Name(int slot) => Raylib.GetGamepadName_(slot);

    public bool IsDown(int slot, GamepadButton button) => Raylib.IsGamepadButtonDown(slot, button);

    public float Axis(int slot, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(slot, axis);
}
