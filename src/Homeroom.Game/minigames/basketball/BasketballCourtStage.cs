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

        // Two short lines over the button, so the hint keeps to the right and never runs across her.
        var hint = UiParts.HintLine(shoot.GameObject, "Aim_Hint", string.Empty, new Vector2(1f, 0f), new Vector2(0f, -10f), new Vector2(380f, 58f), 20f, TextAlignment.MiddleRight,
            "Aim: left stick\nShoot: A");
        hint.Pivot = new Vector2(1f, 1f);
        BoundKeysText.For(hint.GetComponentInChildren<Label>(includeInactive: true)!, "Aim: {WalkForward} {WalkLeft} {WalkBack} {WalkRight} / arrows\nHold the right mouse button: faster");
        shoot.GameObject.SetActive(false);

        // The score reads as it will after each basket.
        if (game.BasketBall_Results is { } results)
        {
            results.Text = "Total Score:0/5";
        }
    }

    /// <summary>The score at the top left, under the countdown's place.</summary>
    private static void BuildScorePanel(GameObject canvas, GameManager game)
    {
        var basketball = AddPanel(canvas, "BasketBall_Panel", TopLeft, new Vector2(14f, 84f), new Vector2(260f, 56f));
        game.BasketBall_Panel = basketball.GameObject;
        game.BasketBall_Results = UiParts.Text(basketball.GameObject, "BasketBall_Results", "0 / 5", Middle, Vector2.Zero, new Vector2(250f, 50f), 30f);
    }
}
