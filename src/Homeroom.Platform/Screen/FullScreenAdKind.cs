namespace Homeroom.Platform.Screen;

/// <summary>Which service put a full-screen ad up.</summary>
public enum FullScreenAdKind
{
    Interstitial,
    Rewarded,
    Video,
    CrossPromotion,
}
