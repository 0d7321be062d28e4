namespace Homeroom.Platform.Ads;

/// <summary>Where an ad object is in its life.</summary>
public enum AdState
{
    New,
    Loading,
    Loaded,
    Failed,
    OnScreen,
    Closed,
    Destroyed,
}
