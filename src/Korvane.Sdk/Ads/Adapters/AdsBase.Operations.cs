namespace Korvane.Sdk;

// A "load" starts by placement name and answers through its callback; a "try" takes one step of a placement's waterfall.
// A "show" answers whether the network accepted it, and only then reports through its callback.
// The empty members are the formats that most networks lack: a network without one ignores its loads and refuses its shows.
public abstract partial class AdsBase
{
    public abstract string getname();

    /// <summary>Starts the network's SDK.</summary>
    public abstract void InitAds();

    /// <summary>The adapter's own set-up, at its creation.</summary>
    public abstract void AdsAwake();

    public virtual void tryLoadOpenAd(AdPlacementFull adpl)
    {
    }

    public virtual void loadOpenAd(string placement, AdCallBack? cb) => cb?.Invoke(AD_State.AD_LOAD_FAIL);

    public virtual bool showOpenAd(string placement, bool isShow2, bool isDelay, AdCallBack? cb) => false;

    public abstract void tryLoadBanner(AdPlacementBanner adpl);

    public abstract void loadBanner(string placement, bool isCollapse, AdCallBack? cb);

    public abstract bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false);

    public abstract void hideBanner();

    public abstract void destroyBanner();

    public virtual void tryLoadCollapseBanner(AdPlacementBanner adpl)
    {
    }

    public virtual void loadCollapseBanner(string placement, AdCallBack? cb)
    {
    }

    public virtual bool showCollapseBanner(
        string placement, string plBnReplace, int pos, int width, float dxCenter, AdCallBack? cb) => Refuse(cb);

    public virtual void hideCollapseBanner()
    {
    }

    public virtual void destroyCollapseBanner()
    {
    }

    public virtual void tryLoadRectBanner(AdPlacementBanner adpl)
    {
    }

    public virtual void loadRectBanner(string placement, AdCallBack? cb)
    {
    }

    public virtual bool showRectBanner(
        string placement, int pos, float width, float dxCenter, float dyVertical, AdCallBack? cb) => Refuse(cb);

    public virtual void hideRectBanner()
    {
    }

    public virtual void destroyRectBanner()
    {
    }

    public virtual void tryLoadNative(AdPlacementNative adpl, int idxId, AdsNativeObject? ad, AdCallBack? cb)
    {
    }

    public virtual void loadNative(string placement, AdsNativeObject? ad, AdCallBack? cb)
    {
    }

    public virtual bool showNative(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb) => false;

    public virtual void freeNative(AdsNativeObject adsNative)
    {
    }

    public virtual void freeAllNative()
    {
    }

    public virtual void tryLoadNtCl(AdPlacementNative adpl, AdCallBack? cb)
    {
    }

    public virtual void loadNtCl(string placement, AdCallBack? cb)
    {
    }

    public virtual bool showNtCl(string placement, int pos, int width, float dxCenter, AdCallBack? cb) => false;

    public virtual void hideNtCl()
    {
    }

    public virtual void tryLoadNativeFull(AdPlacementFull adpl)
    {
    }

    public virtual void loadNativeFull(string placement, AdCallBack? cb)
    {
    }

    public virtual bool showNativeFull(
        string placement, bool isShow2, int timeClose, int timeDelay, bool isAutoCloseWhenClick, AdCallBack? cb) => false;

    public abstract void clearCurrFull(string placement);

    public abstract void tryLoadFull(AdPlacementFull adpl);

    public abstract void loadFull(string placement, AdCallBack? cb);

    public abstract bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb);

    public abstract void clearCurrGift(string placement);

    public abstract void tryloadGift(AdPlacementFull adpl);

    public abstract void loadGift(string placement, AdCallBack? cb);

    public abstract bool showGift(string placement, float timeDelay, AdCallBack? cb);

    // These four answer 0 for nothing loaded, 1 for loaded, and 2 for loaded from the high-priority id.
    public virtual int getOpenAdLoaded(string placement) => LoadedCode(getPlOpenAd(placement));

    public virtual int getNativeFullLoaded(string placement) => LoadedCode(getPlNtFull(placement, true));

    public virtual int getFullLoaded(string placement) => LoadedCode(getPlFull(placement, true));

    public virtual int getGiftLoaded(string placement) => LoadedCode(getPlGift(placement));

    /// <summary>Refuses a show with an answer, so that the hub's walk moves on to the next network.</summary>
    protected static bool Refuse(AdCallBack? cb)
    {
        cb?.Invoke(AD_State.AD_LOAD_FAIL);
        return false;
    }

    private static int LoadedCode(AdPlacementFull? placement) => placement is { isloaded: true } ? 1 : 0;
}
