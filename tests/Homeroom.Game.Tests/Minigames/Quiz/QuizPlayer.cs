using Homeroom.Engine.Input;
using Homeroom.Game.Flow;
using Homeroom.Game.Minigames.Quiz;
using Homeroom.Game.Tests.Levels;

namespace Homeroom.Game.Tests.Minigames.Quiz;

/// <summary>
/// A player in the quiz class: listens to the teacher, turns back, waits for the choices and
/// picks a sheet, by the mouse or by the arrow keys shown on the buttons.
/// </summary>
public sealed class QuizPlayer(GamePlayRun run)
{
    public Data_Container Data => run.Game.Data_Container_!;

    public Display_Answers Display => Data.DisplayScript!;

    public bool ChoicesShown => run.Host.Button("Left_Choice").IsShown && run.Host.Button("Right_Choice").IsShown;

    public bool TurnBackShown => run.Host.Button("TurnBackBtn").IsShown;

    /// <summary>From the level's start: the opening, the pages, and every line of the teacher's talk.</summary>
    public void SitThroughTheTalk()
    {
        run.StartWalking();
        for (var guard = 0; run.Game.Talking_Panel!.ActiveInHierarchy && guard < 20; guard++)
        {
            run.Host.Step(20);
            run.Host.Click("Talk_Next");
        }

        Assert.False(run.Game.Talking_Panel!.ActiveInHierarchy);
        Assert.True(TurnBackShown, "The talk's end did not show the turn-back button.");
    }

    /// <summary>Turns back and waits until the two choices can be picked.</summary>
    public void TurnBack()
    {
        run.Host.Click("TurnBackBtn");
        Assert.True(run.Host.RunUntil(() => ChoicesShown, maxSeconds: 6f), "The choices did not come up after turning back.");
    }

    /// <summary>The side whose sheet carries (or, for a wrong pick, does not carry) the current answer.</summary>
    public bool RightAnswerIsLeft() => Display.leftTexts[run.Level.QuestionCounter] == run.Level.Answers[run.Level.QuestionCounter];

    public void Pick(bool left, bool byKey = false)
    {
        if (byKey)
        {
            run.Host.PressKey(left ? Key.LeftArrow : Key.RightArrow);
        }
        else
        {
            run.Host.Click(left ? "Left_Choice" : "Right_Choice");
        }
    }

    /// <summary>Answers one question, rightly or not, and waits for the next turn-back or the end of the quiz.</summary>
    public void Answer(bool right, bool byKey = false)
    {
        TurnBack();
        Pick(right == RightAnswerIsLeft(), byKey);
        Assert.True(run.Host.RunUntil(() => TurnBackShown || QuizOver, maxSeconds: 6f), "The quiz did not go on after a pick.");
    }

    public bool QuizOver => run.Game.Level_Failed_Panel!.ActiveSelf || run.Level.effect!.ActiveSelf;
}
