using System.Numerics;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Ads;

/// <summary>
/// The standard banner on screen is drawn over every canvas, so the cards that fit themselves keep
/// clear of it: at a larger text size the settings card in a level shrinks above the banner instead
/// of running under it. The loading screen's medium rectangle is not counted: its words are laid out
/// beside it.
/// </summary>
public sealed class BannerObstructions : IUiObstructions
{
    private readonly MobileAdsSdk sdk;

    public BannerObstructions(World world)
    {
        sdk = OutsideServices.Of(world).MobileAds;
    }

    public void AddCovered(Vector2 screenSize, List<UiRect> into)
    {
        // Indexed over the SDK's own list: this is asked for as every fitted card is laid out.
        var banners = sdk.Banners;
        for (var i = 0; i < banners.Count; i++)
        {
            if (banners[i] is { IsVisible: true } banner && banner.Size == AdSize.Banner)
            {
                var r = AdScreenLayout.Banner(banner.Size, banner.Position, screenSize.X, screenSize.Y);
                into.Add(new UiRect(r.X, r.Y, r.Width, r.Height));
            }
        }
    }
}
