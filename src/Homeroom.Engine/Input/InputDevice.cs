namespace Homeroom.Engine.Input;

/// <summary>What the player last used: what the on-screen key badges and hints speak of, and whether the focus ring shows.</summary>
public enum InputDevice
{
    None = 0,
    Keyboard,
    Pointer,
    Gamepad,
}
