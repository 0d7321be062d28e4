/*
 * Pauses a quiz with Esc while the choices are up, tries to pick a sheet under the pause panel,
 * then resumes and answers. The pause button is also looked for during the talk, so the test
 * clicks through the talk itself and uses QuizPlayer only from the turn-back on.
 */
using Homeroom.Engine.Input;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Quiz;

[Collection("Scenes")]
public sealed class QuizPauseTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void A_quiz_can_be_paused_with_esc_through_the_talk_and_the_questions_and_resumed(int level)
    {
        using var run = new GamePlayRun(level, h => h.World.Store.SetInt("Level_Cleared_Count", level));
        var player = new QuizPlayer(run);
        run.StartWalking();
        Assert.True(run.Host.Button("Pause_Button").IsShown, "No pause button during the teacher's talk.");

        // The same clicking as in SitThroughTheTalk, which cannot be called here because it would
        // start the level a second time.
        for (var guard = 0; run.Game.Talking_Panel!.ActiveInHierarchy && guard < 20; guard++)
        {
            run.Host.Step(20);
            run.Host.Click("Talk_Next");
        }

        player.TurnBack();
        Assert.True(run.Host.Button("Pause_Button").IsShown, "No pause button while the choices are up.");

        run.Host.PressKey(Key.Escape);
        run.Host.Step();
        Assert.True(run.Game.Level_Paused_Panel!.ActiveInHierarchy, "Esc did not pause the quiz.");
        Assert.Equal(0f, run.Host.World.Time.TimeScale);

        // The sheets wait under the pause panel: neither a click nor its arrow key picks one.
        var left = run.Host.Button("Left_Choice");
        // Asks which button a pointer over the left sheet would hit; it must be another one, or
        // none.
        Assert.NotSame(left, run.Host.ButtonAt(run.Host.PointerPositionOf(left)));
        run.Host.PressKey(Key.LeftArrow);
        run.Host.Step();
        Assert.True(player.ChoicesShown, "A sheet was picked under the pause panel.");

        run.Host.Click("Level_Paused_Panel_Resume");
        Assert.False(run.Game.Level_Paused_Panel!.ActiveInHierarchy);
        Assert.Equal(1f, run.Host.World.Time.TimeScale);
        player.Pick(player.RightAnswerIsLeft());
        Assert.True(run.Host.RunUntil(() => player.TurnBackShown, maxSeconds: 6f), "The quiz did not go on after the pause.");
        // A count of one comes from the pick after resuming, which was a right one.
        Assert.Equal(1, run.Level.result_counter);
    }
}
