using System.Numerics;
using Homeroom.Engine.Input;
using Raylib_cs;

namespace Homeroom.Desktop.UI;

/// <summary>The little dark tag that shows a control's key or pad button ("Esc", "1", "→", "A"), kept inside the window.</summary>
internal static class KeyBadge
{
    /// <summary>Draws the key's tag with its centre-right at <paramref name="anchor"/> shifted by a share of its own size.</summary>
    public static Rectangle Draw(UiPainter painter, Key key, Vector2 anchor, Vector2 shiftBySize, float scale, float alpha) =>
        Draw(painter, KeyNames.Short(key), anchor, shiftBySize, scale, alpha);

    /// <summary>Draws a tag with the given name (a key's or a pad button's) as above.</summary>
    public static Rectangle Draw(UiPainter painter, string text, Vector2 anchor, Vector2 shiftBySize, float scale, float alpha)
    {
        var size = 14f * scale;
        var measured = painter.Measure(text, size);
        var pad = 4f * scale;
        var width = measured.X + (2f * pad);
        var height = measured.Y + pad;
        var badge = new Rectangle(
            Math.Clamp(anchor.X + (shiftBySize.X * width), 0f, Math.Max(0f, Raylib.GetScreenWidth() - width)),
            Math.Max(anchor.Y + (shiftBySize.Y * height), 0f),
            width,
            height);
        painter.Rounded(badge, 0.4f, 4, new Raylib_cs.Color(30, 30, 40, (int)(170 * alpha)));
        painter.Text(text, new Vector2(badge.X + pad, badge.Y + (pad / 2f)), size, new Raylib_cs.Color(255, 255, 255, (int)(255 * alpha)));
        return badge;
    }
}
