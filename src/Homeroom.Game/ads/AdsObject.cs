using System.Numerics;
using AdsManager_Vexmoor;
using Homeroom.Engine.Core;
using Homeroom.Engine.Rendering;
using Homeroom.Engine.UI;
using Homeroom.Game.Services;
using Homeroom.Platform;

namespace Homeroom.Game.Ads;

/// <summary>
/// The ads object: the ad manager with its tiered units, the video-ad components, the pump
/// that delivers the outside services' answers, and the ad loading overlay. It is kept
/// across scene loads, so the SDKs and the watchdog start once per run.
/// </summary>
public static class AdsObject
{
    public const string Name = "AdsManager";
    public const string OverlayName = "adLoadingBG";

    /// <summary>The ads object as the game ships it.</summary>
    public static Template Template { get; } = Create();

    /// <summary>
    /// An ads object whose manager settings are changed before it wakes (tests, other builds).
    /// Unless told not to, it first reads the build's store data into the resources if nobody
    /// has: the watchdog reads it before the ads object's first frame.
    /// </summary>
    public static Template Create(Action<AdsManager>? configure = null, bool loadStoreData = true) => new(Name, root =>
    {
        if (loadStoreData && root.World.Resources.Load<StoreData>(StoreDataContent.ResourceName) is null)
        {
            StoreDataContent.Register(root.World);
        }

        root.AddComponent<OutsideServicesPump>();
        root.AddComponent<AdmobInterstitial>();
        root.AddComponent<AdmobBanner>();
        root.AddComponent<AdmobBannerCustom>();
        root.AddComponent<AdmobRewarded>();
        root.AddComponent<AdsInitializer>();
        root.AddComponent<VideoAdInterstitial>();
        var manager = root.AddComponent<AdsManager>();
        manager.AdLoadingBG = BuildOverlay(root);
        configure?.Invoke(manager);
        root.World.DontDestroyOnLoad(root);
    });

    private static GameObject BuildOverlay(GameObject root)
    {
        var canvasObject = root.CreateChild("AdLoadingCanvas");
        canvasObject.AddComponent<Canvas>().SortOrder = 900;

        var overlay = canvasObject.CreateChild(OverlayName);
        overlay.AddComponent(new Panel { Color = new Color(0f, 0f, 0f, 0.78f) }).Fill();
        overlay.AddComponent<adLoadingCanvas>();

        // The loading screen's medium-rectangle ad stands in the top-left corner (the upper two thirds
        // of the screen's left half) and is drawn over every canvas, so the words keep to the strip
        // below it, above where a bottom banner goes.
        var text = overlay.CreateChild("Text");
        text.AddComponent(new Label
        {
            Text = AdsManager.LoadingText,
            FontSize = 40f,
            Color = Color.White,
        }).Place(new Vector2(0.5f, 0.78f), Vector2.Zero, new Vector2(900f, 70f), new Vector2(0.5f, 0.5f));

        overlay.SetActive(false);
        return overlay;
    }
}
