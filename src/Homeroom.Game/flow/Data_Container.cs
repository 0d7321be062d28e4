using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Minigames.Quiz;

namespace Homeroom.Game.Flow;

/// <summary>The gameplay scene's shared references: car points, classroom cameras and animators, quiz labels.</summary>
public sealed class Data_Container : Behaviour
{
    public GameObject? CarSpawn_House;
    public GameObject? CarSpawn_School;
    public GameObject? CarDropSchool_Point;
    public GameObject? Car_Drop_House;
    public Animator? SurpriseQuizCamera;
    public Animator? Teacher;
    public GameObject? SurpriseQuizObjects;
    public GameObject? Surprise_Object;
    public GameObject? Surprise_Panel;
    public GameObject? TalkingCamera;
    public Animator? Anim_Camera;
    public Animator? Girl_Anim;
    public Label? Text_Ans;
    public Label? Result;
    public Label? Right_Answers_Display;
    public GameObject? Answer_Boxes;
    public GameObject? TurnBackBtn;

    /// <summary>The quiz's answer-choice display.</summary>
    public Display_Answers? DisplayScript;

    public GameObject? VFX;

    /// <summary>The large verdict shown where the choices stood, from a pick until the next question.</summary>
    public QuizVerdict? Verdict;

    public static Data_Container? instance;

    // Set on waking, so it is there before any other component's first frame.
    protected override void Awake() => instance = this;
}
