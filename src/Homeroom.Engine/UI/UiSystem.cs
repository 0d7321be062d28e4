using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;

namespace Homeroom.Engine.UI;

/// <summary>
/// Routes the pointer, the shortcut keys and pad buttons and the focus (<see cref="Focused"/>) to
/// the canvases' buttons in the input phase of every frame, and gives the painter the elements in
/// drawing order. The top-most element
/// is the last drawn: higher canvas sort order first, then later in the hierarchy.
/// The pointer arrives in canvas units of a default canvas (1280x720 reference, matching
/// width and height equally); the backend converts window pixels with <see cref="ScreenToPointer"/>.
/// </summary>
public sealed class UiSystem
{
    private const float PointerMatch = 0.5f;
    private readonly World world;
    private readonly List<Canvas> canvases = new();

    // The canvases on active objects, as they come and go: the list is not found by walking every object.
    private readonly List<Canvas> live = new();
    private readonly List<UiElement> drawList = new();
    private readonly List<Button> latched = new();
    private readonly SliderInput sliders = new();
    private readonly ShortcutInput shortcuts = new();
    private readonly FocusNavigator focus = new();
    private Button? pressed;
    private object? notedScene;
    private List<Panel> notedPanels = new();
    private List<Panel> lastNotedPanels = new();
    private bool pointerRaised;

    internal UiSystem(World world)
    {
        this.world = world;
    }

    /// <summary>The window size in pixels, as the backend last reported it.</summary>
    public Vector2 ScreenSize { get; private set; } = Canvas.DefaultReferenceResolution;

    // What has the whole screen for a moment (the ad loading overlay), from which input frame, and,
    // once the last has gone, the frame from which what is still held is carried on.
    private readonly List<object> covers = new();
    private int coverFrom;
    private int carryFrom = -1;

    /// <summary>
    /// Something has the whole screen for a moment (the ad loading overlay): the presses made under it
    /// reach nothing, but those still held when the last cover goes press the buttons that take them
    /// (<see cref="Button.TakesPressMadeUnderCover"/>), once, in the first frame the game has the input.
    /// </summary>
    public void BeginCover(object by)
    {
        if (covers.Count == 0)
        {
            coverFrom = world.Input.Frame + 1;
        }

        if (!covers.Contains(by))
        {
            covers.Add(by);
        }
    }

    /// <summary>The cover is gone (see <see cref="BeginCover"/>).</summary>
    public void EndCover(object by)
    {
        if (covers.Remove(by) && covers.Count == 0)
        {
            carryFrom = coverFrom;
        }
    }

    /// <summary>What is drawn over the UI from outside it (the game's banner ad); null when nothing is.</summary>
    public IUiObstructions? Obstructions { get; set; }

    private readonly List<UiRect> covered = new();

    /// <summary>The window's rectangles covered from outside the UI now, in window pixels (a list reused from call to call).</summary>
    internal List<UiRect> Covered()
    {
        covered.Clear();
        Obstructions?.AddCovered(ScreenSize, covered);
        return covered;
    }

    /// <summary>Window pixels per pointer unit.</summary>
    public float PointerScale => Canvas.ScaleFor(ScreenSize, Canvas.DefaultReferenceResolution, PointerMatch);

    public Button? HoveredButton { get; private set; }

    public Button? PressedButton => pressed;

    /// <summary>The button or slider the arrows, d-pad and Enter act on (null when nothing reachable can have it).</summary>
    public UiElement? Focused => focus.Focused;

    /// <summary>Whether the focus ring shows: the player's last input was a key or the pad.</summary>
    public bool FocusVisible => focus.IsVisible(world.Input);

    /// <summary>
    /// Puts the focus on a button or slider a click could reach (a screen choosing where the keys
    /// start, such as the current pick); false, and nothing changes, when it cannot have it.
    /// </summary>
    public bool SetFocus(UiElement element)
    {
        DrawList();
        return focus.TrySet(this, element);
    }

    /// <summary>The draw list as last collected (the input pass keeps it fresh).</summary>
    internal IReadOnlyList<UiElement> Collected => drawList;

    /// <summary>
    /// How large the UI is drawn: 1 as laid out, 1.25 or 1.5 for larger text. Every canvas grows by
    /// it as a whole (its cards, buttons and words together), so a card grows with its text and the
    /// canvas has that much less room in its own units.
    /// </summary>
    public float TextScale
    {
        get => textScale;
        set => textScale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 2f) : 1f;
    }

    private float textScale = 1f;

    public void SetScreenSize(float width, float height) => ScreenSize = new Vector2(Math.Max(1f, width), Math.Max(1f, height));

    public Vector2 ScreenToPointer(Vector2 pixels) => pixels / PointerScale;

    public Vector2 PointerToCanvas(Canvas canvas, Vector2 pointer) => pointer * PointerScale / canvas.ScaleFactor;

    public Vector2 CanvasToPointer(Canvas canvas, Vector2 point) => point * canvas.ScaleFactor / PointerScale;

    internal void Register(Canvas canvas)
    {
        if (!live.Contains(canvas))
        {
            live.Add(canvas);
        }
    }

    internal void Unregister(Canvas canvas) => live.Remove(canvas);

    /// <summary>The shown elements, back to front (the order to paint them in).</summary>
    public IReadOnlyList<UiElement> DrawList()
    {
        canvases.Clear();
        drawList.Clear();
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i].IsShown)
            {
                canvases.Add(live[i]);
            }
        }

        // By sort order, equal orders in hierarchy order (a few canvases: an insertion sort).
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            for (; j >= 0 && CanvasOrder.Compare(world, canvases[j], c) > 0; j--)
            {
                canvases[j + 1] = canvases[j];
            }

            canvases[j + 1] = c;
        }

        foreach (var canvas in canvases)
        {
            CollectElements(canvas.GameObject, drawList);
        }

        return drawList;
    }

    /// <summary>The top-most element under the pointer that takes pointer hits, or null.</summary>
    public UiElement? HitAt(Vector2 pointer)
    {
        DrawList();
        return HitIn(pointer);
    }

    /// <summary>The button a press at the pointer would reach: the hit element's own button, if it is interactable.</summary>
    public Button? ButtonAt(Vector2 pointer)
    {
        DrawList();
        return ButtonIn(pointer);
    }

    /// <summary>
    /// Whether a pointer press at the button's centre would reach it: shown, interactable, not under
    /// a full-screen ad and not covered. The button's shortcut key follows the same rule, so a key
    /// never presses anything the player cannot see or could not click.
    /// </summary>
    public bool CanReach(Button button)
    {
        DrawList();
        return Reaches(button);
    }

    /// <summary>The slider a press at the pointer would grab: the top-most element there, if it is a slider that can be moved.</summary>
    public Slider? SliderAt(Vector2 pointer) => HitAt(pointer) is Slider { CanBeMoved: true } slider ? slider : null;

    /// <summary>The slider the pointer holds, if any.</summary>
    public Slider? DraggedSlider => sliders.Dragged;

    /// <summary>Whether a press at the slider's centre would reach it; its keys follow the same rule as a button's.</summary>
    public bool CanReach(Slider slider)
    {
        if (!slider.CanBeMoved || world.Input.Captured || slider.Canvas is not { } canvas)
        {
            return false;
        }

        DrawList();
        return HitIn(CanvasToPointer(canvas, slider.CanvasRect.Center)) == slider;
    }

    /// <summary>Whether a press at the slider's centre would reach it, against the draw list as last collected.</summary>
    internal bool ReachesSlider(Slider slider) =>
        slider.CanBeMoved && !world.Input.Captured && slider.Canvas is { } canvas && HitIn(CanvasToPointer(canvas, slider.CanvasRect.Center)) == slider;

    /// <summary>Whether a press at the button's centre would reach it, against the draw list as last collected.</summary>
    internal bool Reaches(Button button)
    {
        if (!button.CanBePressed || world.Input.Captured || button.Canvas is not { } canvas)
        {
            return false;
        }

        return ButtonIn(CanvasToPointer(canvas, button.CanvasRect.Center)) == button;
    }

    /// <summary>The top-most element hit at the pointer, against the draw list as last collected.</summary>
    private UiElement? HitIn(Vector2 pointer)
    {
        for (var i = drawList.Count - 1; i >= 0; i--)
        {
            var e = drawList[i];
            if (e.RaycastTarget && e.CanvasRect.Contains(PointerToCanvas(e.Canvas!, pointer)))
            {
                return e;
            }
        }

        return null;
    }

    /// <summary>The button reached at the pointer, against the draw list as last collected.</summary>
    private Button? ButtonIn(Vector2 pointer)
    {
        for (var t = HitIn(pointer)?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Button>() is { } button)
            {
                return button.CanBePressed ? button : null;
            }

            if (t.GameObject.GetComponent<Canvas>() is not null)
            {
                break;
            }
        }

        return null;
    }

    internal void ProcessInput(InputState input)
    {
        if (input.Captured)
        {
            ReleaseForOverlay();
            return;
        }

        pointerRaised = false;
        var hit = ButtonAt(input.PointerPosition);
        if (HoveredButton != hit)
        {
            if (HoveredButton is not null)
            {
                HoveredButton.IsHovered = false;
            }

            HoveredButton = hit;
            if (hit is not null)
            {
                hit.IsHovered = true;
            }
        }

        LetGoHiddenLatches();
        if (input.GetPointerDown(PointerButton.Left) && hit is not null && pressed is null)
        {
            if (hit.IsLatched)
            {
                // The second press of a latching button lets it go; its coming up does nothing more.
                LetGo(hit);
            }
            else
            {
                pressed = hit;
                if (hit.Focusable)
                {
                    focus.Take(hit);
                }

                hit.RaisePressed();
            }

            pointerRaised = true;
        }

        if (input.GetPointerUp(PointerButton.Left) && pressed is not null)
        {
            var button = pressed;
            pressed = null;
            var over = button == ButtonAt(input.PointerPosition);
            if (button.Latching && button.CanBePressed)
            {
                LatchHeld(button);
            }
            else
            {
                button.RaiseReleased();
            }

            if (over)
            {
                button.RaiseClick();
            }

            pointerRaised = true;
        }

        pointerRaised |= sliders.Process(this, input, pointerTaken: hit is not null || pressed is not null);
        if (pointerRaised)
        {
            DrawList();
        }

        var slid = focus.Process(this, input);
        var carrySince = covers.Count == 0 ? carryFrom : -1;
        if (carrySince >= 0)
        {
            carryFrom = -1;
        }

        shortcuts.Process(this, input, focus.Focused as Button, stale: slid, carrySince);
    }

    /// <summary>
    /// At the end of every frame, just before it is drawn: starts the coming-in of each panel that is
    /// shown now but was not at the end of the last frame. The panels a new scene opens with are in at
    /// once: the scene's own fade covers its arrival, and its first screen is usable from its first
    /// frame, so no wait of the game's grows by a panel's moment.
    /// </summary>
    internal void NoteShownPanels()
    {
        var time = world.Time;
        var scene = world.Scenes.ActiveScene;
        var newScene = !ReferenceEquals(scene, notedScene);
        notedScene = scene;
        var list = DrawList();
        focus.Settle(this);
        (notedPanels, lastNotedPanels) = (lastNotedPanels, notedPanels);
        notedPanels.Clear();
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Panel panel)
            {
                if (!panel.IsNotedShown)
                {
                    panel.ShownAt = newScene ? double.NegativeInfinity : time.RealtimeAsDouble;
                }

                panel.NotedFrame = time.FrameCount;
                notedPanels.Add(panel);
            }
        }

        // Those shown last time and not now were hidden: when they are shown again they come in anew.
        for (var i = 0; i < lastNotedPanels.Count; i++)
        {
            if (lastNotedPanels[i].NotedFrame != time.FrameCount)
            {
                lastNotedPanels[i].NotedFrame = -1;
            }
        }

        lastNotedPanels.Clear();
    }

    /// <summary>A full-screen overlay (an ad) has the screen: no button stays hovered or held, and none is clicked.</summary>
    private void ReleaseForOverlay()
    {
        sliders.Release();
        if (HoveredButton is not null)
        {
            HoveredButton.IsHovered = false;
            HoveredButton = null;
        }

        if (pressed is not null)
        {
            var button = pressed;
            pressed = null;
            button.RaiseReleased();
        }

        shortcuts.Release();
        for (var i = 0; i < latched.Count; i++)
        {
            if (latched[i].IsLatched)
            {
                latched[i].Unlatch();
            }
        }

        latched.Clear();
    }

    /// <summary>A latching button's press has come up: it stays held until its next press.</summary>
    internal void LatchHeld(Button button)
    {
        button.Latch();
        latched.Add(button);
    }

    /// <summary>The next press of a latched button: it is let go.</summary>
    internal void LetGo(Button button)
    {
        latched.Remove(button);
        button.Unlatch();
    }

    /// <summary>A latched button that is no longer shown is let go, as a finger leaves a button that goes away.</summary>
    private void LetGoHiddenLatches()
    {
        for (var i = latched.Count - 1; i >= 0; i--)
        {
            var b = latched[i];
            if (!b.IsLatched || b.IsDestroyed || !b.CanBePressed)
            {
                latched.RemoveAt(i);
                if (b.IsLatched)
                {
                    b.Unlatch();
                }
            }
        }
    }

    private static void CollectElements(GameObject obj, List<UiElement> into)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement e && e.Enabled && !e.IsDestroyed)
            {
                into.Add(e);
            }
        }

        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveInHierarchy && child.GetComponent<Canvas>() is null)
            {
                CollectElements(child, into);
            }
        }
    }
}
