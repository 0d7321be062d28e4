using System.Numerics;
using Homeroom.Engine.Diagnostics;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Platform;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Monkey;

/// <summary>
/// A seeded random player from the splash on: it clicks and holds whatever buttons it can reach,
/// presses and holds the game's keys, pushes the axes, taps the screen and closes ads. Every half
/// second it checks that the game is not stuck: some button can be pressed, a full-screen ad is up
/// (its close button), or game time runs (a wait, a cut scene). It notes the screens it met.
/// </summary>
internal sealed class MonkeyPlayer : IDisposable
{
    /// <summary>Unscaled seconds the game may go without anything to press and without game time.</summary>
    public const float StuckSeconds = 10f;

    /// <summary>The longest a loading screen may stay up with no ad on screen.</summary>
    public const float LongestLoadingSeconds = LoadingManager.WaitSeconds + 5f + 2f;

    private const int CheckEveryFrames = 30;

    /// <summary>While a level is played, one action in this many ends it.</summary>
    private const int EndOneActionIn = 10;

    private bool wonLast;

    private static readonly Key[] Keys =
    [
        Key.Enter, Key.Escape, Key.Space, Key.W, Key.A, Key.S, Key.D,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.R, Key.H, Key.F9, Key.Q, Key.E,
    ];

    /// <summary>Buttons that lead on (into a level, through its pages) are picked more often, so a short run gets far.</summary>
    private static readonly HashSet<string> LeadOn = new(StringComparer.Ordinal)
    {
        "Play_Button", "Done_Button", "Continue_Button", "NewGame_Button", "Instruction_Next", "Talk_Next",
        "Level_Complete_Panel_Next", "Claim_Button", "Pause_Button",
    };

    private const int LeadOnWeight = 8;

    private readonly Random random;
    private readonly List<Button> reachable = new();
    private double lastLiveAt;
    private double loadingSince = -1;
    private double lastGameTime;

    public MonkeyPlayer(int seed)
    {
        random = new Random(seed);
        Host = new HeadlessHost(GameScenes.Register).Start(GameScenes.First);
        Screen = OutsideServices.Of(Host.World).Screen;
    }

    public HeadlessHost Host { get; }

    public AdScreen Screen { get; }

    /// <summary>The screens met on the way ("pause panel", "loading", ...), for the test to check its reach.</summary>
    public HashSet<string> Met { get; } = new(StringComparer.Ordinal);

    /// <summary>Plays the given number of frames; throws with what it saw when the game gets stuck.</summary>
    public void Play(int frames)
    {
        for (var done = 0; done < frames;)
        {
            var length = 1 + random.Next(24);
            Act(length);
            for (var i = 0; i < length && done < frames; i++, done++)
            {
                Host.Step();
                if (Host.World.Time.FrameCount % CheckEveryFrames == 0)
                {
                    Check();
                }
            }

            ReleaseAll();
        }
    }

    public IEnumerable<LogLine> Errors => Host.LogLines.Where(l => l.Level == LogLevel.Error);

    private void Act(int frames)
    {
        var input = Host.World.Input;
        if (EndedTheLevel())
        {
            return;
        }

        var roll = random.Next(100);
        if (roll < 40)
        {
            // A button it can reach: a click, or a hold for the whole action.
            CollectReachable();
            if (reachable.Count > 0)
            {
                var button = Pick();
                input.PointerPosition = Host.PointerPositionOf(button);
                input.SetPointer(PointerButton.Left, true);
                if (random.Next(3) > 0)
                {
                    Host.Step();
                    input.SetPointer(PointerButton.Left, false);
                }
            }
        }
        else if (roll < 65)
        {
            input.SetKey(Keys[random.Next(Keys.Length)], true);
        }
        else if (roll < 80)
        {
            input.SetAxis(InputState.Horizontal, (random.NextSingle() * 2f) - 1f);
            input.SetAxis(InputState.Vertical, (random.NextSingle() * 2f) - 1f);
            input.SetPointer(PointerButton.Right, random.Next(2) == 0);
        }
        else if (roll < 90)
        {
            // A tap anywhere: on a full-screen ad that is often the ad itself.
            input.PointerPosition = new Vector2(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
            input.SetPointer(PointerButton.Left, true);
            Host.Step();
            input.SetPointer(PointerButton.Left, false);
        }
        else
        {
            Screen.CloseTop();
        }
    }

    /// <summary>
    /// Now and then, while a level is really played (its clock running, the game not paused, no
    /// loading screen over it), its game is won or lost as a mini-game would end it, so the
    /// completion and failure panels (and the next level) are met too, a win first and then by
    /// turns. A win is watched out: its
    /// panel comes two seconds of the level's time later (held while an ad is up), and a random
    /// Restart or Home meanwhile would leave before it shows.
    /// </summary>
    private bool EndedTheLevel()
    {
        if (Host.World.Time.TimeScale == 0f
            || GameManager.In(Host.World) is not { IsWon: false, timerIsRunning: true } game
            || LoadingManager.instance is { IsDestroyed: false, IsShowing: true }
            || random.Next(EndOneActionIn) != 0)
        {
            return false;
        }

        // Won and lost by turns, so a run that ends two levels meets both panels.
        wonLast = !wonLast;
        if (!wonLast)
        {
            game.Failed_Level(LevelFailure.OutOfTime);
            return true;
        }

        game.Level_Complete();
        Host.RunUntil(
            () =>
            {
                Screen.CloseTop();
                return game.IsDestroyed || game.Level_Complete_Panel is { ActiveInHierarchy: true };
            },
            15f);
        NoteScreens();
        return true;
    }

    private Button Pick()
    {
        var total = 0;
        foreach (var b in reachable)
        {
            total += LeadOn.Contains(b.Name) ? LeadOnWeight : 1;
        }

        var at = random.Next(total);
        foreach (var b in reachable)
        {
            at -= LeadOn.Contains(b.Name) ? LeadOnWeight : 1;
            if (at < 0)
            {
                return b;
            }
        }

        return reachable[^1];
    }

    private void ReleaseAll()
    {
        var input = Host.World.Input;
        for (var k = Key.None + 1; k < Key.Count; k++)
        {
            input.SetKey(k, false);
        }

        input.SetPointer(PointerButton.Left, false);
        input.SetPointer(PointerButton.Right, false);
        input.SetAxis(InputState.Horizontal, 0f);
        input.SetAxis(InputState.Vertical, 0f);
    }

    private void CollectReachable()
    {
        reachable.Clear();
        if (Host.World.Input.Captured)
        {
            return;
        }

        var ui = Host.World.Ui;
        foreach (var element in ui.DrawList().ToArray())
        {
            if (element is Button button && button.Canvas is { } canvas && ui.ButtonAt(ui.CanvasToPointer(canvas, button.CanvasRect.Center)) == button)
            {
                reachable.Add(button);
            }
        }
    }

    private void Check()
    {
        var now = Host.World.Time.RealtimeAsDouble;
        var gameTime = Host.World.Time.TimeAsDouble;
        CollectReachable();
        NoteScreens();
        if (reachable.Count > 0 || Screen.IsFullScreenUp || gameTime > lastGameTime)
        {
            lastLiveAt = now;
        }

        lastGameTime = gameTime;
        if (now - lastLiveAt > StuckSeconds)
        {
            throw new InvalidOperationException($"Stuck for {now - lastLiveAt:0.0} s at frame {Host.World.Time.FrameCount}: {Describe()}");
        }

        var loading = LoadingManager.instance is { IsDestroyed: false, IsShowing: true } && !Screen.IsFullScreenUp;
        loadingSince = loading ? (loadingSince < 0 ? now : loadingSince) : -1;
        if (loading && now - loadingSince > LongestLoadingSeconds)
        {
            throw new InvalidOperationException($"The loading screen has been up {now - loadingSince:0.0} s at frame {Host.World.Time.FrameCount}: {Describe()}");
        }
    }

    private void NoteScreens()
    {
        Met.Add(Host.ActiveScene.Name);
        if (Screen.IsFullScreenUp)
        {
            Met.Add("full-screen ad");
        }

        if (LoadingManager.instance is { IsDestroyed: false, IsShowing: true })
        {
            Met.Add("loading");
        }

        if (GameManager.In(Host.World) is { } game)
        {
            if (game.Level_Paused_Panel is { ActiveInHierarchy: true })
            {
                Met.Add("pause panel");
            }

            if (game.Level_Complete_Panel is { ActiveInHierarchy: true })
            {
                Met.Add("completion panel");
            }

            if (game.Level_Failed_Panel is { ActiveInHierarchy: true })
            {
                Met.Add("failure panel");
            }

            if (game.timerIsRunning)
            {
                Met.Add("playing");
            }
        }
    }

    private string Describe() =>
        $"scene {Host.ActiveScene.Name}, time scale {Host.World.Time.TimeScale}, held {Host.World.Time.IsHeld}, "
        + $"ads up {Screen.FullScreenAds.Count}, shown: {string.Join(", ", Host.World.Ui.DrawList().Select(e => e.GameObject.Name).Distinct().Take(30))}";

    public void Dispose() => Host.Dispose();
}
