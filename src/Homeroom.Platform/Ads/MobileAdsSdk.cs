namespace Homeroom.Platform.Ads;

/// <summary>
/// The simulated mobile ads SDK: banner views, interstitial and rewarded ads for ad-unit ids,
/// answering every load on a later frame according to the unit's <see cref="AdFill"/>.
/// </summary>
public sealed class MobileAdsSdk
{
    /// <summary>Our published test units: any build may load them, and they always fill unless told otherwise.</summary>
    public const string TestBannerUnitId = "homeroom-test/banner";

    public const string TestInterstitialUnitId = "homeroom-test/interstitial";

    public const string TestRewardedUnitId = "homeroom-test/rewarded";

    private const int MaxRequestHistory = 1024;

    private readonly Dictionary<string, AdFill> fills = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> loadCounts = new(StringComparer.Ordinal);
    private readonly List<string> loadRequests = new();
    private readonly List<BannerView> banners = new();

    internal MobileAdsSdk(OutsideServices services)
    {
        Services = services;
    }

    /// <summary>How units without a setting of their own answer.</summary>
    public AdFill DefaultFill { get; set; } = AdFill.Always();

    /// <summary>When set, <see cref="Initialize"/> throws, as an SDK that cannot start does.</summary>
    public bool ThrowOnInitialize { get; set; }

    public bool IsInitialized { get; private set; }

    public RewardEventArgs RewardPerView { get; set; } = new("coins", 10);

    /// <summary>Real seconds a rewarded ad must stay on screen before it grants its reward.</summary>
    public float RewardAfterSeconds { get; set; } = 3f;

    /// <summary>The ad-unit ids of the loads asked for, oldest first (the latest ones only).</summary>
    public IReadOnlyList<string> LoadRequests => loadRequests;

    /// <summary>Banner views made and not yet destroyed.</summary>
    public IReadOnlyList<BannerView> Banners => banners;

    internal OutsideServices Services { get; }

    /// <summary>Starts the SDK; the completion callback comes on a later frame.</summary>
    public void Initialize(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        if (ThrowOnInitialize)
        {
            throw new InvalidOperationException("The mobile ads SDK could not start.");
        }

        Services.Callbacks.Post(() =>
        {
            IsInitialized = true;
            onComplete();
        });
    }

    public void SetFill(string adUnitId, AdFill fill) => fills[adUnitId] = fill;

    public AdFill FillOf(string adUnitId) => fills.TryGetValue(adUnitId, out var f) ? f : DefaultFill;

    /// <summary>How many loads this unit has been asked for.</summary>
    public int LoadsOf(string adUnitId) => loadCounts.TryGetValue(adUnitId, out var n) ? n : 0;

    public BannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position)
    {
        var view = new BannerView(this, adUnitId, size, position, Services.Screen.NextHouseAd());
        banners.Add(view);
        return view;
    }

    public InterstitialAd CreateInterstitialAd(string adUnitId) => new(this, adUnitId);

    public RewardedAd CreateRewardedAd(string adUnitId) => new(this, adUnitId);

    internal void ScheduleLoad(MobileAd ad, int token)
    {
        var number = LoadsOf(ad.AdUnitId) + 1;
        loadCounts[ad.AdUnitId] = number;
        if (loadRequests.Count == MaxRequestHistory)
        {
            loadRequests.RemoveRange(0, MaxRequestHistory / 4);
        }

        loadRequests.Add(ad.AdUnitId);
        var fill = FillOf(ad.AdUnitId);
        var filled = fill.Fills(number);
        Services.Callbacks.Post(() => ad.FinishLoad(token, filled), fill.DelaySeconds);
    }

    internal void Release(BannerView view) => banners.Remove(view);
}
