using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Menu;

/// <summary>
/// Marks the stored pick of a customisation panel: the mark under the chosen option's button shows,
/// the others' do not. As the panel opens, the keys' focus starts on that pick.
/// </summary>
public sealed class ChosenOptionMarks : Behaviour
{
    public string Key = string.Empty;
    public List<GameObject> Marks = new();

    private bool focusPending;

    // Where the keys start is set once the panel is whole on screen: in the frame's late update.
    protected override void OnEnable() => focusPending = true;

    protected override void LateUpdate()
    {
        var chosen = World.Store.GetInt(Key);
        if (focusPending && chosen >= 0 && chosen < Marks.Count && Marks[chosen].Transform.Parent?.GameObject.GetComponent<Button>() is { } button)
        {
            World.Ui.SetFocus(button);
        }

        focusPending = false;
        for (var i = 0; i < Marks.Count; i++)
        {
            var on = i == chosen;
            if (Marks[i].ActiveSelf != on)
            {
                Marks[i].SetActive(on);
            }
        }
    }
}
