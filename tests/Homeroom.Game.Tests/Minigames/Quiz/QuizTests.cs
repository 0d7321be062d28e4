/*
 * Covers the rules and the timing of the five-question quiz: what passes, what is paid and stored,
 * when each step of a question appears, and how a picked text is compared with the stored answer.
 * The tests start a GamePlayRun at a quiz level and let QuizPlayer sit through the talk, which
 * must end before the turn-back button is there. From then on a question goes turn back, choices,
 * pick, verdict, next question. Tests of whole quizzes use Answer, which waits for each step;
 * tests of single picks advance the clock by fixed times.
 */
using Homeroom.Engine.Animation;
using Homeroom.Game.Flow;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Quiz;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these scenes are not played at
/// the same time as others in "Scenes".
/// </summary>
[Collection("Scenes")]
public sealed class QuizTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void A_player_who_answers_all_five_rightly_finishes_the_level_from_its_start(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        for (var i = 0; i < Level_Manager.QuizLength; i++)
        {
            Assert.True(run.Level.QuizQuestions[i].ActiveSelf);
            // Questions 0, 2 and 4 are picked by mouse and 1 and 3 by arrow key, so both ways of
            // picking count towards the same result.
            player.Answer(right: true, byKey: i % 2 == 1);
        }

        // Answer returns as soon as the level's effect is on, which can be before the completion
        // panel opens, so the panel gets its own wait.
        Assert.True(run.Host.RunUntil(() => run.Game.Level_Complete_Panel!.ActiveSelf, maxSeconds: 4f));
        Assert.Equal(5, run.Level.result_counter);
        Assert.Equal("RightAnswers :5", player.Data.Right_Answers_Display!.Text);
        Assert.Equal(2, player.Data.Girl_Anim!.GetInteger("Value"));
        Assert.Equal(1, run.Host.World.Audio.PlayCount("Fireworks"));
        Assert.Equal(1, run.Host.World.Audio.PlayCount("Laugh"));
        // One checkpoint sound for each right answer, while the fireworks and the laugh play once
        // for the whole quiz.
        Assert.Equal(5, run.Host.World.Audio.PlayCount("Checkpoint"));
        Assert.False(run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(run.Level.Cash_Value, run.Host.World.Store.GetInt("Cash"));
        // The count was stored as the level number before the start, so it must have gone up by
        // exactly one.
        Assert.Equal(level + 1, run.Host.World.Store.GetInt("Level_Cleared_Count"));

        // A quiz level never runs the countdown, and the last question stays on the board under the result.
        Assert.False(run.Game.timerIsRunning);
        Assert.True(run.Level.QuizQuestions[^1].ActiveSelf);
        Assert.Equal("Right", player.Data.Result!.Text);
    }

    /// <summary>
    /// The rows sit on both sides of the limit: 4 of 5 passes and 3 of 5 fails.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(5, 4, true)]
    [InlineData(5, 3, false)]
    [InlineData(10, 3, false)]
    [InlineData(10, 0, false)]
    public void Four_or_more_right_answers_pass_and_three_or_fewer_fail(int level, int rightAnswers, bool passes)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();

        // The wrong answers come first, so a pass cannot be decided before the last question.
        for (var i = 0; i < Level_Manager.QuizLength; i++)
        {
            // With 3 right answers, i >= 5 - 3 is false for questions 0 and 1 and true for 2, 3
            // and 4: two wrong, then three right.
            player.Answer(right: i >= Level_Manager.QuizLength - rightAnswers);
        }

        run.Host.RunSeconds(3f);
        Assert.Equal(rightAnswers, run.Level.result_counter);
        // The counter is an index, so after five questions it stays at 4 and does not run past the
        // last one.
        Assert.Equal(Level_Manager.QuizLength - 1, run.Level.QuestionCounter);
        Assert.Equal(passes, run.Game.Level_Complete_Panel!.ActiveSelf);
        Assert.Equal(!passes, run.Game.Level_Failed_Panel!.ActiveSelf);
        Assert.Equal(passes, run.Level.effect!.ActiveSelf);
        Assert.Equal(passes ? 1 : 0, run.Host.World.Audio.PlayCount("Fireworks"));
        Assert.Equal(passes ? run.Level.Cash_Value : 0, run.Host.World.Store.GetInt("Cash"));
        Assert.Equal(rightAnswers == 0 ? "RightAnswers :0" : $"RightAnswers :{rightAnswers}", player.Data.Right_Answers_Display!.Text);
    }

    /// <summary>
    /// The waits come in pairs just before and just after a step is due, which pins its moment
    /// between them. Changing a delay in the quiz means changing the matching pair here.
    /// </summary>
    [Fact]
    public void One_question_runs_turn_back_sheets_choices_pick_verdict_and_next_question_on_time()
    {
        using var run = new GamePlayRun(5);
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        var data = player.Data;
        Assert.True(data.Anim_Camera!.GameObject.ActiveSelf);
        Assert.False(run.Level.Animated_Girl!.GameObject.ActiveSelf);

        run.Host.Click("TurnBackBtn");
        Assert.Equal(1, data.Girl_Anim!.GetInteger("Value"));
        Assert.Equal(1, data.Anim_Camera.GetInteger("Value"));
        Assert.False(data.Answer_Boxes!.ActiveSelf);
        // The answer boxes come up within 1.05 s of the click, while the choices are still held
        // back.
        run.Host.RunSeconds(1.05f);
        Assert.True(data.Answer_Boxes.ActiveSelf);
        Assert.False(player.TurnBackShown);
        Assert.True(player.Display.GameObject.ActiveSelf);
        Assert.False(player.ChoicesShown);
        // This makes 3.85 s since the click, with no choices yet; the next 0.3 s takes it to 4.15
        // s, so they must open in between.
        run.Host.RunSeconds(2.8f);
        Assert.False(player.ChoicesShown);
        run.Host.RunSeconds(0.3f);
        Assert.True(player.ChoicesShown);
        Assert.Equal("Seven", run.Host.LabelText("Left_Choice/Text"));
        Assert.Equal("Five", run.Host.LabelText("Right_Choice/Text"));

        // A wrong pick: the right-hand sheet.
        var clicks = run.Host.World.Audio.PlayCount("Button click");
        // The left sheet says "Seven", the stored answer to this question, so the right-hand
        // "Five" is wrong.
        player.Pick(left: false);
        Assert.Equal(clicks + 1, run.Host.World.Audio.PlayCount("Button click"));
        Assert.Equal("Five", data.Text_Ans!.Text);
        Assert.Equal(2, data.Anim_Camera.GetInteger("Value"));
        Assert.False(player.Display.GameObject.ActiveSelf);
        Assert.False(data.Result!.GameObject.ActiveSelf);
        // No verdict at 1.9 s after the pick, but one at 2.1 s. The picked text is set at once,
        // yet its label is checked as visible only with the verdict.
        run.Host.RunSeconds(1.9f);
        Assert.False(data.Result.GameObject.ActiveSelf);
        run.Host.RunSeconds(0.2f);
        Assert.True(data.Result.GameObject.ActiveSelf);
        Assert.True(data.Text_Ans.GameObject.ActiveSelf);
        Assert.True(data.VFX!.ActiveSelf);
        Assert.Equal("Wrong", data.Result.Text);
        Assert.Equal(Level_Manager.WrongColor, data.Result.Color);
        Assert.Equal("RightAnswers :0", data.Right_Answers_Display!.Text);
        Assert.Equal(0, run.Host.World.Audio.PlayCount("Checkpoint"));
        Assert.Equal(0, data.Girl_Anim.GetInteger("Value"));

        // The next question must be up 1.05 s after the verdict was seen, with the verdict, its
        // effect and the picked text cleared away.
        run.Host.RunSeconds(1.05f);
        Assert.False(run.Level.QuizQuestions[0].ActiveSelf);
        Assert.True(run.Level.QuizQuestions[1].ActiveSelf);
        Assert.Equal(1, run.Level.QuestionCounter);
        Assert.False(data.Result.GameObject.ActiveSelf);
        Assert.False(data.VFX.ActiveSelf);
        Assert.False(data.Text_Ans.GameObject.ActiveSelf);
        Assert.True(player.TurnBackShown);

        // The second question's choices, and a right pick on the right-hand sheet.
        player.TurnBack();
        Assert.Equal("Green", run.Host.LabelText("Right_Choice/Text"));
        player.Pick(left: false);
        run.Host.RunSeconds(2.1f);
        Assert.Equal("Right", data.Result.Text);
        Assert.Equal(Level_Manager.RightColor, data.Result.Color);
        // The count goes to 1 and not 2, so the wrong first answer added nothing.
        Assert.Equal("RightAnswers :1", data.Right_Answers_Display.Text);
        Assert.Equal(1, run.Host.World.Audio.PlayCount("Checkpoint"));
        Assert.DoesNotContain(run.Host.LogLines, l => l.Text.Contains("Writing", StringComparison.Ordinal));
    }

    /// <summary>
    /// The left sheet says "Seven" and the right one "Five". A stored "seven" or "Seven " makes the
    /// left pick wrong, so neither case nor a trailing space is forgiven; storing "Five" turns the
    /// right-hand sheet into the right one.
    /// </summary>
    [Theory]
    [InlineData("seven", true, false)]
    [InlineData("Seven ", true, false)]
    [InlineData("Seven", true, true)]
    [InlineData("Five", false, true)]
    public void An_answer_is_right_only_when_its_text_is_exactly_the_stored_one(string stored, bool pickLeft, bool right)
    {
        using var run = new GamePlayRun(5);
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        // Replaces the first question's answer before any pick, leaving the texts on the sheets as
        // they were.
        run.Level.Answers[0] = stored;
        player.TurnBack();
        player.Pick(pickLeft);
        // Just past the verdict's delay, which lies between 1.9 and 2.1 s after a pick, and before
        // the next question clears it.
        run.Host.RunSeconds(2.1f);

        Assert.Equal(right ? "Right" : "Wrong", player.Data.Result!.Text);
        Assert.Equal(right ? 1 : 0, run.Level.result_counter);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_both_sheets_carry_the_answer_either_pick_is_right(bool pickLeft)
    {
        using var run = new GamePlayRun(10);
        var player = new QuizPlayer(run);
        player.SitThroughTheTalk();
        // Both sheets get the stored answer before turning back. The side is then picked directly,
        // because RightAnswerIsLeft looks at the left sheet alone and would say left in both
        // cases.
        player.Display.leftTexts[0] = player.Display.RightTexts[0] = run.Level.Answers[0];
        player.TurnBack();
        player.Pick(pickLeft);
        run.Host.RunSeconds(2.1f);

        Assert.Equal("Right", player.Data.Result!.Text);
    }
}
