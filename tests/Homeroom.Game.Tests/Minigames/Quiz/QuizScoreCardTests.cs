/*
 * Measures the quiz score card twice in one question: with the count alone, and again once the
 * verdict has appeared. The card must fit closely round its single line at first, then enclose the
 * added lines without any of them overlapping. QuizPlayer brings the quiz to the choices and makes
 * the pick.
 */
using Homeroom.Engine.UI;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;

namespace Homeroom.Game.Tests.Minigames.Quiz;

/// <summary>The score card at the top left: as tall as what it says, its lines inside it and apart.</summary>
[Collection("Scenes")]
public sealed class QuizScoreCardTests
{
    [Fact]
    public void The_card_holds_the_count_alone_until_a_pick_and_then_grows_round_the_answer_and_the_verdict()
    {
        using var run = new GamePlayRun(5);
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        player.TurnBack();
        var card = run.Host.Find("Quiz_Panel");
        Assert.True(card.ActiveInHierarchy, "The score card is not up while the choices are.");
        var count = run.Game.Data_Container_!.Right_Answers_Display!;
        Assert.Equal("RightAnswers :0", count.Text);

        // Before a pick: the count and nothing else, with no empty space over it.
        var box = card.GetComponent<Panel>()!.ScreenRect;
        // The gap from the card's top edge to the count may be 12 at most; below zero, the line
        // would stick out at the top.
        Assert.InRange(count.ScreenRect.Y - box.Y, 0f, 12f);
        Assert.True(box.Height <= count.ScreenRect.Height + 24f, $"The card is {box.Height:0} tall round a {count.ScreenRect.Height:0} line.");

        player.Pick(player.RightAnswerIsLeft());
        Assert.True(run.Host.RunUntil(() => run.Game.Data_Container_!.Result!.GameObject.ActiveInHierarchy, 6f), "No verdict after the pick.");
        run.Host.Step();
        // The rectangle is read again because the earlier one was taken when the card held only
        // the count.
        box = card.GetComponent<Panel>()!.ScreenRect;
        // Hidden and empty labels are left out, as they put nothing on the card that could stick
        // out or overlap.
        var lines = card.GetComponentsInChildren<Label>().Where(l => l.IsShown && l.Text.Length > 0).ToList();
        Assert.True(lines.Count >= 2, "The picked answer and the verdict are not on the card.");
        Assert.All(lines, l => Assert.True(l.ScreenRect.IsInside(box), $"{l.GameObject.Name} at {l.ScreenRect} sticks out of the card at {box}."));
        for (var i = 0; i < lines.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no line with itself; three lines give
            // three comparisons.
            for (var j = i + 1; j < lines.Count; j++)
            {
                Assert.True(UiRects.Apart(lines[i].ScreenRect, lines[j].ScreenRect), $"{lines[i].GameObject.Name} and {lines[j].GameObject.Name} overlap.");
            }
        }
    }
}
