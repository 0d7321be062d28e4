/*
 * How a closed video ended; the default value is Skipped, not Unknown.
 */
namespace Homeroom.Platform.VideoAds;

public enum VideoAdsShowCompletionState
{
    Skipped,
    Completed,
    Unknown,
}
