/*
 * Completes level 3, moves on with Enter, then presses one of four keys once a second while the
 * loading panel is up. The stored level numbers and the time scale must stay as Enter left them,
 * and level 4 must still arrive on schedule.
 */
using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Input;

/// <summary>The loading screen covers the level's panels: their keys must not press them underneath.</summary>
[Collection("Scenes")]
public sealed class KeysUnderTheLoadingScreenTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    [InlineData(Key.R)]
    [InlineData(Key.H)]
    public void A_key_pressed_during_the_wait_after_next_changes_nothing_and_the_next_level_arrives_in_time(Key key)
    {
        using var run = new GamePlayRun(3, h => h.World.Store.SetInt("Level_Cleared_Count", 3));
        // Kept so that the manager of the next scene can be told from this one once
        // GameManager.instance is replaced.
        var first = run.Game;
        run.StartWalking();
        Assert.True(run.Game.Paused_Btn_!.ActiveInHierarchy);
        run.Game.Level_Complete();
        run.Host.RunSeconds(2.1f);
        Assert.True(run.Game.Level_Complete_Panel!.ActiveInHierarchy);

        run.Host.PressKey(Key.Enter);
        run.Host.Step();
        Assert.True(run.Host.Find("LoadingPanel").ActiveInHierarchy);
        Assert.Equal(4, run.Host.World.Store.GetInt("Selected_Level"));

        var waited = 0f;
        for (var i = 0; i < 4; i++)
        {
            run.Host.PressKey(key);
            run.Host.RunSeconds(1f);
            // The key press is counted as one frame on top of the second, so four rounds use up 4
            // s plus four frames of the wait.
            waited += 1f + run.Host.FrameSeconds;
        }

        Assert.Equal(4, run.Host.World.Store.GetInt("Selected_Level"));
        Assert.Equal(4, run.Host.World.Store.GetInt("Level_Cleared_Count"));
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
        Assert.False(first.Level_Paused_Panel!.ActiveSelf);
        // Only the rest of the wait is allowed, plus half a second, so a key that restarted the
        // loading would run past the limit.
        Assert.True(run.Host.RunUntil(() => GameManager.instance != first && GameManager.instance is { selectedLevel: 4 }, LoadingManager.WaitSeconds - waited + 0.5f));
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
    }
}
