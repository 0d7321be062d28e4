using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// Over the empty bar of each exercise after the first: "Press Space for cycling" (the player's
/// action key, or her pad button while the pad is in use). Each exercise starts with its own press,
/// so a key still held from the last one does nothing; this says so until the new bar starts to fill.
/// </summary>
public sealed class ExercisePrompt : Behaviour
{
    public ExcerciseScript? Game;

    /// <summary>The exercises' names in the prompt, in the order of their buttons.</summary>
    public List<string> Names = new();

    private (int Exercise, bool Pad, int Version) shown = (-1, false, -1);

    /// <summary>The prompt's words for an exercise and the key or pad button that starts it.</summary>
    public static string TextFor(string key, string exercise) => $"Press {key} for {exercise}";

    protected override void LateUpdate()
    {
        if (GetComponent<Label>() is not { } label || Game is not { slider: { } bar } game)
        {
            return;
        }

        var index = game.GirlAnim_Counter;
        var waiting = index > 0 && index < Names.Count && !game.isBtnDown_Excercise && bar.Value <= 0f;
        label.Enabled = waiting;
        if (!waiting)
        {
            return;
        }

        var bindings = KeyBindings.Of(World);
        var pad = Input.PadInUse && bindings.Pad(GameAction.Action) != PadButton.None;
        if (shown != (index, pad, bindings.Version))
        {
            shown = (index, pad, bindings.Version);
            var key = pad ? KeyNames.Short(bindings.Pad(GameAction.Action)) : KeyNames.Short(bindings.Key(GameAction.Action));
            label.Text = TextFor(key, Names[index]);
        }
    }
}
