/*
 * Serves native adverts to views from per-placement caches, and loads one when the caches are
 * empty. Show is the main way in: it hands over a cached advert, or lends a used one and starts a
 * load. TryLoad walks the placement's ids one loader at a time, with OnFailed calling it again for
 * the next id. When a load succeeds, OnLoaded looks in dicAdsNative to decide between the waiting
 * view and the cache. The collections have no locks, so loader events must pass through
 * OnMainThread before they touch them.
 */
namespace Korvane.Sdk;

/// <summary>
/// AdMob's native adverts. They don't come through the plugin: each try has a loader of its own, whose events are brought to
/// the main thread. An advert goes from its placement's cache to a view, and from there to a small pool, from which it can be
/// lent while another loads.
/// </summary>
internal sealed class AdmobNatives(AdsAdmobMy adapter)
{
    /// <summary>Ends the name of a placement's twin, whose cache holds the advert for the next show.</summary>
    public const string More = "_more";

    private const int PoolSize = 3;
    private const float SecondsToFillView = 0.001f;
    private const float SecondsToRefillCache = 3f;

    private static readonly string DefaultMore = AdsBase.PLNtDefault + More;

    private readonly Dictionary<string, AdsNativeMemAdmob> dicMemNew = [];
    /// <summary>
    /// An advert is in this list or in the free one, not both; HandOver and Release move it between
    /// them. One still in a cache is in neither.
    /// </summary>
    private readonly List<AdsNativeAdmob> listAdNativeUse = [];
    /// <summary>
    /// New arrivals go to the end, so the first entry is the one freed longest ago.
    /// </summary>
    private readonly List<AdsNativeAdmob> listAdNativeFree = [];

    /// <summary>The loads that a view waits for. Any other lands in its placement's cache.</summary>
    private readonly Dictionary<INativeAdLoader, Object4LoadNative> dicAdsNative = [];

    public void Show(string placement, AdsNativeObject? ad, bool isRefresh, AdCallBack? cb)
    {
        if (!ad.Exists())
        {
            Note(placement, "ad ob null");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        }
        else if (TakeFromCache(placement) is { } cached)
        {
            // A load this view still waits for is cut loose, so its advert will go to the cache
            // and not replace the one handed over now.
            ForgetWaiting(ad);
            HandOver(cached, ad);
            ad.pushNative2Object(placement, cached.nativeAd, cb);
            cb?.Invoke(AD_State.AD_LOAD_OK);
        }
        else
        {
            // The callback can run twice for one show: here for a lent advert, and again if the
            // load then fails on its last id.
            BridgeTheWait(ad, isRefresh, cb);
            Load(placement, ad, cb);
        }
    }

    public void Free(AdsNativeObject view)
    {
        Release(view);
        ForgetWaiting(view);
    }

    /// <summary>
    /// The views keep their adNative, but as they are no longer in its Views, a later Release for
    /// them does nothing and can't add the advert to the free list twice. Loads under way go on and
    /// end in the caches.
    /// </summary>
    public void FreeAll()
    {
        listAdNativeUse.ForEach(advert => advert.Views.Clear());
        listAdNativeFree.AddRange(listAdNativeUse);
        listAdNativeUse.Clear();
        dicAdsNative.Clear();
    }

    public void Load(string placement, AdsNativeObject? ad, AdCallBack? cb)
    {
        if (adapter.getPlNt(placement) is not { adECPM.list.Count: > 0 } adpl)
        {
            Note(placement, "loadNative not pl pr not id");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        }
        else if (LoaderAwaitedBy(ad) is not null)
        {
            Note(placement, "has in wait load");
        }
        else
        {
            TryLoad(adpl, 0, ad, cb);
        }
    }

    /// <summary>
    /// Tries the id at idxId. With two ids, failures at 0 and 1 lead to a call with 2, which finds
    /// no id and fails the callback.
    /// </summary>
    public void TryLoad(AdPlacementNative adpl, int idxId, AdsNativeObject? ad, AdCallBack? cb)
    {
        if (adpl.adECPM.list.ElementAtOrDefault(idxId)?.adsId is not { } unitId)
        {
            Note(adpl.placement, "tryload not pl pr not id");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        adpl.isLoading = true;
        var loader = OutsideServices.Current.Adverts.CreateNativeLoader(unitId);
        if (ad.Exists())
        {
            // Registered under this try's own loader; OnFailed removes the entry before the next
            // try adds another.
            dicAdsNative[loader] = new Object4LoadNative(ad, cb);
        }

        Action Noting(string happening) => () => OnMainThread(() => Note(adpl.placement, $"{happening} id={unitId}"));

        loader.Loaded += nativeAd => OnMainThread(() => OnLoaded(adpl, unitId, loader, nativeAd));
        loader.FailedToLoad += error => OnMainThread(() => OnFailed(adpl, idxId, loader, error));
        loader.Impression += Noting("impression");
        loader.Opening += Noting("opening");
        loader.Clicked += Noting("clicked") + (() => OnMainThread(SDKManager.Instance.onClickAd));
        loader.Closed += Noting("closed");
        // Comes last, so that the handlers and the waiting entry are in place before any event can
        // arrive.
        loader.LoadAd();
    }

    private static void Note(string placement, string text) => SdkUtil.logd($"ads native {placement} {AdsAdmobMy.LogName} {text}");

    private static void OnMainThread(Action action, float seconds = 0) => AdsProcessCB.Instance().Enqueue(action, seconds);

    /// <summary>
    /// Takes the oldest advert of the first cache that has one: the placement's own, its twin's,
    /// then the default placement's twin's and its own. Null when all four are empty or don't
    /// exist.
    /// </summary>
    private AdsNativeAdmob? TakeFromCache(string placement) =>
        new[] { placement, placement + More, DefaultMore, AdsBase.PLNtDefault }
            .Select(name => dicMemNew.GetValueOrDefault(name)?.listAdNativeNew)
            .FirstOrDefault(cache => cache is { Count: > 0 })?.Dequeue();

    /// <summary>A refreshing view keeps its advert. Another is lent a used one, if there is any, and stays hidden.</summary>
    private void BridgeTheWait(AdsNativeObject view, bool isRefresh, AdCallBack? cb)
    {
        view.Owner.SetActive(isRefresh);
        // Free adverts come before those in use. One in use is then shared, which is why an advert
        // keeps several Views.
        if (!isRefresh && listAdNativeFree.Concat(listAdNativeUse).FirstOrDefault() is { } used)
        {
            HandOver(used, view);
            cb?.Invoke(AD_State.AD_LOAD_FROM_EXIST);
        }
    }

    private void HandOver(AdsNativeAdmob advert, AdsNativeObject view)
    {
        // Must precede Release: with three free adverts, releasing the view's old one makes four
        // and destroys the first, which may be the very advert being handed over.
        listAdNativeFree.Remove(advert);
        // A view that already holds this advert must not release it, or the advert would be in
        // both lists.
        if (view.adNative != advert)
        {
            Release(view);
        }

        if (!listAdNativeUse.Contains(advert))
        {
            listAdNativeUse.Add(advert);
        }

        advert.Views.Add(view);
        view.adNative = advert;
    }

    private void Release(AdsNativeObject view)
    {
        // An advert stays in use while another existing view shows it. A view that isn't in Views
        // has nothing to give back.
        if (view.adNative is not { } advert || !advert.Views.Remove(view) || advert.Views.Any(other => other.Exists()))
        {
            return;
        }

        advert.Views.Clear();
        listAdNativeUse.Remove(advert);
        listAdNativeFree.Add(advert);
        // A fourth free advert pushes out the oldest, whose native advert is destroyed before the
        // reference is dropped.
        if (listAdNativeFree.Count > PoolSize)
        {
            listAdNativeFree[0].nativeAd.Destroy();
            listAdNativeFree.RemoveAt(0);
        }
    }

    private INativeAdLoader? LoaderAwaitedBy(AdsNativeObject? view) =>
        dicAdsNative.FirstOrDefault(load => load.Value.adNative == view).Key;

    private void ForgetWaiting(AdsNativeObject view)
    {
        if (LoaderAwaitedBy(view) is { } loader)
        {
            dicAdsNative.Remove(loader);
        }
    }

    private void OnLoaded(AdPlacementNative adpl, string unitId, INativeAdLoader loader, INativeAd nativeAd)
    {
        adpl.isLoading = false;
        var advert = new AdsNativeAdmob
        {
            nativeAd = nativeAd,
            adUnitId = unitId,
            isLoaded = true,
            tLoaded = SdkUtil.CurrentTimeMilis(),
        };
        nativeAd.Paid += value => OnMainThread(() => adapter.OnNativePaid(value));
        if (dicAdsNative.Remove(loader, out var waiting))
        {
            FillWaitingView(waiting, adpl.placement, advert);
            return;
        }

        dicMemNew.TryAdd(adpl.placement, new AdsNativeMemAdmob());
        dicMemNew[adpl.placement].listAdNativeNew.Enqueue(advert);
    }

    private void FillWaitingView(Object4LoadNative waiting, string placement, AdsNativeAdmob advert)
    {
        var (view, cb) = waiting;
        void Fill()
        {
            // The view may have gone between the queuing of this step and its run.
            if (view.Exists())
            {
                view.pushNative2Object(placement, advert.nativeAd, cb);
            }
        }

        HandOver(advert, view);
        OnMainThread(Fill, SecondsToFillView);
        // Refills the default twin's cache once it has run dry. It must have held an advert
        // before, since OnLoaded creates the entry when the first one is cached.
        if (dicMemNew.GetValueOrDefault(DefaultMore) is { listAdNativeNew.Count: 0 })
        {
            OnMainThread(() => Load(DefaultMore, null, null), SecondsToRefillCache);
        }
    }

    private void OnFailed(AdPlacementNative adpl, int idxId, INativeAdLoader loader, string error)
    {
        Note(adpl.placement, "failed to load " + error);
        adpl.isLoading = false;
        if (!dicAdsNative.Remove(loader, out var waiting))
        {
            Note(adpl.placement, "dic not contain");
        }

        // If the view was freed meanwhile, waiting is null and the remaining ids are tried without
        // a view or callback, to fill the cache.
        TryLoad(adpl, idxId + 1, waiting?.adNative, waiting?.cbLoad);
    }
}
