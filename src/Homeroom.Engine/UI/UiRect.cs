using System.Globalization;
using System.Numerics;

namespace Homeroom.Engine.UI;

/// <summary>An axis-aligned rectangle; UI coordinates start at the top left, with y growing downwards.</summary>
public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Center => new(X + (Width / 2f), Y + (Height / 2f));

    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>True when this rectangle lies wholly inside the other.</summary>
    public bool IsInside(UiRect outer, float tolerance = 0.01f) =>
        X >= outer.X - tolerance && Y >= outer.Y - tolerance &&
        X + Width <= outer.X + outer.Width + tolerance && Y + Height <= outer.Y + outer.Height + tolerance;

    /// <summary>True when the two rectangles share more than a strip this wide.</summary>
    public bool Overlaps(UiRect other, float tolerance = 0f) =>
        X + Width > other.X + tolerance && other.X + other.Width > X + tolerance &&
        Y + Height > other.Y + tolerance && other.Y + other.Height > Y + tolerance;

    public UiRect Scaled(float factor) => new(X * factor, Y * factor, Width * factor, Height * factor);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"({X:0.##}, {Y:0.##}, {Width:0.##} x {Height:0.##})");
}
