/*
 * Runs a table of screen states, keys and expected outcomes against a live level. For each row the
 * test raises the state, records a baseline, presses the keys, and then checks either that the
 * baseline still holds or that the named outcome happened. Where a scene load is pending, whether
 * raised with the state or caused by the key, it also waits for that scene to arrive. The splash
 * has no level to measure, so it branches off to a check of its own.
 */
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Input;

/// <summary>
/// Every game key on every screen that covers the level: what it does is what the screen shows
/// (its own buttons, the pause button where it is not covered), and nothing else. The stored
/// progress, the scene and the time scale are checked, and a scene change still comes in time.
/// </summary>
[Collection("Scenes")]
public sealed class KeysOnEveryScreenTests
{
    /// <summary>
    /// Resume and Pause name the state left after the key rather than a change, so Escape on the
    /// pause panel counts as Pause because the panel stays up with the clock at 0. Next, Restart
    /// and Home each lead to a scene load.
    /// </summary>
    public enum Outcome
    {
        Nothing,
        Resume,
        Pause,
        Next,
        Restart,
        Home,
    }

    private const int Level = 3;

    /// <summary>
    /// The inert keys of each panel are worked out by subtraction from this list, so a key left out
    /// here is not tested for doing nothing anywhere.
    /// </summary>
    private static readonly Key[] AllKeys =
    [
        Key.Enter, Key.Escape, Key.Space, Key.W, Key.A, Key.S, Key.D,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.R, Key.H, Key.F9,
    ];

    public static TheoryData<string, Key[], Outcome> Cases()
    {
        var data = new TheoryData<string, Key[], Outcome>();
        // No key may act in these states, so one run can take all the keys in a row.
        foreach (var state in new[] { "loading after Next", "loading after Restart", "loading after Home", "full-screen ad up", "splash" })
        {
            data.Add(state, AllKeys, Outcome.Nothing);
        }

        // Enter and Space press the focused button: the panel's first (Resume, Next, Restart) until the arrows move it.
        Add(data, "pause panel", (Key.Enter, Outcome.Resume), (Key.Space, Outcome.Resume), (Key.R, Outcome.Restart), (Key.H, Outcome.Home), (Key.Escape, Outcome.Pause));
        Add(data, "settings over the pause", (Key.Escape, Outcome.Pause));
        Add(data, "completion panel", (Key.Enter, Outcome.Next), (Key.Space, Outcome.Next), (Key.R, Outcome.Restart), (Key.H, Outcome.Home));
        Add(data, "failure panel", (Key.Enter, Outcome.Restart), (Key.Space, Outcome.Restart), (Key.R, Outcome.Restart), (Key.H, Outcome.Home));
        return data;
    }

    /// <summary>Each acting key on its own run; every other key together on one more, doing nothing.</summary>
    private static void Add(TheoryData<string, Key[], Outcome> data, string state, params (Key Key, Outcome Outcome)[] acting)
    {
        // An acting key can close the panel or start a load, so a second key in the same run would
        // meet a different screen.
        foreach (var (key, outcome) in acting)
        {
            data.Add(state, [key], outcome);
        }

        // The pause panel, for example, has five acting keys out of fourteen, which leaves nine to
        // press together here, and six rows in all.
        data.Add(state, AllKeys.Where(k => acting.All(a => a.Key != k)).ToArray(), Outcome.Nothing);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_key_does_what_the_visible_screen_allows_and_nothing_else(string state, Key[] keys, Outcome outcome)
    {
        if (state == "splash")
        {
            SplashIgnoresEveryKey(keys);
            return;
        }

        // The ads template is instantiated because the full-screen ad state goes through
        // AdsManager.instance, and the fill setting lets its request load. The stored cash and
        // cleared count give the later comparisons values other than zero.
        using var run = new GamePlayRun(Level, h =>
        {
            h.World.Store.SetInt("Level_Cleared_Count", Level);
            h.World.Store.SetInt("Cash", 1000);
            OutsideServices.Of(h.World).MobileAds.DefaultFill = AdFill.Always(0f);
            h.World.Build(() => h.World.Instantiate(AdsObject.Template));
        });
        var host = run.Host;
        run.StartWalking();
        // Restart loads a scene of the same name, so only a different manager instance can show
        // that the reload really took place.
        var first = run.Game;
        // A null target means no load is pending yet; the outcome switch below replaces both
        // values when the key itself starts one.
        var (expectedLevel, target) = Raise(run, state);
        // Taken after the state is raised, so that whatever completing or failing the level stored
        // belongs to the baseline and only the keys' effects count as changes.
        var before = Snapshot(host);
        var cleared = host.World.Store.GetInt("Level_Cleared_Count");
        var girl = run.GirlPosition;

        var waited = 0f;
        foreach (var key in keys)
        {
            host.PressKey(key);
            host.Step();
            waited += 2 * host.FrameSeconds;
        }

        switch (outcome)
        {
            case Outcome.Nothing:
                Assert.Equal(before, Snapshot(host));
                // Her position is not in the snapshot, and W, A, S, D and the arrows are among the
                // inert keys, so movement is checked separately with a small tolerance.
                Assert.True((run.GirlPosition - girl).Length() < 0.01f, $"she moved from {girl} to {run.GirlPosition}");
                break;
            case Outcome.Resume:
                Assert.False(first.Level_Paused_Panel!.ActiveSelf);
                Assert.Equal(1f, host.World.Time.TimeScale);
                break;
            case Outcome.Pause:
                Assert.True(first.Level_Paused_Panel!.ActiveSelf);
                Assert.Equal(0f, host.World.Time.TimeScale);
                break;
            case Outcome.Next:
                (expectedLevel, target) = (Level + 1, GamePlayScene.Name);
                break;
            case Outcome.Restart:
                (expectedLevel, target) = (Level, GamePlayScene.Name);
                break;
            case Outcome.Home:
                (expectedLevel, target) = (Level, MainMenuScene.Name);
                break;
        }

        // Read before the wait below: Next from level 3 must already have stored 4, while Restart
        // and Home must leave 3.
        Assert.Equal(expectedLevel, host.World.Store.GetInt("Selected_Level"));
        Assert.Equal(cleared, host.World.Store.GetInt("Level_Cleared_Count"));
        if (target is not null)
        {
            // The loading screen's five seconds, plus what an ad that came with the change held the clock
            // for (its overlay stays up to five real seconds); the player closes the ad when it shows.
            Assert.Equal(1f, host.World.Time.TimeScale);
            // Each poll first closes any open ad, then tests the scene. For the gameplay scene the
            // name alone would match at once, since the old level is still active, so the manager
            // must also differ from the first; the menu needs only its name.
            Assert.True(
                host.RunUntil(() => CloseAds(host) && host.ActiveScene.Name == target && (target != GamePlayScene.Name || GameManager.instance != first), LoadingManager.WaitSeconds + adLoadingCanvas.VisibleSeconds + 0.5f),
                $"{target} did not arrive; still in {host.ActiveScene.Name}");
            host.Step();
            if (target == GamePlayScene.Name)
            {
                // The new manager must have picked up the stored level, so Next arrives in level 4
                // and not in level 3 again.
                Assert.Equal(expectedLevel, GameManager.instance!.selectedLevel);
            }
        }
    }

    /// <summary>Brings the level's screen to the state; returns the stored level and the scene a load already asked for.</summary>
    private static (int Level, string? Target) Raise(GamePlayRun run, string state)
    {
        var host = run.Host;
        switch (state)
        {
            case "pause panel":
                host.Click("Pause_Button");
                return (Level, null);
            case "settings over the pause":
                host.Click("Pause_Button");
                host.Click(Homeroom.Game.Settings.SettingsPanelBuilder.OpenButtonName);
                return (Level, null);
            case "completion panel":
            case "loading after Next":
                run.Game.Level_Complete();
                // The completion panel appears about two seconds after the level is completed, so
                // the run goes slightly past that before anything is clicked or pressed.
                host.RunSeconds(2.1f);
                if (state == "completion panel")
                {
                    return (Level, null);
                }

                host.Click("Level_Complete_Panel_Next");
                return (Level + 1, GamePlayScene.Name);
            case "failure panel":
                run.Game.Failed_Level(LevelFailure.OutOfTime);
                host.Step();
                return (Level, null);
            case "loading after Restart":
            case "loading after Home":
                run.Game.Failed_Level(LevelFailure.OutOfTime);
                host.Step();
                // The last word of the state picks the button here and the scene on the next line;
                // the level stays 3 either way.
                host.Click(state.EndsWith("Restart", StringComparison.Ordinal) ? "Level_Failed_Panel_Restart" : "Level_Failed_Panel_Home");
                return (Level, state.EndsWith("Restart", StringComparison.Ordinal) ? GamePlayScene.Name : MainMenuScene.Name);
            case "full-screen ad up":
                // The ad is requested and shown directly, with no scene change behind it, hence
                // the null target. Whether it is still up is not part of the snapshot.
                var interstitial = AdsManager.instance!.admobInterstitial!;
                interstitial.RequestInterstitial_hf();
                Assert.True(host.RunUntil(() => interstitial.adisLoaded_hf, 2f));
                interstitial.ShowInterstitial();
                Assert.True(OutsideServices.Of(host.World).Screen.IsFullScreenUp);
                return (Level, null);
            default:
                // A misspelt state in the table fails here instead of testing the keys on an
                // unprepared screen.
                throw new ArgumentException(state, nameof(state));
        }
    }

    /// <summary>
    /// A tuple compares by value, so one equality check covers all seven readings. It needs a
    /// loaded level, because it reads the pause panel through the current game manager.
    /// </summary>
    private static (string Scene, float TimeScale, int Level, int Cleared, int Cash, bool Paused, bool Loading) Snapshot(HeadlessHost host)
    {
        var game = GameManager.instance!;
        return (host.ActiveScene.Name, host.World.Time.TimeScale, host.World.Store.GetInt("Selected_Level"), host.World.Store.GetInt("Level_Cleared_Count"),
            host.World.Store.GetInt("Cash"), game.Level_Paused_Panel!.ActiveSelf, LoadingManager.instance!.IsShowing);
    }

    /// <summary>A player closes any ad the screen change brought up, so the wait can run; always true.</summary>
    private static bool CloseAds(HeadlessHost host)
    {
        var screen = OutsideServices.Of(host.World).Screen;
        // CloseTop reports whether it closed something, so the empty loop runs until no screen is
        // left, including ads stacked on one another.
        while (screen.CloseTop())
        {
        }

        return true;
    }

    /// <summary>
    /// Needs the menu host, since the level host starts beyond the splash. The keys must neither
    /// skip the splash nor delay it: the scene is unchanged right after the presses, and the menu
    /// still arrives within the normal wait plus half a second.
    /// </summary>
    private static void SplashIgnoresEveryKey(Key[] keys)
    {
        using var game = new MenuHost(scene: SplashScene.Name);
        var store = game.Store;
        var cash = store.GetInt("Cash");
        foreach (var key in keys)
        {
            game.Host.PressKey(key);
        }

        Assert.Equal(SplashScene.Name, game.Host.ActiveScene.Name);
        Assert.Equal(1f, game.Host.World.Time.TimeScale);
        Assert.Equal(cash, store.GetInt("Cash"));
        Assert.True(game.Host.RunUntil(() => game.Host.ActiveScene.Name == MainMenuScene.Name, Splash.WaitSeconds + 0.5f));
    }
}
