/*
 * Lets ShortcutInput poll, store and compare a key and a pad button alike, matching what is held
 * by the record's value equality.
 */
using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>A key or a pad button: what holds a button pressed that the pointer did not press.</summary>
internal readonly record struct UiControl(Key Key, PadButton Pad)
{
    /// <summary>
    /// The other half stays None, so Of(Key.None) equals Of(PadButton.None).
    /// </summary>
    public static UiControl Of(Key key) => new(key, PadButton.None);

    public static UiControl Of(PadButton pad) => new(Key.None, pad);

    public bool IsNone => Key == Key.None && Pad == PadButton.None;

    /// <summary>
    /// The key decides alone when both halves are set; with neither, the result is false and the
    /// input is not asked. Held, HeldSince and Up choose the same way.
    /// </summary>
    public bool Down(InputState input) => Key != Key.None ? input.GetKeyDown(Key) : Pad != PadButton.None && input.GetPadButtonDown(Pad);

    public bool Held(InputState input) => Key != Key.None ? input.GetKey(Key) : Pad != PadButton.None && input.GetPadButton(Pad);

    public bool HeldSince(InputState input, int frame) => Key != Key.None ? input.HeldSince(Key, frame) : Pad != PadButton.None && input.HeldSince(Pad, frame);

    public bool Up(InputState input) => Key != Key.None ? input.GetKeyUp(Key) : Pad != PadButton.None && input.GetPadButtonUp(Pad);
}
