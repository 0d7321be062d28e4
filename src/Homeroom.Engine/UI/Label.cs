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
}
