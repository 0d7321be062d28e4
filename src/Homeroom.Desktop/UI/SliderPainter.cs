using System.Numerics;
using Homeroom.Desktop.Rendering;
using Homeroom.Engine.Input;
using Homeroom.Engine.UI;
using Raylib_cs;

namespace Homeroom.Desktop.UI;

/// <summary>A slider: a rounded track filled up to the value, a round handle, and its two keys at the track's ends.</summary>
internal static class SliderPainter
{
    public static void Draw(UiPainter painter, Slider slider, Rectangle rect, float scale, float alpha, bool padInUse)
    {
        var fade = slider.Interactable ? alpha : alpha * 0.5f;
        var trackHeight = MathF.Max(4f, rect.Height * 0.3f);
        var track = new Rectangle(rect.X, rect.Y + ((rect.Height - trackHeight) / 2f), rect.Width, trackHeight);
        painter.Rounded(track, 1f, 6, Space.ToRaylib(slider.TrackColor, fade));
        var filled = track with { Width = track.Width * Math.Clamp(slider.Normalized, 0f, 1f) };
        if (filled.Width >= 1f)
        {
            painter.Rounded(filled, 1f, 6, Space.ToRaylib(slider.FillColor, fade));
        }

        var center = new Vector2(track.X + filled.Width, rect.Y + (rect.Height / 2f));
        var radius = rect.Height * (slider.IsDragging ? 0.5f : 0.42f);
        painter.Circle(center + new Vector2(0f, 2f * scale), radius, new Raylib_cs.Color(0, 0, 0, (int)(60 * fade)));
        painter.Circle(center, radius, Space.ToRaylib(slider.FillColor, fade));
        painter.Circle(center, radius - MathF.Max(1.5f, 2f * scale), Space.ToRaylib(slider.HandleColor, fade));

        // The step keys sit just outside the track: the lower one at its left end, the higher at its right.
        // A pad steps it with the d-pad once it has the focus, so it shows no keys then.
        var middle = rect.Y + (rect.Height / 2f);
        if (padInUse)
        {
            return;
        }

        if (slider.DecreaseKey != Key.None)
        {
            KeyBadge.Draw(painter, slider.DecreaseKey, new Vector2(rect.X - (radius + (6f * scale)), middle), new Vector2(-1f, -0.5f), scale, alpha);
        }

        if (slider.IncreaseKey != Key.None)
        {
            KeyBadge.Draw(painter, slider.IncreaseKey, new Vector2(rect.X + rect.Width + radius + (6f * scale), middle), new Vector2(0f, -0.5f), scale, alpha);
        }
    }
}
