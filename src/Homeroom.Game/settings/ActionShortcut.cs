using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// Gives the button on its object the key and the pad button the player chose for an action (the
/// pause button, Restart, Home, the mini-games' hold buttons, the pedals), so they press it and its
/// badge shows the one of the device in use. Written as the button is shown and again whenever the
/// bindings change.
/// </summary>
public sealed class ActionShortcut : Behaviour
{
    public GameAction Action;

    private int shownVersion = -1;

    /// <summary>Puts the component on the button's object and gives it the action's key at once.</summary>
    public static Button For(Button button, GameAction action)
    {
        var shortcut = button.GameObject.AddComponent(new ActionShortcut { Action = action });
        shortcut.Apply();
        return button;
    }

    protected override void OnEnable() => Apply();

    protected override void Update()
    {
        if (KeyBindings.Of(World).Version != shownVersion)
        {
            Apply();
        }
    }

    private void Apply()
    {
        var bindings = KeyBindings.Of(World);
        if (GetComponent<Button>() is { } button)
        {
            button.Shortcut = bindings.Key(Action);
            button.PadShortcut = bindings.Pad(Action);
        }

        shownVersion = bindings.Version;
    }
}
