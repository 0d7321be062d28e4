using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Menu;

/// <summary>The line under Continue that names the level it will start ("Continue: level 4, the principal"), written as the mode panel shows.</summary>
public sealed class ContinueLine : Behaviour
{
    public static string For(LevelTable levels, int level) => $"Continue: {levels.Spoken(level)}";

    protected override void OnEnable()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = For(LevelTable.Of(World), World.Store.GetInt(StoreKeys.SelectedLevel));
        }
    }
}
