/*
 * Checks the drawing order at the end of a quiz: the last question stays on the board, but beneath
 * the dim and the end panel. QuizPlayer answers all the questions rightly or all wrongly, which
 * brings up the completion or the failure panel, and the positions in the UI draw list are then
 * compared.
 */
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Quiz;

[Collection("Scenes")]
public sealed class QuizBoardTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_board_lies_under_the_dim_and_the_end_panel_of_the_quiz(bool pass)
    {
        using var run = new GamePlayRun(5, h => h.World.Store.SetInt("Level_Cleared_Count", 5));
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        for (var i = 0; i < Level_Manager.QuizLength; i++)
        {
            player.Answer(right: pass);
        }

        var panel = pass ? run.Game.Level_Complete_Panel! : run.Game.Level_Failed_Panel!;
        Assert.True(run.Host.RunUntil(() => panel.ActiveInHierarchy, maxSeconds: 6f), "No end panel after the fifth answer.");
        run.Host.Step();

        var board = run.Level.QuizQuestions[^1];
        Assert.True(board.ActiveInHierarchy, "The last question left the board.");
        // An earlier place in the list is drawn first and so lies underneath. IndexOf gives -1 for
        // a missing element, which fails the checks below.
        var drawn = run.Host.World.Ui.DrawList().ToList();
        var boardAt = drawn.IndexOf(board.GetComponent<Panel>()!);
        Assert.True(boardAt >= 0);
        Assert.True(boardAt < drawn.IndexOf(run.Host.Find("Modal_Dim").GetComponent<UiImage>()!), "The question board is drawn over the dim.");
        Assert.True(boardAt < drawn.IndexOf(panel.GetComponent<UiImage>()!), "The question board is drawn over the end panel.");
    }
}
