using System.Numerics;
using Homeroom.Engine.Input;

namespace Homeroom.Game.Controllers;

/// <summary>
/// What the player asks of the girl or the car this frame: X to the right, Y forward, each -1 to 1.
/// The sticks' axes carry the on-screen controls (and any pad); W A S D and the arrow keys add to them
/// as they are held, without the keyboard's easing, so she stops as the key comes up.
/// </summary>
public static class MoveInput
{
    public static Vector2 Read(InputState input)
    {
        var x = input.GetStickAxis(InputState.Horizontal) + Key(input, Engine.Input.Key.D, Engine.Input.Key.RightArrow) - Key(input, Engine.Input.Key.A, Engine.Input.Key.LeftArrow);
        var y = input.GetStickAxis(InputState.Vertical) + Key(input, Engine.Input.Key.W, Engine.Input.Key.UpArrow) - Key(input, Engine.Input.Key.S, Engine.Input.Key.DownArrow);
        return new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));
    }

    private static float Key(InputState input, Key letter, Key arrow) => input.GetKey(letter) || input.GetKey(arrow) ? 1f : 0f;
}
