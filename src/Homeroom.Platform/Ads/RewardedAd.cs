using Homeroom.Platform.Screen;

namespace Homeroom.Platform.Ads;

/// <summary>
/// A full-screen ad that grants a reward once the player has watched it for
/// <see cref="MobileAdsSdk.RewardAfterSeconds"/>; closing it earlier grants nothing.
/// </summary>
public sealed class RewardedAd : FullScreenMobileAd
{
    internal RewardedAd(MobileAdsSdk sdk, string adUnitId)
        : base(sdk, adUnitId)
    {
    }

    public event EventHandler<RewardEventArgs>? OnUserEarnedReward;

    private protected override FullScreenAdKind Kind => FullScreenAdKind.Rewarded;

    private protected override void OnShown(FullScreenAd ad)
    {
        var reward = Sdk.RewardPerView;
        Sdk.Services.Callbacks.Post(
            () =>
            {
                if (IsShowing(ad))
                {
                    OnUserEarnedReward?.Invoke(this, reward);
                }
            },
            Sdk.RewardAfterSeconds);
    }
}
