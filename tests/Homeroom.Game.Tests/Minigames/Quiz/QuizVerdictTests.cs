using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Tests.Levels;
using Homeroom.Game.Tests.Menu;
using Homeroom.Platform.Ads;

namespace Homeroom.Game.Tests.Minigames.Quiz;

/// <summary>
/// What a pick says at once: a large verdict where the picked choice stood, right, or wrong with
/// the right answer, up until the next question; the score card's own "Right" / "Wrong" still
/// comes when the pick is judged.
/// </summary>
[Collection("Scenes")]
public sealed class QuizVerdictTests
{
    [Theory]
    [InlineData(5, true, false)]
    [InlineData(5, false, false)]
    [InlineData(10, true, true)]
    [InlineData(10, false, true)]
    public void A_pick_shows_its_verdict_at_the_choice_at_once_and_until_the_next_question(int level, bool right, bool byKey)
    {
        using var run = new GamePlayRun(level);
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        var verdict = run.Host.Find("Quiz_Verdict");
        var title = run.Host.Get<Label>("Quiz_Verdict/Verdict_Title");
        var line = run.Host.Get<Label>("Quiz_Verdict/Verdict_Line");
        player.TurnBack();
        Assert.False(verdict.ActiveInHierarchy);

        var left = right == player.RightAnswerIsLeft();
        var k = run.Level.QuestionCounter;
        var picked = left ? player.Display.leftTexts[k] : player.Display.RightTexts[k];
        var answer = run.Level.Answers[k];
        var choice = run.Host.Button(left ? "Left_Choice" : "Right_Choice").GameObject.GetComponent<UiElement>()!.ScreenRect;
        player.Pick(left, byKey);
        run.Host.Step();

        // At once, large, where the picked choice was, in the colour of its verdict.
        Assert.True(title.IsShown && line.IsShown, "No verdict after the pick.");
        Assert.Equal(right ? QuizVerdict.RightTitle : QuizVerdict.WrongTitle, title.Text);
        Assert.Equal(right ? QuizVerdict.RightInk : QuizVerdict.WrongInk, title.Color);
        Assert.True(title.FontSize >= 48f, $"The verdict is {title.FontSize} points.");
        var card = verdict.GetComponent<UiElement>()!.ScreenRect;
        Assert.True(card.Contains(choice.Center), $"The verdict at {card} is not where the picked choice stood ({choice}).");
        Assert.True(UiRects.Apart(card, UiRects.Ad(run.Host.World, AdSize.Banner, AdPosition.Bottom)), "The verdict lies under the banner.");
        Assert.Contains(picked, line.Text, StringComparison.Ordinal);
        if (right)
        {
            Assert.DoesNotContain("right answer", line.Text, StringComparison.Ordinal);
        }
        else
        {
            Assert.NotEqual(answer, picked);
            Assert.EndsWith($"The right answer is {answer}.", line.Text, StringComparison.Ordinal);
        }

        // It stays as the score card gives the game's own verdict, and goes with the next question.
        run.Host.RunSeconds(2.1f);
        Assert.True(title.IsShown);
        Assert.Equal(right ? "Right" : "Wrong", player.Data.Result!.Text);
        Assert.Equal(right ? Level_Manager.RightColor : Level_Manager.WrongColor, player.Data.Result.Color);
        Assert.True(run.Host.RunUntil(() => player.TurnBackShown, 2f));
        Assert.False(verdict.ActiveInHierarchy);
    }
}
