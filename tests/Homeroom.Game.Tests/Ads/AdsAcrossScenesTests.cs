/*
 * Runs the real scenes from the first one to the menu and checks that the ads object survives the
 * change and still answers the menu's test panel.
 */
using Homeroom.Engine.Hosting;
using Homeroom.Game.Ads;
using Homeroom.Game.Scenes;
using Homeroom.Platform;

namespace Homeroom.Game.Tests.Ads;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters here because
/// AdsManager.instance is static.
/// </summary>
[Collection("Scenes")]
public sealed class AdsAcrossScenesTests
{
    [Fact]
    public void The_splash_places_one_ads_object_that_the_menu_finds_and_its_panel_drives()
    {
        using var host = new HeadlessHost(GameScenes.Register).Start(GameScenes.First);
        host.Step();
        var manager = AdsManager.instance;
        Assert.NotNull(manager);
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, 10f));
        host.Step(5);

        // The same instance, not destroyed and present once among the kept roots: the menu neither
        // replaced it nor added a second.
        Assert.Same(manager, AdsManager.instance);
        Assert.False(manager.IsDestroyed);
        Assert.Single(host.World.Scenes.KeptScene.Roots, r => r.Name == AdsObject.Name);

        host.PressKey(BannerTestPanel.ToggleKey);
        host.Step();
        host.Click("ShowBanner");
        // The banner may take some frames to appear, so the test waits up to two seconds for it.
        Assert.True(host.RunUntil(() => OutsideServices.Of(host.World).Screen.VisibleBanners.Count == 1, 2f));
        Assert.NotEqual("(no store data)", host.LabelText("StoreText"));
    }
}
