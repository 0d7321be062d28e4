using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Controllers;

/// <summary>
/// What the player asks of the girl or the car this frame: X to the right, Y forward, each -1 to 1.
/// The sticks' axes carry the on-screen controls (and any pad); the walking keys (W A S D unless the
/// player chose others), their pad buttons (the triggers forward and back unless she chose others)
/// and the arrow keys add to them as they are held, without the keyboard's easing, so she stops as
/// the key comes up.
/// </summary>
public static class MoveInput
{
    public static Vector2 Read(World world)
    {
        var input = world.Input;
        var keys = KeyBindings.Of(world);
        var x = input.GetStickAxis(InputState.Horizontal) + Held(input, keys, GameAction.WalkRight, Key.RightArrow) - Held(input, keys, GameAction.WalkLeft, Key.LeftArrow);
        var y = input.GetStickAxis(InputState.Vertical) + Held(input, keys, GameAction.WalkForward, Key.UpArrow) - Held(input, keys, GameAction.WalkBack, Key.DownArrow);
        return new Vector2(Math.Clamp(x, -1f, 1f), Math.Clamp(y, -1f, 1f));
    }

    private static float Held(InputState input, KeyBindings keys, GameAction walk, Key arrow) => keys.Held(walk) || input.GetKey(arrow) ? 1f : 0f;
}
