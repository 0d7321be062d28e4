namespace Homeroom.Engine.UI;

/// <summary>Room left free on each side of a rectangle, in canvas units.</summary>
public readonly record struct UiInsets(float Left, float Top, float Right, float Bottom)
{
    public static UiInsets All(float margin) => new(margin, margin, margin, margin);

    /// <summary>The part of the rectangle inside these insets (never less than nothing).</summary>
    public UiRect Inside(UiRect outer) => new(
        outer.X + Left,
        outer.Y + Top,
        MathF.Max(0f, outer.Width - Left - Right),
        MathF.Max(0f, outer.Height - Top - Bottom));
}
