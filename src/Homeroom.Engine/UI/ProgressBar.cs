using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A bar filled from the left in proportion to <see cref="Value"/>, kept between the minimum and maximum.</summary>
public sealed class ProgressBar : UiElement
{
    private ClampedValue range = new(0f, 1f);

    public ProgressBar()
    {
        RaycastTarget = false;
        Size = new System.Numerics.Vector2(300f, 24f);
    }

    public float MinValue
    {
        get => range.Min;
        set => range.Min = value;
    }

    public float MaxValue
    {
        get => range.Max;
        set => range.Max = value;
    }

    /// <summary>The value, clamped to [MinValue, MaxValue] when set.</summary>
    public float Value
    {
        get => range.Value;
        set => range.Value = value;
    }

    /// <summary>The value as a fraction 0 to 1 of the range (0 for an empty range).</summary>
    public float Normalized
    {
        get => range.Normalized;
        set => range.Value = range.At(value);
    }

    public Color FillColor { get; set; } = Color.FromRgb(90, 200, 110);

    public Color BackgroundColor { get; set; } = Color.FromRgb(40, 40, 50, 200);
}
