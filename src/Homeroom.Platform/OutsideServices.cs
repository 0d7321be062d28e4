using System.Runtime.CompilerServices;
using Homeroom.Engine.Core;
using Homeroom.Platform.Ads;
using Homeroom.Platform.Analytics;
using Homeroom.Platform.Android;
using Homeroom.Platform.CrossPromotion;
using Homeroom.Platform.Screen;
using Homeroom.Platform.VideoAds;

namespace Homeroom.Platform;

/// <summary>
/// The services that live outside the game on a phone (the ads SDK, the video-ad network,
/// cross-promotion, analytics, Android classes), simulated in-process, one set per world.
/// They never reach the network. Their callbacks are queued and delivered by
/// <see cref="OutsideServicesPump"/> on a later frame, never inside the call that asked.
/// </summary>
public sealed class OutsideServices
{
    private static readonly ConditionalWeakTable<World, OutsideServices> PerWorld = new();
    private int lastPumpedFrame = -1;

    private OutsideServices(World world)
    {
        World = world;
        Callbacks = new CallbackQueue(world.Time, world.Log);
        Screen = new AdScreen(world, this);
        MobileAds = new MobileAdsSdk(this);
        VideoAds = new VideoAdNetwork(this);
        CrossPromotion = new CrossPromotionSdk(this);
        Analytics = new AnalyticsService(world);
        Android = new AndroidInterop();
    }

    public World World { get; }

    public CallbackQueue Callbacks { get; }

    /// <summary>What the ads put on the player's screen.</summary>
    public AdScreen Screen { get; }

    public MobileAdsSdk MobileAds { get; }

    public VideoAdNetwork VideoAds { get; }

    public CrossPromotionSdk CrossPromotion { get; }

    public AnalyticsService Analytics { get; }

    public AndroidInterop Android { get; }

    /// <summary>The services of a world, made on first use.</summary>
    public static OutsideServices Of(World world) => PerWorld.GetValue(world, static w => new OutsideServices(w));

    /// <summary>Delivers the callbacks that are due. Runs at most once per frame, however many pumps exist.</summary>
    public void Pump()
    {
        var frame = World.Time.FrameCount;
        if (frame == lastPumpedFrame)
        {
            return;
        }

        lastPumpedFrame = frame;
        Screen.Tick();
        Callbacks.Deliver();
    }
}
