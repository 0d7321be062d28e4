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
        var ad = new FullScreenAd(this, kind, content, source, world.Time.RealtimeAsDouble, world.Time.FrameCount, onClose);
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

    /// <summary>
    /// The keys that close the top ad as its close button does: Esc (back), Enter and Space (press, as
    /// on the focused button of any screen).
    /// </summary>
    public static readonly Key[] CloseKeys = [Key.Escape, Key.Enter, Key.Space];

    /// <summary>The pad's buttons that close it: B (back) and A (press).</summary>
    public static readonly PadButton[] ClosePadButtons = [PadButton.B, PadButton.A];

    /// <summary>
    /// A pointer press on the close button closes the top ad; a press elsewhere on it is a click. A
    /// close key or pad button closes it too, when it went down while the ad was up (not one held from
    /// before it came), and that press is used up: nothing under the ad takes it this frame.
    /// </summary>
    internal void Tick()
    {
        if (Top is not { } top)
        {
            return;
        }

        var input = world.Input;
        if (input.GetPointerDown(PointerButton.Left))
        {
            var p = input.PointerPosition;
            if (AdScreenLayout.CloseButton(Width, Height).Contains(p.X, p.Y))
            {
                top.Close();
            }
            else
            {
                top.Click();
            }

            return;
        }

        if (world.Time.FrameCount > top.OpenedFrame && UseClosePress(input))
        {
            top.Close();
        }
    }

    private static bool UseClosePress(InputState input)
    {
        foreach (var key in CloseKeys)
        {
            if (input.GetKeyDownUnderOverlay(key))
            {
                input.UsePress(key);
                return true;
            }
        }

        foreach (var button in ClosePadButtons)
        {
            if (input.GetPadButtonDownUnderOverlay(button))
            {
                input.UsePress(button);
                return true;
            }
        }

        return false;
    }
}
