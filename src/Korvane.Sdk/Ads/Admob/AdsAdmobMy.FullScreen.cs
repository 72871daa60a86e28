/*
 * Connects the interstitial and rewarded formats to the plugin. Each public method hands its work
 * to a FullScreenFormat, which holds the request call and receives the show or clear call as an
 * argument. ListenToFullScreenAdverts routes the bridge's events back to these two formats and to
 * the app-open and full-screen native ones, so without it no result would reach them.
 */
namespace Korvane.Sdk;

// Interstitials and rewarded adverts, and the events of all four full-screen formats.
public sealed partial class AdsAdmobMy
{
    /// <summary>
    /// The mark passed as RequiredInId is "ca-app-pub"; the rewarded format sets no such
    /// requirement.
    /// </summary>
    private FullScreenFormat Full => field ??= new(this, LogOf(AdFormat.Interstitial), dicPLFull, getPlFull)
    {
        Request = (adpl, id) => Bridge.loadFull(adpl.placement, id),
        RequiredInId = UnitMark,
    };

    /// <summary>
    /// getPlGift takes a name only, so the lambda drops the second argument that the lookup is
    /// called with.
    /// </summary>
    private FullScreenFormat Gift => field ??= new(this, LogOf(AdFormat.Rewarded), dicPLGift, (name, _) => getPlGift(name))
    {
        Request = (adpl, id) => Bridge.loadGift(adpl.placement, id),
        IsRewarded = true,
    };

    public override void loadFull(string placement, AdCallBack? cb) => Full.Load(placement, cb);

    public override void tryLoadFull(AdPlacementFull adpl) => Full.Try(adpl);

    public override int getFullLoaded(string placement) => Full.LoadedLevel(placement);

    /// <summary>
    /// isFull2 goes by reference so that Show can update it; the revenue listener reads it later
    /// when it counts the impression.
    /// </summary>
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
        // Three formats have a finish event to attach; app-open adverts are given none here.
        ListenToFinish(AdsAdmobMyBridge.onNativeFullFinishShow);
        ListenToFinish(AdsAdmobMyBridge.onInterstitialFinishShow);
        ListenToFinish(AdsAdmobMyBridge.onRewardFinishShow);
    }
}
