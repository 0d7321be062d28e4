using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A background for a group of elements; it blocks the pointer from what lies behind it.</summary>
public sealed class Panel : UiImage
{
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
}
