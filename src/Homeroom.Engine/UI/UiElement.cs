using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>
/// A rectangle of the UI, placed in its parent's rectangle (the nearest UI element above it,
/// or its canvas) in reference units, y downwards. <see cref="AnchorMin"/> and
/// <see cref="AnchorMax"/> pick a point or a span of the parent (0..1); <see cref="Pivot"/> is the
/// point of this rectangle that sits at <see cref="AnchoredPosition"/> from the anchors; for a
/// fixed anchor <see cref="Size"/> is the size, for a span it is added to the span's length.
/// One element per object: put a button's label on a child.
/// </summary>
public abstract class UiElement : Component, IFadeable
{
    private float alpha = 1f;

    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 Size { get; set; } = new(100f, 100f);

    public bool Enabled { get; set; } = true;

    /// <summary>Whether the pointer stops at this element (it blocks what lies under it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Fade of this element and everything below it.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>This element's fade times its UI parents' fades.</summary>
    public float EffectiveAlpha => alpha * (ParentElement?.EffectiveAlpha ?? 1f);

    /// <summary>
    /// How far this element has come in: the least <see cref="Panel.OwnShowProgress"/> of the panels it
    /// is on or in (itself included), 1 when none of them is still coming in.
    /// </summary>
    public float ShowProgress => LeastShownPanel?.OwnShowProgress ?? 1f;

    /// <summary>Of the panels this element is on or in (itself included), the one least come in, or null when all are in.</summary>
    public Panel? LeastShownPanel
    {
        get
        {
            Panel? least = null;
            var leastProgress = 1f;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var obj = t.GameObject;
                if (obj.GetComponent<Panel>() is { } panel && panel.OwnShowProgress < leastProgress)
                {
                    least = panel;
                    leastProgress = panel.OwnShowProgress;
                }

                if (obj.GetComponent<Canvas>() is not null)
                {
                    break;
                }
            }

            return least;
        }
    }

    /// <summary>
    /// How much of this element the coming-in of its panel lets show, 0 to 1 (the painter eases it).
    /// A button or a slider, and whatever is on it (its caption, its key), shows whole from its first
    /// frame: it takes input from then, so it is never drawn part-way while it can be pressed. The
    /// rest of the panel (its card, its words, the dim) comes in around it.
    /// </summary>
    public float ShowFade => ShowProgress >= 1f || IsOnControl ? 1f : ShowProgress;

    /// <summary>Whether this element is, or sits on, a button or a slider (something that takes input).</summary>
    public bool IsOnControl
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var obj = t.GameObject;
                if (obj.GetComponent<Button>() is not null || obj.GetComponent<Slider>() is not null)
                {
                    return true;
                }

                if (obj.GetComponent<Canvas>() is not null)
                {
                    return false;
                }
            }

            return false;
        }
    }

    /// <summary>The canvas this element is drawn on, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.GameObject.GetComponent<Canvas>() is { } c)
                {
                    return c;
                }
            }

            return null;
        }
    }

    /// <summary>Drawn and hit-tested: enabled, active in the hierarchy, on a shown canvas.</summary>
    public bool IsShown => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy && (Canvas?.IsShown ?? false);

    /// <summary>
    /// A card: when set, this element and everything on it keep their layout but shrink as one,
    /// about the pivot, as far as it takes to stand inside the canvas less these insets (and move in
    /// if they still stick out). Where it already fits, it stands exactly as laid out. What is drawn
    /// over the UI from outside it (<see cref="UiSystem.Obstructions"/>, a banner) is not canvas room:
    /// one at the top or the foot that the card stands across ends its room (<see cref="UiFit.ClearOf"/>).
    /// </summary>
    public UiInsets? FitInside { get; set; }

    /// <summary>
    /// A screen of pieces along its edges (it spans its parent): when set, its rectangle stays and
    /// its pieces (the children other than labels and the overlays that span it) shrink about their
    /// anchors, no more than it takes for each to stand inside the canvas less these insets and clear
    /// of the pieces it is clear of at the reference size, and of what covers the UI from outside it
    /// (<see cref="UiSystem.Obstructions"/>) if clear of it there. Where the canvas is the reference
    /// size or larger, nothing moves.
    /// </summary>
    public UiInsets? FitPiecesInside { get; set; }

    /// <summary>The rectangle in its canvas's units.</summary>
    public UiRect CanvasRect => CanvasLayout().Rect;

    /// <summary>
    /// Canvas units per unit of this element's own sizes: 1, unless it or an element above it was
    /// shrunk to fit (<see cref="FitInside"/>, <see cref="FitPiecesInside"/>). Its words are drawn this much smaller too.
    /// </summary>
    public float LayoutScale => CanvasLayout().Scale;

    /// <summary>Window pixels per unit of this element's own sizes (its canvas's scale times <see cref="LayoutScale"/>).</summary>
    public float PixelScale => (Canvas?.ScaleFactor ?? 1f) * LayoutScale;

    /// <summary>The rectangle in window pixels.</summary>
    public UiRect ScreenRect => CanvasRect.Scaled(Canvas?.ScaleFactor ?? 1f);

    /// <summary>
    /// The rectangle in canvas units and the scale of this element's units (what its children are
    /// laid out with), in one walk up the parents (the painter asks for both of every element).
    /// </summary>
    public (UiRect Rect, float Scale) CanvasLayout()
    {
        var (rect, scale, _) = Layout();
        return (rect, scale);
    }

    /// <summary>Whether this element spans its parent both ways (an overlay, a dim), rather than standing as a piece on it.</summary>
    public bool SpansParent => AnchorMin == Vector2.Zero && AnchorMax == Vector2.One;

    // Scale: the units of this element's own sizes and its overlays'; PieceScale: its pieces' (smaller on a fitted screen).
    private (UiRect Rect, float Scale, float PieceScale) Layout()
    {
        var (parent, scale) = ParentLayout();
        var rect = PlaceIn(parent, scale);
        if ((FitInside ?? FitPiecesInside) is not { } insets || Canvas is not { } canvas)
        {
            return (rect, scale, scale);
        }

        if (FitInside is not null)
        {
            var room = UiFit.ClearOf(insets.Inside(canvas.Rect), canvas.Rect, rect, World.Ui.Covered(), canvas.ScaleFactor);
            var (fitted, shrink) = UiFit.Card(rect, Pivot, room);
            return (fitted, scale * shrink, scale * shrink);
        }

        return (rect, scale, scale * PiecesShrink(rect, scale, insets.Inside(canvas.Rect), canvas));
    }

    /// <summary>
    /// Where this element stands in a parent rectangle whose units are <paramref name="scale"/>
    /// canvas units: the anchors pick a point or a span of the parent, the pivot of this element sits
    /// at the offset from them, and its size is added to the span.
    /// </summary>
    internal UiRect PlaceIn(UiRect parent, float scale)
    {
        var anchorLo = parent.Min + (parent.Size * AnchorMin);
        var anchorHi = parent.Min + (parent.Size * AnchorMax);
        var size = anchorHi - anchorLo + (Size * scale);
        var pivotAt = anchorLo + ((anchorHi - anchorLo) * Pivot) + (AnchoredPosition * scale);
        return new UiRect(pivotAt.X - (size.X * Pivot.X), pivotAt.Y - (size.Y * Pivot.Y), size.X, size.Y);
    }

    // The pieces' shrink weighs every pair of them: worked out once a frame (and again if the window
    // or the screen's place changes within it), not for each of the elements laid out under it.
    private (int Frame, UiRect Rect, UiRect Room, float Scale, float Shrink)? piecesMemo;

    private float PiecesShrink(UiRect rect, float scale, UiRect room, Canvas canvas)
    {
        var frame = World.Time.FrameCount;
        if (piecesMemo is { } memo && memo.Frame == frame && memo.Rect == rect && memo.Room == room && memo.Scale == scale)
        {
            return memo.Shrink;
        }

        var reference = MathF.Min(canvas.Size.X / canvas.ReferenceResolution.X, canvas.Size.Y / canvas.ReferenceResolution.Y);
        var covered = World.Ui.Covered();
        for (var i = 0; i < covered.Count; i++)
        {
            covered[i] = covered[i].Scaled(1f / canvas.ScaleFactor);
        }

        var shrink = UiFit.Pieces(this, rect, scale, room, reference, covered);
        piecesMemo = (frame, rect, room, scale, shrink);
        return shrink;
    }

    private UiElement? ParentElement => Transform.Parent?.GameObject.GetComponent<UiElement>();

    /// <summary>Places the element at a fixed anchor point of its parent.</summary>
    public UiElement Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        AnchoredPosition = position;
        Size = size;
        Pivot = pivot ?? anchor;
        return this;
    }

    /// <summary>Stretches the element over its parent, less a margin on every side.</summary>
    public UiElement Fill(float margin = 0f)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        AnchoredPosition = Vector2.Zero;
        Size = new Vector2(-2f * margin, -2f * margin);
        return this;
    }

    private (UiRect Rect, float Scale) ParentLayout()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<UiElement>() is { } element)
            {
                var (rect, scale, pieceScale) = element.Layout();
                return (rect, SpansParent ? scale : pieceScale);
            }

            if (t.GameObject.GetComponent<Canvas>() is { } canvas)
            {
                return (canvas.Rect, 1f);
            }
        }

        return (GetComponent<Canvas>()?.Rect ?? new UiRect(0f, 0f, Canvas.DefaultReferenceResolution.X, Canvas.DefaultReferenceResolution.Y), 1f);
    }
}
