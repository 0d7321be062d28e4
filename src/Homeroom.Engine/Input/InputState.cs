using System.Numerics;

namespace Homeroom.Engine.Input;

/// <summary>
/// What the player is pressing this frame. The backend (or a test) writes it before the
/// frame; "pressed this frame" and "released this frame" are cleared when the frame ends.
/// Axes are the sum of what the keyboard gives (eased), what a stick gives and what on-screen controls
/// add, clamped to [-1, 1]; <see cref="GetStickAxis"/> leaves the keyboard's eased part out.
/// A gamepad's buttons are kept beside the keys (<see cref="PadButton"/>); its left stick is the
/// "Horizontal" and "Vertical" axes, its right stick the look axes. <see cref="LastDevice"/> says
/// what the player used last, noted as each frame begins.
/// </summary>
public sealed class InputState
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>A gamepad's right stick: turns the walking view (right and up are positive).</summary>
    public const string LookHorizontal = "Look Horizontal";
    public const string LookVertical = "Look Vertical";

    private readonly bool[] held = new bool[(int)Key.Count];
    private readonly bool[] down = new bool[(int)Key.Count];
    private readonly bool[] up = new bool[(int)Key.Count];
    private readonly bool[] padHeld = new bool[(int)PadButton.Count];
    private readonly bool[] padDown = new bool[(int)PadButton.Count];
    private readonly bool[] padUp = new bool[(int)PadButton.Count];

    // The input's frame at which each key and pad button last went down (what a cover carries).
    private readonly int[] downAt = new int[(int)Key.Count];
    private readonly int[] padDownAt = new int[(int)PadButton.Count];
    private readonly bool[] pointerHeld = new bool[3];
    private readonly bool[] pointerDown = new bool[3];
    private readonly bool[] pointerUp = new bool[3];
    private readonly Dictionary<string, float> axes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> virtualAxes = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> keyAxes = new(StringComparer.Ordinal);

    // A pointer that moves more than this (pointer units) was used; a hand resting on the mouse was not.
    private const float PointerMoveSquared = 4f * 4f;

    // A stick pushed this far was used (a resting stick drifts well under it).
    private const float StickUsedSquared = 0.5f * 0.5f;
    private Vector2 notedPointer;

    /// <summary>Pointer position in canvas units (the backend converts from window pixels).</summary>
    public Vector2 PointerPosition { get; set; }

    public float ScrollDelta { get; set; }

    /// <summary>True when a full-screen overlay (an ad) has taken the input away from the game.</summary>
    public bool Captured { get; set; }

    /// <summary>Whether a gamepad is connected (a removed one lets its buttons go, without a click).</summary>
    public bool PadConnected { get; private set; }

    /// <summary>What the player used last: a key, the pointer or the pad, noted as each frame begins.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>The pad was the last thing used: badges and hints show its buttons.</summary>
    public bool PadInUse => LastDevice == InputDevice.Gamepad;

    public bool GetKey(Key key) => !Captured && held[(int)key];

    public bool GetKeyDown(Key key) => !Captured && down[(int)key];

    public bool GetKeyUp(Key key) => !Captured && up[(int)key];

    /// <summary>The pad's left stick alone (right and up positive): the sticks' part of the walking axes.</summary>
    public Vector2 PadLeftStick => Captured ? Vector2.Zero : new Vector2(axes.GetValueOrDefault(Horizontal), axes.GetValueOrDefault(Vertical));

    public bool GetPadButton(PadButton button) => !Captured && padHeld[(int)button];

    public bool GetPadButtonDown(PadButton button) => !Captured && padDown[(int)button];

    public bool GetPadButtonUp(PadButton button) => !Captured && padUp[(int)button];

    /// <summary>Whether the key went down this frame even while an overlay has the input: what that overlay (an ad) reads.</summary>
    public bool GetKeyDownUnderOverlay(Key key) => down[(int)key];

    /// <summary>Whether the pad's button went down this frame even while an overlay has the input.</summary>
    public bool GetPadButtonDownUnderOverlay(PadButton button) => padDown[(int)button];

    /// <summary>An overlay used this frame's press of the key (it closed): nothing else reads it as pressed this frame.</summary>
    public void UsePress(Key key) => down[(int)key] = false;

    /// <summary>An overlay used this frame's press of the pad's button: nothing else reads it as pressed this frame.</summary>
    public void UsePress(PadButton button) => padDown[(int)button] = false;

    /// <summary>Whether the pad's button is held, whatever has the input (what a replay records).</summary>
    internal bool IsPadHeld(PadButton button) => padHeld[(int)button];

    /// <summary>Whether the key is held, whatever has the input (what a replay records).</summary>
    internal bool IsHeld(Key key) => held[(int)key];

    /// <summary>Frames the input has ended; a key that goes down before the next frame goes down in this one.</summary>
    internal int Frame { get; private set; }

    /// <summary>Whether the key is held, having gone down in this frame of the input or a later one (whatever has the input).</summary>
    internal bool HeldSince(Key key, int frame) => held[(int)key] && downAt[(int)key] >= frame;

    /// <summary>Whether the pad's button is held, having gone down in this frame of the input or a later one.</summary>
    internal bool HeldSince(PadButton button, int frame) => padHeld[(int)button] && padDownAt[(int)button] >= frame;

    /// <summary>The stick's part of an axis alone (what a replay records).</summary>
    internal float KeyAxis(string name) => axes.GetValueOrDefault(name);

    /// <summary>The keyboard's eased part of an axis alone (what a replay records).</summary>
    internal float EasedKeyAxis(string name) => keyAxes.GetValueOrDefault(name);

    public bool GetPointer(PointerButton b) => pointerHeld[(int)b];

    public bool GetPointerDown(PointerButton b) => pointerDown[(int)b];

    public bool GetPointerUp(PointerButton b) => pointerUp[(int)b];

    public float GetAxis(string name)
    {
        if (Captured)
        {
            return 0f;
        }

        axes.TryGetValue(name, out var a);
        virtualAxes.TryGetValue(name, out var v);
        keyAxes.TryGetValue(name, out var k);
        return Math.Clamp(a + v + k, -1f, 1f);
    }

    /// <summary>
    /// An axis as the sticks stand (a gamepad's, the on-screen one), without the keyboard's eased
    /// part: what reads the keys itself (walking) reads this, so she stops as a key comes up rather
    /// than as its eased value runs down.
    /// </summary>
    public float GetStickAxis(string name)
    {
        if (Captured)
        {
            return 0f;
        }

        axes.TryGetValue(name, out var a);
        virtualAxes.TryGetValue(name, out var v);
        return Math.Clamp(a + v, -1f, 1f);
    }

    /// <summary>Sets the key state; a change from up to held counts as pressed this frame.</summary>
    public void SetKey(Key key, bool isHeld)
    {
        var i = (int)key;
        if (isHeld && !held[i])
        {
            down[i] = true;
            downAt[i] = Frame;
        }
        else if (!isHeld && held[i])
        {
            up[i] = true;
        }

        held[i] = isHeld;
    }

    /// <summary>Sets a pad button's state; a change from up to held counts as pressed this frame.</summary>
    public void SetPadButton(PadButton button, bool isHeld)
    {
        var i = (int)button;
        if (button == PadButton.None)
        {
            return;
        }

        if (isHeld && !padHeld[i])
        {
            padDown[i] = true;
            padDownAt[i] = Frame;
        }
        else if (!isHeld && padHeld[i])
        {
            padUp[i] = true;
        }

        padHeld[i] = isHeld;
    }

    /// <summary>
    /// A pad came or went. A removed pad's buttons are let go with no release of their own, so a
    /// button it held is released without a click, and the badges go back to the keys.
    /// </summary>
    public void SetPadConnected(bool connected)
    {
        if (connected == PadConnected)
        {
            return;
        }

        PadConnected = connected;
        if (!connected)
        {
            Array.Clear(padHeld);
            Array.Clear(padDown);
            Array.Clear(padUp);
            if (LastDevice == InputDevice.Gamepad)
            {
                LastDevice = InputDevice.Keyboard;
            }
        }
    }

    public void SetPointer(PointerButton b, bool isHeld)
    {
        var i = (int)b;
        if (isHeld && !pointerHeld[i])
        {
            pointerDown[i] = true;
        }
        else if (!isHeld && pointerHeld[i])
        {
            pointerUp[i] = true;
        }

        pointerHeld[i] = isHeld;
    }

    /// <summary>A stick's part of an axis (a gamepad's, or a test's steady hand).</summary>
    public void SetAxis(string name, float value) => axes[name] = Math.Clamp(value, -1f, 1f);

    /// <summary>The keyboard's part of an axis, eased in and out as the keys are held and let go.</summary>
    public void SetEasedKeyAxis(string name, float value) => keyAxes[name] = Math.Clamp(value, -1f, 1f);

    /// <summary>The part of an axis that on-screen controls (a joystick, pedals) add.</summary>
    public void SetVirtualAxis(string name, float value) => virtualAxes[name] = Math.Clamp(value, -1f, 1f);

    public void ReleaseAll()
    {
        for (var i = 0; i < held.Length; i++)
        {
            SetKey((Key)i, false);
        }

        for (var i = 0; i < pointerHeld.Length; i++)
        {
            SetPointer((PointerButton)i, false);
        }

        for (var i = 1; i < padHeld.Length; i++)
        {
            SetPadButton((PadButton)i, false);
        }

        axes.Clear();
        virtualAxes.Clear();
        keyAxes.Clear();
    }

    /// <summary>
    /// Notes what the player used this frame, before anything reads it: the pointer pressed or moved,
    /// a key pressed, a pad button pressed or a stick pushed (the pad wins a frame that has several).
    /// </summary>
    internal void NoteDevice()
    {
        if ((PointerPosition - notedPointer).LengthSquared() > PointerMoveSquared || Array.IndexOf(pointerDown, true) >= 0)
        {
            LastDevice = InputDevice.Pointer;
        }

        notedPointer = PointerPosition;
        if (Array.IndexOf(down, true) >= 0)
        {
            LastDevice = InputDevice.Keyboard;
        }

        if (Array.IndexOf(padDown, true) >= 0 || (PadConnected && StickPushed()))
        {
            LastDevice = InputDevice.Gamepad;
        }
    }

    private bool StickPushed()
    {
        var left = new Vector2(axes.GetValueOrDefault(Horizontal), axes.GetValueOrDefault(Vertical));
        var right = new Vector2(axes.GetValueOrDefault(LookHorizontal), axes.GetValueOrDefault(LookVertical));
        return left.LengthSquared() > StickUsedSquared || right.LengthSquared() > StickUsedSquared;
    }

    internal void EndFrame()
    {
        Frame++;
        Array.Clear(down);
        Array.Clear(up);
        Array.Clear(pointerDown);
        Array.Clear(pointerUp);
        Array.Clear(padDown);
        Array.Clear(padUp);
        ScrollDelta = 0f;
    }
}
