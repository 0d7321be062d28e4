using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Menu;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Scenes.Menu;

/// <summary>The menu's Settings button, in the bottom-right corner, and the settings panel it opens over the menu.</summary>
public static class MenuSettingsStage
{
    public static void Build(MenuContext stage)
    {
        var menu = stage.Menu;
        var main = stage.MainScreen;
        var canvas = stage.Canvas;
        var panel = SettingsPanelBuilder.Build(canvas, returnTo: null, menu, nameof(MainMenu.Btn_Click));
        stage.Calendar?.coveringPanels.Add(panel.GameObject);
        SettingsPanelBuilder.OpenButton(main, panel, new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(200f, 56f), UiParts.Cream, menu, nameof(MainMenu.Btn_Click));
    }
}
