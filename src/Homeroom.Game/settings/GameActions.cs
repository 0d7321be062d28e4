using Homeroom.Engine.Input;

namespace Homeroom.Game.Settings;

/// <summary>Each game action's name on the settings panel, its stored key and pad button, and their defaults.</summary>
public static class GameActions
{
    public static readonly GameAction[] All = Enum.GetValues<GameAction>();

    public static string Caption(GameAction action) => action switch
    {
        GameAction.WalkForward => "Walk forward",
        GameAction.WalkBack => "Walk back",
        GameAction.WalkLeft => "Walk left",
        GameAction.WalkRight => "Walk right",
        GameAction.ViewLeft => "View left",
        GameAction.ViewRight => "View right",
        GameAction.Action => "Action",
        GameAction.Pause => "Pause",
        GameAction.Restart => "Restart",
        GameAction.Home => "Home",
        _ => action.ToString(),
    };

    public static Key DefaultKey(GameAction action) => action switch
    {
        GameAction.WalkForward => Key.W,
        GameAction.WalkBack => Key.S,
        GameAction.WalkLeft => Key.A,
        GameAction.WalkRight => Key.D,
        GameAction.ViewLeft => Key.Q,
        GameAction.ViewRight => Key.E,
        GameAction.Action => Key.Space,
        GameAction.Pause => Key.Escape,
        GameAction.Restart => Key.R,
        GameAction.Home => Key.H,
        _ => Key.None,
    };

    /// <summary>
    /// An action's pad button until the player chooses another: A, Start, X, Y, the triggers for
    /// walking forward and back (gas and brake on the pedals); none for the sides and the view (the
    /// sticks walk, steer and look).
    /// </summary>
    public static PadButton DefaultPad(GameAction action) => action switch
    {
        GameAction.Action => PadButton.A,
        GameAction.Pause => PadButton.Start,
        GameAction.Restart => PadButton.X,
        GameAction.Home => PadButton.Y,
        GameAction.WalkForward => PadButton.RightTrigger,
        GameAction.WalkBack => PadButton.LeftTrigger,
        _ => PadButton.None,
    };

    /// <summary>The store key of an action's key: "Key_Walk_Forward", "Key_Action", ...</summary>
    public static string StoreKey(GameAction action) => StoreKeys[(int)action];

    /// <summary>The store key of an action's pad button: "Pad_Walk_Forward", "Pad_Action", ...</summary>
    public static string StorePadKey(GameAction action) => StorePadKeys[(int)action];

    private static readonly string[] Names = All.Select(a => string.Join('_', Caption(a).Split(' ').Select(w => char.ToUpperInvariant(w[0]) + w[1..]))).ToArray();
    private static readonly string[] StoreKeys = Names.Select(n => "Key_" + n).ToArray();
    private static readonly string[] StorePadKeys = Names.Select(n => "Pad_" + n).ToArray();

    /// <summary>
    /// Keys that the screens keep for themselves, so no action may take them: Enter presses Next,
    /// Resume and the menus' buttons; Escape goes back (and cancels a rebinding; it is Pause's own
    /// default); the arrows walk beside the walking keys and answer the quiz; O opens the settings,
    /// F9 the ads test panel, F11 flips fullscreen; Tab and Backspace stay free for the menus.
    /// </summary>
    public static bool IsKept(Key key) => key is Key.None or Key.Count or Key.Enter or Key.Escape or Key.Tab or Key.Backspace
        or Key.LeftArrow or Key.RightArrow or Key.UpArrow or Key.DownArrow or Key.O or Key.F9 or Key.F11;

    /// <summary>
    /// Pad buttons the screens keep, as the keys above: A presses the focused button (it is the
    /// action's own default), B goes back (and cancels a rebinding), the d-pad moves the focus and
    /// answers the quiz, Back opens the settings.
    /// </summary>
    public static bool IsKept(PadButton button) => button is PadButton.None or PadButton.Count or PadButton.A or PadButton.B or PadButton.Back
        or PadButton.DpadUp or PadButton.DpadDown or PadButton.DpadLeft or PadButton.DpadRight;
}
