using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>
/// A background for a group of elements; it blocks the pointer from what lies behind it. Each time
/// it is shown after its scene began, it comes in over <see cref="ShowSeconds"/> of real time: the
/// painter fades it and the words on it up (<see cref="UiElement.ShowFade"/>), while its buttons
/// and sliders are drawn whole and take input from the first frame, so none is ever pressed half
/// drawn and no wait grows by the fade. It blocks the pointer from the first frame; hiding is immediate.
/// </summary>
public sealed class Panel : UiImage
{
    /// <summary>How long a panel takes to come in, in real seconds.</summary>
    public const float DefaultShowSeconds = 0.2f;

    private float showSeconds = DefaultShowSeconds;

    public Panel()
    {
        Color = new Color(1f, 1f, 1f, 0.9f);
    }

    /// <summary>
    /// While shown, the canvases sorted below this panel's are not drawn at all: a full-screen
    /// panel that lets the 3D view show through it (the loading screen over its drawn street)
    /// would otherwise show the menus underneath it too.
    /// </summary>
    public bool HidesCanvasesBelow { get; set; }

    /// <summary>Real seconds the panel takes to come in each time it is shown; 0 shows it whole at once.</summary>
    public float ShowSeconds
    {
        get => showSeconds;
        set => showSeconds = float.IsFinite(value) && value > 0f ? value : 0f;
    }

    /// <summary>
    /// How far the panel has come in since it was last shown, 0 to 1, counted in unscaled time so it
    /// comes in while the game is paused. 0 until the UI has seen it shown at the end of a frame.
    /// </summary>
    public float OwnShowProgress
    {
        get
        {
            if (showSeconds <= 0f)
            {
                return 1f;
            }

            if (!IsNotedShown)
            {
                return 0f;
            }

            return (float)Math.Clamp((World.Time.RealtimeAsDouble - ShownAt) / showSeconds, 0.0, 1.0);
        }
    }

    /// <summary>The frame at whose end the UI last found this panel shown; -1 once it found it hidden.</summary>
    internal int NotedFrame { get; set; } = -1;

    /// <summary>Whether the UI found the panel shown when it last looked (at the end of the last frame).</summary>
    internal bool IsNotedShown => NotedFrame >= 0;

    /// <summary>The real time of the frame the panel was first drawn in, this time it was shown (-∞: with its scene).</summary>
    internal double ShownAt { get; set; }
}
