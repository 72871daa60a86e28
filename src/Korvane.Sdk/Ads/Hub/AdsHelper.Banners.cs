namespace Korvane.Sdk;

// The front of the formats that share the screen with the game: banners, native and app-open adverts.
public sealed partial class AdsHelper
{
    /// <summary>As a level to count shows for, this stands for the common level.</summary>
    public const int CommonLevel = -1;

    public required string OpenAdIdAndroid;

    /// <summary>A backdrop for the banner. The hub lays it out, but leaves showing it to the game.</summary>
    public UiImage? ImgBgBanner;

    public static event Action<int, Rect>? CBGetHighBanner;

    /// <summary>A normal banner is wanted on screen.</summary>
    public bool isShowBanner { get => Banner.isShowBanner; set => Banner.isShowBanner = value; }

    public App_Open_ad_Orien bnOrien { get => Banner.bnOrien; set => Banner.bnOrien = value; }

    /// <summary>The network that was asked last; only it may show a banner that it has loaded.</summary>
    public int bnCurrShow => Banner.bnCurrShow;

    public bool isBannerLoading => Banner.isBannerLoading;

    public bool isBannerClExpand { get => Collapsible.isBannerClExpand; set => Collapsible.isBannerClExpand = value; }

    public string AppOpenUnitId => AppOpen.AppOpenUnitId;

    /// <summary>The size in pixels.</summary>
    public static float getBannerSize(int bannersize) =>
        OutsideServices.Current.Device.Density * bannersize / SdkUtil.BaselineDpi;

    public static void onGetBanner(int adType, Rect r)
    {
        SdkUtil.logd("aaaaa=" + r);
        CBGetHighBanner?.Invoke(adType, r);
    }

    /// <param name="isCollapse">Also show a collapsible native advert beside it.</param>
    public void showBanner(
        string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, bool isCollapse, int width, float _dxCenter) =>
        Banner.showBanner(placement, location, orien, isCollapse, width, _dxCenter);

    public void showBNCircle(string placement, bool isCollapse) => Banner.showBNCircle(placement, isCollapse);

    /// <param name="type">Not heeded: every network's banner is hidden.</param>
    public void hideBanner(int type) => Banner.Withdraw(destroy: false);

    public void destroyBanner() => Banner.Withdraw(destroy: true);

    public void hideOtherBanner(int typeAdsShow) => Banner.HideOthers(typeAdsShow);

    public void onBannerLoadOk(int adsType) => Banner.Watch.LoadOk();

    public void onBannerLoadFail(int adsType) => Banner.Watch.LoadFailed();

    /// <summary>The networks are ready: the banner requests that were held are made now.</summary>
    public void onAdsInitSuc()
    {
        var waiting = (Banner: Banner.IsWaiting, Collapsible: Collapsible.IsWaiting, Rectangle: Rectangle.IsWaiting);
        SdkUtil.logd($"ads helper onAdsInitSuc wbn={waiting.Banner}, wbncl={waiting.Collapsible}, wrect={waiting.Rectangle}");
        IsReady = true;
        Banner.ShowIfWaited(waiting.Banner);
        Collapsible.ShowIfWaited(waiting.Collapsible);
        Rectangle.ShowIfWaited(waiting.Rectangle);
    }

    /// <returns>Whether the collapsible banner was asked for, or waits for the networks.</returns>
    public bool showBannerCollapse(
        string placement, string bnPlReplace, AD_BANNER_POS location, App_Open_ad_Orien orien, int width, float dxCenter,
        int dfFlagShow, int lvShow) => Collapsible.showBannerCollapse(
        placement, bnPlReplace, location, orien, width, dxCenter, dfFlagShow, lvShow);

    /// <param name="orien">Not heeded, nor are the width and the offset.</param>
    public void loadBannerCollapse(
        string placement, App_Open_ad_Orien orien, int width, float dxCenter, int dfFlagShow, int lvShow) =>
        Collapsible.loadBannerCollapse(placement, dfFlagShow, lvShow);

    public void hideBannerCollapse(bool isDestroy) => Collapsible.hideBannerCollapse(isDestroy);

    public void showBannerRect(
        string placement, AD_BANNER_POS location, float width, float dxCenter, float dyVertical, int dfFlagShow) =>
        Rectangle.showBannerRect(placement, location, width, dxCenter, dyVertical, dfFlagShow);

    public void hideBannerRect() => Rectangle.hideBannerRect();

    /// <param name="dfShow">The flag of the rule that a placement without one gets; -1 makes none.</param>
    public void showNative(string placement, AdsNativeObject? obAds, bool isRefresh, AdCallBack? cb, int dfShow) =>
        Native.showNative(placement, obAds, isRefresh, cb, dfShow);

    public void loadNative(string placement) => Native.loadNative(placement);

    public void loadNative4NextShow(string placement) => loadNative(placement + "_more");

    public void freeNative(AdsNativeObject ad) => Native.freeNative(ad);

    /// <summary>0 when none is due. At the first open, the configured way of showing it; later, 1.</summary>
    public int isShowOpenAds(bool isShowFirst) => AppOpenAdverts.IsDue(isShowFirst);

    public bool showOpenAds() => AppOpen.ShowSplash();
}
