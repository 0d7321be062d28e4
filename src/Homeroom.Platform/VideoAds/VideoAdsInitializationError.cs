/*
 * Reasons passed to OnInitializationFailed; a non-numeric game id gives InvalidArgument.
 */
namespace Homeroom.Platform.VideoAds;

public enum VideoAdsInitializationError
{
    Unknown,
    InvalidArgument,
    InternalError,
}
