/*
 * Simulates a video-ad service whose calls record the request at once and post the answer to the
 * shared callback queue. The working order is Initialize, Load, then Show, with each step's
 * success awaited before the next. State is checked when a posted callback runs, not when the
 * method is called. A successful load marks its placement ready, and a show that starts takes that
 * mark away. Closing the ad on the screen service decides between completed and skipped and posts
 * the final answer.
 */
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Platform.VideoAds;

/// <summary>
/// The simulated video-ad network: initialise with a numeric game id, load a placement,
/// show it. Every answer comes through the listeners on a later frame. A shown ad is used
/// up: showing again needs a new load.
/// </summary>
public sealed class VideoAdNetwork
{
    /// <summary>Our test game ids, one per store; in test mode any placement fills.</summary>
    public const string TestGameIdAndroid = "4100273";

    public const string TestGameIdIOS = "4100274";

    private readonly OutsideServices services;
    private readonly Dictionary<string, AdFill> fills = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> loadCounts = new(StringComparer.Ordinal);
    /// <summary>
    /// A set, so two loads of one placement before a show still allow only one show.
    /// </summary>
    private readonly HashSet<string> ready = new(StringComparer.Ordinal);
    private readonly List<string> shows = new();

    internal VideoAdNetwork(OutsideServices services)
    {
        this.services = services;
    }

    /// <summary>When set, initialisation fails with this error.</summary>
    public VideoAdsInitializationError? FailInitializationWith { get; set; }

    /// <summary>How placements without a setting of their own answer their loads.</summary>
    public AdFill DefaultFill { get; set; } = AdFill.Always();

    /// <summary>Real seconds a video must play to count as completed rather than skipped.</summary>
    public float CompleteAfterSeconds { get; set; } = 5f;

    /// <summary>
    /// Turns true on the first successful Initialize and is never reset here, so a later failed
    /// attempt leaves it and GameId as they were.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    /// <summary>The placements asked to show, oldest first.</summary>
    public IReadOnlyList<string> ShowRequests => shows;

    public void SetFill(string placementId, AdFill fill) => fills[placementId] = fill;

    /// <summary>
    /// Counts the loads asked for, whatever their outcome, and gives 0 for a placement that was
    /// never loaded.
    /// </summary>
    public int LoadsOf(string placementId) => loadCounts.TryGetValue(placementId, out var n) ? n : 0;

    public bool IsReady(string placementId) => ready.Contains(placementId);

    public void Initialize(string gameId, bool testMode, IVideoAdsInitializationListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        services.Callbacks.Post(() =>
        {
            // Read when the callback runs, so a value set after Initialize was called but before
            // its answer still takes effect. It wins over the game id check.
            if (FailInitializationWith is { } error)
            {
                // The empty check is needed because All is true for an empty string, which would
                // otherwise pass as numeric.
                listener.OnInitializationFailed(error, "The video-ad network refused to start.");
            }
            else if (string.IsNullOrEmpty(gameId) || !gameId.All(char.IsAsciiDigit))
            {
                listener.OnInitializationFailed(VideoAdsInitializationError.InvalidArgument, $"Game id '{gameId}' is not a numeric game id.");
            }
            else
            {
                IsInitialized = true;
                GameId = gameId;
                TestMode = testMode;
                listener.OnInitializationComplete();
            }
        });
    }

    public void Load(string placementId, IVideoAdsLoadListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Loads are numbered from 1 per placement, and the fill decides by that number. The number
        // and the fill are both picked now, so a later Load or SetFill does not change which ones
        // this answer uses. A null id throws here.
        var number = LoadsOf(placementId) + 1;
        loadCounts[placementId] = number;
        var fill = fills.TryGetValue(placementId, out var f) ? f : DefaultFill;
        services.Callbacks.Post(
            () =>
            {
                // An Initialize that completes while this load is still waiting counts, because
                // the check runs after the fill's delay.
                if (!IsInitialized)
                {
                    listener.OnAdFailedToLoad(placementId, VideoAdsLoadError.NotInitialized, "The video-ad network is not initialised.");
                }
                else if (string.IsNullOrEmpty(placementId))
                {
                    listener.OnAdFailedToLoad(placementId, VideoAdsLoadError.InvalidPlacement, "No placement id was given.");
                }
                else if (!fill.Fills(number))
                {
                    listener.OnAdFailedToLoad(placementId, VideoAdsLoadError.NoFill, $"No ad to show for placement '{placementId}'.");
                }
                else
                {
                    // Marked ready before the listener is told, so the listener finds IsReady true
                    // and may call Show straight away.
                    ready.Add(placementId);
                    listener.OnAdLoaded(placementId);
                }
            },
            fill.DelaySeconds);
    }

    public void Show(string placementId, IVideoAdsShowListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Recorded before the checks in StartShow, so refused shows are in the list too.
        shows.Add(placementId);
        services.Callbacks.Post(() => StartShow(placementId, listener));
    }

    private void StartShow(string placementId, IVideoAdsShowListener listener)
    {
        if (!IsInitialized)
        {
            listener.OnShowFailure(placementId, VideoAdsShowError.NotInitialized, "The video-ad network is not initialised.");
            return;
        }

        if (services.Screen.FullScreenAds.Any(a => a.Kind == FullScreenAdKind.Video))
        {
            listener.OnShowFailure(placementId, VideoAdsShowError.AlreadyShowing, "A video ad is already showing.");
            return;
        }

        // Remove tests for the mark and uses it up in one step. It comes after the check for a
        // showing video, so a show refused for that reason leaves its placement ready.
        if (!ready.Remove(placementId))
        {
            listener.OnShowFailure(placementId, VideoAdsShowError.NotReady, $"Placement '{placementId}' is not ready.");
            return;
        }

        var ad = services.Screen.Open(FullScreenAdKind.Video, services.Screen.NextHouseAd(), placementId, closed =>
        {
            var watched = services.World.Time.RealtimeAsDouble - closed.OpenedAtRealtime;
            // The small tolerance absorbs rounding in the subtraction: with the default 5 seconds,
            // 4.9999995 counts as completed and 4.9 as skipped.
            var state = watched + 1e-6 >= CompleteAfterSeconds ? VideoAdsShowCompletionState.Completed : VideoAdsShowCompletionState.Skipped;
            services.Callbacks.Post(() => listener.OnShowComplete(placementId, state));
        });
        ad.OnClick = () => services.Callbacks.Post(() => listener.OnShowClick(placementId));
        // Called directly because this method already runs inside a posted callback; clicks and
        // the close arise later, so they are posted.
        listener.OnShowStart(placementId);
    }
}
