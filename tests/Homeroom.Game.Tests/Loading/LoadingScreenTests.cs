/*
 * Drives the loading panel in a headless game: a test builds a MenuHost, asks for a scene change
 * with a menu button or LoadingManager.LoadScene, then advances simulated time and checks the
 * panel, the store or the active scene. A change has two phases that the tests keep apart, first a
 * wait of LoadingManager.WaitSeconds while Operation is null, then the load itself. Tests that
 * click a mode panel button must call OpenModePanel first, because the panel is reached through
 * the chooser.
 */
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Loading;

/// <summary>
/// xUnit runs the classes of one collection one after another. MenuHost clears the static
/// AdsManager.instance, so a host built in parallel could disturb another test.
/// </summary>
[Collection("Scenes")]
public sealed class LoadingScreenTests
{
    private const string Panel = LoadingManagerScreen.RootName + "/" + LoadingManagerScreen.PanelName;

    private static void OpenModePanel(MenuHost game)
    {
        game.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Done_Button");
    }

    /// <summary>
    /// New game writes 0 over the stored 7, Continue keeps the 7, and Continue with nothing stored
    /// must still write the key, with 0.
    /// </summary>
    [Theory]
    [InlineData("NewGame_Button", 7, 0)]
    [InlineData("Continue_Button", 7, 7)]
    [InlineData("Continue_Button", null, 0)]
    public void New_game_and_continue_store_the_level_and_change_to_GamePlay_after_five_seconds(string button, int? stored, int expected)
    {
        using var game = new MenuHost(store =>
        {
            // With "Default" present the menu does not seed the store, so the 500 cash is not
            // replaced by the 300 of a fresh install.
            store.SetInt("Default", 0);
            store.SetInt("Cash", 500);
            store.SetInt("Level_Cleared_Count", 7);
            if (stored is { } level)
            {
                store.SetInt("Selected_Level", level);
            }
        });
        OpenModePanel(game);

        game.Host.Click("Menu_Canvas/Mode_Panel/Card/" + button);

        Assert.True(game.Store.HasKey("Selected_Level"));
        Assert.Equal(expected, game.Store.GetInt("Selected_Level"));
        Assert.Equal((500, 7), (game.Store.GetInt("Cash"), game.Store.GetInt("Level_Cleared_Count")));
        Assert.Equal(MainMenu.GamePlayScene, game.Loading.SceneName);
        Assert.True(game.IsShown(Panel));

        // Stopping 0.2 s short proves the wait is not cut short; the further second leaves room
        // for the rest of the wait and the load.
        game.Host.RunSeconds(LoadingManager.WaitSeconds - 0.2f);
        Assert.Equal(MainMenuScene.Name, game.Host.ActiveScene.Name);
        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenu.GamePlayScene, 1f));
    }

    [Fact]
    public void The_bar_shows_the_load_as_a_fraction_of_90_percent()
    {
        using var game = new MenuHost();
        var manager = game.Loading;
        var bar = game.Host.Get<ProgressBar>(Panel + "/" + LoadingManagerScreen.BarName);
        manager.LoadScene(MainMenu.GamePlayScene);
        Assert.False(bar.GameObject.ActiveSelf);

        Assert.True(game.Host.RunUntil(() => manager.Operation is not null, LoadingManager.WaitSeconds + 0.5f));
        Assert.True(bar.GameObject.ActiveSelf);

        // Left alone: the bar follows the load and is drawn full before the new scene comes.
        var seen = new List<float>();
        // The value is read before each step, so the last entry is what the menu's last frame
        // showed. The limit of 20 frames makes a stuck load fail instead of looping for ever.
        for (var i = 0; i < 20 && game.Host.ActiveScene.Name == MainMenuScene.Name; i++)
        {
            seen.Add(MathF.Round(bar.Value, 3));
            game.Host.Step();
        }

        Assert.Equal(MainMenu.GamePlayScene, game.Host.ActiveScene.Name);
        Assert.Equal(0f, seen[0]);
        Assert.Equal(1f, seen[^1]);
        // By the rule in the test's name a load at 0.45 reads 0.45 / 0.9 = 0.5, inside this
        // window, so a bar that jumps from empty to full fails.
        Assert.Contains(seen, v => v > 0.3f && v < 0.7f);
        // Equal to its own sorted copy means the bar never moves back; repeated values are
        // allowed.
        Assert.Equal(seen.Order(), seen);
    }

    [Fact]
    public void A_change_asked_while_paused_unpauses_the_game_and_still_happens()
    {
        using var game = new MenuHost();
        OpenModePanel(game);
        // At a time scale of 0 a wait counted in scaled time would never end, so the request has
        // to set the scale back to 1.
        game.Host.World.Time.TimeScale = 0f;

        game.Host.Click("Menu_Canvas/Mode_Panel/Card/Continue_Button");

        Assert.Equal(1f, game.Host.World.Time.TimeScale);
        game.Host.RunSeconds(LoadingManager.WaitSeconds);
        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenu.GamePlayScene, 1f));
    }

    [Fact]
    public void A_second_request_during_the_wait_changes_the_target_but_the_load_starts_once()
    {
        using var game = new MenuHost();
        var manager = game.Loading;
        manager.LoadScene(MainMenu.GamePlayScene);
        game.Host.RunSeconds(2f);
        manager.LoadScene(MainMenuScene.Name);

        // This reaches 0.1 s before the end of the first request's wait. The load must then start
        // within 0.5 s, whereas a wait restarted by the second request would need about two
        // seconds more.
        game.Host.RunSeconds(LoadingManager.WaitSeconds - 2f - 0.1f);
        Assert.Null(manager.Operation);
        Assert.True(game.Host.RunUntil(() => manager.Operation is not null, 0.5f));
        Assert.Equal(MainMenuScene.Name, manager.Operation!.SceneName);
    }

    [Fact]
    public void The_dots_light_up_one_by_one_every_half_second_then_start_again()
    {
        using var game = new MenuHost();
        var dots = game.Host.Get<LoadingImage>(Panel + "/Dots").Dots;
        game.Loading.LoadScene(MainMenu.GamePlayScene);
        game.Host.Step();

        var lit = new List<int>();
        for (var i = 0; i < dots.Count + 2; i++)
        {
            // Sampling a quarter second into each half-second slot keeps the count away from the
            // moment a dot changes. With five dots the seven rounds read 1 to 5, then 1 and 2.
            game.Host.RunSeconds(0.25f);
            lit.Add(dots.Count(d => d.ActiveSelf));
            Assert.True(dots.Take(lit[^1]).All(d => d.ActiveSelf), "the lit dots are the first ones");
            game.Host.RunSeconds(0.25f);
        }

        Assert.Equal([1, 2, 3, 4, 5, 1, 2], lit);
    }

    [Fact]
    public void The_loading_screen_swaps_in_the_medium_rectangle_and_it_goes_with_the_old_scene()
    {
        using var game = new MenuHost(scene: SplashScene.Name);
        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenuScene.Name, 4f));
        game.Host.Step();
        // The constructor tried this while the splash was still up, where there was no calendar to
        // close, so it is repeated now that the menu is there.
        game.CloseCalendar();
        var sdk = OutsideServices.Of(game.Host.World).MobileAds;
        bool MediumRectangleUp() => sdk.Banners.Any(b => b.Size == AdSize.MediumRectangle && b.IsVisible);
        OpenModePanel(game);

        game.Host.Click("Menu_Canvas/Mode_Panel/Card/NewGame_Button");
        Assert.True(game.Host.RunUntil(MediumRectangleUp, 2f));

        // Nothing of the loading panel hides under the rectangle.
        var ad = sdk.Banners.Single(b => b.Size == AdSize.MediumRectangle && b.IsVisible);
        var adRect = UiRects.Ad(game.Host.World, ad.Size, ad.Position);
        var shown = game.Host.Find(Panel).GetComponentsInChildren<UiElement>().Where(e => e is not Homeroom.Engine.UI.Panel && e.GameObject.Name != "Dots").ToList();
        // Assert.All passes on an empty list, so finding the title first proves that there is
        // something to compare.
        Assert.Contains(shown, e => e.GameObject.Name == "Title");
        Assert.All(shown, e => Assert.True(UiRects.Apart(e.ScreenRect, adRect), $"{e.GameObject.Name} at {e.ScreenRect} is under the ad"));

        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenu.GamePlayScene, LoadingManager.WaitSeconds + 1f));
        Assert.False(MediumRectangleUp());
    }
}
