/*
 * Builds the hidden card for replaying cleared levels and wires it to a LevelSelect component,
 * which holds the slot buttons, the empty-list text and the two paging buttons. A fixed set of
 * buttons is made once and reused for each page, so a click reports a slot, not a level. The
 * caller gets the card back, and Back swaps it for the mode panel passed in.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Menu;
using static Homeroom.Game.Scenes.Menu.MenuCards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>The mode panel's "Choose a level" card: a page of cleared levels, Earlier and Later, Back to the mode panel.</summary>
public static class LevelSelectStage
{
    public const string PanelName = "Level_Select";

    public static GameObject Build(MenuContext stage, GameObject modePanel)
    {
        var menu = stage.Menu;
        var screen = CardScreen(stage.Canvas, PanelName, "Choose a level");
        var card = screen.Transform.Find("Card")!.GameObject;
        var select = screen.AddComponent<LevelSelect>();
        select.Menu = menu;
        for (var slot = 0; slot < LevelSelect.PerPage; slot++)
        {
            // Slots are 58 high and 66 apart: slot 0 starts at 84, slot 4 at 348 and ends at 406.
            // The paging buttons start at 420, so a PerPage above five would run into them.
            var button = UiParts.Button(card, $"Level_Slot_{slot}", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 84f + (slot * 66f)), new Vector2(340f, 58f), slot % 2 == 0 ? UiParts.Pink : UiParts.Sky, 19f);
            button.Pivot = new Vector2(0.5f, 0f);
            button.BindClick(menu, nameof(MainMenu.Btn_Click));
            // Passes the position on the page; LevelSelect has to turn it into a level using the
            // page it is on.
            button.BindClick(select, nameof(LevelSelect.Choose_Level), slot);
            select.Level_Buttons.Add(button);
        }

        // Occupies the same area as the slot buttons, so it is meant to show when they don't.
        select.Empty_Text = UiParts.Text(card, "Empty_Text", "Clear a level and it waits here to be played again.", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(340f, 90f), 22f);
        select.Empty_Text.WordWrap = true;
        select.Earlier_Button = PageButton(card, "Earlier_Button", "< Earlier", -90f, menu, select, nameof(LevelSelect.Earlier));
        select.Later_Button = PageButton(card, "Later_Button", "Later >", 90f, menu, select, nameof(LevelSelect.Later));

        var back = BackButton(screen, menu);
        back.Click += () =>
        {
            screen.SetActive(false);
            modePanel.SetActive(true);
        };
        Hint(screen, "Click or arrows + Enter: choose a level to play again   Esc: back", "D-pad: move   A: play it again   B: back");
        return screen;
    }

    /// <summary>
    /// Both paging buttons share one row: 160 wide and centred at -90 and 90, they stay 20 apart.
    /// The operation is the name of a LevelSelect method, called after the menu's Btn_Click is
    /// bound.
    /// </summary>
    private static Button PageButton(GameObject card, string name, string caption, float x, MainMenu menu, LevelSelect select, string operation)
    {
        var button = UiParts.Button(card, name, caption, new Vector2(0.5f, 0f), new Vector2(x, 420f), new Vector2(160f, 44f), UiParts.Cream, 20f);
        button.Pivot = new Vector2(0.5f, 0f);
        button.BindClick(menu, nameof(MainMenu.Btn_Click));
        button.BindClick(select, operation);
        return button;
    }
}
