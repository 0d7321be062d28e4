using System.Numerics;
using Homeroom.Desktop.Rendering;
using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Raylib_cs;
using EngineColor = Homeroom.Engine.Rendering.Color;

namespace Homeroom.Desktop.UI;

/// <summary>
/// Paints the canvases over the 3D view, back to front in the engine's drawing order, in window
/// pixels (the engine's rects times each canvas's scale).
/// </summary>
internal sealed class UiPainter : IDisposable
{
    // The focus ring: a deep blue band with a white edge outside it, clear on the cream cards, the pink buttons and the 3D view.
    internal static readonly Raylib_cs.Color FocusColor = new(36, 72, 210, 255);
    private static readonly Raylib_cs.Color FocusEdge = new(255, 255, 255, 235);

    private readonly UiFont font;
    private readonly TextLayout layout;
    private bool padInUse;
    private UiElement? focused;

    public UiPainter(Action<string> log)
    {
        font = new UiFont(log);
        layout = new TextLayout(font);
    }

    public UiFont Font => font;

    /// <summary>When set, the next frames note each draw here (the benchmark replays them).</summary>
    public DrawRecording? Recording { get; set; }

    public void Draw(World world)
    {
        layout.Prune(static owner => owner is Label { IsDestroyed: true });
        var list = world.Ui.DrawList();
        var lowest = LowestShownSortOrder(list);
        padInUse = world.Input.PadInUse;
        focused = world.Ui.FocusVisible ? world.Ui.Focused : null;

        // The list comes canvas by canvas: each canvas's order and scale are worked out once.
        Canvas? canvas = null;
        var order = 0;
        var scale = 1f;
        for (var i = 0; i < list.Count; i++)
        {
            var element = list[i];
            var own = element.Canvas;
            if (i == 0 || !ReferenceEquals(own, canvas))
            {
                canvas = own;
                order = own?.SortOrder ?? 0;
                scale = own?.ScaleFactor ?? 1f;
            }

            if (order < lowest)
            {
                continue;
            }

            // A card shrunk to fit the window draws its words, corners and badges smaller with it.
            var (canvasRect, fitted) = element.CanvasLayout();
            var rect = ToRectangle(canvasRect.Scaled(scale));
            var pixels = scale * fitted;
            var alpha = element.EffectiveAlpha * ComingIn.Alpha(element);

            // Under the element, so its key badge stands over the ring.
            if (ReferenceEquals(element, focused))
            {
                FocusRing(rect, pixels, alpha);
            }

            switch (element)
            {
                case Button b:
                    DrawButton(b, rect, pixels, alpha);
                    break;
                case Slider slider:
                    SliderPainter.Draw(this, slider, rect, pixels, alpha, padInUse);
                    break;
                case ProgressBar bar:
                    DrawBar(bar, rect, alpha);
                    break;
                case UiImage image:
                    DrawImage(image, rect, pixels, alpha);
                    break;
                case Label label:
                    DrawLabel(label, rect, LabelSize.Of(label, canvasRect.Scaled(scale), pixels, scale), alpha);
                    break;
            }

        }
    }

    /// <summary>
    /// Where the keys and the pad act: a deep blue band round the focused button or slider, a little
    /// outside it, edged in white (raylib draws a rounded outline outwards from its rectangle).
    /// </summary>
    internal void FocusRing(Rectangle rect, float scale, float alpha)
    {
        var gap = 4f * scale;
        var band = MathF.Max(3f, 5f * scale);
        var edge = MathF.Max(1f, 2f * scale);
        var ring = new Rectangle(rect.X - gap, rect.Y - gap, rect.Width + (2f * gap), rect.Height + (2f * gap));
        var roundness = Math.Min(0.6f, 16f * scale / Math.Max(1f, Math.Min(ring.Width, ring.Height)));
        Outline(ring, roundness, 8, band, FocusColor with { A = (byte)(255 * alpha) });
        var outside = new Rectangle(ring.X - band, ring.Y - band, ring.Width + (2f * band), ring.Height + (2f * band));
        Outline(outside, roundness, 8, edge, FocusEdge with { A = (byte)(235 * alpha) });
    }

    public void Dispose() => font.Dispose();

    /// <summary>The sort order below which nothing is drawn: that of a shown panel hiding what lies under it, if any.</summary>
    private static int LowestShownSortOrder(IReadOnlyList<UiElement> list)
    {
        var lowest = int.MinValue;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is Panel { HidesCanvasesBelow: true, Canvas: { } covering })
            {
                lowest = Math.Max(lowest, covering.SortOrder);
            }
        }

        return lowest;
    }

    private static Rectangle ToRectangle(UiRect r) => new(r.X, r.Y, r.Width, r.Height);

    private static Raylib_cs.Color Shade(Raylib_cs.Color c, float factor) =>
        new((byte)(c.R * factor), (byte)(c.G * factor), (byte)(c.B * factor), c.A);

    private void DrawButton(Button b, Rectangle rect, float scale, float alpha)
    {
        var color = Space.ToRaylib(b.CurrentColor, alpha);
        var roundness = Math.Min(0.5f, 12f * scale / Math.Max(1f, Math.Min(rect.Width, rect.Height)));
        var press = b.IsPressed ? 2f * scale : 0f;
        var face = new Rectangle(rect.X, rect.Y + press, rect.Width, rect.Height - press);
        if (!b.IsPressed)
        {
            Rounded(new Rectangle(rect.X, rect.Y + (3f * scale), rect.Width, rect.Height), roundness, 6, Shade(color, 0.6f));
        }

        Rounded(face, roundness, 6, color);
        var hovered = b.IsHovered && b.Interactable && !b.IsPressed;
        Outline(face, roundness, 6, Math.Max(1f, (hovered ? 3f : 1.5f) * scale), Shade(color, hovered ? 0.55f : 0.7f));
        // While the pad is what the player last used, the badge names its button (none if it has none).
        var badge = padInUse ? KeyNames.Short(b.PadShortcut) : b.Shortcut != Key.None ? KeyNames.Short(b.Shortcut) : string.Empty;
        if (badge.Length > 0)
        {
            // The key sits on the button's top-right corner, half outside, so it covers little of the caption.
            KeyBadge.Draw(this, badge, new Vector2(face.X + face.Width, face.Y), new Vector2(-0.7f, -0.45f), scale, alpha);
        }
    }

    private void DrawBar(ProgressBar bar, Rectangle rect, float alpha)
    {
        var roundness = 0.5f;
        Rounded(rect, roundness, 6, Space.ToRaylib(bar.BackgroundColor, alpha));
        var filled = rect with { Width = rect.Width * Math.Clamp(bar.Normalized, 0f, 1f) };
        if (filled.Width >= 1f)
        {
            Rounded(filled, roundness, 6, Space.ToRaylib(bar.FillColor, alpha));
        }
    }

    private void DrawImage(UiImage image, Rectangle rect, float scale, float alpha)
    {
        var color = Space.ToRaylib(image.Color, alpha);
        var shown = rect with { Width = rect.Width * image.FillAmount };
        if (image.Icon is null)
        {
            Fill(shown, color);
            return;
        }

        // Icons are drawn as simple glyphs: a badge in the image's colour with the icon's mark on it.
        var size = Math.Min(shown.Width, shown.Height);
        var center = new Vector2(shown.X + (shown.Width / 2f), shown.Y + (shown.Height / 2f));
        Circle(center, size / 2f, color);
        var mark = IconMarks.For(image.Icon);
        var textSize = size * 0.6f;
        var measured = Measure(mark, textSize);
        Text(mark, center - (measured / 2f), textSize, Shade(color, 0.35f) with { A = color.A });
        _ = scale;
    }

    /// <param name="size">The words' size in pixels (<see cref="LabelSize"/>).</param>
    private void DrawLabel(Label label, Rectangle rect, float size, float alpha)
    {
        if (label.Text.Length == 0)
        {
            return;
        }

        var lines = layout.Lines(label, label.Text, size, rect.Width, label.WordWrap);
        var lineHeight = size * TextMeasure.LineSpacing;
        var box = new UiRect(rect.X, rect.Y, rect.Width, rect.Height);
        var y = TextLines.BlockTop(label.Alignment, box, lineHeight * lines.Length);
        var color = Space.ToRaylib(label.Color, alpha);
        foreach (var line in lines)
        {
            var x = TextLines.LineLeft(label.Alignment, box, line.Width);
            Text(line.Text, new Vector2(MathF.Round(x), MathF.Round(y)), size, color);
            y += lineHeight;
        }
    }

    /// <summary>A short text's size, measured once and kept (key badges and icon marks are drawn every frame).</summary>
    internal Vector2 Measure(string text, float size) => layout.Size(text, size);

    // Each draw is noted as asked for, then left out if it cannot show: a fully transparent shape or
    // text blends to exactly what lies under it, and the screen-wide clear panels that catch clicks
    // would otherwise cost the software rasteriser a full screen of blending each.
    internal void Rounded(Rectangle rect, float roundness, int segments, Raylib_cs.Color color)
    {
        Recording?.Add(new RecordedDraw(RecordedKind.RoundedRectangle, color, Rect: rect, Roundness: roundness, Segments: segments));
        if (color.A > 0)
        {
            Raylib.DrawRectangleRounded(rect, roundness, segments, color);
        }
    }

    internal void Outline(Rectangle rect, float roundness, int segments, float thickness, Raylib_cs.Color color)
    {
        Recording?.Add(new RecordedDraw(RecordedKind.RoundedOutline, color, Rect: rect, Size: thickness, Roundness: roundness, Segments: segments));
        if (color.A > 0)
        {
            Raylib.DrawRectangleRoundedLinesEx(rect, roundness, segments, thickness, color);
        }
    }

    internal void Fill(Rectangle rect, Raylib_cs.Color color)
    {
        Recording?.Add(new RecordedDraw(RecordedKind.Rectangle, color, Rect: rect));
        if (color.A > 0)
        {
            Raylib.DrawRectangleRec(rect, color);
        }
    }

    internal void Circle(Vector2 center, float radius, Raylib_cs.Color color)
    {
        Recording?.Add(new RecordedDraw(RecordedKind.Circle, color, A: new Vector3(center, 0f), Size: radius));
        if (color.A > 0)
        {
            Raylib.DrawCircleV(center, radius, color);
        }
    }

    internal void Text(string text, Vector2 position, float size, Raylib_cs.Color color)
    {
        Recording?.Add(new RecordedDraw(RecordedKind.Text, color, A: new Vector3(position, 0f), Size: size, Text: text));
        if (color.A > 0)
        {
            font.Draw(text, position, size, color);
        }
    }
}
