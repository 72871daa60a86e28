namespace Korvane.Sdk;

// TODO(ads): only what the store, the start-up and the remote parser call is declared; every advert is refused.
/// <summary>The mediation hub, through which every advert is asked for.</summary>
public sealed partial class AdsHelper : Component
{
    public AdsBase? adsAdmobMy;
    public AdsBase? adsAdmobMyLower;
    public AdsBase? adsIron;
    public AdsBase? adsApplovinMax;
    public AdsBase? adsApplovinMaxMy;

    static AdsHelper() => RunState.Register(() => Instance = null);

    /// <summary>Absent in a country where the game is not published.</summary>
    public static AdsHelper? Instance { get; internal set; }

    public ObjectAdsCf currConfig { get; } = new();

    public int statusLogicIron { get; set; }

    public int isNewlogFirtOpen { get; set; } = 1;

    public int count4AdShowing { get; set; }

    public bool isShowFulled { get; set; }

    /// <summary>Whether an interstitial started. A refused call gets no callback.</summary>
    public bool showFull(
        string placement, int level, int typeShowImg, int typeShowOnPlaying, bool isShowLoad, bool ischecknumover,
        AdCallBack? cb, bool isCheckDeltaTime, bool isAllowShow2) => false;

    /// <summary>0 when a rewarded advert started. A refused call gets a negative code and no callback.</summary>
    public int showGift(string placement, int lv, AdCallBack? cb, bool isAllowShow2 = true, bool isautoClosentfullwhenClick = true) => -2;

    public void showBanner(string placement, AD_BANNER_POS location, App_Open_ad_Orien orien, bool isCollapse, int width, float dxCenter) { }

    public void hideBanner(int type) { }

    public void loadFull4ThisTurn(string placement, bool isSplash, int level, int typeImg, bool ischecknumover, AdCallBack? cb) { }

    public bool isFull4Show(string placement, bool isOpenAds, bool isAll) => false;

    public int isShowOpenAds(bool isShowFirst) => 0;

    public void loadNative(string placement) { }

    public AdCfPlacement? getCfAdsPlacement(string pl, int dfValue) => dfValue < 0 ? null : new() { flagShow = dfValue };

    public void resetCfAdsPlacement() { }

    public void parserConfigAdsPlacement(string data) { }

    public void configWithRegion(bool iSFromFir) { }

    public void checkChangeSpecialCon() { }

    protected override void WhenCreated() => Instance ??= this;
}
