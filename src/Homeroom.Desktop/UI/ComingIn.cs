using Homeroom.Engine.UI;

namespace Homeroom.Desktop.UI;

/// <summary>
/// How a panel that was just shown is drawn while it comes in: its card, its words and its dim fade
/// up, eased so most of the way is made in the first frames. Its buttons and sliders are whole from
/// the start (the engine's <see cref="UiElement.ShowFade"/>): they can be pressed from then on.
/// </summary>
internal static class ComingIn
{
    /// <summary>The share of the element's alpha to draw it with, 0 to 1.</summary>
    public static float Alpha(UiElement element)
    {
        var fade = element.ShowFade;
        if (fade >= 1f)
        {
            return 1f;
        }

        var left = 1f - fade;
        return 1f - (left * left * left);
    }
}
