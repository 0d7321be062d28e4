using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Game.Talks;

namespace Homeroom.Game.Flow;

/// <summary>
/// One level's definition: its time limit and cash, its opening instruction pages, the objects of
/// its opening and walk, and the flags that choose how its talks and its opening end. It pages the
/// opening instructions; the quiz steps on it belong to the classroom quiz.
/// </summary>
public sealed partial class Level_Manager : Behaviour
{
    public float Timer;
    public int Cash_Value;
    public List<string> StartingLevel_Instruction = new();
    public GameObject? Directions;
    public GameObject? StartingCutscene;
    public GameObject? SpawnPoint;
    public GameObject? SceneObjects;
    public Animator? Animated_Girl;
    public int counter;
    public GameObject? Excercise_Panel;
    public GameObject? Brushing_Panel;
    public bool Surprise_Quiz;
    public bool LvlQuiz;
    public bool Principal;
    public bool Quarrel;
    public List<GameObject> QuizQuestions = new();
    public int QuestionCounter;
    public int result_counter;
    public List<string> Answers = new();
    public GameObject? teacher__;

    /// <summary>The talk scene that the talk panel's next button drives.</summary>
    public TalkScene_Script? script;

    public GameObject? BasketBall_Camera;
    public GameObject? effect;

    /// <summary>The cut scenes that play in the middle of the level (the canteen's laugh, the court's first look at the hoop).</summary>
    public List<Animator> Cut_Scenes = new();

    /// <summary>
    /// Whether one of <see cref="Cut_Scenes"/> is playing: shown and not yet at its end. The player
    /// cannot act in it, so the countdown waits for it (talks are not cut scenes: the player reads
    /// and presses Next at her own pace, and the clock runs).
    /// </summary>
    public bool CutScenePlaying => Cut_Scenes.Exists(scene => scene.GameObject.ActiveInHierarchy && !scene.StateFinished);

    protected override void Start()
    {
        QuestionCounter = 0;
        Surprise_Quiz = false;
    }

    /// <summary>Shows the next instruction page, or after the last one closes the panel and starts the level.</summary>
    public void StartingInstruction()
    {
        var game = GameManager.instance!;
        if (counter < StartingLevel_Instruction.Count)
        {
            if (game.Start_Level_Text is not null)
            {
                game.Start_Level_Text.Text = StartingLevel_Instruction[counter];
            }

            counter++;
            return;
        }

        counter = 0;
        game.StartingInstrutionPanel?.SetActive(false);
        game.FlashScreen?.SetActive(true);
        if (LvlQuiz)
        {
            // A quiz runs no countdown, but it can be paused (Esc or II) like every other level.
            game.Paused_Btn_?.SetActive(true);
            HandTeacherTheTalk();
        }
        else
        {
            game.Player_SetUp();
            SceneObjects?.SetActive(false);
        }
    }

    /// <summary>The quiz's turn-back button: the seated girl and the class camera turn, the sheets follow a second later.</summary>
    public void TurnBtn_Select()
    {
        var data = Data_Container.instance;
        data?.Girl_Anim?.SetInteger(AnimatorKeys.Value, 1);
        data?.Anim_Camera?.SetInteger(AnimatorKeys.Value, 1);
        Invoke(nameof(sec), 1f);
    }

    public void sec()
    {
        var data = Data_Container.instance;
        data?.Answer_Boxes?.SetActive(true);
        data?.TurnBackBtn?.SetActive(false);

        // The answer display starts again on showing: its choices come up three seconds later.
        if (data?.DisplayScript is { } display)
        {
            display.GameObject.SetActive(true);
            display.StartUp();
        }
    }

    /// <summary>The caught shot of the surprise quiz.</summary>
    public void Surprise_Camera()
    {
        var data = Data_Container.instance;
        data?.SurpriseQuizCamera?.SetInteger(AnimatorKeys.Value, 1);
        data?.Teacher?.SetInteger(AnimatorKeys.Value, 2);
        data?.SurpriseQuizObjects?.SetActive(false);
    }

    /// <summary>The quiz teacher stands still in her talk pose; her talk was started by the opening's end.</summary>
    private void HandTeacherTheTalk()
    {
        if (teacher__?.GetComponent<Behaviour>() is { } first)
        {
            first.Enabled = false;
        }

        Data_Container.instance?.TalkingCamera?.SetActive(true);
        teacher__?.GetComponent<Animator>()?.SetBool(AnimatorKeys.Talk, true);
    }
}
