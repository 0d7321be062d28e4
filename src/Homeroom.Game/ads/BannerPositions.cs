using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>The ads SDK's screen position for each banner position of the game.</summary>
public static class BannerPositions
{
    public static AdPosition ToScreen(BannerPosition position) => position switch
    {
        BannerPosition.TopCenter => AdPosition.Top,
        BannerPosition.TopLeft => AdPosition.TopLeft,
        BannerPosition.TopRight => AdPosition.TopRight,
        BannerPosition.BottomCenter => AdPosition.Bottom,
        BannerPosition.BottomLeft => AdPosition.BottomLeft,
        _ => AdPosition.BottomRight,
    };
}
