using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Menu;

/// <summary>
/// The mode panel's "Choose a level": the levels cleared so far in this pass ("Level_Cleared_Count"
/// of them, from level 0), a page of five at a time, each with its name and place. Choosing one
/// stores it as "Selected_Level" and starts the game as Continue does, so the level's own payout
/// rule decides what it pays: a level cleared before pays nothing.
/// </summary>
public sealed class LevelSelect : Behaviour
{
    public const int PerPage = 5;

    public List<Button> Level_Buttons = new();
    public Button? Earlier_Button;
    public Button? Later_Button;
    public Label? Empty_Text;
    public MainMenu? Menu;

    private int page;

    /// <summary>How many levels are listed: those cleared so far, 0 to 13.</summary>
    public int Cleared => Math.Clamp(World.Store.GetInt(StoreKeys.LevelClearedCount), 0, LevelTable.Of(World).Count);

    /// <summary>The level on each shown button, first page first.</summary>
    public IEnumerable<int> Listed => Enumerable.Range(0, Cleared);

    public void Choose_Level(int slot)
    {
        var level = (page * PerPage) + slot;
        if (slot < 0 || slot >= PerPage || level >= Cleared)
        {
            return;
        }

        World.Store.SetInt(StoreKeys.SelectedLevel, level);
        Menu?.Continue_Game();
    }

    public void Earlier() => ShowPage(page - 1);

    public void Later() => ShowPage(page + 1);

    protected override void OnEnable() => ShowPage(0);

    private void ShowPage(int wanted)
    {
        var cleared = Cleared;
        var pages = Math.Max(1, (cleared + PerPage - 1) / PerPage);
        page = Math.Clamp(wanted, 0, pages - 1);
        for (var slot = 0; slot < Level_Buttons.Count; slot++)
        {
            var level = (page * PerPage) + slot;
            var button = Level_Buttons[slot];
            button.GameObject.SetActive(level < cleared);
            if (level < cleared && button.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
            {
                caption.Text = $"{level}  {LevelTable.Of(World).NameOf(level)}\n{LevelTable.Of(World).PlaceOf(level)}";
            }
        }

        Earlier_Button?.GameObject.SetActive(page > 0);
        Later_Button?.GameObject.SetActive(page < pages - 1);
        Empty_Text?.GameObject.SetActive(cleared == 0);
    }
}
