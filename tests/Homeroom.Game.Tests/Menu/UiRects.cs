using Homeroom.Engine.UI;

namespace Homeroom.Game.Tests.Menu;

/// <summary>Layout checks for the screens: what a player must read may not lie under something else.</summary>
internal static class UiRects
{
    public static bool Apart(UiRect a, UiRect b) =>
        a.X >= b.X + b.Width || a.X + a.Width <= b.X || a.Y >= b.Y + b.Height || a.Y + a.Height <= b.Y;
}
