using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>
/// A pressable rectangle. A click is a press and a release over the same button;
/// <see cref="Pressed"/> and <see cref="Released"/> serve hold buttons (the release comes even
/// when the pointer has left the button). A non-interactable button shows its disabled colour,
/// still blocks the pointer and does nothing. <see cref="Shortcut"/> presses it from the keyboard,
/// <see cref="PadShortcut"/> from a gamepad, and the focus (arrows, d-pad) reaches it when it is
/// <see cref="Focusable"/>. Scenes bind named operations ("GameManager.Next_Level") with <see cref="BindClick"/>.
/// </summary>
public sealed class Button : UiElement
{
    private readonly List<OperationBinding> clickBindings = new();
    private readonly List<OperationBinding> pressBindings = new();
    private readonly List<OperationBinding> releaseBindings = new();
    private PadButton? padShortcut;

    public Button()
    {
        Size = new System.Numerics.Vector2(160f, 50f);
    }

    public event Action? Click;

    public event Action? Pressed;

    public event Action? Released;

    public bool Interactable { get; set; } = true;

    public Color NormalColor { get; set; } = Color.White;

    public Color HoverColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    /// <summary>A key that presses the button while held and clicks it when let go; shown on the button.</summary>
    public Key Shortcut { get; set; } = Key.None;

    /// <summary>
    /// The pad button that presses the button as <see cref="Shortcut"/> does; until set, the one that
    /// stands for the key (<see cref="PadDefaults.For"/>: Space and Enter are A, Escape is B).
    /// </summary>
    public PadButton PadShortcut
    {
        get => padShortcut ?? PadDefaults.For(Shortcut);
        set => padShortcut = value;
    }

    /// <summary>Whether the focus (arrows, d-pad, stick) may land on it; a game's play controls are not.</summary>
    public bool Focusable { get; set; } = true;

    public bool IsPressed { get; internal set; }

    /// <summary>
    /// A play control's hold (a mini-game's bar): a key or pad button pressed while a cover had the
    /// screen (<see cref="UiSystem.BeginCover"/>) and still held as it goes presses it as a fresh press
    /// would. Every other button keeps the rule that a control held as it comes into reach presses nothing.
    /// </summary>
    public bool TakesPressMadeUnderCover { get; set; }

    /// <summary>
    /// A hold button that stays down by itself: the first press holds it (<see cref="Pressed"/>),
    /// letting go keeps it held, and the next press lets it go (<see cref="Released"/>), by the
    /// pointer or the key alike. A held button that hides, or is made to hold no more, is let go.
    /// </summary>
    public bool Latching
    {
        get => latching;
        set
        {
            latching = value;
            if (!value && IsLatched)
            {
                Unlatch();
            }
        }
    }

    /// <summary>Held by a latching press that has been let go.</summary>
    public bool IsLatched { get; private set; }

    private bool latching;

    public bool IsHovered { get; internal set; }

    /// <summary>The colour for the button's state: disabled, pressed, hovered or normal.</summary>
    public Color CurrentColor => !Interactable ? DisabledColor : IsPressed ? PressedColor : IsHovered ? HoverColor : NormalColor;

    /// <summary>Shown and interactable: a press would reach it.</summary>
    public bool CanBePressed => Interactable && IsShown;

    internal bool PressedByKey { get; set; }

    public void BindClick(object target, string operation) => clickBindings.Add(new OperationBinding(target, operation, null, false));

    /// <summary>Binds an operation that takes one argument, given here (a pick button's index).</summary>
    public void BindClick(object target, string operation, object? argument) => clickBindings.Add(new OperationBinding(target, operation, argument, true));

    public void BindPress(object target, string operation) => pressBindings.Add(new OperationBinding(target, operation, null, false));

    public void BindRelease(object target, string operation) => releaseBindings.Add(new OperationBinding(target, operation, null, false));

    /// <summary>The bound operations, as "Type.Operation", for tests and the log.</summary>
    public IReadOnlyList<string> ClickBindings => clickBindings.ConvertAll(b => b.ToString());

    /// <summary>
    /// Clicks the button on the player's behalf (a press and a release at once) when a press at its
    /// centre would reach it, as when the game pauses itself; false, and nothing happens, otherwise.
    /// </summary>
    public bool ClickIfReachable()
    {
        if (IsDestroyed || !World.Ui.CanReach(this))
        {
            return false;
        }

        RaisePressed();
        RaiseReleased();
        RaiseClick();
        return true;
    }

    internal void RaisePressed()
    {
        IsPressed = true;
        Raise(Pressed, pressBindings);
    }

    /// <summary>The press has come up on a latching button: it stays held until the next press.</summary>
    internal void Latch() => IsLatched = true;

    /// <summary>Lets a latched button go: its release is raised now.</summary>
    internal void Unlatch()
    {
        IsLatched = false;
        RaiseReleased();
    }

    internal void RaiseReleased()
    {
        IsPressed = false;
        PressedByKey = false;
        Raise(Released, releaseBindings);
    }

    internal void RaiseClick() => Raise(Click, clickBindings);

    private void Raise(Action? handlers, List<OperationBinding> bindings)
    {
        if (IsDestroyed)
        {
            return;
        }

        // Each handler on its own, so one that throws does not stop the rest; enumerated without an array, as a press must make no garbage.
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception e)
            {
                World.ReportException(e);
            }
        }

        // Bindings made during a press wait for the next one.
        var count = bindings.Count;
        for (var i = 0; i < count && i < bindings.Count; i++)
        {
            bindings[i].Invoke(World);
        }
    }
}
