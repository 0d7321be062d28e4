using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Minigames.Basketball;
using Homeroom.Game.Scenes;
using Homeroom.Game.Walking;
using Homeroom.Platform;

namespace Homeroom.Bench;

/// <summary>
/// The real game brought, headless, to the moments the benchmarks measure: the menu, and each kind of
/// level at its busiest (the drive through town, the classroom's surprise test, the court after the
/// winning basket, the pool mid-swim), each reached the way a player gets there.
/// </summary>
internal static class GameMoments
{
    public static readonly (string Name, Func<HeadlessHost> Reach)[] Busiest =
    [
        ("menu", Menu),
        ("driving", Driving),
        ("classroom", Classroom),
        ("court", Court),
        ("pool", Pool),
    ];

    public static readonly int LastLevel = LevelTable.Day.Count - 1;

    public static HeadlessHost Menu() => Menu(null);

    /// <summary>The menu a few seconds after it opened; the outside services may be set up first.</summary>
    public static HeadlessHost Menu(Action<OutsideServices>? services)
    {
        var host = Boot(services);
        host.RunRealSeconds(3f);
        return host;
    }

    /// <summary>The game from its splash to the menu, as it starts for a player (the splash makes the ads object that every scene keeps).</summary>
    private static HeadlessHost Boot(Action<OutsideServices>? services)
    {
        var host = new HeadlessHost(GameScenes.Register);
        services?.Invoke(OutsideServices.Of(host.World));
        host.Start(GameScenes.First);
        if (!host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, 30f))
        {
            throw new InvalidOperationException("The splash did not reach the menu.");
        }

        return host;
    }

    /// <summary>A level with its opening watched and its instructions paged: she stands at the start of her walk.</summary>
    public static HeadlessHost LevelStarted(int level) => LevelStarted(level, null);

    public static HeadlessHost LevelStarted(int level, Action<OutsideServices>? services)
    {
        var host = Boot(services);
        host.World.Store.SetInt("Selected_Level", level);
        host.World.Store.SetInt("Level_Cleared_Count", level);
        host.World.Scenes.LoadSceneNow(GamePlayScene.Name);
        host.Step();
        var game = Game();
        if (!host.RunUntil(() => game.StartingInstrutionPanel!.ActiveInHierarchy, 20f))
        {
            throw new InvalidOperationException($"Level {level}'s opening did not end.");
        }

        for (var guard = 0; game.StartingInstrutionPanel!.ActiveInHierarchy && guard < 20; guard++)
        {
            host.Click("Instruction_Next");
        }

        return host;
    }

    /// <summary>Level 2: she gets into the car and drives through town with the throttle held.</summary>
    public static HeadlessHost Driving()
    {
        var host = LevelStarted(2);
        var getIn = host.Find("Level02/Directions/Checkpoints/FinishPoint_Car_On");
        getIn.SetActive(true);
        Enter(host, Game().Player_Girl!, getIn);
        host.HoldKey(Key.W);
        host.RunSeconds(3f);
        host.ReleaseKey(Key.W);
        return host;
    }

    /// <summary>Level 8: she sits at her desk while the teacher patrols the classroom.</summary>
    public static HeadlessHost Classroom()
    {
        var host = LevelStarted(8);
        Enter(host, Game().Player_Girl!, LastCheckpoint(host));
        host.RunSeconds(3f);
        return host;
    }

    /// <summary>Level 7: she stands on the court, ball in hand, the game's first frame.</summary>
    public static HeadlessHost CourtReady()
    {
        var host = LevelStarted(7);
        Enter(host, Game().Player_Girl!, LastCheckpoint(host));
        var aim = Aim(host);
        host.RunUntil(() => aim.GameObject.ActiveInHierarchy && aim.Camera!.GameObject.ActiveInHierarchy, 10f);
        host.Step();
        return host;
    }

    /// <summary>Level 7: five baskets on the court, then the fireworks over her dance.</summary>
    public static HeadlessHost Court()
    {
        var host = CourtReady();
        var aim = Aim(host);
        for (var shot = 0; shot < 5 && aim.counter_B < 5; shot++)
        {
            aim.y = 92.5f;
            aim.z = 42f;
            host.Step();
            host.PressKey(Key.Space);
            host.RunSeconds(3.6f);
        }

        host.RunSeconds(0.5f);
        return host;
    }

    /// <summary>Level 9: she dives in and swims with the button held.</summary>
    public static HeadlessHost Pool()
    {
        var host = LevelStarted(9);
        Enter(host, Game().Player_Girl!, LastCheckpoint(host));
        host.Click("Jump_Button");
        host.RunSeconds(1.5f);
        host.Press("Swim_Button");
        host.Step(90);
        return host;
    }

    private static BasketBall_Script Aim(HeadlessHost host) => host.Get<BasketBall_Script>("Level07/Animated_Girl/Shooting_Girl/Aim");

    public static GameManager Game() => GameManager.instance ?? throw new InvalidOperationException("No level controller.");

    public static GameObject LastCheckpoint(HeadlessHost host)
    {
        var game = Game();
        return game.Levels[game.selectedLevel].Find("Directions/Checkpoints")!
            .GetComponentsInChildren<CheckPointScript>(includeInactive: true)[^1].GameObject;
    }

    /// <summary>Puts a body in the middle of a spot and lets physics see it there.</summary>
    public static void Enter(HeadlessHost host, GameObject body, GameObject spot)
    {
        body.Transform.Position = spot.Transform.Position;
        host.Step(2);
    }
}
