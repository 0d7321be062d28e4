using AdsManager_Vexmoor;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Ads;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Ads;

[Collection("Scenes")]
public sealed class BannerTestPanelTests
{
    [Fact]
    public void F9_opens_the_panel_with_the_alias_and_its_buttons_drive_the_banner()
    {
        using var host = new HeadlessHost(w => w.Scenes.Register("Menu", world =>
        {
            world.Instantiate(AdsObject.Template);
            world.Instantiate(BannerTestPanel.Template);
        }));
        host.World.Resources.Add("StoreData", new StoreData { keystoreAlias = "inkwellplay" });
        var sdk = OutsideServices.Of(host.World).MobileAds;
        sdk.DefaultFill = AdFill.Always(0f);
        host.Start("Menu");
        host.Step();
        Assert.False(host.Find(BannerTestPanel.Name + "/" + BannerTestPanel.PanelName).ActiveSelf);

        host.PressKey(BannerTestPanel.ToggleKey);
        host.Step();
        Assert.Equal("inkwellplay", host.LabelText("StoreText"));

        host.Click("ShowBanner");
        var first = Assert.Single(sdk.Banners);
        host.Click("ShowBanner");
        Assert.True(first.IsDestroyed);
        var second = Assert.Single(sdk.Banners);
        host.Step();
        Assert.True(second.IsVisible);

        host.Click("TopRight");
        Assert.Equal(AdPosition.TopRight, second.Position);
        Assert.True(host.Get<AdmobBanner>(AdsObject.Name).TopRight);
    }

    [Fact]
    public void The_shipped_ads_object_brings_the_store_data_alias_to_the_panel()
    {
        using var host = new HeadlessHost(w => w.Scenes.Register("Menu", world =>
        {
            world.Instantiate(AdsObject.Template);
            world.Instantiate(BannerTestPanel.Template);
        }));
        host.Start("Menu");
        host.Step();
        host.Click(BannerTestPanel.ToggleName);
        host.Step();

        var alias = host.World.Resources.Load<StoreData>("StoreData")!.keystoreAlias;
        Assert.Equal(alias, host.LabelText("StoreText"));
        Assert.True(host.LogContains("STORE MATCHED = " + alias));
    }

    [Fact]
    public void Without_store_data_the_label_keeps_its_text_and_a_position_pressed_first_moves_nothing()
    {
        using var host = new HeadlessHost(w => w.Scenes.Register("Menu", world =>
        {
            world.Instantiate(AdsObject.Create(loadStoreData: false));
            world.Instantiate(BannerTestPanel.Template);
        }));
        var sdk = OutsideServices.Of(host.World).MobileAds;
        sdk.DefaultFill = AdFill.Always(0f);
        host.Start("Menu");
        host.Step();
        host.Click(BannerTestPanel.ToggleName);
        host.Step();
        Assert.Equal("(no store data)", host.LabelText("StoreText"));

        host.Click("BottomRight");
        host.Step();
        Assert.Empty(sdk.Banners);
        Assert.True(host.Get<AdmobBanner>(AdsObject.Name).BottomRight);

        host.Click("ShowBanner");
        host.Step();
        Assert.True(Assert.Single(sdk.Banners).IsVisible);
    }
}
