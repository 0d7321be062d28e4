/*
 * Builds the panel hidden behind Play and hands it to the controller through Mode_Panel. The
 * controller and the canvas must already be on the context, whose getters throw otherwise.
 * Continue and New game call controller methods bound by name, while choosing a level and going
 * back switch panels here, in Click handlers.
 */
using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Menu;
using static Homeroom.Game.Scenes.Menu.MenuCards;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>The panel Play opens: continue from her level (the line under it names the level), a new game from level 0, or a cleared level again.</summary>
public static class ModePanelStage
{
    public const string ModePanelName = "Mode_Panel";

    public static void Build(MenuContext stage)
    {
        var menu = stage.Menu;
        var mode = CardScreen(stage.Canvas, ModePanelName, "Ready for school?");
        var resume = CardButton(mode, "Continue_Button", "Continue", 0, UiParts.Pink);
        resume.BindClick(menu, nameof(MainMenu.Btn_Click));
        resume.BindClick(menu, nameof(MainMenu.Continue_Game));
        // The notes lie on the card, not the screen; a child not named "Card" would make this
        // lookup null and stop the build here.
        var card = mode.Transform.Find("Card")!.GameObject;
        UiParts.Text(card, "Continue_Note", string.Empty, new Vector2(0.5f, 0f), new Vector2(0f, 164f), new Vector2(360f, 30f), 20f)
            .GameObject.AddComponent<ContinueLine>();
        // Rows 1 and 3 are skipped for the notes, which sit 160 apart (164 and 324).
        var fresh = CardButton(mode, "NewGame_Button", "New game", 2, UiParts.Sky);
        fresh.BindClick(menu, nameof(MainMenu.Btn_Click));
        fresh.BindClick(menu, nameof(MainMenu.Start_Game));
        UiParts.Text(card, "NewGame_Note", "Start again at level 0 (you keep your cash)", new Vector2(0.5f, 0f), new Vector2(0f, 324f), new Vector2(360f, 30f), 20f);

        var levels = LevelSelectStage.Build(stage, mode);
        var choose = CardButton(mode, "ChooseLevel_Button", "Choose a level", 4, UiParts.Cream);
        choose.BindClick(menu, nameof(MainMenu.Btn_Click));
        // Hides this panel as the level list comes up, so the two never show together from this
        // click.
        choose.Click += () =>
        {
            mode.SetActive(false);
            levels.SetActive(true);
        };

        var back = BackButton(mode, menu);
        back.Click += () => mode.SetActive(false);
        back.BindClick(menu, nameof(MainMenu.Back_Btn));
        Hint(mode, "Click or arrows + Enter: choose how to play   Esc: back", "D-pad: move   A: choose   B: back");
        menu.Mode_Panel = mode;
    }
}
