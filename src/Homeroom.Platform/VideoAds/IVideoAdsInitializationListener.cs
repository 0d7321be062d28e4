namespace Homeroom.Platform.VideoAds;

/// <summary>Told how the video-ad network's start went; exactly one of the two follows an initialise.</summary>
public interface IVideoAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(VideoAdsInitializationError error, string message);
}
