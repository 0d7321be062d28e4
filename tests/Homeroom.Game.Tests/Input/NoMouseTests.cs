using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu.Wardrobe;
using Homeroom.Game.Scenes;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// A player with only a keyboard, and one with only a gamepad, get from the splash through the
/// menu, her customisation, the wardrobe (a purchase) and the mode panel into level 0, and there
/// through its instructions, a pause and a resume. The pointer is never used.
/// </summary>
[Collection("Scenes")]
public sealed class NoMouseTests
{
    private const string Canvas = MainMenuScene.CanvasName;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_splash_into_level_0_and_through_a_pause_without_a_mouse(bool pad)
    {
        AdsManager.instance = null;
        using var host = new HeadlessHost(GameScenes.Register);
        var player = new FocusPlayer(host, pad);
        var store = host.World.Store;
        host.Start(SplashScene.Name);
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, Splash.WaitSeconds + 1f));

        // A fresh install's calendar comes up by itself with the first day's gift: claim it, close it.
        const string calendar = Canvas + "/Main_Custom/DailyRewards_Panel";
        Assert.True(host.RunUntil(() => host.Find(calendar).ActiveInHierarchy, 5f), "the reward calendar did not come up");
        var cash = store.GetInt("Cash");
        player.Confirm();
        Assert.Equal(cash + 100, store.GetInt("Cash"));
        player.Back();
        Assert.False(host.Find(calendar).ActiveInHierarchy);

        // Play, then her hair.
        player.Choose(Canvas + "/Main_Custom/Play_Button");
        Assert.True(host.Find(Canvas + "/Customisation_").ActiveInHierarchy);

        // The screen's line of controls speaks of what the player holds.
        Assert.Contains(pad ? "D-pad: move   A: choose   B: back" : "arrows + Enter", host.LabelText(Canvas + "/Customisation_/Controls"), StringComparison.Ordinal);
        player.Choose(Canvas + "/Customisation_/Card/Hair_Button");
        player.Choose(Canvas + "/Hair_Panel/Card/Option_3");
        Assert.Equal(3, store.GetInt("Hair"));
        player.Back();
        Assert.True(host.Find(Canvas + "/Customisation_").ActiveInHierarchy);

        // The wardrobe: a new hair colour asks first, and Buy (Enter, A) pays for it.
        player.Choose(Canvas + "/Customisation_/Card/Wardrobe_Button");
        var rose = WardrobeCatalog.Find("hair_rose")!;
        cash = store.GetInt("Cash");
        player.Choose(Canvas + "/" + Scenes.Menu.WardrobeStage.WardrobePanelName + "/Card/Item_hair_rose");
        Assert.True(host.Find(Scenes.Menu.WardrobeStage.WardrobeConfirmName).ActiveInHierarchy, "the wardrobe did not ask before buying");
        player.Confirm();
        Assert.Equal(cash - rose.Price, store.GetInt("Cash"));
        Assert.Contains("hair_rose", store.GetString(StoreKeys.WardrobeOwned));
        player.Back();
        Assert.True(host.Find(Canvas + "/Customisation_").ActiveInHierarchy);

        // Done, then a new game.
        player.Choose(Canvas + "/Customisation_/Card/Done_Button");
        Assert.True(host.Find(Canvas + "/Mode_Panel").ActiveInHierarchy);
        player.Choose(Canvas + "/Mode_Panel/Card/NewGame_Button");
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == GamePlayScene.Name && GameManager.instance is { } g && g.StartingInstrutionPanel!.ActiveInHierarchy, LoadingManager.WaitSeconds + 20f),
            "level 0's instructions did not come up");
        var game = GameManager.instance!;
        Assert.Equal(0, game.selectedLevel);

        // The instruction pages, each with the focused Next.
        for (var guard = 0; game.StartingInstrutionPanel!.ActiveInHierarchy && guard < 10; guard++)
        {
            Assert.Same(host.Button("Instruction_Next"), host.World.Ui.Focused);
            player.Confirm();
        }

        Assert.False(game.StartingInstrutionPanel!.ActiveInHierarchy);
        Assert.True(game.timerIsRunning);
        host.Step(5);

        // A pause, and the focused Resume.
        player.Pause();
        Assert.True(game.Level_Paused_Panel!.ActiveInHierarchy);
        Assert.Equal(0f, host.World.Time.TimeScale);
        Assert.Same(host.Button("Level_Paused_Panel_Resume"), host.World.Ui.Focused);
        player.Confirm();
        Assert.False(game.Level_Paused_Panel!.ActiveInHierarchy);
        Assert.Equal(1f, host.World.Time.TimeScale);

        Assert.False(host.World.Input.GetPointer(PointerButton.Left));
        Assert.Equal(pad ? InputDevice.Gamepad : InputDevice.Keyboard, host.World.Input.LastDevice);
    }
}
