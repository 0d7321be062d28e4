using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Game.Flow;
using Homeroom.Game.Settings;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Scenes;

/// <summary>The pause panel's Settings button (its top-right corner) and the settings panel, drawn over every other piece of the level's screen.</summary>
public static partial class GamePlayScene
{
    private static SettingsPanel BuildSettings(GameManager game)
    {
        var paused = game.Level_Paused_Panel!;
        var panel = SettingsPanelBuilder.Build(paused.Transform.Parent!.GameObject, paused, game, nameof(GameManager.Btn_Click));
        SettingsPanelBuilder.OpenButton(paused, panel, TopRight, new Vector2(-14f, 14f), new Vector2(150f, 48f), ButtonColor, game, nameof(GameManager.Btn_Click));
        game.Settings_Panel = panel.GameObject;
        return panel;
    }
}
