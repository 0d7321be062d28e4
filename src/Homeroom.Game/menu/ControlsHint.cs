using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Menu;

/// <summary>
/// A line of controls that speaks of what the player holds: the keys' words, or the pad's while the
/// pad is what was used last. On the label's own object, after whatever writes the keys' words
/// (a fixed text, or the bound keys): those are read back from the label while the keys are in use,
/// so a change of binding shows again as soon as the pad is put down.
/// </summary>
public sealed class ControlsHint : Behaviour
{
    public string KeysText = string.Empty;
    public string PadText = string.Empty;

    /// <summary>The text for the device: the pad's words while it is in use (when there are any), else the keys'.</summary>
    public string TextFor(bool padInUse) => padInUse && PadText.Length > 0 ? PadText : KeysText;

    protected override void LateUpdate()
    {
        if (GetComponent<Label>() is not { } label)
        {
            return;
        }

        // Anything but the pad's words on the label is the keys' words, written since.
        if (!ReferenceEquals(label.Text, PadText))
        {
            KeysText = label.Text;
        }

        label.Text = TextFor(Input.PadInUse);
    }
}
