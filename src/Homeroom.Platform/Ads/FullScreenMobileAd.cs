using Homeroom.Platform.Screen;

namespace Homeroom.Platform.Ads;

/// <summary>
/// An interstitial or rewarded ad: once loaded it can be shown once; it then takes the
/// screen until the player closes it, and <see cref="OnAdClosed"/> follows on a later frame.
/// </summary>
public abstract class FullScreenMobileAd : MobileAd
{
    private FullScreenAd? onScreen;

    private protected FullScreenMobileAd(MobileAdsSdk sdk, string adUnitId)
        : base(sdk, adUnitId)
    {
    }

    public event EventHandler<EventArgs>? OnAdClosed;

    /// <summary>Shows from this SDK that found nothing to show (not loaded, or already shown).</summary>
    public int RefusedShows { get; private set; }

    public bool IsLoaded() => State == AdState.Loaded;

    public void Show()
    {
        if (State != AdState.Loaded)
        {
            RefusedShows++;
            return;
        }

        State = AdState.OnScreen;
        onScreen = Sdk.Services.Screen.Open(Kind, Sdk.Services.Screen.NextHouseAd(), AdUnitId, OnPlayerClosed);
        OnShown(onScreen);
    }

    public override void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        base.Destroy();
        if (onScreen is not null)
        {
            Sdk.Services.Screen.Remove(onScreen);
            onScreen = null;
        }
    }

    private protected abstract FullScreenAdKind Kind { get; }

    private protected bool IsShowing(FullScreenAd ad) => ReferenceEquals(onScreen, ad) && State == AdState.OnScreen;

    private protected virtual void OnShown(FullScreenAd ad)
    {
    }

    private void OnPlayerClosed(FullScreenAd ad)
    {
        if (!IsShowing(ad))
        {
            return;
        }

        onScreen = null;
        State = AdState.Closed;
        Sdk.Services.Callbacks.Post(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }
}
