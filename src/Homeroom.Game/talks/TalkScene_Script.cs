using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;

namespace Homeroom.Game.Talks;

/// <summary>
/// One talk: its lines shown one at a time on the talk panel, each with the camera shot its table
/// gives. After the last line walking resumes, or (by the level's flags) the quiz opens or the
/// level completes.
/// </summary>
public sealed class TalkScene_Script : Behaviour
{
    public GameObject? Third_PersonCanvas;
    public GameObject? Third_Person_Controller;
    public GameObject? ThirdpersonCamera;
    public GameObject? TalkingCamera;
    public List<string> Instructions = new();
    public Label? TextPanel;
    public Animator? anim;
    public int counter;
    public GameObject? Directions;
    public GameObject? CanteenCheckPoints;

    protected override void Start()
    {
        anim = GetComponent<Animator>();
        Third_PersonCanvas?.SetActive(false);
        Third_Person_Controller?.SetActive(false);
        ThirdpersonCamera?.SetActive(false);
        var game = GameManager.instance!;
        game.Talking_Panel?.SetActive(true);
        TalkingCamera?.SetActive(true);
        game.CurrentLevel.Animated_Girl?.GameObject.SetActive(true);
        counter = 0;
        NextBtn_Press();
    }

    /// <summary>The next line, or after the last one the end of the talk.</summary>
    public void NextBtn_Press()
    {
        var game = GameManager.instance!;
        var level = game.CurrentLevel;
        if (counter < Instructions.Count)
        {
            if (TextPanel is not null)
            {
                TextPanel.Text = Instructions[counter];
            }

            // The first match wins, so a level with both LvlQuiz and Quarrel set uses Table2.
            if (level.LvlQuiz || level.Principal)
            {
                Camera_Animations_2();
                Log.Info("2ndddd");
            }
            else if (level.Quarrel || level.Surprise_Quiz)
            {
                Camera_Animations_3();
                CanteenCheckPoints?.SetActive(true);
                Log.Info("2ndddd--");
            }
            else
            {
                Camera_Animations_1();
                Log.Info("1ndddd--");
            }

            // Moved on only after the shot is chosen, since SetShot reads counter as the index of
            // the line on show.
            counter++;
            return;
        }

        game.FlashScreen?.SetActive(true);
        game.Talking_Panel?.SetActive(false);
        TalkingCamera?.SetActive(false);
        counter = 0;
        // Tested before LvlQuiz, so a level with both flags completes; the camera just hidden is
        // shown again for it.
        if (level.Principal)
        {
            TalkingCamera?.SetActive(true);
            game.Level_Complete();
        }
        else if (level.LvlQuiz)
        {
            Directions?.SetActive(true);
            level.SceneObjects?.SetActive(false);
            Data_Container.instance?.TurnBackBtn?.SetActive(true);
        }
        else
        {
            level.Animated_Girl?.GameObject.SetActive(false);
            Third_PersonCanvas?.SetActive(true);
            Third_Person_Controller?.SetActive(true);
            ThirdpersonCamera?.SetActive(true);
            game.Talking_Panel?.SetActive(false);
            Directions?.SetActive(true);
        }
    }

    public void Camera_Animations_1() => SetShot(TalkShots.Table1);

    public void Camera_Animations_2() => SetShot(TalkShots.Table2);

    public void Camera_Animations_3() => SetShot(TalkShots.Table3);

    private void SetShot(int[] table)
    {
        // Table3 has nine entries, so at a tenth line (counter 9) "Value" stays at the ninth's 0.
        if (counter < table.Length)
        {
            anim?.SetInteger(AnimatorKeys.Value, table[counter]);
        }
    }
}
