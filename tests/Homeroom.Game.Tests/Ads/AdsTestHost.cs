/*
 * Builds the headless game shared by the ads tests and gives short paths to its manager, SDK, ad
 * screen and overlay. The order in the constructor matters: the scene is registered, the services
 * get their default fills, the caller's callbacks run, and only then is the scene started, so the
 * ads object meets services that are already set up.
 */
using Homeroom.Engine.Core;
using Homeroom.Engine.Hosting;
using Homeroom.Game.Ads;
using Homeroom.Platform;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Screen;

namespace Homeroom.Game.Tests.Ads;

/// <summary>A fresh headless game holding nothing but the real ads object, with the outside services set up first.</summary>
internal sealed class AdsTestHost : IDisposable
{
    public const string SceneName = "AdsOnly";

    public AdsTestHost(Action<AdsManager>? configure = null, Action<OutsideServices>? services = null, Action<World>? world = null)
    {
        Host = new HeadlessHost(w => w.Scenes.Register(SceneName, built => built.Instantiate(AdsObject.Create(configure, loadStoreData: false))));
        Services = OutsideServices.Of(Host.World);
        // These defaults come before the callbacks, so a test's own fill replaces them.
        Services.MobileAds.DefaultFill = AdFill.Always(0f);
        Services.VideoAds.DefaultFill = AdFill.Always(0f);
        world?.Invoke(Host.World);
        services?.Invoke(Services);
        Host.Start(SceneName);
        Manager = Host.Get<AdsManager>(AdsObject.Name);
    }

    public HeadlessHost Host { get; }

    public OutsideServices Services { get; }

    public AdsManager Manager { get; }

    public MobileAdsSdk Sdk => Services.MobileAds;

    public AdScreen Screen => Services.Screen;

    public GameObject Overlay => Host.Find(AdsObject.OverlayName);

    public string OverlayText => Host.LabelText(AdsObject.OverlayName + "/Text");

    public AdmobInterstitial Interstitial => Manager.admobInterstitial!;

    public AdmobBanner Banner => Manager.admobBanner!;

    public void Dispose() => Host.Dispose();
}
