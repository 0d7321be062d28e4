using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Ads;
using Homeroom.Game.Minigames.Cheat;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Game.Tests.Minigames.Cheat;
using Homeroom.Game.Tests.Minigames.Exercise;
using Homeroom.Game.Tests.Minigames.Swimming;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// The ad after Resume leaves its loading overlay up to five seconds in all, so a player who closes
/// the ad early presses the action key under "Please Wait..." to be ready. That press, still held as
/// the overlay goes, drives the mini-game's held bar (the exercises, the brushing, the cheat, the swim)
/// as a fresh press would. A key held from before the pause still does nothing until pressed again,
/// and the panels' buttons still want a press of their own.
/// </summary>
[Collection("Scenes")]
public sealed class HeldThroughTheAdOverlayTests
{
    public static TheoryData<string, string, bool> Cases()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var game in new[] { "exercise", "brushing", "cheat", "swim" })
        {
            cases.Add(game, "Space", true);
            cases.Add(game, "Space", false);
        }

        cases.Add("exercise", "pad A", true);
        cases.Add("swim", "pad A", true);
        cases.Add("exercise", "pad A", false);
        return cases;
    }

    /// <param name="underTheOverlay">Pressed after the ad closed, under the overlay (else held from before the pause, all through).</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_press_made_under_the_ad_overlay_and_held_as_it_goes_drives_the_held_bar(string game, string control, bool underTheOverlay)
    {
        using var play = MiniGame.Reach(game);
        var host = play.Host;
        var button = play.Button;
        LoadAnInterstitial(host);

        if (!underTheOverlay)
        {
            Hold(host, control, true);
            host.Step(5);
            Assert.True(button.IsPressed, "the held control did not press the button in play");
        }

        host.Click("Pause_Button");
        host.Click("Level_Paused_Panel_Resume");
        CloseTheAd(host);
        var overlay = host.Find(AdsObject.OverlayName);
        Assert.True(overlay.ActiveInHierarchy, "the overlay went with the ad");
        if (underTheOverlay)
        {
            host.Step(10);
            Hold(host, control, true);
        }

        host.Step(3);
        Assert.False(button.IsPressed, "the button was pressed under the overlay");
        Assert.True(host.RunUntil(() => !overlay.ActiveInHierarchy, adLoadingCanvas.VisibleSeconds), "the overlay did not go");
        var before = play.Progress();
        host.Step(30);

        if (underTheOverlay)
        {
            Assert.True(button.IsPressed, $"{control}, pressed under the overlay and held, does not hold {button.Name}");
            Assert.True(play.Progress() > before, $"the {game} bar stayed at {before} with {control} held");
        }
        else
        {
            Assert.False(button.IsPressed, $"{control}, held from before the pause, holds {button.Name}");
            Assert.Equal(before, play.Progress());
        }

        // Let go and pressed again, it holds as ever.
        Hold(host, control, false);
        host.Step(3);
        var released = play.Progress();
        Hold(host, control, true);
        host.Step(30);
        Assert.True(button.IsPressed);
        Assert.True(play.Progress() > released || game == "cheat");
        Hold(host, control, false);
    }

    /// <summary>On the menu the Play button's ad covers the chooser: an Enter pressed under the overlay and held presses none of its buttons.</summary>
    [Theory]
    [InlineData("Enter")]
    [InlineData("Space")]
    [InlineData("pad A")]
    public void A_press_made_under_the_overlay_presses_no_panel_button_as_it_goes(string control)
    {
        using var game = new MenuHost(scene: SplashScene.Name);
        var host = game.Host;
        OutsideServices.Of(host.World).MobileAds.DefaultFill = AdFill.Always(0f);
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, 4f));
        host.Step();
        game.CloseCalendar();
        LoadAnInterstitial(host);

        host.Click("Menu_Canvas/Main_Custom/Play_Button");
        var chooser = host.Find("Menu_Canvas/Customisation_");
        Assert.True(chooser.ActiveInHierarchy);
        var buttons = chooser.GetComponentsInChildren<Button>();
        var presses = 0;
        foreach (var b in buttons)
        {
            b.Pressed += () => presses++;
            b.Click += () => presses++;
        }

        CloseTheAd(host);
        var overlay = host.Find(AdsObject.OverlayName);
        Assert.True(overlay.ActiveInHierarchy);
        Hold(host, control, true);
        Assert.True(host.RunUntil(() => !overlay.ActiveInHierarchy, adLoadingCanvas.VisibleSeconds));
        host.Step(30);
        Assert.Equal(0, presses);
        Assert.True(chooser.ActiveInHierarchy);
        Assert.NotNull(host.World.Ui.Focused);

        // A press of its own presses the focused button.
        Hold(host, control, false);
        host.Step(2);
        Hold(host, control, true);
        host.Step(2);
        Assert.True(presses > 0);
    }

    private static void LoadAnInterstitial(HeadlessHost host)
    {
        var unit = AdsManager.instance!.admobInterstitial!;
        unit.RequestInterstitial_hf();
        Assert.True(host.RunUntil(() => unit.adisLoaded_hf, 2f));
    }

    /// <summary>Waits for the ad over the overlay and closes it by Esc, as a player does.</summary>
    private static void CloseTheAd(HeadlessHost host)
    {
        var screen = OutsideServices.Of(host.World).Screen;
        Assert.True(host.RunUntil(() => screen.IsFullScreenUp, AdsManager.OverlayLeadSeconds + 1f), "no ad came");
        host.PressKey(Key.Escape);
        host.Step();
        Assert.False(screen.IsFullScreenUp, "Esc did not close the ad");
    }

    private static void Hold(HeadlessHost host, string control, bool held)
    {
        switch (control)
        {
            case "Space":
                host.World.Input.SetKey(Key.Space, held);
                break;
            case "Enter":
                host.World.Input.SetKey(Key.Enter, held);
                break;
            default:
                if (held)
                {
                    host.HoldPad(PadButton.A);
                }
                else
                {
                    host.ReleasePad(PadButton.A);
                }

                break;
        }
    }

    /// <summary>A level played to one of its held bars, with the ads object as the splash leaves it.</summary>
    private sealed class MiniGame : IDisposable
    {
        private readonly IDisposable owner;

        private MiniGame(IDisposable owner, HeadlessHost host, Button button, Func<float> progress)
        {
            this.owner = owner;
            Host = host;
            Button = button;
            Progress = progress;
        }

        public HeadlessHost Host { get; }

        /// <summary>The hold button the action key holds.</summary>
        public Button Button { get; }

        /// <summary>How far the bar is (the cheat: 1 while she cheats: its bar fills only unwatched).</summary>
        public Func<float> Progress { get; }

        public static MiniGame Reach(string game)
        {
            switch (game)
            {
                case "exercise" or "brushing":
                    {
                        var morning = new MorningRun(new GamePlayRun(game == "exercise" ? 0 : 1, h =>
                        {
                            h.World.Store.SetInt("Level_Cleared_Count", game == "exercise" ? 0 : 1);
                            GamePlayRun.WithAds(h.World);
                        })).ReachGame();
                        var button = morning.Game.GameObject.GetComponentsInChildren<Button>().Single(b => b.IsShown);
                        return new MiniGame(morning, morning.Run.Host, button, () => morning.Bar.Value);
                    }

                case "cheat":
                    {
                        var test = new SurpriseTestRun(seated: true, beforeStart: h => GamePlayRun.WithAds(h.World));
                        return new MiniGame(test, test.Host, test.Host.Button("Cheat_Button"), () => test.Teacher.isCheating ? 1f : 0f);
                    }

                default:
                    {
                        var pool = new PoolRun(h => GamePlayRun.WithAds(h.World));
                        pool.WalkToTheEdge();
                        pool.JumpIn();
                        Assert.True(pool.SwimButtonShown);
                        return new MiniGame(pool, pool.Run.Host, pool.Run.Host.Button("Swim_Button"), () => pool.Bar.Value);
                    }
            }
        }

        public void Dispose() => owner.Dispose();
    }
}
