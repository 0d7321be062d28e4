using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Settings;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Minigames.Exercise;

/// <summary>
/// The panels of the exercises and the tooth brushing. They sit at the right edge, clear of the
/// banner, on a canvas below the main one, so the flash and the end panels cover them; they come
/// after the level trees, whose animated girls and outfit trigger they carry.
/// </summary>
public static partial class ExerciseStage
{
    /// <summary>The exercises in order: button name, caption, the operation its press calls.</summary>
    public static readonly (string Button, string Caption, string Press)[] Exercises =
    [
        ("Jumping_Btn", "Jumping jacks", nameof(ExcerciseScript.jUMPING_down)),
        ("Cycling_Btn", "Cycling", nameof(ExcerciseScript.Is_Cycling_Down)),
        ("SitUps_Btn", "Sit-ups", nameof(ExcerciseScript.Situp_down)),
        ("PushUps_Btn", "Push-ups", nameof(ExcerciseScript.Pushup_down)),
        ("Squats_Btn", "Squats", nameof(ExcerciseScript.Squats_Down)),
    ];

    /// <summary>The key that holds the shown button, for a player at the keyboard, unless she chose another.</summary>
    public const Key HoldKey = Key.Space;

    /// <summary>Where the bar stands on its panel, under the title and the hint.</summary>
    private const float BarTop = 110f;

    public static void Build(StageContext stage)
    {
        var world = stage.World;
        var game = stage.Game;
        var canvas = UiParts.Canvas(world, "Exercise_Canvas", sortOrder: -1);

        var levels = LevelTable.Of(world);
        var exercising = game.level_Manager[levels.LevelOf(HoldGame.Exercise)];
        var exercises = BuildHoldPanel(canvas, "Excercise_Panel", "Morning exercise", exercising);
        exercises.is_Exercise_BTn = true;

        // Over the empty bar, drawn under the buttons: the press that starts each exercise after the first.
        var prompt = UiParts.Text(exercises.GameObject, "Exercise_Prompt", string.Empty, TopMiddle, new Vector2(0f, BarTop), new Vector2(310f, 30f), 19f, Color.White);
        prompt.Enabled = false;
        prompt.GameObject.AddComponent(new ExercisePrompt { Game = exercises }).Names.AddRange(Exercises.Select(e => e.Caption.ToLowerInvariant()));
        foreach (var (name, caption, press) in Exercises)
        {
            var button = HoldButton(exercises, name, $"Hold: {caption}", press, nameof(ExcerciseScript.UpBtn_Press));
            exercises.ExcerciseBtns.Add(button.GameObject);
        }

        exercising.Excercise_Panel = exercises.GameObject;

        var brushingLevel = levels.LevelOf(HoldGame.Brushing);
        var level1 = game.level_Manager[brushingLevel];
        var brushing = BuildHoldPanel(canvas, "Brushing_Panel", "Brush your teeth", level1);
        brushing.isBrush = true;
        brushing.BrushBtn = HoldButton(brushing, "Brush_Btn", "Hold: Brush", nameof(ExcerciseScript.Brushing_BTn_down), nameof(ExcerciseScript.Brushing_BTn_Up)).GameObject;
        brushing.VFX = level1.Animated_Girl?.GetComponent<ExerciseMoves>()?.Foam;
        brushing.Cloth_Trigger = stage.Levels[brushingLevel].OutfitChange?.GameObject;
        level1.Brushing_Panel = brushing.GameObject;
        if (level1.Animated_Girl?.GetComponent<ReadyForSchool>() is { } ready)
        {
            ready.Brushing = brushing;
        }
    }

    /// <summary>A hidden panel at the right edge with its title, a hint and the bar (0 to 100), carrying the game.</summary>
    private static ExcerciseScript BuildHoldPanel(GameObject canvas, string name, string title, Level_Manager level)
    {
        var panel = AddPanel(canvas, name, RightMiddle, new Vector2(-30f, 0f), new Vector2(380f, 300f));
        UiParts.Text(panel.GameObject, "Title", title, TopMiddle, new Vector2(0f, 18f), new Vector2(340f, 44f), 32f);
        BoundKeysText.For(UiParts.Text(panel.GameObject, "Hint", string.Empty, TopMiddle, new Vector2(0f, 66f), new Vector2(340f, 30f), 19f), "Hold the button (or {Action}) to fill the bar");
        var bar = panel.GameObject.CreateChild("slider").AddComponent<ProgressBar>();
        bar.Place(TopMiddle, new Vector2(0f, BarTop), new Vector2(320f, 30f));
        bar.MinValue = 0f;
        bar.MaxValue = ExcerciseScript.BarMax;
        var game = panel.GameObject.AddComponent<ExcerciseScript>();
        game.slider = bar;
        game.level = level;
        return game;
    }

    /// <summary>A hidden hold button at the panel's foot: pressing calls <paramref name="press"/>, letting go <paramref name="release"/>.</summary>
    private static Button HoldButton(ExcerciseScript game, string name, string caption, string press, string release)
    {
        var button = ActionShortcut.For(AddButton(game.GameObject, name, caption, BottomMiddle, new Vector2(0f, -28f), new Vector2(300f, 110f)), GameAction.Action);
        HeldBarButton.For(button);
        button.BindPress(game, press);
        button.BindRelease(game, release);
        button.GameObject.SetActive(false);
        return button;
    }
}
