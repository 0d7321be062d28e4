namespace Homeroom.Engine.Input;

/// <summary>How a key or a pad button is written on a button and in a line of controls ("Space", "Esc", "1", "←", "A", "Start").</summary>
public static class KeyNames
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Key, string> Made = new();

    /// <summary>The key's short name, made once per key (buttons show theirs every frame).</summary>
    public static string Short(Key key) => Made.GetOrAdd(key, Compose);

    /// <summary>The pad button's name as the pads print it ("A", "LB", "Start"); the d-pad as "D-pad" and an arrow.</summary>
    public static string Short(PadButton button) => button switch
    {
        PadButton.LeftBumper => "LB",
        PadButton.RightBumper => "RB",
        PadButton.LeftTrigger => "LT",
        PadButton.RightTrigger => "RT",
        PadButton.LeftStick => "LS",
        PadButton.RightStick => "RS",
        PadButton.DpadUp => "D-pad \u2191",
        PadButton.DpadDown => "D-pad \u2193",
        PadButton.DpadLeft => "D-pad \u2190",
        PadButton.DpadRight => "D-pad \u2192",
        PadButton.None => string.Empty,
        _ => PadNames[(int)button],
    };

    private static readonly string[] PadNames = Enum.GetNames<PadButton>();

    private static string Compose(Key key) => key switch
    {
        >= Key.Alpha0 and <= Key.Alpha9 => ((int)(key - Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.Enter => "Enter",
        Key.Backspace => "Bksp",
        Key.LeftArrow => "\u2190",
        Key.RightArrow => "\u2192",
        Key.UpArrow => "\u2191",
        Key.DownArrow => "\u2193",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        _ => key.ToString(),
    };
}
