using System.Numerics;
using Homeroom.Engine.Input;
using Homeroom.Game.Settings;

namespace Homeroom.Game.Controllers;

/// <summary>
/// How far the player turns the walking view this frame: the mouse dragged with its right button
/// held, the view keys (Q and E unless the player chose others), and a gamepad's right stick. X is degrees round her (positive turns the view to
/// the right), Y is metres the camera rises (positive looks down on her from higher up).
/// </summary>
public sealed class CameraTurnInput
{
    public const float MouseDegreesPerUnit = 0.3f;
    public const float MouseRisePerUnit = 0.01f;
    public const float KeyDegreesPerSecond = 120f;
    public const float StickDegreesPerSecond = 150f;
    public const float StickRisePerSecond = 2f;

    private Vector2 lastPointer;
    private bool dragging;

    public Vector2 Step(InputState input, KeyBindings keys, float deltaSeconds)
    {
        var pointer = input.PointerPosition;
        var drag = Vector2.Zero;

        // The right button belongs to the view (the left one to buttons and the on-screen stick);
        // the first frame of a drag only takes the pointer's place, so a click does not jump the view.
        if (input.GetPointer(PointerButton.Right))
        {
            if (dragging)
            {
                drag = pointer - lastPointer;
            }

            dragging = true;
        }
        else
        {
            dragging = false;
        }

        lastPointer = pointer;
        if (deltaSeconds <= 0f || input.Captured)
        {
            return Vector2.Zero;
        }

        var turnKeys = (keys.Held(GameAction.ViewRight) ? 1f : 0f) - (keys.Held(GameAction.ViewLeft) ? 1f : 0f);
        var stickX = input.GetAxis(InputState.LookHorizontal);
        var stickY = input.GetAxis(InputState.LookVertical);
        var yaw = (drag.X * MouseDegreesPerUnit) + (turnKeys * KeyDegreesPerSecond * deltaSeconds) + (stickX * StickDegreesPerSecond * deltaSeconds);
        var rise = (drag.Y * MouseRisePerUnit) - (stickY * StickRisePerSecond * deltaSeconds);
        return new Vector2(yaw, rise);
    }
}
