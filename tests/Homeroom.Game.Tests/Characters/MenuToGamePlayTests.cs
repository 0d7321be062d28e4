/*
 * Plays the way from the menu to the gameplay scene in one run and checks that the hair and eyes
 * picked by button clicks show on Player_Girl. The clicks keep the order a player needs: a panel
 * is opened from the customisation card, an option picked, and the back button pressed before the
 * next panel.
 */
using Homeroom.Engine.Rendering;
using Homeroom.Game.Characters;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Tests.Menu;
using Homeroom.Game.Walking;

namespace Homeroom.Game.Tests.Characters;

/// <summary>
/// Classes in one xUnit collection do not run in parallel with each other, which matters here
/// because PlayerHandler.instance is static.
/// </summary>
[Collection("Scenes")]
public sealed class MenuToGamePlayTests
{
    [Fact]
    public void The_picks_made_in_the_menu_are_what_the_gameplay_girl_wears()
    {
        using var game = new MenuHost();
        game.Host.Click("Menu_Canvas/Main_Custom/Play_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Hair_Button");
        game.Host.Click("Menu_Canvas/Hair_Panel/Card/Option_2");
        game.Host.Click("Menu_Canvas/Hair_Panel/Card/Back_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Eyes_Button");
        game.Host.Click("Menu_Canvas/Eyes_Panel/Card/Option_3");
        game.Host.Click("Menu_Canvas/Eyes_Panel/Card/Back_Button");
        game.Host.Click("Menu_Canvas/Customisation_/Card/Done_Button");
        game.Host.Click("Menu_Canvas/Mode_Panel/Card/NewGame_Button");
        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenu.GamePlayScene, LoadingManager.WaitSeconds + 1f));
        game.Host.Step();

        var girl = game.Host.Find("Player_Girl");
        // She is switched on only further down, so inactive children have to be searched or the
        // irises could be missed.
        var irises = girl.GetComponentsInChildren<MeshRenderer>(includeInactive: true).FindAll(r => r.Name == "Iris");
        Assert.Equal(2, irises.Count);
        Assert.All(irises, r => Assert.Equal(GirlEyes.Colors[3], r.DrawColor));

        girl.SetActive(true);
        game.Host.Step();
        var handler = girl.GetComponent<PlayerHandler>()!;
        Assert.Same(handler, PlayerHandler.instance);
        Assert.True(handler.Hairs[2].ActiveSelf);
        Assert.True(handler.Cloths[0].ActiveSelf);
        Assert.False(handler.Cloths[1].ActiveSelf);
    }
}
