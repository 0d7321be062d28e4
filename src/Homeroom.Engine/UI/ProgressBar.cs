using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A bar filled from the left in proportion to <see cref="Value"/>, kept between the minimum and maximum.</summary>
public sealed class ProgressBar : UiElement
{
    private float minValue;
    private float maxValue = 1f;
    private float value;

    public ProgressBar()
    {
        RaycastTarget = false;
        Size = new System.Numerics.Vector2(300f, 24f);
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            minValue = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Value = this.value;
        }
    }

    /// <summary>The value, clamped to [MinValue, MaxValue] when set.</summary>
    public float Value
    {
        get => value;
        set
        {
            var lo = Math.Min(minValue, maxValue);
            var hi = Math.Max(minValue, maxValue);
            this.value = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        }
    }

    /// <summary>The value as a fraction 0 to 1 of the range (0 for an empty range).</summary>
    public float Normalized
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + ((maxValue - minValue) * Math.Clamp(value, 0f, 1f));
    }

    public Color FillColor { get; set; } = Color.FromRgb(90, 200, 110);

    public Color BackgroundColor { get; set; } = Color.FromRgb(40, 40, 50, 200);
}
