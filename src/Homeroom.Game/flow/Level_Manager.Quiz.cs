using Homeroom.Engine.Rendering;

namespace Homeroom.Game.Flow;

/// <summary>
/// The classroom quiz on a quiz level's definition: a pick from the answer display (shown at once
/// as a large verdict in the choices' place), the score card's verdict two seconds later, and a
/// second after that the next question or the end of the quiz (four right answers of five pass).
/// </summary>
public sealed partial class Level_Manager
{
    public const int QuizLength = 5;

    public const int AnswersToPass = 4;

    public static readonly Color RightColor = new(0f, 1f, 0f, 1f);

    public static readonly Color WrongColor = new(1f, 0f, 0f, 1f);

    /// <summary>The left answer sheet is picked.</summary>
    public void Select_Left_BTn()
    {
        var data = Data_Container.instance!;
        GameManager.instance?.Btn_Click();
        if (data.Text_Ans is not null && data.DisplayScript is { } display)
        {
            data.Text_Ans.Text = display.leftTexts[QuestionCounter];
            ShowVerdict(data, display.leftTexts[QuestionCounter]);
        }

        data.Girl_Anim?.SetInteger(AnimatorKeys.Value, 0);
        data.Anim_Camera?.SetInteger(AnimatorKeys.Value, 2);
        Invoke(nameof(Surprise_Quizz), 2f);
        data.DisplayScript?.HideChoices();
    }

    /// <summary>The right answer sheet is picked; the seated girl's "Writing" is set here, where the left pick sets "Value".</summary>
    public void Select_Right_Btns()
    {
        var data = Data_Container.instance!;
        GameManager.instance?.Btn_Click();
        if (data.Text_Ans is not null && data.DisplayScript is { } display)
        {
            data.Text_Ans.Text = display.RightTexts[QuestionCounter];
            ShowVerdict(data, display.RightTexts[QuestionCounter]);
        }

        data.Girl_Anim?.SetInteger(AnimatorKeys.Writing, 0);
        data.Anim_Camera?.SetInteger(AnimatorKeys.Value, 2);
        data.DisplayScript?.HideChoices();
        Invoke(nameof(Surprise_Quizz), 2f);
    }

    /// <summary>Judges the picked answer against this question's answer, by exact text.</summary>
    public void Surprise_Quizz()
    {
        var data = Data_Container.instance!;
        data.VFX?.SetActive(true);
        data.Text_Ans?.GameObject.SetActive(true);
        if (IsRightAnswer(data.Text_Ans?.Text))
        {
            result_counter++;
            if (data.Right_Answers_Display is not null)
            {
                data.Right_Answers_Display.Text = "RightAnswers :" + result_counter.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }

            ShowResult(data, RightColor, "Right");
            GameManager.instance?.PlayOnce(GameManager.instance.Checkpoint_Sound);
        }
        else
        {
            ShowResult(data, WrongColor, "Wrong");
        }

        data.Girl_Anim?.SetInteger(AnimatorKeys.Value, 0);
        Invoke(nameof(DisplayQuestions), 1f);
    }

    /// <summary>After a verdict: the next question, or after the fifth the end of the quiz.</summary>
    public void DisplayQuestions()
    {
        var data = Data_Container.instance!;
        var game = GameManager.instance!;
        var k = QuestionCounter;
        data.Verdict?.Hide();
        if (k >= QuizLength - 1)
        {
            if (result_counter < AnswersToPass)
            {
                game.Failed_Level(LevelFailure.TooFewRightAnswers);
                return;
            }

            data.Girl_Anim?.SetInteger(AnimatorKeys.Value, 2);
            effect?.SetActive(true);
            game.PlayOnce(game.Fireworks);
            game.PlayOnce(game.Laugh_Sound);
            game.Level_Complete();
            return;
        }

        QuizQuestions[k].SetActive(false);
        QuestionCounter = k + 1;
        QuizQuestions[k + 1].SetActive(true);
        data.Result?.GameObject.SetActive(false);
        data.TurnBackBtn?.SetActive(true);
        data.VFX?.SetActive(false);
        data.Text_Ans?.GameObject.SetActive(false);
    }

    /// <summary>Whether a picked text is this question's answer: the exact text, letter case and spaces included.</summary>
    private bool IsRightAnswer(string? picked) =>
        QuestionCounter < Answers.Count && string.Equals(Answers[QuestionCounter], picked, StringComparison.Ordinal);

    /// <summary>The large verdict at the choices' place, at once; the score card's verdict follows when the pick is judged.</summary>
    private void ShowVerdict(Data_Container data, string picked)
    {
        if (QuestionCounter < Answers.Count)
        {
            data.Verdict?.Show(IsRightAnswer(picked), picked, Answers[QuestionCounter]);
        }
    }

    private static void ShowResult(Data_Container data, Color color, string text)
    {
        if (data.Result is null)
        {
            return;
        }

        data.Result.GameObject.SetActive(true);
        data.Result.Color = color;
        data.Result.Text = text;
    }
}
