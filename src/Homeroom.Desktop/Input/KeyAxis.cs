namespace Homeroom.Desktop.Input;

/// <summary>
/// A keyboard axis that eases in and out, as a phone engine's input manager makes its key axes:
/// held keys pull the value toward -1 or 1 at <see cref="Sensitivity"/> a second, released keys
/// let it fall back to 0 at the same rate, and a reversal starts from 0. A tap gives a small value,
/// so games that read the axis each frame (the basketball's aim) can be steered finely from keys.
/// </summary>
internal sealed class KeyAxis
{
    public const float Sensitivity = 3f;

    public float Value { get; private set; }

    /// <summary>Moves toward the keys' direction (-1, 0 or 1) over the last frame's real seconds.</summary>
    public float Step(float direction, float realSeconds)
    {
        if (direction != 0f && MathF.Sign(direction) != MathF.Sign(Value) && Value != 0f)
        {
            Value = 0f;
        }

        var step = Sensitivity * Math.Max(0f, realSeconds);
        Value = Value < direction ? MathF.Min(direction, Value + step) : MathF.Max(direction, Value - step);
        return Value;
    }
}
