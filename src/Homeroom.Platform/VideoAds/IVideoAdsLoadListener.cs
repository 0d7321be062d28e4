namespace Homeroom.Platform.VideoAds;

/// <summary>Told how a placement's load went; exactly one of the two follows a load.</summary>
public interface IVideoAdsLoadListener
{
    void OnAdLoaded(string placementId);

    void OnAdFailedToLoad(string placementId, VideoAdsLoadError error, string message);
}
