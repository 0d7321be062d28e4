namespace Homeroom.Platform.VideoAds;

/// <summary>Told how a show goes: start, clicks and completion, or a failure.</summary>
public interface IVideoAdsShowListener
{
    void OnShowFailure(string placementId, VideoAdsShowError error, string message);

    void OnShowStart(string placementId);

    void OnShowClick(string placementId);

    void OnShowComplete(string placementId, VideoAdsShowCompletionState state);
}
