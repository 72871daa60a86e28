/*
 * Gives an adapter a refusal for each operation, so that a subclass overrides just what it serves.
 * A try answers through its placement's AnswerLoad, a load through the caller's callback, and a
 * show by its result; the loaded levels are 0. The two Refuse helpers here add a log line to those
 * answers for subclasses that want a reason on record.
 */
namespace Korvane.Sdk;

/// <summary>
/// An adapter that fails every load and shows nothing, except where a network overrides it. It starts disabled.
/// </summary>
public abstract class RefusingAdapter : AdsBase
{
    public override void InitAds()
    {
    }

    public override void AdsAwake()
    {
    }

    public override void tryLoadBanner(AdPlacementBanner adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false) =>
        Refuse(cb);

    public override void hideBanner()
    {
    }

    public override void destroyBanner()
    {
    }

    public override void clearCurrFull(string placement)
    {
    }

    public override void tryLoadFull(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override void loadFull(string placement, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    /// <summary>
    /// Unlike showBanner, a refused full-screen show leaves the callback alone, so the caller has
    /// only the false result to go by.
    /// </summary>
    public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb)
    {
        // Recorded even though the show is refused.
        isFull2 = isShow2;
        return false;
    }

    public override void clearCurrGift(string placement)
    {
    }

    public override void tryloadGift(AdPlacementFull adpl) => adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);

    public override void loadGift(string placement, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb) => false;

    public override int getFullLoaded(string placement) => 0;

    public override int getGiftLoaded(string placement) => 0;

    protected static void Refuse(AdPlacementBase adpl, string reason)
    {
        SdkUtil.logd(reason);
        adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
    }

    /// <summary>
    /// The reason is logged only when somebody waits for the answer; without a callback the refusal
    /// is silent.
    /// </summary>
    protected static bool Refuse(AdCallBack? cb, string reason)
    {
        if (cb is not null)
        {
            SdkUtil.logd(reason);
        }

        return Refuse(cb);
    }
}
