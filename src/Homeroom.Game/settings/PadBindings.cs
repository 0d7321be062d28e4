using Homeroom.Engine.Core;
using Homeroom.Engine.Input;

namespace Homeroom.Game.Settings;

/// <summary>
/// The pad's side of <see cref="KeyBindings"/>: each action's pad button, stored as its name under
/// "Pad_&lt;Action&gt;" ("Pad_Pause" = "Start"; "None" for an action without one). Read once; a
/// stored name that is not a pad button, or one the screens keep, reads as the default with a log
/// line; stored buttons that clash leave every action on its default button.
/// </summary>
internal sealed class PadBindings
{
    private readonly World world;
    private readonly PadButton[] buttons = new PadButton[GameActions.All.Length];

    public PadBindings(World world)
    {
        this.world = world;
        foreach (var action in GameActions.All)
        {
            buttons[(int)action] = Stored(action);
        }

        var clash = GameActions.All.Where(a => buttons[(int)a] != PadButton.None).GroupBy(a => buttons[(int)a]).FirstOrDefault(g => g.Count() > 1);
        if (clash is not null)
        {
            world.Log.Error($"Stored pad buttons: {KeyNames.Short(clash.Key)} is bound to {string.Join(" and ", clash.Select(GameActions.Caption))}; using the default buttons.");
            foreach (var action in GameActions.All)
            {
                buttons[(int)action] = GameActions.DefaultPad(action);
            }
        }
    }

    public PadButton Of(GameAction action) => buttons[(int)action];

    public void Set(GameAction action, PadButton button)
    {
        buttons[(int)action] = button;
        world.Store.SetString(GameActions.StorePadKey(action), button.ToString());
    }

    /// <summary>A button the screens keep (unless it is the action's own default), or one another action has.</summary>
    public string? Refusal(GameAction action, PadButton button)
    {
        if (GameActions.IsKept(button) && button != GameActions.DefaultPad(action))
        {
            return $"{Name(button)} is kept for the menus: choose another button.";
        }

        for (var i = 0; i < buttons.Length; i++)
        {
            if (buttons[i] == button && (GameAction)i != action)
            {
                return $"{Name(button)} is already {GameActions.Caption((GameAction)i)}: choose another button.";
            }
        }

        return null;
    }

    private static string Name(PadButton button) => button == PadButton.None ? "No button" : KeyNames.Short(button);

    private PadButton Stored(GameAction action) =>
        StoredName.Read(world, GameActions.StorePadKey(action), GameActions.DefaultPad(action), button => button == PadButton.None || !GameActions.IsKept(button), action, "pad button");
}
