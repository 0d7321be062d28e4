using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;

namespace Homeroom.Game.Settings;

/// <summary>
/// The keys and pad buttons the player has chosen for the game actions, stored as their names under
/// each action's store keys ("Key_Action" = "Space", "Pad_Action" = "A"). Read from the store once
/// per run and kept; every change goes through <see cref="Bind"/>, <see cref="BindPad"/> or
/// <see cref="RestoreDefaults"/>, which store it at once and raise <see cref="Version"/>, so buttons
/// and lines of controls showing a key or a pad button can follow. A stored name that is not a key
/// (a pad button), or one that the screens keep for themselves, reads as the default with one log
/// line; stored keys (pad buttons) that clash leave every action at its default key (pad button).
/// </summary>
public sealed class KeyBindings
{
    private static readonly ConditionalWeakTable<World, KeyBindings> PerWorld = new();
    private readonly World world;
    private readonly Key[] keys = new Key[GameActions.All.Length];
    private readonly PadBindings pads;

    private KeyBindings(World world)
    {
        this.world = world;
        Load();
        pads = new PadBindings(world);
    }

    /// <summary>Grows by one at every change, so what shows a key knows to write it again.</summary>
    public int Version { get; private set; }

    public static KeyBindings Of(World world) => PerWorld.GetValue(world, static w => new KeyBindings(w));

    public Key Key(GameAction action) => keys[(int)action];

    /// <summary>The action's pad button (<see cref="PadButton.None"/> if it has none).</summary>
    public PadButton Pad(GameAction action) => pads.Of(action);

    /// <summary>Whether the action's key or pad button is held this frame.</summary>
    public bool Held(GameAction action) => world.Input.GetKey(keys[(int)action]) || world.Input.GetPadButton(pads.Of(action));

    /// <summary>Whether the action's key or pad button went down this frame.</summary>
    public bool Down(GameAction action) => world.Input.GetKeyDown(keys[(int)action]) || world.Input.GetPadButtonDown(pads.Of(action));

    /// <summary>Binds the action to the pad button, or says why not (as <see cref="Bind"/> for keys).</summary>
    public string? BindPad(GameAction action, PadButton button)
    {
        if (pads.Refusal(action, button) is { } refused)
        {
            return refused;
        }

        pads.Set(action, button);
        Version++;
        return null;
    }

    /// <summary>Why the pad button cannot be bound to the action, or null when it can.</summary>
    public string? PadRefusal(GameAction action, PadButton button) => pads.Refusal(action, button);

    /// <summary>The action the key is bound to, if any.</summary>
    public GameAction? ActionOf(Key key)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (keys[i] == key)
            {
                return (GameAction)i;
            }
        }

        return null;
    }

    /// <summary>
    /// Binds the action to the key, or says why not: a key the screens keep, or one another action
    /// has. Binding an action to its own key again is fine and changes nothing.
    /// </summary>
    public string? Bind(GameAction action, Key key)
    {
        if (Refusal(action, key) is { } refused)
        {
            return refused;
        }

        keys[(int)action] = key;
        world.Store.SetString(GameActions.StoreKey(action), key.ToString());
        Version++;
        return null;
    }

    /// <summary>Why the key cannot be bound to the action, or null when it can.</summary>
    public string? Refusal(GameAction action, Key key)
    {
        if (GameActions.IsKept(key) && key != GameActions.DefaultKey(action))
        {
            return $"{KeyNames.Short(key)} is kept for the menus: choose another key.";
        }

        var holder = ActionOf(key);
        return holder is { } other && other != action
            ? $"{KeyNames.Short(key)} is already {GameActions.Caption(other)}: choose another key."
            : null;
    }

    /// <summary>Every action back on its default key and pad button, stored.</summary>
    public void RestoreDefaults()
    {
        foreach (var action in GameActions.All)
        {
            keys[(int)action] = GameActions.DefaultKey(action);
            world.Store.SetString(GameActions.StoreKey(action), keys[(int)action].ToString());
            pads.Set(action, GameActions.DefaultPad(action));
        }

        Version++;
    }

    private void Load()
    {
        foreach (var action in GameActions.All)
        {
            keys[(int)action] = Stored(action);
        }

        var clash = GameActions.All.GroupBy(a => keys[(int)a]).FirstOrDefault(g => g.Count() > 1);
        if (clash is not null)
        {
            world.Log.Error($"Stored keys: {KeyNames.Short(clash.Key)} is bound to {string.Join(" and ", clash.Select(GameActions.Caption))}; using the default keys.");
            foreach (var action in GameActions.All)
            {
                keys[(int)action] = GameActions.DefaultKey(action);
            }
        }
    }

    private Key Stored(GameAction action) =>
        StoredName.Read(world, GameActions.StoreKey(action), GameActions.DefaultKey(action), key => !GameActions.IsKept(key), action, "key");
}
