/*
 * Runs the splash scene from a MenuHost started there instead of at the menu. It covers the
 * splash's three stages in order: the flags and sleep setting made at the start, the wait before
 * Operation exists, and the load that ends in the main menu. The last test also checks that the
 * service objects outlive the splash.
 */
using Homeroom.Engine.Services;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Game.Services;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Loading;

[Collection("Scenes")]
public sealed class SplashTests
{
    [Fact]
    public void The_splash_resets_its_flags_keeps_the_screen_on_and_waits_two_seconds()
    {
        // A missing key reads as 0 as well, so the store starts with 5 to make the 0 below prove a
        // reset.
        using var game = new MenuHost(store => store.SetInt("GameSound", 5), scene: SplashScene.Name);

        Assert.Equal(0, game.Store.GetInt("GameSound"));
        Assert.True(game.Store.HasKey("RateUsPanel"));
        Assert.True(game.Store.HasKey("ShowRatePanel"));
        Assert.Equal(PlatformServices.NeverSleep, game.Host.World.Platform.SleepTimeout);

        game.Host.RunSeconds(Splash.WaitSeconds - 0.1f);
        Assert.Null(game.Host.Get<Splash>("Splash").Operation);
        Assert.False(game.Host.Find("Splash_Canvas/Background/Slider").ActiveSelf);
    }

    [Fact]
    public void The_label_reads_0_percent_until_the_load_is_at_90_then_100_and_the_menu_follows()
    {
        using var game = new MenuHost(scene: SplashScene.Name);
        var splash = game.Host.Get<Splash>("Splash");
        var bar = game.Host.Get<ProgressBar>("Splash_Canvas/Background/Slider");

        Assert.True(game.Host.RunUntil(() => splash.Operation is not null, 3f));
        Assert.True(bar.GameObject.ActiveSelf);

        // What each drawn frame shows, left alone, until the menu replaces the splash.
        var seen = new List<(string Text, float Bar)>();
        for (var i = 0; i < 20 && game.Host.ActiveScene.Name == SplashScene.Name; i++)
        {
            seen.Add((game.Host.LabelText("Splash_Canvas/Background/LoadingText"), bar.Value));
            game.Host.Step();
        }

        Assert.Equal(MainMenuScene.Name, game.Host.ActiveScene.Name);
        Assert.Equal(("0%", 0f), seen[0]);
        Assert.Equal(("100%", 1f), seen[^1]);
        // Label and bar change together in one jump; a frame with 50%, or with a full bar beside
        // 0%, fails here.
        Assert.All(seen, s => Assert.Contains(s, new[] { ("0%", 0f), ("100%", 1f) }));
        game.Host.Step();
        Assert.Equal("300", game.Host.LabelText("Menu_Canvas/Cash_Box/Cash_Text"));
        // Objects in the kept scene survive a scene change, which is why the three instances can
        // still be reached from the menu.
        var kept = game.Host.World.Scenes.KeptScene;
        Assert.NotNull(AdsManager.instance);
        Assert.Same(kept, AdsManager.instance!.GameObject.Scene);
        Assert.Same(kept, CrossPromo.instance!.GameObject.Scene);
        Assert.Same(kept, AnalyticsManager.instance!.GameObject.Scene);
    }
}
