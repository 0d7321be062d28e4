using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Homeroom.Game.Game.Flow;
using Homeroom.Game.Menu;

namespace Homeroom.Game.Scenes;

/// <summary>The basketball game's on-screen controls: the shoot button (Space) and the aiming hint, among the walking controls.</summary>
public static partial class GamePlayScene
{
    public const string ShootButtonName = "ShootBtn";

    private static void BuildBasketballControls(World world, GameManager game)
    {
        var controls = game.ThirdpersonCanvas!;
        var shoot = AddButton(controls, ShootButtonName, "Shoot", BottomRight, new Vector2(-40f, -40f), new Vector2(170f, 120f), Key.Space);

        // The button stands for the Space key: a press with the mouse is a Space press for the game.
        shoot.Pressed += () => world.Input.SetKey(Key.Space, true);
        shoot.Released += () => world.Input.SetKey(Key.Space, false);

        var hint = UiParts.Text(shoot.GameObject, "Aim_Hint", "Aim: W A S D / arrows (hold the right mouse button: faster)", new Vector2(1f, 0f), new Vector2(0f, -14f), new Vector2(600f, 30f), 20f);
        hint.Pivot = new Vector2(1f, 1f);
        hint.Alignment = TextAlignment.MiddleRight;
        hint.RaycastTarget = false;
        shoot.GameObject.SetActive(false);

        // The score reads as it will after each basket.
        if (game.BasketBall_Results is { } results)
        {
            results.Text = "Total Score:0/5";
        }
    }
}
