using Homeroom.Engine.UI;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Menu;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Rewards;

[Collection("Scenes")]
public sealed class LayoutTests
{
    [Theory]
    [InlineData(AdPosition.Bottom)]
    [InlineData(AdPosition.Top)]
    public void No_part_of_the_calendar_lies_under_the_banner_in_the_middle(AdPosition position)
    {
        using var game = new RewardsHost();
        var banner = UiRects.Ad(game.Host.World, AdSize.Banner, position);

        var pieces = game.Host.Find(RewardsHost.Panel).GetComponentsInChildren<UiElement>(includeInactive: true)
            .Where(e => e.GameObject.Name != DailyRewardsStage.RewardsPanelName)
            .Concat(game.Host.Find(RewardsHost.OpenButton).GetComponentsInChildren<UiElement>(includeInactive: true))
            .ToList();
        Assert.Contains(pieces, e => e.GameObject.Name == "Timer");
        Assert.All(pieces, e => Assert.True(UiRects.Apart(e.ScreenRect, banner), $"{e.GameObject.Name} at {e.ScreenRect} is under the banner"));
    }

    [Fact]
    public void The_reward_button_opens_the_closed_calendar()
    {
        using var game = new RewardsHost();
        game.Host.Click(RewardsHost.Card + "/Close_Button");
        Assert.False(game.PanelShown);

        game.Host.Click(RewardsHost.OpenButton);
        Assert.True(game.PanelShown);
    }
}
