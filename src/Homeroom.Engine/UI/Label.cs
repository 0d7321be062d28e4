using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A text label. Font size is in canvas units; the text wraps at word boundaries unless told not to.</summary>
public sealed class Label : UiElement
{
    public Label()
    {
        RaycastTarget = false;
        Size = new System.Numerics.Vector2(200f, 40f);
    }

    public string Text { get; set; } = string.Empty;

    public float FontSize { get; set; } = 24f;

    public Color Color { get; set; } = Color.FromRgb(50, 50, 50);

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    public bool WordWrap { get; set; } = true;

    public override string ToString() => Text;

    // The words' grown size on a shrunk card, kept until the text, its box or the sizes change (the painter asks every frame).
    private (string Text, UiRect Rect, float LaidOut, float Full, bool Wrap, float Size)? grown;

    // The work takes what it needs as arguments: a lambda capturing them would be made on every call, hits included.
    internal float GrownSize(UiRect rect, float laidOut, float full, Func<Label, UiRect, float, float, float> work)
    {
        if (grown is { } g && g.Text == Text && g.Rect == rect && g.LaidOut == laidOut && g.Full == full && g.Wrap == WordWrap)
        {
            return g.Size;
        }

        var size = work(this, rect, laidOut, full);
        grown = (Text, rect, laidOut, full, WordWrap, size);
        return size;
    }
}
