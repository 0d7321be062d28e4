using Homeroom.Engine.Core;
using Homeroom.Platform;
using Homeroom.Platform.VideoAds;

namespace Homeroom.Game.Ads;

/// <summary>
/// The video-ad network's interstitial placement. It is loaded when the network is ready and
/// loaded again after every load or show failure; nothing records whether an ad is waiting.
/// </summary>
public sealed class VideoAdInterstitial : Behaviour, IVideoAdsLoadListener, IVideoAdsShowListener
{
    private string _androidAdUnitId = "Interstitial_Android";
    private string _iOsAdUnitId = "Interstitial_iOS";
    private string _adUnitId = "";

    /// <summary>The placement in use on this platform.</summary>
    public string AdUnitId => _adUnitId;

    protected override void Awake() => _adUnitId = World.Platform.IsIOS ? _iOsAdUnitId : _androidAdUnitId;

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        OutsideServices.Of(World).VideoAds.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        Log.Info("Showing Ad: " + _adUnitId);
        OutsideServices.Of(World).VideoAds.Show(_adUnitId, this);
    }

    public void OnAdLoaded(string placementId)
    {
    }

    public void OnAdFailedToLoad(string placementId, VideoAdsLoadError error, string message)
    {
        Log.Info("Error loading Ad Unit: " + placementId + " - " + error + " - " + message);
        LoadAd();
    }

    public void OnShowFailure(string placementId, VideoAdsShowError error, string message)
    {
        Log.Info("Error showing Ad Unit " + placementId + ": " + error + " - " + message);
        LoadAd();
    }

    public void OnShowStart(string placementId)
    {
    }

    public void OnShowClick(string placementId)
    {
    }

    public void OnShowComplete(string placementId, VideoAdsShowCompletionState showCompletionState)
    {
    }
}
