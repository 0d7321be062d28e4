using Homeroom.Engine.Core;
using Homeroom.Engine.Replays;
using Homeroom.Game.Rewards;

namespace Homeroom.Game.Tests.Replays;

/// <summary>
/// A replay played into a fresh world without a window, as the game's --replay --headless does:
/// the recorded seed and stored values in a temporary data folder, the first scene built, ready to
/// step. Disposing removes the folder and the singletons the run left behind.
/// </summary>
public sealed class HeadlessReplay : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "homeroom-replay-" + Guid.NewGuid().ToString("N"));

    public HeadlessReplay(Replay replay, Action<World> registerScenes)
    {
        World = ReplayPlayer.CreateWorld(replay, folder);
        registerScenes(World);
        Player = CalendarReplay.Play(World, replay, applyScreenSize: true);
        World.Scenes.LoadSceneNow(replay.Header.Scene);
    }

    public World World { get; }

    public ReplayPlayer Player { get; }

    public void Dispose()
    {
        BotPlaythrough.ForgetSingletons();
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
