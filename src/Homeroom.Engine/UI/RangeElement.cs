namespace Homeroom.Engine.UI;

/// <summary>
/// A piece of the UI that shows a value between a minimum and a maximum (the bar and the slider):
/// the value stays in the range, whichever end is moved; see <see cref="ClampedValue"/>.
/// </summary>
public abstract class RangeElement : UiElement
{
    private ClampedValue range = new(0f, 1f);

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
    private protected float Fraction => range.Normalized;

    /// <summary>The value at a fraction of the range, the fraction first held to 0..1.</summary>
    private protected float ValueAtFraction(float fraction) => range.At(fraction);
}
