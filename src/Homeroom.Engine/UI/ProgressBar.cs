using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A bar filled from the left in proportion to <see cref="Value"/>, kept between the minimum and maximum.</summary>
public sealed class ProgressBar : RangeElement
{
    public ProgressBar()
    {
        RaycastTarget = false;
        Size = new System.Numerics.Vector2(300f, 24f);
    }

    /// <summary>The value as a fraction 0 to 1 of the range (0 for an empty range).</summary>
    public float Normalized
    {
        get => Fraction;
        set => Value = ValueAtFraction(value);
    }

    public Color FillColor { get; set; } = Color.FromRgb(90, 200, 110);

    public Color BackgroundColor { get; set; } = Color.FromRgb(40, 40, 50, 200);
}
