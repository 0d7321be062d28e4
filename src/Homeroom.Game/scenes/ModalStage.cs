using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The level screen's rule for its modal panels, built last so every panel exists. The order, top
/// first: settings, pause, failure, completion, the opening instructions, the talk. See
/// docs/ui.md ("One modal panel at a time").
/// </summary>
public static class ModalStage
{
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
        foreach (var panel in new[] { game.Settings_Panel, game.Level_Paused_Panel, game.Level_Failed_Panel, game.Level_Complete_Panel, game.StartingInstrutionPanel, game.Talking_Panel })
        {
            if (panel is not null)
            {
                modal.Order.Add(panel);
            }
        }

        modal.OverPanels = game.Paused_Btn_;
        modal.CoveredBy = game.Settings_Panel;
        if (game.FlashScreen is not null)
        {
            modal.AlwaysOnTop.Add(game.FlashScreen);
        }
    }
}
