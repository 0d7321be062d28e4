/*
 * Checks the tester's ads panel from both sides: first with only the ads object in the scene,
 * where its buttons must drive the real banner and its label must show the store alias, then
 * inside the full menu, where it must give way to the settings and the loading screen. Input goes
 * through simulated keys, clicks and pad buttons, followed by a step where the result is only due
 * on the next frame. The first class registers its own small scene, while the second uses
 * MenuHost.
 */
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
        // The alias is added under the name the ads object loads, and before Start, so that the
        // label can only show this value if it came through the store data.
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
        // Pressed again before any step, so the first view is still loading. It must be destroyed
        // at once, or it would come on screen beside the second one.
        host.Click("ShowBanner");
        Assert.True(first.IsDestroyed);
        var second = Assert.Single(sdk.Banners);
        host.Step();
        Assert.True(second.IsVisible);

        // The banner is already visible here, so the press must move the existing view as well as
        // raise the flag.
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
        // No StoreData is added by hand in this test, so the alias has to come from the game's own
        // resources.
        host.Start("Menu");
        host.Step();
        host.Click(BannerTestPanel.ToggleName);
        host.Step();

        // The expected text is read from the resource and not written out, so changing the shipped
        // alias does not break the test.
        var alias = host.World.Resources.Load<StoreData>("StoreData")!.keystoreAlias;
        Assert.Equal(alias, host.LabelText("StoreText"));
        Assert.True(host.LogContains("STORE MATCHED = " + alias));
    }

    [Fact]
    public void Without_store_data_the_label_keeps_its_text_and_a_position_pressed_first_moves_nothing()
    {
        using var host = new HeadlessHost(w => w.Scenes.Register("Menu", world =>
        {
            // With loadStoreData off, the label has nothing to replace its initial text with.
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

        // There is no banner to move yet, so the press must create none and only leave its flag
        // set. The ShowBanner press that follows must still work with the flag already up.
        host.Click("BottomRight");
        host.Step();
        Assert.Empty(sdk.Banners);
        Assert.True(host.Get<AdmobBanner>(AdsObject.Name).BottomRight);

        host.Click("ShowBanner");
        host.Step();
        Assert.True(Assert.Single(sdk.Banners).IsVisible);
    }
}

/// <summary>The tester's ads panel lies over the menu: it must keep out of the settings panel and the loading screen.</summary>
[Collection("Scenes")]
public sealed class BannerTestPanelInTheMenuTests
{
    private const string Panel = BannerTestPanel.Name + "/" + BannerTestPanel.PanelName;

    [Fact]
    public void Opening_settings_closes_the_ads_panel_and_F9_waits_until_settings_close()
    {
        using var menu = new Homeroom.Game.Tests.Menu.MenuHost();
        menu.Host.Step();
        menu.Tap(BannerTestPanel.ToggleKey);
        Assert.True(menu.Host.Find(Panel).ActiveSelf, "F9 did not open the ads panel.");

        // The settings are opened by key while the ads panel is up, so the ads panel must close by
        // itself; nothing here presses its Close button.
        menu.Tap(Homeroom.Game.Settings.SettingsPanelBuilder.OpenKey);
        menu.Host.Step();
        Assert.True(menu.IsShown(Homeroom.Game.Settings.SettingsPanelBuilder.PanelName), "O did not open the settings.");
        Assert.False(menu.Host.Find(Panel).ActiveSelf, "The ads panel stays open over the settings.");
        // This press must be ignored, not remembered: the panel is still closed a frame later and
        // opens only on a new press after the settings have gone.
        menu.Tap(BannerTestPanel.ToggleKey);
        menu.Host.Step();
        Assert.False(menu.Host.Find(Panel).ActiveSelf, "F9 opened the ads panel over the settings.");

        menu.Tap(Homeroom.Engine.Input.Key.Escape);
        menu.Host.Step();
        Assert.False(menu.IsShown(Homeroom.Game.Settings.SettingsPanelBuilder.PanelName), "Esc did not close the settings.");
        menu.Tap(BannerTestPanel.ToggleKey);
        Assert.True(menu.Host.Find(Panel).ActiveSelf, "F9 does not open the ads panel again once settings close.");
    }

    /// <summary>
    /// Like the game's other panels, the ads panel closes by its Close button's key, Esc or the pad's
    /// B, and by F9; it opens with the focus on its first button, and the key that closes it does
    /// nothing to the menu under it.
    /// </summary>
    [Theory]
    [InlineData("Esc")]
    [InlineData("pad B")]
    [InlineData("F9")]
    [InlineData("Close by Enter")]
    public void The_ads_panel_opens_with_the_focus_in_it_and_closes_like_the_other_panels(string close)
    {
        using var menu = new Homeroom.Game.Tests.Menu.MenuHost();
        menu.Host.Step();
        menu.Tap(BannerTestPanel.ToggleKey);
        menu.Host.Step();
        Assert.True(menu.Host.Find(Panel).ActiveSelf, "F9 did not open the ads panel.");
        // The focus must move into the panel when it opens, or keys and pad would go on steering
        // the menu beneath. Close must also be reachable, since the Enter case walks to it.
        Assert.Equal("ShowBanner", menu.Host.World.Ui.Focused?.Name);
        Assert.True(menu.Host.World.Ui.CanReach(menu.Host.Button(BannerTestPanel.CloseName)));

        switch (close)
        {
            case "Esc":
                menu.Tap(Homeroom.Engine.Input.Key.Escape);
                break;
            case "pad B":
                menu.Host.PressPad(Homeroom.Engine.Input.PadButton.B);
                break;
            case "F9":
                menu.Tap(BannerTestPanel.ToggleKey);
                break;
            default:
                // The arrows walk the focus down to Close, and Enter presses it.
                for (var guard = 0; menu.Host.World.Ui.Focused?.Name != BannerTestPanel.CloseName && guard < 10; guard++)
                {
                    // The guard stops the walk after ten presses, so a panel whose Close cannot be
                    // reached fails the test instead of hanging it.
                    menu.Tap(Homeroom.Engine.Input.Key.DownArrow);
                }

                menu.Tap(Homeroom.Engine.Input.Key.Enter);
                break;
        }

        // The extra frame gives a key that leaked through time to act on the menu. The checks
        // below look for its traces: the main page hidden, another scene active, or the loading
        // screen up.
        menu.Host.Step(2);
        Assert.False(menu.Host.Find(Panel).ActiveSelf, $"{close} did not close the ads panel.");
        Assert.True(menu.IsShown("Menu_Canvas/Main_Custom"), "the key went on to the menu");
        Assert.Equal(Homeroom.Game.Scenes.MainMenuScene.Name, menu.Host.ActiveScene.Name);
        Assert.False(menu.Loading.IsShowing);
    }

    [Fact]
    public void F9_does_nothing_while_the_loading_screen_is_up()
    {
        using var menu = new Homeroom.Game.Tests.Menu.MenuHost();
        menu.Host.Step();
        // The load is started directly, without a menu button, and the screen is checked both
        // before and after the key, so F9 is known to have been pressed while it was up.
        menu.Loading.LoadScene(Homeroom.Game.Scenes.GamePlayScene.Name);
        menu.Host.Step();
        Assert.True(menu.Loading.IsShowing);
        menu.Tap(BannerTestPanel.ToggleKey);
        menu.Host.Step();
        Assert.True(menu.Loading.IsShowing);
        Assert.False(menu.Host.Find(Panel).ActiveSelf, "F9 opened the ads panel over the loading screen.");
    }
}
