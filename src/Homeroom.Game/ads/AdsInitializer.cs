/*
 * Picks the game id for the platform, starts the video-ad network with itself as listener, and
 * loads the sibling interstitial on success. The ids and test mode must be set before Start, which
 * AdsManager does in its Awake.
 */
using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.VideoAds;

namespace Homeroom.Game.Ads;

/// <summary>Starts the video-ad network with the build's game id and, once it is ready, has its interstitial loaded.</summary>
public sealed class AdsInitializer : Behaviour, IVideoAdsInitializationListener
{
    public string _androidGameId = "";
    public string _iOSGameId = "";
    public bool _testMode;
    public bool canShowVideoAds;
    private string _gameId = "";
    private VideoAdInterstitial? videoAdInterstitial;

    protected override void Start()
    {
        // Looked up before initialization starts, because the completion callback uses it to load
        // the ad.
        videoAdInterstitial = GetComponent<VideoAdInterstitial>();
        InitializeAds();
    }

    public void InitializeAds()
    {
        _gameId = World.Platform.IsIOS ? _iOSGameId : _androidGameId;
        OutsideServices.Of(World).VideoAds.Initialize(_gameId, _testMode, this);
    }

    public void OnInitializationComplete()
    {
        Log.Info("Video ads initialization complete.");
        // Means the network is ready, not that an ad has loaded; AdsManager checks it before
        // showing a video ad.
        canShowVideoAds = true;
        videoAdInterstitial?.LoadAd();
    }

    public void OnInitializationFailed(VideoAdsInitializationError error, string message)
    {
        Log.Info($"Video ads initialization failed: {error} - {message}");
        canShowVideoAds = false;
    }
}
