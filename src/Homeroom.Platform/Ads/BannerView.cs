using Homeroom.Platform.Screen;

namespace Homeroom.Platform.Ads;

/// <summary>A banner of a fixed size at a screen position. It is on screen once loaded and shown.</summary>
public sealed class BannerView : MobileAd
{
    private bool showRequested;

    internal BannerView(MobileAdsSdk sdk, string adUnitId, AdSize size, AdPosition position, HouseAd content)
        : base(sdk, adUnitId)
    {
        Size = size;
        Position = position;
        Content = content;
    }

    public AdSize Size { get; }

    public AdPosition Position { get; private set; }

    /// <summary>What the banner advertises.</summary>
    public HouseAd Content { get; }

    public bool IsVisible => showRequested && State == AdState.Loaded;

    /// <summary>Puts the banner on screen; before its load is done it appears when the load fills.</summary>
    public void Show()
    {
        if (!IsDestroyed)
        {
            showRequested = true;
        }
    }

    public void Hide() => showRequested = false;

    /// <summary>Moves the view at once.</summary>
    public void SetPosition(AdPosition position) => Position = position;

    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        base.Destroy();
        showRequested = false;
        Sdk.Release(this);
    }
}
