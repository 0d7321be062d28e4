using System.Numerics;
using Homeroom.Engine.Animation;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Levels;
using Homeroom.Game.Menu;
using Homeroom.Game.Settings;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Scenes;

/// <summary>
/// The level screen: the level controller with its sounds and shared holder, and its canvas with
/// the countdown, pause, opening instructions, talk, end panels, the walking and driving controls
/// and the flash. Every later stage builds on it.
/// </summary>
public static partial class LevelScreenStage
{
    internal static readonly Color WhyColor = Color.FromRgb(190, 60, 108);

    public static void Build(StageContext stage)
    {
        var controller = new GameObject(stage.World, "GameManager");
        var game = controller.AddComponent<GameManager>();
        stage.Game = game;
        AddSounds(game, controller);
        game.Data_Container_ = BuildDataContainer(stage.World, stage.Blocks);
        BuildUi(stage, game);
    }

    private static void BuildUi(StageContext stage, GameManager game)
    {
        var world = stage.World;
        var canvasObject = new GameObject(world, "Canvas");
        stage.Canvas = canvasObject;
        // A short or narrow window keeps every panel whole: the canvas grows on the long side.
        canvasObject.AddComponent<Canvas>().KeepReferenceInside = true;

        game.ThirdpersonCanvas = BuildWalkingControls(canvasObject);
        game.Vehicle_Canvas = BuildDrivingControls(canvasObject);

        var timer = AddPanel(canvasObject, "Timer_Panel", TopLeft, new Vector2(14f, 14f), new Vector2(180f, 56f));
        game.Timer_Panel = timer.GameObject;
        game.timeText = UiParts.Text(timer.GameObject, "timeText", string.Empty, Middle, Vector2.Zero, new Vector2(170f, 50f), 34f);

        // On the pad, B is back; pausing is Start (unless she chose another), as on every pad game.
        var pause = ActionShortcut.For(AddButton(canvasObject, "Pause_Button", "II", TopRight, new Vector2(-14f, 14f), new Vector2(72f, 56f)), GameAction.Pause);
        Bind(pause, game, nameof(GameManager.Btn_Click), nameof(GameManager.Paused_Btn));

        // Pausing here stops the game's time; resume sets it back to 1.
        pause.Click += () => world.Time.TimeScale = 0f;
        pause.GameObject.SetActive(false);
        game.Paused_Btn_ = pause.GameObject;

        // Under the instruction pages: a quiz teacher's talk starts as her class's pages open.
        var talk = AddPanel(canvasObject, "Talking_Panel", BottomMiddle, new Vector2(0f, -BannerClearance), new Vector2(1000f, 160f));
        game.Talking_Panel = talk.GameObject;
        stage.TalkText = UiParts.Text(talk.GameObject, "Talk_Text", string.Empty, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(760f, 136f), 28f);
        Bind(AddButton(talk.GameObject, "Talk_Next", "Next", new Vector2(1f, 0.5f), new Vector2(-24f, 0f), new Vector2(170f, 60f), Key.Enter),
            game, nameof(GameManager.Btn_Click), nameof(GameManager.Talking_NextBtn_Press));

        var intro = AddPanel(canvasObject, "StartingInstrutionPanel", Middle, Vector2.Zero, new Vector2(760f, 320f));
        game.StartingInstrutionPanel = intro.GameObject;
        game.Start_Level_Text = UiParts.Text(intro.GameObject, "Start_Level_Text", string.Empty, TopMiddle, new Vector2(0f, 30f), new Vector2(680f, 190f), 30f);
        Bind(AddButton(intro.GameObject, "Instruction_Next", "Next", BottomMiddle, new Vector2(0f, -24f), new Vector2(200f, 60f), Key.Enter),
            game, nameof(GameManager.Btn_Click), nameof(GameManager.Set_UP_Level));

        var paused = BuildEndPanel(canvasObject, game, "Level_Paused_Panel", "Paused", "Take a breather.", ("Resume", nameof(GameManager.Resume_Btn)));
        game.Level_Paused_Panel = paused.Panel;
        stage.ResumeButton = paused.First!;

        // The pad's back button closes the pause card: B resumes (A presses whichever button has the focus).
        paused.First!.PadShortcut = PadButton.B;
        var complete = BuildEndPanel(canvasObject, game, "Level_Complete_Panel", "Well done!", "You cleared the level.", ("Next", nameof(GameManager.Next_Btn)));
        game.Level_Complete_Panel = complete.Panel;
        game.Earnings_Text = complete.Line;
        var day = BuildEndPanel(canvasObject, game, "End_Of_Day_Panel", "The day is done!", string.Empty, ("New day", nameof(GameManager.Next_Btn)));
        game.End_Of_Day_Panel = day.Panel;

        // Three lines (the day, what it paid, the purse) where the other cards have two.
        day.Line.Size = new Vector2(500f, 150f);
        game.End_Of_Day_Text = day.Line;
        game.Level_Failed_Panel = BuildEndPanel(canvasObject, game, "Level_Failed_Panel", "Oh no!", "Not this time. Let's try again!", (null, null)).Panel;
        // Why she lost, in a deep rose: the menu's pink is too light to read small on the cream card.
        game.Failure_Text = UiParts.Text(game.Level_Failed_Panel, "Why", string.Empty, TopMiddle, new Vector2(0f, 172f), new Vector2(500f, 40f), 24f, WhyColor);

        // The mini-games' panels lie over the end panels and under the flash.
        stage.MiniGamePanels = canvasObject.CreateChild("MiniGame_Panels");
        game.FlashScreen = BuildFlash(canvasObject);
    }

    /// <summary>
    /// A centred panel with a title, a line and its buttons: the first (if any) on Enter, then
    /// Restart and Home on the player's keys (R and H unless she chose others), the same on every end panel.
    /// </summary>
    private static (GameObject Panel, Label Line, Button? First) BuildEndPanel(GameObject canvas, GameManager game, string name, string title, string line, (string? Caption, string? Operation) first)
    {
        var panel = AddPanel(canvas, name, Middle, Vector2.Zero, new Vector2(560f, 380f));
        Button? firstButton = null;
        UiParts.Text(panel.GameObject, "Title", title, TopMiddle, new Vector2(0f, 26f), new Vector2(500f, 60f), 44f);
        var lineText = UiParts.Text(panel.GameObject, "Line", line, TopMiddle, new Vector2(0f, 92f), new Vector2(500f, 84f), 26f);
        var buttons = new List<(string Caption, string Operation, GameAction? Action)>();
        if (first.Caption is not null && first.Operation is not null)
        {
            buttons.Add((first.Caption, first.Operation, null));
        }

        buttons.Add(("Restart", nameof(GameManager.Restart_Btn), GameAction.Restart));
        buttons.Add(("Home", nameof(GameManager.Home_Btn), GameAction.Home));
        for (var i = 0; i < buttons.Count; i++)
        {
            var (caption, operation, action) = buttons[i];
            var x = (i - ((buttons.Count - 1) / 2f)) * 170f;
            var button = AddButton(panel.GameObject, $"{name}_{caption}", caption, BottomMiddle, new Vector2(x, -40f), new Vector2(150f, 64f), action is null ? Key.Enter : Key.None);
            if (action is { } chosen)
            {
                ActionShortcut.For(button, chosen);
            }

            Bind(button, game, nameof(GameManager.Btn_Click), operation);
            firstButton ??= button;
        }

        return (panel.GameObject, lineText, first.Caption is null ? null : firstButton);
    }

    /// <summary>A white flash that fades out by itself and then hides (its clip's last event).</summary>
    private static GameObject BuildFlash(GameObject canvas)
    {
        var obj = canvas.CreateChild("FlashScreen");
        var image = obj.AddComponent<UiImage>();
        image.Fill();
        image.RaycastTarget = false;
        image.Color = Color.White;
        obj.AddComponent<FlashEnd>();
        obj.AddComponent<Fx.SoftFlash>();
        obj.AddComponent<Animator>().AddState("Flash", CutSceneClip.Flash(image, 0.4f));
        obj.SetActive(false);
        return obj;
    }
}
