namespace Homeroom.Platform.Ads;

/// <summary>
/// One ad object of the mobile ads SDK: made for one ad unit, loaded with a request, then
/// exactly one of <see cref="OnAdLoaded"/> or <see cref="OnAdFailedToLoad"/> follows on a later frame.
/// </summary>
public abstract class MobileAd
{
    private int loadToken;

    private protected MobileAd(MobileAdsSdk sdk, string adUnitId)
    {
        Sdk = sdk;
        AdUnitId = adUnitId;
    }

    public event EventHandler<EventArgs>? OnAdLoaded;

    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    public string AdUnitId { get; }

    public AdState State { get; private protected set; } = AdState.New;

    public bool IsDestroyed => State == AdState.Destroyed;

    private protected MobileAdsSdk Sdk { get; }

    /// <summary>Starts a load. A newer load makes the answer of an older one void.</summary>
    public void LoadAd(AdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        if (IsDestroyed || State == AdState.OnScreen)
        {
            return;
        }

        State = AdState.Loading;
        var token = ++loadToken;
        Sdk.ScheduleLoad(this, token);
    }

    /// <summary>Leaves the screen, if it was on it, and is released; no event follows.</summary>
    public virtual void Destroy() => State = AdState.Destroyed;

    internal void FinishLoad(int token, bool filled)
    {
        if (token != loadToken || State != AdState.Loading)
        {
            return;
        }

        if (filled)
        {
            State = AdState.Loaded;
            OnLoaded();
            OnAdLoaded?.Invoke(this, EventArgs.Empty);
        }
        else
        {
            State = AdState.Failed;
            OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs(AdErrorEventArgs.NoFill, $"No fill for ad unit '{AdUnitId}'."));
        }
    }

    private protected virtual void OnLoaded()
    {
    }
}
