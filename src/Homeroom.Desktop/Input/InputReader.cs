using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Game.Settings;
using Raylib_cs;

namespace Homeroom.Desktop.Input;

/// <summary>
/// Copies the keyboard, the mouse and a connected gamepad (<see cref="GamepadReader"/>) into the
/// engine's input state before each frame. The axes come from W A S D and the arrow keys (eased, see
/// <see cref="KeyAxis"/>) and the left stick; the right stick turns the view.
/// </summary>
internal sealed class InputReader
{
    private readonly KeyAxis horizontalKeys = new();
    private readonly KeyAxis verticalKeys = new();
    private readonly GamepadReader pad;

    public InputReader(Action<string> log, IGamepadDevice? gamepads = null)
    {
        pad = new GamepadReader(gamepads ?? new RaylibGamepads(), log);
    }

    /// <summary>A pointer position (window pixels) that replaces the mouse's, for tests that drive the window.</summary>
    public Vector2? PointerOverride { get; set; }

    /// <summary>A pointer button state that replaces the mouse's left button, for tests.</summary>
    public bool? LeftButtonOverride { get; set; }

    public void Read(World world)
    {
        var input = world.Input;
        foreach (var (key, raylibKey) in KeyMap.Pairs)
        {
            input.SetKey(key, Raylib.IsKeyDown(raylibKey));
        }

        // Walking and driving read the keys themselves (and the sticks alone); the eased keys serve what reads the whole axes.
        var frame = world.Time.UnscaledDeltaTime;
        // The walking keys are the player's (W A S D unless she chose others), the arrows always walk.
        var keys = KeyBindings.Of(world);
        input.SetEasedKeyAxis(InputState.Horizontal, horizontalKeys.Step(Axis(input, keys.Key(GameAction.WalkRight), Key.RightArrow, keys.Key(GameAction.WalkLeft), Key.LeftArrow), frame));
        input.SetEasedKeyAxis(InputState.Vertical, verticalKeys.Step(Axis(input, keys.Key(GameAction.WalkForward), Key.UpArrow, keys.Key(GameAction.WalkBack), Key.DownArrow), frame));
        pad.Read(input);

        var pixels = PointerOverride ?? Raylib.GetMousePosition();
        input.PointerPosition = world.Ui.ScreenToPointer(pixels);
        input.SetPointer(PointerButton.Left, LeftButtonOverride ?? Raylib.IsMouseButtonDown(MouseButton.Left));
        input.SetPointer(PointerButton.Right, Raylib.IsMouseButtonDown(MouseButton.Right));
        input.SetPointer(PointerButton.Middle, Raylib.IsMouseButtonDown(MouseButton.Middle));
        input.ScrollDelta = Raylib.GetMouseWheelMove();
    }

    // Read from the keys just copied in, so a key the game does not know never steers.
    private static float Axis(InputState input, Key plus, Key plusAlt, Key minus, Key minusAlt) =>
        (input.GetKey(plus) || input.GetKey(plusAlt) ? 1f : 0f) - (input.GetKey(minus) || input.GetKey(minusAlt) ? 1f : 0f);
}
