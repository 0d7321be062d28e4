using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Menu;

/// <summary>Layout checks for the screens: what a player must read may not lie under something else.</summary>
internal static class UiRects
{
    public static bool Apart(UiRect a, UiRect b) =>
        a.X >= b.X + b.Width || a.X + a.Width <= b.X || a.Y >= b.Y + b.Height || a.Y + a.Height <= b.Y;

    /// <summary>Where an ad of this size and position stands on the world's screen.</summary>
    public static UiRect Ad(World world, AdSize size, AdPosition position)
    {
        var screen = OutsideServices.Of(world).Screen;
        var r = AdScreenLayout.Banner(size, position, screen.Width, screen.Height);
        return new UiRect(r.X, r.Y, r.Width, r.Height);
    }
}
