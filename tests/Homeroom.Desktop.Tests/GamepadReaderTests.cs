using Homeroom.Desktop.Input;
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Raylib_cs;

namespace Homeroom.Desktop.Tests;

/// <summary>The window's gamepad: taken up when it is plugged in while the game runs, in any slot; let go of cleanly when it is pulled out.</summary>
public sealed class GamepadReaderTests
{
    /// <summary>Gamepads as the system offers them: which slots have one, what each holds.</summary>
    private sealed class Pads : IGamepadDevice
    {
        public HashSet<int> Plugged { get; } = new();

        public HashSet<(int, GamepadButton)> Down { get; } = new();

        public Dictionary<(int, GamepadAxis), float> Axes { get; } = new();

        public bool IsAvailable(int slot) => Plugged.Contains(slot);

        public string Name(int slot) => $"Test pad {slot}";

        public bool IsDown(int slot, GamepadButton button) => Down.Contains((slot, button));

        public float Axis(int slot, GamepadAxis axis) => Axes.GetValueOrDefault((slot, axis), axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger ? -1f : 0f);
    }

    [Fact]
    public void A_pad_plugged_in_while_the_game_runs_is_read_at_once_and_one_pulled_out_lets_go_without_a_click()
    {
        var pads = new Pads();
        var log = new List<string>();
        var reader = new GamepadReader(pads, log.Add);
        using var host = new HeadlessHost();
        var world = host.World;
        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        var back = canvas.CreateChild("Back").AddComponent(new Button { Shortcut = Key.Escape });
        back.Place(System.Numerics.Vector2.Zero, new System.Numerics.Vector2(200f, 200f), new System.Numerics.Vector2(100f, 50f));
        var clicks = 0;
        back.Click += () => clicks++;

        void Frame()
        {
            reader.Read(world.Input);
            world.Step(1f / 60f);
        }

        Frame();
        Assert.False(world.Input.PadConnected);
        Assert.Equal(-1, reader.Slot);

        // Plugged in, in the second slot (the first holds something that is no pad).
        pads.Plugged.Add(1);
        Frame();
        Assert.True(world.Input.PadConnected);
        Assert.Equal(1, reader.Slot);
        Assert.Contains("Gamepad connected: Test pad 1 (slot 1)", log);

        // Its B (the right face button) is the screen's back; a click as it comes up.
        pads.Down.Add((1, GamepadButton.RightFaceRight));
        Frame();
        Assert.True(back.IsPressed);
        Assert.True(world.Input.PadInUse);
        pads.Down.Clear();
        Frame();
        Assert.Equal(1, clicks);

        // The triggers and the sticks.
        pads.Axes[(1, GamepadAxis.RightTrigger)] = 0.6f;
        pads.Axes[(1, GamepadAxis.LeftY)] = -0.8f;
        pads.Axes[(1, GamepadAxis.RightX)] = 0.1f;
        Frame();
        Assert.True(world.Input.GetPadButton(PadButton.RightTrigger));
        Assert.False(world.Input.GetPadButton(PadButton.LeftTrigger));
        Assert.Equal(0.8f, world.Input.GetStickAxis(InputState.Vertical), 3);
        Assert.Equal(0f, world.Input.GetAxis(InputState.LookHorizontal));
        pads.Axes.Clear();

        // Pulled out while B is held: the button is let go with no click, the sticks rest, the badges go back to the keys.
        pads.Down.Add((1, GamepadButton.RightFaceRight));
        pads.Axes[(1, GamepadAxis.LeftX)] = 0.9f;
        Frame();
        Assert.True(back.IsPressed);
        pads.Plugged.Clear();
        Frame();
        Assert.False(back.IsPressed);
        Assert.Equal(1, clicks);
        Assert.False(world.Input.PadConnected);
        Assert.False(world.Input.PadInUse);
        Assert.Equal(0f, world.Input.GetStickAxis(InputState.Horizontal));
        Assert.Contains("Gamepad removed (slot 1)", log);

        // Another comes in the first slot.
        pads.Plugged.Add(0);
        Frame();
        Assert.Equal(0, reader.Slot);
        Assert.Contains("Gamepad connected: Test pad 0 (slot 0)", log);
    }
}
