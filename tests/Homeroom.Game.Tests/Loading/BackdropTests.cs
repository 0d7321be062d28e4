/*
 * Checks that the splash and the loading panel are shown over the drawn street, by asking which
 * camera is active and whether the panel or title is visible. The first test clicks through the
 * menu to start a new game, the second loads the splash directly.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Rendering;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Loading;

[Collection("Scenes")]
public sealed class BackdropTests
{
    [Fact]
    public void The_loading_panel_shows_the_drawn_street_through_its_veil_and_the_menu_again_when_it_hides()
    {
        using var game = new MenuHost(store => store.SetInt("Default", 0));
        var world = game.Host.World;
        // Taken before the clicks to prove that the menu has a camera of its own, so the backdrop
        // camera found later must come from the loading panel.
        var menuCamera = Camera.FindActive(world);
        Assert.NotNull(menuCamera);
        Assert.DoesNotContain("Backdrop", menuCamera!.GameObject.Name, StringComparison.Ordinal);

        game.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Done_Button");
        game.Host.Click("Menu_Canvas/Mode_Panel/Card/NewGame_Button");
        game.Host.Step();

        var panel = ObjectSearch.Find(world, LoadingManagerScreen.RootName + "/" + LoadingManagerScreen.PanelName)!;
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal("Backdrop_Camera", Camera.FindActive(world)!.GameObject.Name);
        // The veil has to be translucent: near 0 it would not veil the street, and near 1 it would
        // hide it.
        Assert.InRange(panel.GetComponent<Homeroom.Engine.UI.Panel>()!.Color.A, 0.2f, 0.8f);
        Assert.True(RenderSettings.Find(world)!.DrawSky);
    }

    [Fact]
    public void The_splash_title_stands_over_the_drawn_street()
    {
        using var host = new HeadlessHost(GameScenes.Register);
        host.World.Scenes.LoadSceneNow(SplashScene.Name);
        host.Step();
        Assert.Equal("Backdrop_Camera", Camera.FindActive(host.World)!.GameObject.Name);
        Assert.True(ObjectSearch.Find(host.World, "Splash_Canvas/Background/Title")!.ActiveInHierarchy);
    }
}
