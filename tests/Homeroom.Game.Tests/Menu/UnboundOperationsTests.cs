/*
 * Clicks menu buttons by path and checks their effect on the camera shot, the stored cash and the
 * full-screen ad slot. The face view test needs only the menu and starts a plain MenuHost; the two
 * ad tests go through FromSplash. Ads are then watched and closed through the OutsideServices of
 * the same world, where CloseTop plays the part of the player dismissing one.
 */
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Menu;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Menu;

/// <summary>The menu's buttons for the face view, the rewarded ad and the featured game, pressed as a player does.</summary>
[Collection("Scenes")]
public sealed class UnboundOperationsTests
{
    private const string MainScreen = "Menu_Canvas/" + MainScreenStage.MainScreenName + "/";

    /// <summary>From the splash, so the ads and cross-promotion objects are there; the daily reward is closed.</summary>
    private static MenuHost FromSplash()
    {
        var game = new MenuHost(scene: SplashScene.Name);
        // Set before the run to the menu, so that ad requests made from there on meet this fill.
        OutsideServices.Of(game.Host.World).MobileAds.DefaultFill = AdFill.Always(0f);
        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenuScene.Name, 4f));
        game.Host.Step(5);
        if (game.IsShown("Menu_Canvas/" + MainScreenStage.MainScreenName + "/" + DailyRewardsStage.RewardsPanelName))
        {
            // Escape is sent only when the panel is up, so the helper works whether or not it
            // opened.
            game.Tap(Engine.Input.Key.Escape);
        }

        return game;
    }

    [Fact]
    public void Face_view_on_a_category_panel_brings_the_camera_back_to_her_face()
    {
        using var game = new MenuHost();
        game.Host.Click(MainScreen + "Play_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Hair_Button");
        // Proves that the hair panel moved the camera away; otherwise the check after the click
        // could pass with a camera that never moved.
        Assert.Equal(0, game.Shot);

        game.Host.Click("Menu_Canvas/Hair_Panel/Card/" + CustomisationStage.FaceViewButtonName);

        Assert.Equal(MainMenu.DefaultShot, game.Shot);
        // The literal pins the value of DefaultShot too, so a change of the constant fails here.
        Assert.Equal(2, game.Shot);
    }

    [Fact]
    public void Watch_an_ad_shows_a_rewarded_ad_and_grants_nothing()
    {
        using var game = FromSplash();
        var screen = OutsideServices.Of(game.Host.World).Screen;
        var cash = game.Store.GetInt("Cash");

        // The first press of a run starts the ad's load; the next one shows it.
        game.Host.Click(MainScreen + MainScreenStage.WatchAdButtonName);
        game.Host.Step(5);
        game.Host.Click(MainScreen + MainScreenStage.WatchAdButtonName);
        Assert.True(game.Host.RunUntil(() => screen.Top?.Kind == FullScreenAdKind.Rewarded, 2f));

        screen.Top!.Click();
        Assert.True(screen.CloseTop());
        // The ad has been both tapped and closed by now; the extra frames give a late grant time
        // to show in the purse.
        game.Host.Step(5);
        Assert.Equal(cash, game.Store.GetInt("Cash"));
        Assert.Equal(cash.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Host.LabelText("Menu_Canvas/Cash_Box/Cash_Text"));
    }

    [Fact]
    public void Featured_game_shows_the_cross_promotion_at_most_once_a_cool_down()
    {
        using var game = FromSplash();
        var services = OutsideServices.Of(game.Host.World);

        game.Host.Click(MainScreen + MainScreenStage.FeaturedGameButtonName);
        Assert.Equal(FullScreenAdKind.CrossPromotion, services.Screen.Top?.Kind);
        Assert.False(services.CrossPromotion.Interstitial!.LastShownRewarded);
        Assert.True(services.Screen.CloseTop());
        game.Host.Step();

        game.Host.Click(MainScreen + MainScreenStage.FeaturedGameButtonName);
        Assert.False(services.Screen.IsFullScreenUp);
        // A count still at one shows that the second press, a single frame after the close, was
        // refused and not shown and closed again.
        Assert.Equal(1, services.CrossPromotion.Interstitial.ShowCount);
    }
}
