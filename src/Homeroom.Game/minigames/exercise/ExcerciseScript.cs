using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// The hold-a-button mini-games of the first morning: the exercises on the lawn (one button per
/// exercise, shown one after another; the last one completes the level) and the tooth brushing at
/// the sink (one bar; when it is full she walks again and the uniform trigger shows). It sits on
/// the panel the level's last checkpoint shows and drives the animated girl's "Value". While a
/// button is held the bar grows by a fixed step every frame.
/// </summary>
public sealed class ExcerciseScript : Behaviour
{
    /// <summary>What one held frame adds to the bar: 286 frames fill it.</summary>
    public const float StepPerFrame = 0.35f;

    public const float BarMax = 100f;

    public const int Jumping = 0;
    public const int Cycling = 1;
    public const int SitUps = 3;
    public const int PushUps = 4;
    public const int Squats = 5;
    public const int HoldingBrush = 6;
    public const int Brushing = 7;
    public const int Standing = 10;

    public List<GameObject> ExcerciseBtns = new();
    public GameObject? BrushBtn;
    public ProgressBar? slider;
    public Animator? anim;
    public Level_Manager? level;
    public GameObject? VFX;
    public GameObject? Cloth_Trigger;
    public bool isbtndown_Brush;
    public bool isBtnDown_Excercise;
    public bool is_Exercise_BTn;
    public bool isBrush;
    public int GirlAnim_Counter;

    protected override void Start()
    {
        GirlAnim_Counter = 0;
        anim = level?.Animated_Girl;
        isbtndown_Brush = false;
        if (isBrush)
        {
            SetValue(HoldingBrush);
            BrushBtn?.SetActive(true);
        }

        if (is_Exercise_BTn)
        {
            SetValue(Standing);
            if (ExcerciseBtns.Count > 0)
            {
                ExcerciseBtns[0].SetActive(true);
            }
        }
    }

    protected override void Update()
    {
        // A held button fills nothing while a pause, end or loading panel (or an ad) is over the game.
        if (!GameManager.PlayInputLiveIn(World))
        {
            return;
        }

        if (isbtndown_Brush)
        {
            Brush();
        }

        if (isBtnDown_Excercise)
        {
            Exercise();
        }
    }

    public void Brushing_BTn_down()
    {
        SetValue(Brushing);
        isbtndown_Brush = true;
    }

    public void Brushing_BTn_Up()
    {
        SetValue(HoldingBrush);
        isbtndown_Brush = false;
        VFX?.SetActive(false);
    }

    public void jUMPING_down() => ExerciseDown(Jumping);

    public void Is_Cycling_Down() => ExerciseDown(Cycling);

    public void Situp_down() => ExerciseDown(SitUps);

    public void Pushup_down() => ExerciseDown(PushUps);

    public void Squats_Down() => ExerciseDown(Squats);

    public void UpBtn_Press()
    {
        SetValue(Standing);
        isBtnDown_Excercise = false;
    }

    private void ExerciseDown(int pose)
    {
        SetValue(pose);
        isBtnDown_Excercise = true;
    }

    private void Brush()
    {
        VFX?.SetActive(true);
        if (!Fill())
        {
            return;
        }

        // Teeth done: she walks again, and her uniform waits outside the bathroom.
        var game = GameManager.instance!;
        isbtndown_Brush = false;
        game.FlashScreen?.SetActive(true);
        game.ThirdpersonCanvas?.SetActive(true);
        game.Player_Girl?.SetActive(true);
        game.ThirdPerson_Camera?.SetActive(true);
        game.level_Manager[LevelTable.Of(World).LevelOf(HoldGame.Brushing)].Brushing_Panel?.SetActive(false);
        level?.Animated_Girl?.GameObject.SetActive(false);
        game.PlayOnce(game.Checkpoint_Sound);
        Cloth_Trigger?.SetActive(true);
    }

    private void Exercise()
    {
        if (!Fill())
        {
            return;
        }

        var game = GameManager.instance!;
        if (GirlAnim_Counter < ExcerciseBtns.Count)
        {
            ExcerciseBtns[GirlAnim_Counter].SetActive(false);
        }

        slider?.GameObject.SetActive(false);
        game.PlayOnce(game.Checkpoint_Sound);
        if (slider is not null)
        {
            slider.Value = 0f;
        }

        GirlAnim_Counter++;
        slider?.GameObject.SetActive(true);
        isBtnDown_Excercise = false;
        SetValue(Standing);
        if (GirlAnim_Counter < ExcerciseBtns.Count)
        {
            ExcerciseBtns[GirlAnim_Counter].SetActive(true);
            return;
        }

        GameObject.SetActive(false);
        game.Level_Complete();
    }

    /// <summary>Adds one frame's step to the bar; true when the bar is now full.</summary>
    private bool Fill()
    {
        if (slider is null)
        {
            return false;
        }

        slider.Value += StepPerFrame;
        return slider.Value >= BarMax;
    }

    private void SetValue(int value) => anim?.SetInteger(AnimatorKeys.Value, value);
}
