using System.Collections.Concurrent;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.Replays;
using Homeroom.Game.Flow;
using Homeroom.Game.Rewards;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Replays;
using Microsoft.Extensions.Time.Testing;
using Xunit.Abstractions;

namespace Homeroom.Desktop.Tests.Screenshots;

/// <summary>
/// The pictures in docs/screenshots/: the splash, the calendar, the menu and each customisation
/// category, the wardrobe, the settings' keys page (Walk forward on I, Pause on the pad's RB), the
/// loading screen, and one telling moment of every level
/// (with a stored text size, at 1280 x 720, the smallest window the text sizes are made for). Each is a short scripted
/// run (or a scripted player's level) recorded headless, replayed by the built game in its window
/// up to the chosen frame, which it saves. The calendar's clock is fixed, so a rerun draws the same
/// pictures unless the game's look changed. Run by tools/screenshots.sh.
/// </summary>
[Collection("Desktop")]
public sealed class ScreenshotTour(WindowFixture fixture, ITestOutputHelper output)
{
    public const string FolderVariable = "HOMEROOM_SCREENSHOTS";

    /// <summary>A text size (100, 125, 150) the player has stored before every picture's run; none: the game's own.</summary>
    public const string TextSizeVariable = "HOMEROOM_SCREENSHOTS_TEXT_SIZE";
    private const string Main = "Menu_Canvas/Main_Custom";
    private const string Chooser = "Menu_Canvas/Customisation_";
    private static readonly DateTimeOffset ShotDay = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    [ScreenshotsFact]
    public void Every_screen_and_a_moment_of_every_level_is_saved_as_a_picture()
    {
        var folder = Path.GetFullPath(Environment.GetEnvironmentVariable(FolderVariable)!);
        Directory.CreateDirectory(folder);
        var work = fixture.TemporaryFile("tour");
        Directory.CreateDirectory(work);

        var shots = new List<(string Name, Replay Replay, int Frames)>();
        foreach (var (name, scene, play) in Screens())
        {
            var replay = Script(scene, play);
            shots.Add((name, replay, replay.Frames.Count));
        }

        for (var level = 0; level < BotPlaythrough.Levels; level++)
        {
            var (replay, _) = BotPlaythrough.Record(level, StoreTextSize);
            shots.Add(($"level{level:00}", replay, Moment(level, replay)));
        }

        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(shots.OrderByDescending(s => s.Frames), new ParallelOptions { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 7) }, shot =>
        {
            var file = Path.Combine(work, shot.Name + ".replay");
            shot.Replay.Save(file);
            var picture = Path.Combine(folder, shot.Name + ".png");
            var (code, printed) = GameProcess.Run(Path.Combine(work, shot.Name), Limit,
                "--replay", file, "--frames", shot.Frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", picture,
                "--size", TextSize() is null ? "640x360" : "1280x720", "--fps", "0", "--no-vsync", "--silent");
            output.WriteLine($"{shot.Name}: frame {shot.Frames}, exit {code}");
            if (code != 0 || !File.Exists(picture))
            {
                failures.Add($"{shot.Name}: exit {code}\n{printed}");
            }
        });

        Assert.Empty(failures);
        Assert.All(shots, s => Assert.True(new FileInfo(Path.Combine(folder, s.Name + ".png")).Length > 5000, $"{s.Name}.png is nearly empty."));
    }

    /// <summary>The screens around the levels, each a scene and the presses that lead to it.</summary>
    private static IEnumerable<(string Name, string Scene, Action<HeadlessHost> Play)> Screens()
    {
        yield return ("splash", SplashScene.Name, h => h.Step(50));
        yield return ("calendar", MainMenuScene.Name, h => h.Step(90));
        yield return ("menu", MainMenuScene.Name, h => CloseCalendar(h, 60));
        foreach (var category in new[] { "Hair", "Eyes", "Face", "Glasses" })
        {
            yield return ($"customise-{category.ToLowerInvariant()}", MainMenuScene.Name, h =>
            {
                CloseCalendar(h, 10);
                h.Click(Main + "/Play_Button");
                h.Step(30);
                h.Click($"{Chooser}/Card/{category}_Button");
                h.Step(60);
            });
        }

        yield return ("wardrobe", MainMenuScene.Name, h =>
        {
            CloseCalendar(h, 10);
            h.Click(Main + "/Play_Button");
            h.Step(20);
            h.Click(Chooser + "/Card/Wardrobe_Button");
            h.Step(60);
        });
        yield return ("settings-keys", MainMenuScene.Name, h =>
        {
            CloseCalendar(h, 10);
            h.Click(Main + "/" + Homeroom.Game.Settings.SettingsPanelBuilder.OpenButtonName);
            h.Step(20);
            h.Click("Settings_Panel/Card/Keys_Tab");
            h.Step(10);
            h.Click("Settings_Panel/Card/Keys_Page/Key_WalkForward_Button");
            h.PressKey(Key.I);
            h.Step(10);
            h.Click("Settings_Panel/Card/Keys_Page/Pad_Pause_Button");
            h.PressPad(PadButton.RightBumper);
            h.Step(40);
        });
        yield return ("loading", MainMenuScene.Name, h =>
        {
            CloseCalendar(h, 10);
            h.Click(Main + "/Play_Button");
            h.Step(20);
            h.Click(Chooser + "/Card/Done_Button");
            h.Step(20);
            h.Click("Menu_Canvas/Mode_Panel/Card/NewGame_Button");
            Assert.True(h.RunUntil(() => LoadingManager.instance?.LoadingPanel?.ActiveInHierarchy == true, 10f));
            h.Step(120);
        });
    }

    private static void CloseCalendar(HeadlessHost host, int framesAfter)
    {
        host.Step(30);
        host.PressKey(Key.Escape);
        host.Step(framesAfter);
    }

    /// <summary>A scripted run from a scene, on the fixed calendar day, recorded.</summary>
    private static Replay Script(string scene, Action<HeadlessHost> play)
    {
        var file = new StringWriter();
        try
        {
            using var host = new HeadlessHost(GameScenes.Register);
            Clock.Of(host.World).Provider = new FakeTimeProvider(ShotDay);
            StoreTextSize(host);
            using (CalendarReplay.Record(host.World, scene, file))
            {
                host.Start(scene);
                play(host);
            }
        }
        finally
        {
            BotPlaythrough.ForgetSingletons();
        }

        return Replay.Read(new StringReader(file.ToString()));
    }

    /// <summary>The stored text size the tour was asked for, before the recording starts (the replay carries it).</summary>
    private static void StoreTextSize(HeadlessHost host)
    {
        if (TextSize() is { } percent)
        {
            host.World.Store.SetInt(Homeroom.Game.Settings.SettingsKeys.TextSizePercent.Key, percent);
        }
    }

    private static int? TextSize() =>
        int.TryParse(Environment.GetEnvironmentVariable(TextSizeVariable), System.Globalization.CultureInfo.InvariantCulture, out var percent) ? percent : null;

    /// <summary>The frame that shows what a level is about: the scripted player's run replayed headless until it comes.</summary>
    private static int Moment(int level, Replay replay)
    {
        var (telling, after) = level switch
        {
            0 or 1 => (Shown("Excercise_Panel", "Brushing_Panel"), 150),
            2 or 3 => (Driving, 700),
            12 => (Driving, 1500),
            4 or 6 or 11 => (Talking, 90),
            5 or 10 => (ChoicesShown, 40),
            7 => (Shown("Aim"), 200),
            8 => (Shown("Surprise_Panel"), 420),
            _ => (Shown("Swim_Panel"), 240),
        };
        using var played = new HeadlessReplay(replay, Program.RegisterScenes);
        while (!played.Player.Finished && !telling(played.World))
        {
            played.Player.PlayToEnd(played.Player.FramesPlayed + 1);
        }

        return Math.Min(played.Player.FramesPlayed + after, replay.Frames.Count);
    }

    private static bool Driving(World world) => GameManager.instance?.Vehicle_Camera?.ActiveInHierarchy == true;

    private static bool Talking(World world) => GameManager.instance?.Talking_Panel?.ActiveInHierarchy == true;

    private static bool ChoicesShown(World world) =>
        ObjectSearch.Find(world, "Left_Choice")?.GetComponent<Homeroom.Engine.UI.Button>() is { IsShown: true };

    private static Func<World, bool> Shown(params string[] names) =>
        world => names.Any(n => ObjectSearch.Find(world, n) is { ActiveInHierarchy: true });
}
