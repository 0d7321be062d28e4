using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Flow;
using Homeroom.Game.Menu;
using Homeroom.Game.Scenes;
using Homeroom.Game.Settings;
using static Homeroom.Game.Scenes.LevelScreen;

namespace Homeroom.Game.Minigames.Basketball;

/// <summary>
/// Basketball on the court behind the school: the score panel, the shoot button (Space) with the
/// aiming hint among the walking controls, and level 7's court with its shooting girl, ball, hoop
/// and camera (<see cref="BuildCourt"/>).
/// </summary>
public static partial class BasketballCourtStage
{
    public const string ShootButtonName = "ShootBtn";

    /// <summary>The aiming hint with the player's keys: the turn, the arc (W flattens it, S raises it) and that the aim carries over.</summary>
    public const string AimHintTemplate = "Turn: {WalkLeft} {WalkRight}   Arc: {WalkForward} flatter, {WalkBack} higher\nThe aim stays for the next shot\nArrows aim too; right mouse: faster";

    public static void Build(StageContext stage)
    {
        var world = stage.World;
        var game = stage.Game;
        BuildScorePanel(stage.MiniGamePanels, game);
        var controls = game.ThirdpersonCanvas!;
        var shoot = ActionShortcut.For(AddButton(controls, ShootButtonName, "Shoot", BottomRight, new Vector2(-40f, -40f), new Vector2(170f, 120f)), GameAction.Action);

        // The button stands for the action key: a press with the mouse is that key's press for the game.
        shoot.Pressed += () => world.Input.SetKey(KeyBindings.Of(world).Key(GameAction.Action), true);
        shoot.Released += () => world.Input.SetKey(KeyBindings.Of(world).Key(GameAction.Action), false);

        // Short lines over the button, so the hint keeps to the right and never runs across her. They
        // say what each key does to the shot and that the aim stays put for the next one.
        var hint = UiParts.HintLine(shoot.GameObject, "Aim_Hint", string.Empty, new Vector2(1f, 0f), new Vector2(0f, -10f), new Vector2(420f, 84f), 20f, TextAlignment.MiddleRight,
            "Stick: \u2190 \u2192 turn, \u2191 flatter, \u2193 higher arc\nThe aim stays for the next shot\nShoot: A");
        hint.Pivot = new Vector2(1f, 1f);
        BoundKeysText.For(hint.GetComponentInChildren<Label>(includeInactive: true)!, AimHintTemplate);
        shoot.GameObject.SetActive(false);

        // The score reads as it will after each basket.
        if (game.BasketBall_Results is { } results)
        {
            results.Text = "Total Score:0/5";
        }
    }

    /// <summary>The score at the top left, under the countdown's place, and under it the shots she has left.</summary>
    private static void BuildScorePanel(GameObject canvas, GameManager game)
    {
        var basketball = AddPanel(canvas, "BasketBall_Panel", TopLeft, new Vector2(14f, 84f), new Vector2(260f, 84f));
        game.BasketBall_Panel = basketball.GameObject;
        game.BasketBall_Results = UiParts.Text(basketball.GameObject, "BasketBall_Results", "0 / 5", TopMiddle, new Vector2(0f, 2f), new Vector2(250f, 46f), 30f);
        var shots = UiParts.Text(basketball.GameObject, "Shots_Left", ShotsLeftLine.TextFor(BasketBall_Script.ShotsAllowed), TopMiddle, new Vector2(0f, 46f), new Vector2(250f, 32f), 22f);
        shots.GameObject.AddComponent<ShotsLeftLine>();
    }
}
