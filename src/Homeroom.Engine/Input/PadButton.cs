namespace Homeroom.Engine.Input;

/// <summary>
/// A gamepad's buttons, laid out as on the common pads (A at the bottom of the face buttons). The
/// triggers count as buttons, pressed once pulled past a threshold. The names are stored as text
/// (bindings), so they stay as they are.
/// </summary>
public enum PadButton
{
    None = 0,
    A, B, X, Y,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger,
    Back, Start,
    LeftStick, RightStick,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    Count,
}
