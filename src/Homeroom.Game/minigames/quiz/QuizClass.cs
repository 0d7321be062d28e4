using Homeroom.Engine.Core;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// One quiz Level's class, shown when the teacher's talk ends: the class camera and the seated
/// girl take over from the talk, and the shared answer display is given
/// this Level's choices.
/// </summary>
public sealed class QuizClass : Behaviour
{
    public Level_Manager? Level;
    public List<string> LeftTexts = new();
    public List<string> RightTexts = new();

    protected override void OnEnable()
    {
        var data = Data_Container.instance;
        if (data is null || Level is null)
        {
            return;
        }

        if (data.DisplayScript is { } display)
        {
            display.leftTexts = LeftTexts;
            display.RightTexts = RightTexts;
            display.level = Level;
        }

        // The seated girl of the class stands in for the talk's copy of her.
        Level.Animated_Girl?.GameObject.SetActive(false);
        data.Girl_Anim?.GameObject.SetActive(true);
        data.Anim_Camera?.GameObject.SetActive(true);

        // The panel of the picked answer, its verdict and the count; only the count shows until a pick is judged.
        data.Right_Answers_Display?.Transform.Parent?.GameObject.SetActive(true);
        data.Text_Ans?.GameObject.SetActive(false);
        data.Result?.GameObject.SetActive(false);
    }
}
