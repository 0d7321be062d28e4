/*
 * Reasons a show is refused; AlreadyShowing is tested before NotReady.
 */
namespace Homeroom.Platform.VideoAds;

public enum VideoAdsShowError
{
    Unknown,
    NotInitialized,
    NotReady,
    AlreadyShowing,
}
