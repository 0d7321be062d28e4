using Homeroom.Engine.Rendering;

namespace Homeroom.Engine.UI;

/// <summary>A background for a group of elements; it blocks the pointer from what lies behind it.</summary>
public sealed class Panel : UiImage
{
    public Panel()
    {
        Color = new Color(1f, 1f, 1f, 0.9f);
    }
}
