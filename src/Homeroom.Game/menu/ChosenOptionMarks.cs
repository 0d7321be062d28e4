using Homeroom.Engine.Core;

namespace Homeroom.Game.Menu;

/// <summary>Marks the stored pick of a customisation panel: the mark under the chosen option's button shows, the others' do not.</summary>
public sealed class ChosenOptionMarks : Behaviour
{
    public string Key = string.Empty;
    public List<GameObject> Marks = new();

    protected override void LateUpdate()
    {
        var chosen = World.Store.GetInt(Key);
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
