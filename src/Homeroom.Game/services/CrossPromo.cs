using Homeroom.Engine.Core;
using Homeroom.Platform;

namespace Homeroom.Game.Services;

/// <summary>Shows the cross-promotion SDK's interstitial; its object lives across scene loads.</summary>
public sealed class CrossPromo : Behaviour
{
    public static CrossPromo? instance;

    protected override void Start()
    {
        instance = this;
        World.DontDestroyOnLoad(GameObject);

        // The promotion's close button needs the services' frame, also in a scene without the ads object.
        if (GetComponent<OutsideServicesPump>() is null)
        {
            GameObject.AddComponent<OutsideServicesPump>();
        }
    }

    /// <summary>A plain (not rewarded) promotion, if the SDK's cool-down allows one now.</summary>
    public void Interstitial()
    {
        var view = OutsideServices.Of(World).CrossPromotion.Interstitial;
        if (view is null)
        {
            Log.Info("Cross-promotion interstitial is not available.");
            return;
        }

        view.RewardedMode = false;
        view.Show(false);
    }
}
