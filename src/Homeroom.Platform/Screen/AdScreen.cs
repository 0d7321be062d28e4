using Homeroom.Engine.Core;
using Homeroom.Engine.Input;
using Homeroom.Platform.Ads;

namespace Homeroom.Platform.Screen;

/// <summary>
/// What the ads show the player: the banners on screen and the full-screen ads, the last
/// opened on top. While any full-screen ad is up it takes the input from the game and holds its time.
/// </summary>
public sealed class AdScreen
{
    private readonly World world;
    private readonly OutsideServices services;
    private readonly List<FullScreenAd> fullScreen = new();
    private int houseAdTurn;

    internal AdScreen(World world, OutsideServices services)
    {
        this.world = world;
        this.services = services;
    }

    /// <summary>The screen's width in pointer units (the window's size over the pointer scale).</summary>
    public float Width => world.Ui.ScreenSize.X / world.Ui.PointerScale;

    public float Height => world.Ui.ScreenSize.Y / world.Ui.PointerScale;

    public IReadOnlyList<FullScreenAd> FullScreenAds => fullScreen;

    public FullScreenAd? Top => fullScreen.Count > 0 ? fullScreen[^1] : null;

    public bool IsFullScreenUp => fullScreen.Count > 0;

    /// <summary>Banner views loaded and shown, oldest first.</summary>
    public IReadOnlyList<BannerView> VisibleBanners => services.MobileAds.Banners.Where(b => b.IsVisible).ToList();

    public HouseAd NextHouseAd() => HouseAds.At(houseAdTurn++);

    /// <summary>Closes the top full-screen ad, as its close button does; false if none is up.</summary>
    public bool CloseTop()
    {
        var top = Top;
        top?.Close();
        return top is not null;
    }

    internal FullScreenAd Open(FullScreenAdKind kind, HouseAd content, string source, Action<FullScreenAd> onClose)
    {
        var ad = new FullScreenAd(this, kind, content, source, world.Time.RealtimeAsDouble, onClose);
        fullScreen.Add(ad);
        world.Input.Captured = true;

        // On a phone the ad takes the screen and the game underneath does not go on.
        world.Time.Hold(this);
        return ad;
    }

    internal bool Remove(FullScreenAd ad)
    {
        if (!fullScreen.Remove(ad))
        {
            return false;
        }

        if (fullScreen.Count == 0)
        {
            world.Input.Captured = false;
            world.Time.Release(this);
        }

        return true;
    }

    /// <summary>A pointer press on the close button closes the top ad; a press elsewhere on it is a click.</summary>
    internal void Tick()
    {
        if (Top is not { } top || !world.Input.GetPointerDown(PointerButton.Left))
        {
            return;
        }

        var p = world.Input.PointerPosition;
        if (AdScreenLayout.CloseButton(Width, Height).Contains(p.X, p.Y))
        {
            top.Close();
        }
        else
        {
            top.Click();
        }
    }
}
