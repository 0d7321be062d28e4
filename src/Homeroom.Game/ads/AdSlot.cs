using Homeroom.Platform.Ads;

namespace Homeroom.Game.Ads;

/// <summary>What the tiered units do with the ad a new request of its tier replaces.</summary>
internal static class AdSlot
{
    /// <summary>
    /// Releases the replaced ad unless the player is looking at it: a replaced banner would
    /// otherwise stay on screen with nothing left to remove it, and a replaced ad's late
    /// answer would start a second fall-back chain beside the new one.
    /// </summary>
    public static void Release(MobileAd? replaced)
    {
        if (replaced is not null && replaced.State != AdState.OnScreen)
        {
            replaced.Destroy();
        }
    }
}
