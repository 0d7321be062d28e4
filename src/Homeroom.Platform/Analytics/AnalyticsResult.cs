/*
 * CustomEvent returns these; only Ok means the name joined Events.
 */
namespace Homeroom.Platform.Analytics;

public enum AnalyticsResult
{
    Ok,
    InvalidName,
    StorageFailed,
}
