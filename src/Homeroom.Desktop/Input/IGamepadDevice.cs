using Raylib_cs;

namespace Homeroom.Desktop.Input;

/// <summary>The gamepads the system offers, slot by slot (raylib's in the game, a stand-in in tests).</summary>
internal interface IGamepadDevice
{
    bool IsAvailable(int slot);

    string Name(int slot);

    bool IsDown(int slot, GamepadButton button);

    float Axis(int slot, GamepadAxis axis);
}
