using Homeroom.Engine.Input;
using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>
/// A value the player sets by dragging a handle along a track (press anywhere on the track and
/// drag) or with two keys that step it down and up; both keys are shown at the track's ends.
/// The value stays between the minimum and maximum; <see cref="ValueChanged"/> fires on every
/// change the player makes, not on changes made in code.
/// </summary>
public sealed class Slider : RangeElement
{
    public Slider()
    {
        Size = new System.Numerics.Vector2(300f, 36f);
    }

    public event Action<float>? ValueChanged;

    /// <summary>The value as a fraction 0 to 1 of the range.</summary>
    public float Normalized => Fraction;

    /// <summary>How far one key press moves the value.</summary>
    public float KeyStep { get; set; } = 0.1f;

    public Key DecreaseKey { get; set; } = Key.None;

    public Key IncreaseKey { get; set; } = Key.None;

    public bool Interactable { get; set; } = true;

    /// <summary>The pointer holds the handle.</summary>
    public bool IsDragging { get; internal set; }

    public Color TrackColor { get; set; } = Color.FromRgb(60, 60, 75, 220);

    public Color FillColor { get; set; } = Color.FromRgb(255, 150, 190);

    public Color HandleColor { get; set; } = Color.White;

    /// <summary>Shown and interactable: the pointer or a key would reach it.</summary>
    public bool CanBeMoved => Interactable && IsShown;

    /// <summary>Sets the value as the player does: the change is announced when it changes anything.</summary>
    public void SetByPlayer(float newValue)
    {
        var before = Value;
        Value = newValue;
        if (Value == before || ValueChanged is not { } handlers)
        {
            return;
        }

        // As for a button's handlers: one that throws is logged and the frame goes on.
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<float>)handler)(Value);
            }
            catch (Exception e)
            {
                World.ReportException(e);
            }
        }
    }

    /// <summary>The value at a point of the track (canvas units): the track's left edge is the minimum, its right the maximum.</summary>
    internal float ValueAt(float canvasX)
    {
        var rect = CanvasRect;
        return ValueAtFraction(rect.Width <= 0f ? 0f : (canvasX - rect.X) / rect.Width);
    }
}
