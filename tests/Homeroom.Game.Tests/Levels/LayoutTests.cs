using Homeroom.Engine.UI;
using Homeroom.Game.Settings;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform.Ads;

using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Levels;

[Collection("Scenes")]
public sealed class LayoutTests
{
    [Theory]
    [InlineData(AdPosition.Bottom)]
    [InlineData(AdPosition.Top)]
    public void Nothing_on_the_level_screen_lies_under_the_banner_in_the_middle(AdPosition position)
    {
        using var run = new GamePlayRun(2);
        var banner = UiRects.Ad(run.Host.World, AdSize.Banner, position);

        // Every piece of every panel, shown or not: the controls, the countdown, pause, the
        // instructions, the talk, the end panels, basketball, the quiz and the settings card. The
        // flash, the settings panel's dimming cover, the dim under a modal panel and the clear holders
        // of the walking and driving controls fill the screen.
        var pieces = run.Host.Find("Canvas").GetComponentsInChildren<UiElement>(includeInactive: true)
            .Where(e => e.GameObject.Name is not ("FlashScreen" or SettingsPanelBuilder.PanelName or ModalStage.DimName or "ThirdpersonCanvas" or "Vehicle_Canvas"))
            .ToList();
        Assert.Contains(pieces, e => e.GameObject.Name == "Walk_Hint");
        Assert.Contains(pieces, e => e.GameObject.Name == "timeText");
        Assert.All(pieces, e => Assert.True(UiRects.Apart(e.ScreenRect, banner), $"{e.GameObject.Name} at {e.ScreenRect} is under the banner"));
    }
}
