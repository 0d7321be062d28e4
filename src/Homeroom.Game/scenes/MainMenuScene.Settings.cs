using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Menu;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Scenes;

/// <summary>The menu's Settings button, in the bottom-right corner, and the settings panel it opens over the menu.</summary>
public static partial class MainMenuScene
{
    private static SettingsPanel BuildSettings(MainMenu menu)
    {
        var main = menu.Main_Custom!;
        var canvas = main.Transform.Parent!.GameObject;
        var panel = SettingsPanelBuilder.Build(canvas, returnTo: null, menu, nameof(MainMenu.Btn_Click));
        SettingsPanelBuilder.OpenButton(main, panel, new Vector2(1f, 1f), new Vector2(-24f, -24f), new Vector2(200f, 56f), UiParts.Cream, menu, nameof(MainMenu.Btn_Click));
        return panel;
    }
}
