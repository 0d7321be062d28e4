namespace Homeroom.Engine.UI;

/// <summary>
/// How a layout made for the reference canvas fits a smaller one (a larger text size leaves the
/// canvas fewer units): a card shrinks as one about its pivot and moves in; a screen of pieces
/// along its edges keeps its own rectangle while its pieces shrink about their anchors, no more
/// than it takes for each to stand inside the room and apart from the pieces it is apart from in
/// the reference layout. Neither ever grows a layout: in a canvas at least the reference size,
/// nothing moves.
/// </summary>
internal static class UiFit
{
    private const float Apart = 0.01f;

    /// <summary>A card's rectangle shrunk about its pivot to fit the room, moved in; and how much it shrank.</summary>
    public static (UiRect Rect, float Shrink) Card(UiRect rect, System.Numerics.Vector2 pivot, UiRect room)
    {
        // What stands inside already stays to the unit (a window's odd size leaves rounding in the room).
        if (rect.IsInside(room, Apart))
        {
            return (rect, 1f);
        }

        var shrink = MathF.Min(1f, MathF.Min(room.Width / MathF.Max(rect.Width, 1e-3f), room.Height / MathF.Max(rect.Height, 1e-3f)));
        if (shrink < 1f)
        {
            var pivotAt = rect.Min + (rect.Size * pivot);
            var size = rect.Size * shrink;
            rect = new UiRect(pivotAt.X - (size.X * pivot.X), pivotAt.Y - (size.Y * pivot.Y), size.X, size.Y);
        }

        return (MovedInto(rect, room), shrink);
    }

    /// <summary>
    /// The largest shrink, at most 1, of a screen's units (its rectangle at <paramref name="rect"/>,
    /// laid out at <paramref name="scale"/>) that keeps each of its drawn pieces inside the room and
    /// apart from the others, and from what covers the UI (<paramref name="covered"/>, canvas units),
    /// as they stand in the reference layout.
    /// </summary>
    public static float Pieces(UiElement screen, UiRect rect, float scale, UiRect room, float reference, List<UiRect> covered)
    {
        if (reference >= 1f)
        {
            return 1f;
        }

        var pieces = new List<(UiRect At0, UiRect At1)>();
        var children = screen.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject is { ActiveSelf: true } child && child.GetComponent<UiElement>() is { Enabled: true, SpansParent: false } piece and not Label)
            {
                pieces.Add((piece.PlaceIn(rect, 0f), piece.PlaceIn(rect, scale)));
            }
        }

        var shrink = 1f;
        foreach (var (at0, at1) in pieces)
        {
            shrink = MathF.Min(shrink, Within(at0.X, at1.X, room.X));
            shrink = MathF.Min(shrink, Within(at0.Y, at1.Y, room.Y));
            shrink = MathF.Min(shrink, Within(-Right(at0), -Right(at1), -Right(room)));
            shrink = MathF.Min(shrink, Within(-Bottom(at0), -Bottom(at1), -Bottom(room)));
        }

        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                shrink = MathF.Min(shrink, KeptApart(pieces[i], pieces[j], reference));
            }

            // What covers the UI from outside it (a banner) stands still as the pieces shrink.
            for (var c = 0; c < covered.Count; c++)
            {
                shrink = MathF.Min(shrink, KeptApart(pieces[i], (covered[c], covered[c]), reference));
            }
        }

        return MathF.Max(shrink, reference);
    }

    /// <summary>Canvas units kept between a card and what covers the UI from outside it.</summary>
    public const float CoverGap = 6f;

    /// <summary>
    /// A card's room (the canvas less its insets) less what covers the UI from outside it
    /// (<paramref name="covered"/>, window pixels; <paramref name="scaleFactor"/> pixels a canvas
    /// unit): a covered rectangle that shares columns with the card ends the room above it, if it is
    /// in the lower half of the canvas, or below it, if in the upper; with a small gap.
    /// </summary>
    public static UiRect ClearOf(UiRect room, UiRect canvas, UiRect card, List<UiRect> covered, float scaleFactor)
    {
        var top = room.Y;
        var bottom = room.Y + room.Height;
        for (var i = 0; i < covered.Count; i++)
        {
            var c = covered[i].Scaled(1f / scaleFactor);
            if (c.X >= Right(card) || Right(c) <= card.X || c.Width <= 0f || c.Height <= 0f)
            {
                continue;
            }

            if (c.Center.Y >= canvas.Center.Y)
            {
                bottom = MathF.Min(bottom, c.Y - CoverGap);
            }
            else
            {
                top = MathF.Max(top, Bottom(c) + CoverGap);
            }
        }

        return bottom - top >= 1f ? room with { Y = top, Height = bottom - top } : room;
    }

    /// <summary>The rectangle moved the least that brings it inside the room (it is no larger than the room).</summary>
    public static UiRect MovedInto(UiRect rect, UiRect room)
    {
        var x = Math.Clamp(rect.X, room.X, MathF.Max(room.X, room.X + room.Width - rect.Width));
        var y = Math.Clamp(rect.Y, room.Y, MathF.Max(room.Y, room.Y + room.Height - rect.Height));
        return rect with { X = x, Y = y };
    }

    private static float Right(UiRect r) => r.X + r.Width;

    private static float Bottom(UiRect r) => r.Y + r.Height;

    /// <summary>
    /// Edges move in step with the shrink s (at0 at none, at1 at the full scale): the largest s up to 1
    /// that keeps this edge at or past the limit, or 1 where even the smallest cannot.
    /// </summary>
    private static float Within(float at0, float at1, float limit)
    {
        if (at1 >= limit - Apart || at0 < limit)
        {
            return 1f;
        }

        return (at0 - limit) / (at0 - at1);
    }

    /// <summary>The largest shrink that keeps two pieces apart along a side they are apart on at the reference shrink.</summary>
    private static float KeptApart((UiRect At0, UiRect At1) a, (UiRect At0, UiRect At1) b, float reference)
    {
        var best = -1f;
        Consider(Right(a.At0) - b.At0.X, Right(a.At1) - b.At1.X);
        Consider(Right(b.At0) - a.At0.X, Right(b.At1) - a.At1.X);
        Consider(Bottom(a.At0) - b.At0.Y, Bottom(a.At1) - b.At1.Y);
        Consider(Bottom(b.At0) - a.At0.Y, Bottom(b.At1) - a.At1.Y);
        return best < 0f ? 1f : best;

        // A gap g(s) = at0 + s * (at1 - at0) that must stay at or under nothing; kept if it is at the reference shrink.
        void Consider(float at0, float at1)
        {
            var g = at0 + (reference * (at1 - at0));
            if (g > Apart)
            {
                return;
            }

            best = MathF.Max(best, at1 <= Apart ? 1f : MathF.Min(1f, at0 / (at0 - at1)));
        }
    }
}
