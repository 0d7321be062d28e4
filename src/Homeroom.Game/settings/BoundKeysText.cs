using System.Text;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Settings;

/// <summary>
/// A line of controls that names the player's keys: its <see cref="Template"/> holds an action's
/// name in braces ("Walk: {WalkForward} {WalkLeft} {WalkBack} {WalkRight} / arrows") and the label
/// on its object shows it with the bound keys, written again whenever the bindings change.
/// </summary>
public sealed class BoundKeysText : Behaviour
{
    public string Template = string.Empty;

    private int shownVersion = -1;

    /// <summary>Puts the component on the label's object and writes the line at once.</summary>
    public static Label For(Label label, string template)
    {
        var text = label.GameObject.AddComponent(new BoundKeysText { Template = template });
        text.Apply();
        return label;
    }

    /// <summary>The template with each "{Action}" replaced by that action's key name, each "{Pad.Action}" by its pad button's.</summary>
    public static string Fill(KeyBindings bindings, string template)
    {
        var text = new StringBuilder(template);
        foreach (var action in GameActions.All)
        {
            text.Replace("{" + action + "}", KeyNames.Short(bindings.Key(action)));
            text.Replace("{Pad." + action + "}", KeyNames.Short(bindings.Pad(action)));
        }

        return text.ToString();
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
        if (GetComponent<Label>() is { } label)
        {
            label.Text = Fill(bindings, Template);
        }

        shownVersion = bindings.Version;
    }
}
