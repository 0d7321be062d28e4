using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>
/// The pad button that stands for a button's key where the button names none: the keys a screen
/// shows have one place on the pad, so a couch player needs no setting to play.
/// </summary>
public static class PadDefaults
{
    public static PadButton For(Key key) => key switch
    {
        // The action and the page turns (Next, Claim, Buy) are the pad's A; back and close are B.
        Key.Space or Key.Enter => PadButton.A,
        Key.Escape => PadButton.B,

        // The car's pedals are the triggers.
        Key.W => PadButton.RightTrigger,
        Key.S => PadButton.LeftTrigger,

        // The end panels' Restart and Home, and the settings.
        Key.R => PadButton.X,
        Key.H => PadButton.Y,
        Key.O => PadButton.Back,

        // The settings' next page.
        Key.Tab => PadButton.RightBumper,

        // The quiz's two sheets.
        Key.LeftArrow => PadButton.DpadLeft,
        Key.RightArrow => PadButton.DpadRight,
        _ => PadButton.None,
    };
}
