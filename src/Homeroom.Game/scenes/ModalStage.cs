using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The level screen's rule for its modal panels, built last so every panel exists. The order, top
/// first: settings, pause, the end-of-day card, completion, failure, the opening instructions, the talk. See
/// docs/ui.md ("One modal panel at a time").
/// </summary>
public static class ModalStage
{
    /// <summary>
    /// The focus (arrows, d-pad, Enter, the pad's A) is for the modal panels' buttons; the play
    /// controls (the pause button, the pedals, the mini-games' buttons, the quiz's sheets) keep their
    /// keys and never take it, so in play the arrows walk and drive and Space is the action.
    /// </summary>
    private static void PlayControlsKeepTheirKeys(World world, List<GameObject> panels)
    {
        // Every button of the scene being built (ahead of its load, or at once): the mini-games'
        // panels hang in the levels' trees, not on this canvas.
        var scene = world.Scenes.BuildingAhead?.Scene ?? world.Scenes.ActiveScene;
        foreach (var root in scene.Roots)
        {
            foreach (var button in root.GetComponentsInChildren<Button>(includeInactive: true))
            {
                button.Focusable = panels.Exists(panel => button.Transform.IsChildOf(panel.Transform));
            }
        }
    }

    public const string DimName = "Modal_Dim";

    private static readonly Color DimColor = new(0.06f, 0.05f, 0.1f, 0.55f);

    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var canvas = stage.Canvas;
        var dim = canvas.CreateChild(DimName);
        dim.AddComponent(new UiImage { Color = DimColor }).Fill();
        dim.SetActive(false);

        var modal = canvas.CreateChild("Modal_Panels").AddComponent<ModalPanels>();
        modal.Dim = dim;
        modal.Undimmed = game.Talking_Panel;
        foreach (var panel in new[] { game.Settings_Panel, game.Level_Paused_Panel, game.End_Of_Day_Panel, game.Level_Complete_Panel, game.Level_Failed_Panel, game.StartingInstrutionPanel, game.Talking_Panel })
        {
            if (panel is not null)
            {
                modal.Order.Add(panel);
            }
        }

        PlayControlsKeepTheirKeys(stage.World, modal.Order);
        modal.OverPanels = game.Paused_Btn_;
        foreach (var over in new[] { game.Settings_Panel, game.End_Of_Day_Panel, game.Level_Complete_Panel, game.Level_Failed_Panel })
        {
            if (over is not null)
            {
                modal.CoveredBy.Add(over);
            }
        }
        if (game.FlashScreen is not null)
        {
            modal.AlwaysOnTop.Add(game.FlashScreen);
        }
    }
}
