using System.Numerics;
using Homeroom.Engine.Core;

namespace Homeroom.Engine.UI;

/// <summary>
/// A screen-space surface for UI elements, laid out in reference units and scaled to the
/// window: <see cref="MatchWidthOrHeight"/> 0 keeps the reference width, 1 the reference height,
/// values between mix the two (in log space, so the mix is fair for both directions).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    /// <summary>0 = match width, 1 = match height.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>
    /// When set, the scale never lets the reference area grow past the window: in a window much wider
    /// or taller than the reference shape the canvas gains room on the long side instead of losing it
    /// on the short one, so a layout made for the reference size is never cut off.
    /// </summary>
    public bool KeepReferenceInside { get; set; }

    /// <summary>Canvases with a higher order are drawn over (and hit before) lower ones.</summary>
    public int SortOrder { get; set; }

    public bool Enabled { get; set; } = true;

    /// <summary>Window pixels per canvas unit at the current window size.</summary>
    public float ScaleFactor => World.Ui.TextScale * (KeepReferenceInside
        ? ScaleInside(World.Ui.ScreenSize, ReferenceResolution, MatchWidthOrHeight)
        : ScaleFor(World.Ui.ScreenSize, ReferenceResolution, MatchWidthOrHeight));

    /// <summary>The canvas's extent in its own units (the window size divided by the scale).</summary>
    public Vector2 Size => World.Ui.ScreenSize / ScaleFactor;

    public UiRect Rect => new(0f, 0f, Size.X, Size.Y);

    public bool IsShown => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal override void OnBecameActive() => World.Ui.Register(this);

    internal override void OnBecameInactive() => World.Ui.Unregister(this);

    internal override void OnDestroyed() => World.Ui.Unregister(this);

    /// <summary>The mixed scale, but no larger than what fits the whole reference area into the screen.</summary>
    public static float ScaleInside(Vector2 screen, Vector2 reference, float match)
    {
        var mixed = ScaleFor(screen, reference, match);
        if (screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f)
        {
            return mixed;
        }

        return MathF.Min(mixed, MathF.Min(screen.X / reference.X, screen.Y / reference.Y));
    }

    public static float ScaleFor(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0f || screen.Y <= 0f || reference.X <= 0f || reference.Y <= 0f)
        {
            return 1f;
        }

        var logWidth = MathF.Log2(screen.X / reference.X);
        var logHeight = MathF.Log2(screen.Y / reference.Y);
        var m = Math.Clamp(match, 0f, 1f);
        return MathF.Pow(2f, logWidth + ((logHeight - logWidth) * m));
    }
}
