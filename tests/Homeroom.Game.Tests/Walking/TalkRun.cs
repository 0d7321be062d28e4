using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Walking;

/// <summary>A level played from its pages to the first line of its talk, as a player plays it.</summary>
internal static class TalkRun
{
    /// <summary>She walks to the talk's spot (in level 1 she brushes her teeth first); the first line is up.</summary>
    public static LevelBot WalkToTheTalk(GamePlayRun run)
    {
        run.StartWalking();
        var bot = new LevelBot(run);
        if (run.Game.selectedLevel == 1)
        {
            BrushHerTeeth(run, bot);
        }

        Assert.True(bot.PlayUntil(() => run.Game.Talking_Panel!.ActiveInHierarchy && run.Host.Button("Talk_Next").IsShown, 150f), "The talk did not start.");
        return bot;
    }

    /// <summary>Level 1 begins at the sink: she walks there and the player holds Brush until it is done.</summary>
    private static void BrushHerTeeth(GamePlayRun run, LevelBot bot)
    {
        Assert.True(bot.PlayUntil(() => run.Host.TryFind("Brush_Btn") is { ActiveInHierarchy: true }, 60f), "The brushing did not start.");
        run.Host.Press("Brush_Btn");
        Assert.True(run.Host.RunUntil(() => run.Game.Player_Girl!.ActiveSelf, 30f), "The brushing did not end.");
        run.Host.Release("Brush_Btn");
    }
}
