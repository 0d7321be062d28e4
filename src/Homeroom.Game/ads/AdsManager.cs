/*
 * Wires up the ad components on its object and gives the game one set of calls for showing and
 * removing ads. Awake finds the components, hands out ids, applies test mode and sets the banner
 * position; Start then initializes the SDK and starts the watchdog. Calls for the tiered units
 * pass only while adsLoaded holds, whereas video ads depend on the initializer's own ready flag.
 * Interstitial and video ads run as coroutines that put up the overlay first, while banners and
 * rewarded ads go straight to their units.
 */
using System.Collections;
using AdsManager_Vexmoor;
using Homeroom.Engine.Core;
using Homeroom.Engine.Timing;
using Homeroom.Engine.UI;
using Homeroom.Platform;

namespace Homeroom.Game.Ads;

/// <summary>
/// The one way the game asks for ads. It sits on the ads object with the four tiered units
/// and the two video-ad components, gives them their ids at creation, starts the ads SDK
/// and the ANR watchdog before its first frame, and shows full-screen ads behind a short
/// loading overlay that counts real time, so it also runs while the game is paused.
/// </summary>
public sealed class AdsManager : Behaviour
{
    public const string LoadingText = "Ad is loading. Please Wait...";
    public const string WaitText = "Please Wait...";

    /// <summary>Real seconds the overlay reads <see cref="LoadingText"/> before the ad is asked for.</summary>
    public const float OverlayLeadSeconds = 2f;

    /// <summary>
    /// Each Awake overwrites this, so it points to the manager that woke last and is null before
    /// the first one.
    /// </summary>
    public static AdsManager? instance;

    public ANRHandler handler;
    /// <summary>
    /// Starts true and drops only when SDK initialization throws. It does not say that any ad has
    /// filled.
    /// </summary>
    public bool adsLoaded;
    /// <summary>
    /// Read in Awake, so it has to be set before the object wakes to have an effect.
    /// </summary>
    public AdsType adsType = AdsType.TestAds;
    public BannerPosition bannerPosition = BannerPosition.BottomCenter;
    public AdmobInterstitial? admobInterstitial;
    public AdmobBanner? admobBanner;
    public AdmobBannerCustom? admobBannerCustom;
    public AdmobRewarded? admobRewarded;
    public AdsInitializer? adsInitializer;
    public VideoAdInterstitial? videoAdInterstitial;
    /// <summary>
    /// Used for both platforms with live ads; in test mode Awake replaces it with the network's
    /// test ids.
    /// </summary>
    public string VideoAdsID = "5127341";
    public string InterstitialID_LF = "homeroom/interstitial-lf";
    public string InterstitialID_MF = "homeroom/interstitial-mf";
    public string InterstitialID_HF = "homeroom/interstitial-hf";
    public string BannerID_LF = "homeroom/banner-lf";
    public string BannerID_MF = "homeroom/banner-mf";
    public string BannerID_HF = "homeroom/banner-hf";
    public string CustomBannerID_LF = "homeroom/mrec-lf";
    public string CustomBannerID_MF = "homeroom/mrec-mf";
    public string CustomBannerID_HF = "homeroom/mrec-hf";
    public string RewardedID_LF = "homeroom/rewarded-lf";
    public string RewardedID_MF = "homeroom/rewarded-mf";
    public string RewardedID_HF = "homeroom/rewarded-hf";
    private GameObject? adLoadingBG;

    public AdsManager()
    {
        handler = new ANRHandler();
        adsLoaded = true;
    }

    public enum AdsType
    {
        TestAds = 0,
        LiveAds = 1,
    }

    /// <summary>The loading overlay; the ads object's template sets it.</summary>
    public GameObject? AdLoadingBG
    {
        get => adLoadingBG;
        set => adLoadingBG = value;
    }

    protected override void Awake()
    {
        instance = this;

        // The banner is drawn over every canvas: the cards that fit themselves keep clear of it.
        World.Ui.Obstructions = new BannerObstructions(World);
        // The handler is built in the constructor without a world, and needs it before Start sets
        // the watchdog going.
        handler.World = World;
        // A component missing from the object leaves its field null, and the code below and the
        // show methods skip it.
        admobInterstitial = GetComponent<AdmobInterstitial>();
        admobBanner = GetComponent<AdmobBanner>();
        admobBannerCustom = GetComponent<AdmobBannerCustom>();
        admobRewarded = GetComponent<AdmobRewarded>();
        adsInitializer = GetComponent<AdsInitializer>();
        videoAdInterstitial = GetComponent<VideoAdInterstitial>();

        if (admobInterstitial is not null)
        {
            admobInterstitial.interstitialId_lf = InterstitialID_LF;
            admobInterstitial.interstitialId_mf = InterstitialID_MF;
            admobInterstitial.interstitialId_hf = InterstitialID_HF;
        }

        if (admobBanner is not null)
        {
            admobBanner.bannerId_lf = BannerID_LF;
            admobBanner.bannerId_mf = BannerID_MF;
            admobBanner.bannerId_hf = BannerID_HF;
        }

        if (admobBannerCustom is not null)
        {
            admobBannerCustom.customBannerId_lf = CustomBannerID_LF;
            admobBannerCustom.customBannerId_mf = CustomBannerID_MF;
            admobBannerCustom.customBannerId_hf = CustomBannerID_HF;
        }

        if (admobRewarded is not null)
        {
            admobRewarded.rewardedId_lf = RewardedID_LF;
            admobRewarded.rewardedId_mf = RewardedID_MF;
            admobRewarded.rewardedId_hf = RewardedID_HF;
        }

        if (adsInitializer is not null)
        {
            adsInitializer._androidGameId = VideoAdsID;
            adsInitializer._iOSGameId = VideoAdsID;
        }

        // Runs after the live ids are assigned, since it overwrites the two video ids. The tiered
        // units keep their live ids and swap in a test id at each request instead.
        if (adsType == AdsType.TestAds)
        {
            if (adsInitializer is not null)
            {
                adsInitializer._androidGameId = Homeroom.Platform.VideoAds.VideoAdNetwork.TestGameIdAndroid;
                adsInitializer._iOSGameId = Homeroom.Platform.VideoAds.VideoAdNetwork.TestGameIdIOS;
            }

            SetTestAds(true);
            if (adsInitializer is not null)
            {
                adsInitializer._testMode = true;
            }
        }

        // Needs admobBanner to be found already; otherwise the call does nothing.
        SetBannerPosition();
    }

    protected override void Start()
    {
        try
        {
            // The completion callback is empty: no later step waits for the SDK to report that it
            // is ready.
            OutsideServices.Of(World).MobileAds.Initialize(static () => { });
        }
        catch (Exception)
        {
            // The game goes on without the ads SDK for the rest of the run.
            adsLoaded = false;
        }

        // Outside the try block, so the watchdog also starts when the ads SDK could not.
        handler.AnalyseANRThreads();
    }

    public void _ShowInterstitialAd()
    {
        if (adsLoaded)
        {
            StartCoroutine(InterstitialAd());
        }
    }

    public void _ShowVideoAd()
    {
        if (adsInitializer is { canShowVideoAds: true })
        {
            StartCoroutine(VideoAd());
        }
    }

    public void _ShowBannerAd()
    {
        if (adsLoaded && admobBanner is not null)
        {
            // Clears every tier marked showing before the chain restarts at the top, so a
            // lower-tier view does not stay beside the new one.
            admobBanner.DestroyBanner();
            admobBanner.RequestBanner_hf();
        }
    }

    public void _DestroyBannerAd()
    {
        if (adsLoaded)
        {
            admobBanner?.DestroyBanner();
        }
    }

    public void _ShowCustomBanner()
    {
        if (adsLoaded)
        {
            admobBannerCustom?.RequestBanner_hf();
        }
    }

    public void _DestroyCustomBannerAd()
    {
        if (adsLoaded)
        {
            admobBannerCustom?.DestroyCustomBanner();
        }
    }

    public void _ShowRewardedAd()
    {
        if (adsLoaded)
        {
            admobRewarded?.ShowRewardedVideo();
        }
    }

    /// <summary>Raises the position's flag and moves every banner view marked showing there.</summary>
    public void _ResetBannerPosition(BannerPosition bannerPosition)
    {
        // The check also does the work: RaiseFlag sets the flag that later requests read, and
        // returns false for an unknown position, in which case no view is moved.
        if (admobBanner is null || !RaiseFlag(admobBanner, bannerPosition))
        {
            return;
        }

        var position = BannerPositions.ToScreen(bannerPosition);
        // The flag is up from the request on, so a view that is still loading is moved as well as
        // one on screen.
        if (admobBanner.showingBanner_hf)
        {
            admobBanner.bannerView_hf?.SetPosition(position);
        }

        if (admobBanner.showingBanner_lf)
        {
            admobBanner.bannerView_lf?.SetPosition(position);
        }

        if (admobBanner.showingBanner_mf)
        {
            admobBanner.bannerView_mf?.SetPosition(position);
        }
    }

    public void SetBannerPosition()
    {
        if (admobBanner is not null)
        {
            RaiseFlag(admobBanner, bannerPosition);
        }
    }

    private IEnumerator InterstitialAd()
    {
        var unit = admobInterstitial;
        if (unit is null)
        {
            yield break;
        }

        // With no tier loaded, the show call only starts a load, so the overlay is skipped rather
        // than covering the screen with no ad to follow.
        if (!unit.adisLoaded_hf && !unit.adisLoaded_mf && !unit.adisLoaded_lf)
        {
            unit.ShowInterstitial();
            yield break;
        }

        adLoadingBG?.SetActive(true);
        SetOverlayText(LoadingText);
        yield return new WaitForSecondsRealtime(OverlayLeadSeconds);
        SetOverlayText(WaitText);
        // The tier is chosen now, not before the wait. If only medium was loaded at the start and
        // high fills within the two seconds, high is shown.
        unit.ShowInterstitial();
    }

    private IEnumerator VideoAd()
    {
        SetOverlayText(LoadingText);
        adLoadingBG?.SetActive(true);
        // Counts real time, so a paused game does not hold the ad back.
        yield return new WaitForSecondsRealtime(OverlayLeadSeconds);
        SetOverlayText(WaitText);
        videoAdInterstitial?.ShowAd();
    }

    private void SetOverlayText(string text)
    {
        // Inactive children are searched too, because VideoAd sets the text before it activates
        // the overlay. Without an overlay or label, nothing happens.
        if (adLoadingBG?.GetComponentInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Affects requests made from now on; an ad already created keeps the unit id it was given.
    /// </summary>
    private void SetTestAds(bool on)
    {
        if (admobInterstitial is not null)
        {
            admobInterstitial.TestAds = on;
        }

        if (admobBanner is not null)
        {
            admobBanner.TestAds = on;
        }

        if (admobBannerCustom is not null)
        {
            admobBannerCustom.TestAds = on;
        }

        if (admobRewarded is not null)
        {
            admobRewarded.TestAds = on;
        }
    }

    /// <summary>
    /// Raises one flag, leaves the others as they are, and reports whether the position was known.
    /// When several are up, the banner's RequestedPosition decides by its fixed order: with
    /// TopCenter and BottomCenter both raised, the answer is Top.
    /// </summary>
    private static bool RaiseFlag(AdmobBanner banner, BannerPosition position)
    {
        switch (position)
        {
            case BannerPosition.TopCenter:
                banner.TopCenter = true;
                return true;
            case BannerPosition.TopLeft:
                banner.TopLeft = true;
                return true;
            case BannerPosition.TopRight:
                banner.TopRight = true;
                return true;
            case BannerPosition.BottomCenter:
                banner.BottomCenter = true;
                return true;
            case BannerPosition.BottomLeft:
                banner.BottomLeft = true;
                return true;
            case BannerPosition.BottomRight:
                banner.BottomRight = true;
                return true;
            // Reached by a value outside the six positions, such as a number cast to the enum; no
            // flag changes.
            default:
                return false;
        }
    }
}
