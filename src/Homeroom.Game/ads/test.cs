using AdsManager_Vexmoor;
using Homeroom.Engine.Core;
using Homeroom.Engine.UI;

namespace Homeroom.Game.Ads;

/// <summary>
/// The banner test panel: shows the standard banner, moves it to the six positions and
/// shows the build's keystore alias, which decides whether the ANR watchdog starts.
/// </summary>
#pragma warning disable CS8981 // The panel's scenes bind it by this name.
public sealed class test : Behaviour
#pragma warning restore CS8981
{
    private StoreData? storeData;
    public Label? storeText;

    protected override void Start()
    {
        storeData = World.Resources.Load<StoreData>("StoreData");
        if (storeText is not null && storeData is not null)
        {
            storeText.Text = storeData.keystoreAlias;
        }
    }

    public void ShowBanner() => AdsManager.instance?._ShowBannerAd();

    public void SetBanner_TopCenter() => AdsManager.instance?._ResetBannerPosition(BannerPosition.TopCenter);

    public void SetBanner_TopLeft() => AdsManager.instance?._ResetBannerPosition(BannerPosition.TopLeft);

    public void SetBanner_TopRight() => AdsManager.instance?._ResetBannerPosition(BannerPosition.TopRight);

    public void SetBanner_BottomCenter() => AdsManager.instance?._ResetBannerPosition(BannerPosition.BottomCenter);

    public void SetBanner_BottomLeft() => AdsManager.instance?._ResetBannerPosition(BannerPosition.BottomLeft);

    public void SetBanner_BottomRight() => AdsManager.instance?._ResetBannerPosition(BannerPosition.BottomRight);
}
