namespace Korvane.Sdk;

// App-open, full-screen native, interstitial and rewarded adverts.
public sealed partial class AdsAdmobMy
{
    private FullScreenFormat OpenAd => field ??= new(this, LogName, dicPLOpenAd, (name, _) => getPlOpenAd(name))
    {
        Request = (adpl, id) => Bridge.loadOpenAd(adpl.placement, id),
        RequiredInId = UnitMark,
    };

    private FullScreenFormat NativeFull => field ??= new(this, LogName, dicPLNtFull, getPlNtFull)
    {
        Request = (adpl, id) => Bridge.loadNativeFull(adpl.placement, id, (int)advhelper.bnOrien),
        RequiredInId = UnitMark,
    };

    private FullScreenFormat Full => field ??= new(this, LogName, dicPLFull, getPlFull)
    {
        Request = (adpl, id) => Bridge.loadFull(adpl.placement, id),
        RequiredInId = UnitMark,
    };

    private FullScreenFormat Gift => field ??= new(this, LogName, dicPLGift, (name, _) => getPlGift(name))
    {
        Request = (adpl, id) => Bridge.loadGift(adpl.placement, id),
        IsRewarded = true,
    };

    public override void loadOpenAd(string placement, AdCallBack? cb) => OpenAd.Load(placement, cb);

    public override void tryLoadOpenAd(AdPlacementFull adpl) => OpenAd.Try(adpl);

    public override bool showOpenAd(string placement, bool isShow2, bool isDelay, AdCallBack? cb) =>
        OpenAd.ShowAppOpen(placement, isShow2, ref isOpenAd2, isDelay, cb, Bridge.showOpenAd);

    public override void loadNativeFull(string placement, AdCallBack? cb) => NativeFull.Load(placement, cb);

    public override void tryLoadNativeFull(AdPlacementFull adpl) => NativeFull.Try(adpl);

    public override bool showNativeFull(
        string placement, bool isShow2, int timeClose, int timeDelay, bool isAutoCloseWhenClick, AdCallBack? cb) =>
        NativeFull.Show(
            placement, isShow2, ref isFullNt2, 0, cb,
            key => Bridge.showNativeFull(key, timeClose, timeDelay, isAutoCloseWhenClick));

    public override void loadFull(string placement, AdCallBack? cb) => Full.Load(placement, cb);

    public override void tryLoadFull(AdPlacementFull adpl) => Full.Try(adpl);

    public override int getFullLoaded(string placement) => Full.LoadedLevel(placement);

    public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb) =>
        Full.Show(placement, isShow2, ref isFull2, timeDelay, cb, Bridge.showFull);

    public override void clearCurrFull(string placement) => Full.Clear(placement, Bridge.clearCurrFull);

    public override void loadGift(string placement, AdCallBack? cb) => Gift.Load(placement, cb);

    public override void tryloadGift(AdPlacementFull adpl) => Gift.Try(adpl);

    public override int getGiftLoaded(string placement) => Gift.LoadedLevel(placement);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) =>
        Gift.Show(placement, timeDelay, cb, Bridge.showGift);

    public override void clearCurrGift(string placement) => Gift.Clear(placement, Bridge.clearCurrGift);

    private void ListenToFullScreenAdverts()
    {
        Listen(AdsAdmobMyBridge.AppOpen, OpenAd);
        Listen(AdsAdmobMyBridge.FullScreenNative, NativeFull);
        Listen(AdsAdmobMyBridge.Interstitial, Full);
        Listen(AdsAdmobMyBridge.Rewarded, Gift);
        ListenToFinish(AdsAdmobMyBridge.onNativeFullFinishShow);
        ListenToFinish(AdsAdmobMyBridge.onInterstitialFinishShow);
        ListenToFinish(AdsAdmobMyBridge.onRewardFinishShow);
    }
}
