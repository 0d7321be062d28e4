/*
 * Reasons a load fails, tested in the order declared after Unknown.
 */
namespace Homeroom.Platform.VideoAds;

public enum VideoAdsLoadError
{
    Unknown,
    NotInitialized,
    InvalidPlacement,
    NoFill,
}
