using Homeroom.Engine.Hosting;
using Homeroom.Game.Flow;
using Homeroom.Game.Scenes;
using Homeroom.Game.Tests.Replays;

namespace Homeroom.Game.Tests.Performance;

/// <summary>
/// A scene the player leaves alone makes no garbage: garbage is collected in pauses, and a frame
/// that allocates sooner or later pays for one. Counted in bytes on the frame's thread (never a
/// time), after the scene has settled: the menu, and each level standing at the start of its walk.
/// </summary>
[Collection("Scenes")]
public sealed class IdleGarbageTests
{
    /// <summary>Frames a scene is left to settle first (a person's first glance, a list's first growth happen then).</summary>
    private const int SettleFrames = 360;

    private const int CountedFrames = 300;

    private static readonly int LastLevel = BotPlaythrough.Levels - 1;

    public static TheoryData<int> Scenes()
    {
        var data = new TheoryData<int> { -1 };
        for (var level = 0; level <= LastLevel; level++)
        {
            data.Add(level);
        }

        return data;
    }

    /// <param name="level">The level to stand in, or -1 for the menu.</param>
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Left_alone_after_it_settles_a_scene_allocates_nothing_a_frame(int level)
    {
        BotPlaythrough.ForgetSingletons();
        using var host = new HeadlessHost(GameScenes.Register);
        host.Start(SplashScene.Name);
        Assert.True(host.RunUntil(() => host.ActiveScene.Name == MainMenuScene.Name, 30f), "The splash did not reach the menu.");
        if (level >= 0)
        {
            host.World.Store.SetInt("Selected_Level", level);
            host.World.Store.SetInt("Level_Cleared_Count", level);
            host.World.Scenes.LoadSceneNow(GamePlayScene.Name);
            host.Step();
            var game = GameManager.instance!;
            Assert.True(host.RunUntil(() => game.StartingInstrutionPanel!.ActiveInHierarchy, 20f), $"Level {level}'s opening did not end.");
            for (var guard = 0; game.StartingInstrutionPanel!.ActiveInHierarchy && guard < 20; guard++)
            {
                host.Click("Instruction_Next");
            }
        }

        host.Step(SettleFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(CountedFrames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(bytes == 0, $"{(level < 0 ? "The menu" : $"Level {level}")} allocated {bytes} bytes over {CountedFrames} idle frames ({bytes / (double)CountedFrames:0.#} a frame).");
        BotPlaythrough.ForgetSingletons();
    }
}
