namespace Homeroom.Engine.UI;

/// <summary>
/// A value kept between a minimum and a maximum, as bars and sliders hold theirs: moving either end
/// clamps the value again, a reversed range still holds, and NaN reads as the low end so a bad
/// number never reaches the screen.
/// </summary>
internal struct ClampedValue
{
    private float min;
    private float max;
    private float value;

    public ClampedValue(float min, float max)
    {
        this.min = min;
        this.max = max;
        value = min;
    }

    public float Min
    {
        readonly get => min;
        set
        {
            min = value;
            Value = this.value;
        }
    }

    public float Max
    {
        readonly get => max;
        set
        {
            max = value;
            Value = this.value;
        }
    }

    public float Value
    {
        readonly get => value;
        set
        {
            var lo = Math.Min(min, max);
            var hi = Math.Max(min, max);
            this.value = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        }
    }

    /// <summary>The value as a fraction 0 to 1 of the range (0 for an empty range).</summary>
    public readonly float Normalized => max == min ? 0f : (value - min) / (max - min);

    /// <summary>The value at a fraction of the range, the fraction first held to 0..1.</summary>
    public readonly float At(float fraction) => min + ((max - min) * Math.Clamp(fraction, 0f, 1f));
}
