using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Ads;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Platform;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Levels;

/// <summary>
/// A fresh headless game in the "GamePlay" scene at a stored level, with the steps a player takes
/// through a level's opening: watch the cut scene, page the instructions.
/// </summary>
public sealed class GamePlayRun : IDisposable
{
    /// <param name="dataDirectory">A data folder of an earlier run to play on (the game after a restart); a fresh one when null.</param>
    public GamePlayRun(int storedLevel, Action<HeadlessHost>? beforeStart = null, string? dataDirectory = null)
    {
        Host = new HeadlessHost(GameScenes.Register, dataDirectory);
        Host.World.Store.SetInt("Selected_Level", storedLevel);
        beforeStart?.Invoke(Host);
        Host.Start(GamePlayScene.Name);

        // The first frame runs the level controller's start-up.
        Host.Step();
    }

    /// <summary>A run of a host that has just loaded "GamePlay" by itself (from the menu, as a player starts a level).</summary>
    private GamePlayRun(HeadlessHost host)
    {
        Host = host;
    }

    public HeadlessHost Host { get; }

    /// <summary>Takes over a host whose "GamePlay" scene is loaded and has run its first frame.</summary>
    public static GamePlayRun Adopt(HeadlessHost host) => new(host);

    public GameManager Game => GameManager.instance ?? throw new InvalidOperationException("No level controller.");

    public Level_Manager Level => Game.CurrentLevel;

    public bool InstructionsShown => Game.StartingInstrutionPanel!.ActiveInHierarchy;

    public string InstructionText => Game.Start_Level_Text!.Text;

    /// <summary>Plays the opening cut scene to its end: the instruction panel opens.</summary>
    public void WatchOpening()
    {
        Assert.True(Host.RunUntil(() => InstructionsShown, maxSeconds: 15f), "The opening cut scene did not end.");
    }

    /// <summary>Presses the instruction panel's next button, as a player does.</summary>
    public void NextPage() => Host.Click("Instruction_Next");

    /// <summary>Watches the opening and pages through every instruction text.</summary>
    public void StartWalking()
    {
        WatchOpening();
        for (var guard = 0; InstructionsShown && guard < 20; guard++)
        {
            NextPage();
        }

        Assert.False(InstructionsShown);
    }

    public Vector3 GirlPosition => Game.Player_Girl!.Transform.Position;

    /// <summary>
    /// The ads object as the splash leaves it for the levels (a level started alone has none), every
    /// ad filling at once: with it a level shows its banner and Resume brings its ad.
    /// </summary>
    public static void WithAds(World world)
    {
        OutsideServices.Of(world).MobileAds.DefaultFill = AdFill.Always(0f);
        world.Build(() => world.Instantiate(AdsObject.Template));
    }

    public void Dispose() => Host.Dispose();
}
