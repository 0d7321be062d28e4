using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A coloured rectangle, optionally showing a named icon; <see cref="FillAmount"/> shows only its left part.</summary>
public class UiImage : UiElement
{
    private float fillAmount = 1f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Name of an icon from the content's icon set, or null for a plain rectangle.</summary>
    public string? Icon { get; set; }

    /// <summary>0 to 1: how much of the image is shown, from the left.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(value, 0f, 1f);
    }
}
