using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Menu;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Ads;

/// <summary>
/// A full-screen ad closes with the keys or the pad as with its close button: Esc, Enter, Space, the
/// pad's B or A, pressed while the ad is up (one held from before it came does nothing until pressed
/// again). The press that closes it is the ad's alone: nothing under it takes it.
/// </summary>
[Collection("Scenes")]
public sealed class AdClosedByKeysTests
{
    public static TheoryData<string> Controls => new() { "Esc", "Enter", "Space", "pad B", "pad A" };

    [Theory]
    [MemberData(nameof(Controls))]
    public void The_ad_after_resume_closes_with_a_fresh_press_and_the_press_goes_no_further(string control)
    {
        using var run = ClockUnderAdsTests.WalkingWithAnInterstitialLoaded();
        var screen = OutsideServices.Of(run.Host.World).Screen;
        run.Host.Click("Pause_Button");
        run.Host.Click("Level_Paused_Panel_Resume");
        Assert.True(run.Host.Find(AdsObject.OverlayName).ActiveInHierarchy);

        // Held from the "Please Wait..." overlay into the ad: it stays, and stays when let go.
        Hold(run.Host.World, control, true);
        Assert.True(run.Host.RunUntil(() => screen.IsFullScreenUp, 3f));
        run.Host.Step(30);
        Assert.True(screen.IsFullScreenUp, $"{control} held from before the ad closed it");
        Hold(run.Host.World, control, false);
        run.Host.Step(5);
        Assert.True(screen.IsFullScreenUp);

        // Pressed again: it closes, and nothing under the ad saw the press (Esc does not pause again).
        var watcher = new GameObject(run.Host.World, "Press_Watcher").AddComponent(new PressWatcher { Control = control });
        run.Host.Step();
        Hold(run.Host.World, control, true);
        run.Host.Step();
        Assert.False(screen.IsFullScreenUp, $"{control} did not close the ad");
        Assert.False(run.Host.World.Input.Captured);
        Hold(run.Host.World, control, false);
        run.Host.Step(5);
        Assert.Equal(0, watcher.Seen);
        Assert.False(run.Game.Level_Paused_Panel!.ActiveSelf);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
        Assert.True(run.Host.RunUntil(() => run.Game.IsPlayInputLive, 6f), "the game did not go on after the ad");
    }

    [Fact]
    public void On_the_menu_the_featured_game_is_opened_and_closed_with_the_keys_and_the_focus_comes_back_to_its_button()
    {
        using var game = new MenuHost(scene: SplashScene.Name);
        var host = game.Host;
        var screen = OutsideServices.Of(host.World).Screen;
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, 4f));
        host.Step(5);
        if (game.IsShown(MenuHost.CalendarPanel))
        {
            game.Tap(Key.Escape);
        }

        var featured = host.Button("Menu_Canvas/" + MainScreenStage.MainScreenName + "/" + MainScreenStage.FeaturedGameButtonName);
        Assert.True(host.World.Ui.SetFocus(featured));
        game.Tap(Key.Enter);
        host.Step();
        Assert.Equal(FullScreenAdKind.CrossPromotion, screen.Top?.Kind);

        // Under the ad no button of the menu has the focus: the ad's close button is the one to press.
        Assert.Null(host.World.Ui.Focused);
        game.Tap(Key.Escape);
        Assert.False(screen.IsFullScreenUp);
        host.Step();
        Assert.Same(featured, host.World.Ui.Focused);
        Assert.True(game.IsShown("Menu_Canvas/" + MainScreenStage.MainScreenName));
    }

    private static void Hold(World world, string control, bool held)
    {
        switch (control)
        {
            case "pad B":
            case "pad A":
                world.Input.SetPadConnected(true);
                world.Input.SetPadButton(control == "pad B" ? PadButton.B : PadButton.A, held);
                break;
            default:
                world.Input.SetKey(control switch { "Esc" => Key.Escape, "Enter" => Key.Enter, _ => Key.Space }, held);
                break;
        }
    }

    /// <summary>A behaviour that updates after the ads object and counts the frames it reads the control as pressed.</summary>
    private sealed class PressWatcher : Behaviour
    {
        public string Control = string.Empty;

        public int Seen { get; private set; }

        protected override void Update()
        {
            var pressed = Control switch
            {
                "pad B" => Input.GetPadButtonDown(PadButton.B),
                "pad A" => Input.GetPadButtonDown(PadButton.A),
                "Esc" => Input.GetKeyDown(Key.Escape),
                "Enter" => Input.GetKeyDown(Key.Enter),
                _ => Input.GetKeyDown(Key.Space),
            };
            if (pressed)
            {
                Seen++;
            }
        }
    }
}
