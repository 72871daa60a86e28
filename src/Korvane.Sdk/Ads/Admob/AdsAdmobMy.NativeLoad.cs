/*
 * Loads native adverts, one loader per try, and delivers each to the view that waits for it or to
 * its placement's cache. loadNative checks the request and starts at unit 0; each failure moves to
 * the next unit until the list ends. dicAdsNative ties a loader to its view and callback, and the
 * entry is taken out when that loader succeeds or fails. Loader events are queued through
 * OnMainThread before they touch this shared state.
 */
namespace Korvane.Sdk;

// Native adverts don't come through the plugin: each try has a loader of its own, whose events are brought to the main thread.
public sealed partial class AdsAdmobMy
{
    private const float SecondsToFillView = 0.001f;
    private const float SecondsToRefillCache = 3f;

    /// <summary>The loads that a view waits for. Any other lands in its placement's cache.</summary>
    private readonly Dictionary<INativeAdLoader, Object4LoadNative> dicAdsNative = [];

    public override void loadNative(string placement, AdsNativeObject? ad, AdCallBack? cb)
    {
        if (getPlNt(placement) is not { adECPM.list.Count: > 0 } adpl)
        {
            NoteNative(placement, "loadNative not pl pr not id");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        }
        else if (LoaderAwaitedBy(ad) is not null)
        {
            // A view waits for one loader at a time. The second request stops here and its cb
            // isn't invoked.
            NoteNative(placement, "has in wait load");
        }
        else
        {
            tryLoadNative(adpl, 0, ad, cb);
        }
    }

    public override void tryLoadNative(AdPlacementNative adpl, int idxId, AdsNativeObject? ad, AdCallBack? cb)
    {
        // An index past the end gives null and ends the chain of tries: with units 0 and 1, a
        // failure of 1 asks for 2, which reports AD_LOAD_FAIL.
        if (adpl.adECPM.list.ElementAtOrDefault(idxId)?.adsId is not { } unitId)
        {
            NoteNative(adpl.placement, "tryload not pl pr not id");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return;
        }

        adpl.isLoading = true;
        var loader = OutsideServices.Current.Adverts.CreateNativeLoader(unitId);
        // The entry must exist before LoadAd, or the advert would be taken for a cache load.
        // Without a view cb isn't kept either.
        if (ad.Exists())
        {
            dicAdsNative[loader] = new Object4LoadNative(ad, cb);
        }

        Action Noting(string happening) => () => OnMainThread(() => NoteNative(adpl.placement, $"{happening} id={unitId}"));

        loader.Loaded += nativeAd => OnMainThread(() => OnNativeLoaded(adpl, unitId, loader, nativeAd));
        loader.FailedToLoad += error => OnMainThread(() => OnNativeFailed(adpl, idxId, loader, error));
        loader.Impression += Noting("impression");
        loader.Opening += Noting("opening");
        loader.Clicked += Noting("clicked") + (() => OnMainThread(SDKManager.Instance.onClickAd));
        loader.Closed += Noting("closed");
        // Comes last so that no event can be raised before its handler is attached.
        loader.LoadAd();
    }

    private static void OnMainThread(Action action, float seconds = 0) => AdsProcessCB.Instance().Enqueue(action, seconds);

    /// <summary>
    /// With no match, FirstOrDefault returns an empty pair whose Key is null, so null means that no
    /// loader is awaited.
    /// </summary>
    private INativeAdLoader? LoaderAwaitedBy(AdsNativeObject? view) =>
        dicAdsNative.FirstOrDefault(load => load.Value.adNative == view).Key;

    /// <summary>
    /// The loader itself isn't stopped; if its advert still arrives, it finds no entry and goes to
    /// the cache.
    /// </summary>
    private void ForgetWaiting(AdsNativeObject view)
    {
        if (LoaderAwaitedBy(view) is { } loader)
        {
            dicAdsNative.Remove(loader);
        }
    }

    private void OnNativeLoaded(AdPlacementNative adpl, string unitId, INativeAdLoader loader, INativeAd nativeAd)
    {
        adpl.isLoading = false;
        var advert = new AdsNativeAdmob
        {
            nativeAd = nativeAd,
            adUnitId = unitId,
            isLoaded = true,
            tLoaded = SdkUtil.CurrentTimeMilis(),
        };
        nativeAd.Paid += value => OnMainThread(() => HandleNativeAdPaidEvent(value));
        // Remove both tests for a waiting view and takes the entry out, so one load can't fill a
        // view twice.
        if (dicAdsNative.Remove(loader, out var waiting))
        {
            FillWaitingView(waiting, adpl.placement, advert);
            return;
        }

        // TryAdd leaves an existing cache untouched, so adverts already queued there are kept.
        dicMemNew.TryAdd(adpl.placement, new AdsNativeMemAdmob());
        dicMemNew[adpl.placement].listAdNativeNew.Enqueue(advert);
    }

    private void FillWaitingView(Object4LoadNative waiting, string placement, AdsNativeAdmob advert)
    {
        var (view, cb) = waiting;
        void Fill()
        {
            // The fill runs after a delay, in which the view may have been destroyed.
            if (view.Exists())
            {
                view.pushNative2Object(placement, advert.nativeAd, cb);
            }
        }

        HandOver(advert, view);
        OnMainThread(Fill, SecondsToFillView);
        // Only a cache that exists and is empty is refilled; a missing one doesn't match the
        // pattern.
        if (dicMemNew.GetValueOrDefault(PLNtDefault + More) is { listAdNativeNew.Count: 0 })
        {
            OnMainThread(() => loadNative(PLNtDefault + More, null, null), SecondsToRefillCache);
        }
    }

    private void OnNativeFailed(AdPlacementNative adpl, int idxId, INativeAdLoader loader, string error)
    {
        NoteNative(adpl.placement, "failed to load " + error);
        adpl.isLoading = false;
        // A cache load has no entry, nor has one whose view was forgotten. The next unit is tried
        // all the same, with no view or callback.
        if (!dicAdsNative.Remove(loader, out var waiting))
        {
            NoteNative(adpl.placement, "dic not contain");
        }

        // The old entry is gone, so the next try registers its own loader with the same view and
        // callback.
        tryLoadNative(adpl, idxId + 1, waiting?.adNative, waiting?.cbLoad);
    }
}
