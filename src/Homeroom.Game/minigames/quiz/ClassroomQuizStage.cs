using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Characters;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Scenes.Town;
using Homeroom.Game.Talks;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Minigames.Quiz;

/// <summary>
/// The classroom quiz's shared pieces: the answer display with its two choice buttons, the seated
/// girl who turns to the answer sheets behind her, the class camera's three shots, the sheets and
/// the sparkle shown with a verdict. Each quiz level brings its own teacher, talk, questions and
/// choices (<see cref="Quiz"/>).
/// </summary>
public static partial class ClassroomQuizStage
{
    /// <summary>How long the seated girl takes to turn.</summary>
    private const float QuizTurnSeconds = 0.6f;

    /// <summary>Where the score card at the top left ends; the question board keeps to its right.</summary>
    internal const float ScoreCardRight = 14f + 290f;

    /// <summary>Where the two answer sheets lie: on the desk behind her seat.</summary>
    private static readonly Vector3 SheetsDesk = Places.GirlSeat + new Vector3(0f, 0.78f, 2f);

    public static void Build(StageContext stage)
    {
        var game = stage.Game;
        var blocks = stage.Blocks;
        var data = game.Data_Container_!;
        var turn = BuildPanels(stage.MiniGamePanels, data);

        // The answer display stands on the canvas itself, over the flash.
        data.DisplayScript = BuildAnswerDisplay(stage.Canvas);
        turn.BindClick(game, nameof(GameManager.Btn_Click));
        turn.Click += () => GameManager.instance?.CurrentLevel.TurnBtn_Select();

        SeatGirl(data.Girl_Anim!);
        AddClassShots(data.Anim_Camera!);
        AddSheets(data.Answer_Boxes!, blocks);
        var sparkle = data.VFX!.AddComponent<ParticleSystem>();
        sparkle.Kind = ParticleKind.Sparkles;
        sparkle.Duration = 1f;
    }

    /// <summary>The quiz's score card, its verdict and the turn-back button, on the mini-games' layer; gives the button.</summary>
    private static Button BuildPanels(GameObject canvas, Data_Container data)
    {
        // At the top left, under the countdown's place (a quiz runs none) and beside the question board.
        // The count heads the card; the picked answer and the verdict stack under it while shown.
        var quiz = AddPanel(canvas, "Quiz_Panel", TopLeft, new Vector2(14f, 84f), new Vector2(ScoreCardRight - 14f, 56f));
        data.Right_Answers_Display = UiParts.Text(quiz.GameObject, "Right_Answers_Display", "RightAnswers :0", TopMiddle, new Vector2(0f, 8f), new Vector2(275f, 40f), 24f);
        data.Text_Ans = UiParts.Text(quiz.GameObject, "Text_Ans", string.Empty, TopMiddle, new Vector2(0f, 52f), new Vector2(275f, 40f), 24f);
        data.Result = UiParts.Text(quiz.GameObject, "Result", string.Empty, TopMiddle, new Vector2(0f, 96f), new Vector2(275f, 44f), 34f);
        var card = quiz.GameObject.AddComponent<QuizScoreCard>();
        card.Card = quiz;
        card.Lines.AddRange([data.Right_Answers_Display, data.Text_Ans, data.Result]);
        data.Verdict = BuildVerdict(canvas);
        var turn = AddButton(canvas, "TurnBackBtn", "Turn back", BottomMiddle, new Vector2(0f, -BannerClearance), new Vector2(220f, 64f), Engine.Input.Key.Enter);
        turn.GameObject.SetActive(false);
        data.TurnBackBtn = turn.GameObject;
        return turn;
    }


    /// <summary>The verdict card in the answer display's place, which a pick hides: the verdict large, the pick and the right answer under it.</summary>
    private static QuizVerdict BuildVerdict(GameObject canvas)
    {
        // Narrower than the display, so the close shot of her at her desk shows round it.
        var panel = AddPanel(canvas, "Quiz_Verdict", BottomMiddle, new Vector2(0f, -BannerClearance), new Vector2(680f, 128f));
        var verdict = panel.GameObject.AddComponent<QuizVerdict>();
        verdict.Title = UiParts.Text(panel.GameObject, "Verdict_Title", string.Empty, TopMiddle, new Vector2(0f, 6f), new Vector2(640f, 66f), 56f);
        verdict.Line = UiParts.Text(panel.GameObject, "Verdict_Line", string.Empty, TopMiddle, new Vector2(0f, 74f), new Vector2(640f, 44f), 28f);
        return verdict;
    }

    /// <summary>The display at the bottom of the screen; its first child holds the two choice buttons, one per sheet.</summary>
    private static Display_Answers BuildAnswerDisplay(GameObject canvas)
    {
        var panel = AddPanel(canvas, "Display_Answers", BottomMiddle, new Vector2(0f, -BannerClearance), new Vector2(900f, 140f));
        var display = panel.GameObject.AddComponent<Display_Answers>();
        var choices = UiParts.Group(panel.GameObject, "Choices", active: false);
        display.left = ChoiceButton(choices, "Left_Choice", -220f, UiParts.Pink, Key.LeftArrow, level => level.Select_Left_BTn());
        display.Right = ChoiceButton(choices, "Right_Choice", 220f, UiParts.Sky, Key.RightArrow, level => level.Select_Right_Btns());
        UiParts.Text(panel.GameObject, "Choices_Hint", "Which sheet has the right answer?", TopMiddle, new Vector2(0f, 4f), new Vector2(860f, 30f), 22f);
        var waiting = panel.GameObject.AddComponent<QuizWaitingLine>();
        waiting.Choices = choices;
        waiting.Line = UiParts.Text(panel.GameObject, "Writing_Line", QuizWaitingLine.Text, Middle, new Vector2(0f, 14f), new Vector2(860f, 50f), 30f).GameObject;
        return display;
    }

    private static Label ChoiceButton(GameObject choices, string name, float x, Color color, Key key, Action<Level_Manager> pick)
    {
        var button = UiParts.Button(choices, name, string.Empty, BottomMiddle, new Vector2(x, -10f), new Vector2(420f, 90f), color, out var caption, 28f);
        button.Shortcut = key;

        // One display serves both quiz levels: a pick goes to the level being played.
        button.Click += () =>
        {
            if (GameManager.instance is { } game)
            {
                pick(game.CurrentLevel);
            }
        };
        return caption;
    }

    /// <summary>The girl at her desk: "Value" 0 faces the board, 1 turns round to the sheets, 2 cheers.</summary>
    private static void SeatGirl(Animator anim)
    {
        var seat = anim.GameObject;
        var girl = Figures.Girl(seat, "Body", Places.GirlSeat, 180f, outfit: 1);
        // On the seat behind her place (she faces the board, so the seat is at her local -Z).
        var onSeat = new Vector3(0f, 0f, -0.4f);
        girl.Transform.LocalPosition = onSeat;
        girl.Transform.LocalRotation = Quaternion.Identity;
        var body = girl.GetComponentInChildren<GirlMotion>(includeInactive: true)!;
        body.Sitting = true;
        var seated = seat.AddComponent<QuizSeatMotion>();
        seated.Anim = anim;
        seated.Motion = body;

        // The right-hand pick writes this one; it only marks her as writing.
        anim.AddInteger(AnimatorKeys.Writing);
        anim.AddState("Facing_Board", Turn(girl, 0f), $"{AnimatorKeys.Value} == 0");
        anim.AddState("Turned_Back", Turn(girl, 165f), $"{AnimatorKeys.Value} == 1");
        anim.AddState("Cheering", Turn(girl, 0f)
            .Add(new AnimationTrack(TrackKind.Move, string.Empty, [new Keyframe(0f, onSeat), new Keyframe(0.3f, onSeat + new Vector3(0f, 0.35f, 0f)), new Keyframe(0.6f, onSeat)], KeyInterpolation.Smooth) { Target = girl }), $"{AnimatorKeys.Value} == 2");
    }

    private static AnimationClip Turn(GameObject girl, float yawDegrees) =>
        new AnimationClip($"Turn_{yawDegrees:0}")
            .Add(new AnimationTrack(TrackKind.Turn, string.Empty, [new Keyframe(0f, Vector3.Zero), new Keyframe(QuizTurnSeconds, new Vector3(0f, yawDegrees, 0f))], KeyInterpolation.Smooth) { Target = girl, FromCurrent = true });

    /// <summary>The class camera: 0 the class from the front, 1 over her shoulder to the sheets, 2 close on her at her desk.</summary>
    private static void AddClassShots(Animator anim)
    {
        anim.GameObject.GetComponent<Camera>()!.Depth = 7f;
        TalkSetStage.AddShots(anim, anim.GameObject,
        [
            Shot.At(Places.GirlSeat + new Vector3(2f, 2.5f, -5f)).Looking(Places.GirlSeat + new Vector3(0f, 0.4f, 0.4f)),
            Shot.At(Places.GirlSeat + new Vector3(0f, 2.4f, 5f)).Looking(Places.GirlSeat + new Vector3(0f, -0.45f, 0.5f)),
            Shot.At(Places.GirlSeat + new Vector3(0.9f, 1.9f, -3.4f)).Looking(Places.GirlSeat + new Vector3(0f, 0.3f, 0.4f)),
        ]);
    }

    /// <summary>Two sheets on the desk behind her, in the colours of the two choice buttons.</summary>
    private static void AddSheets(GameObject boxes, Blocks blocks)
    {
        blocks.Shape(boxes, "Left_Sheet", PrimitiveKind.Cube, SheetsDesk + new Vector3(0.4f, 0f, 0f), new Vector3(0.6f, 0.02f, 0.45f), UiParts.Pink);
        blocks.Shape(boxes, "Right_Sheet", PrimitiveKind.Cube, SheetsDesk + new Vector3(-0.4f, 0f, 0f), new Vector3(0.6f, 0.02f, 0.45f), UiParts.Sky);
    }
}
