/*
 * Asks the interstitial networks for an advert one after another until one reports success, and
 * answers whether one is loaded already. loadFull4ThisTurn is the way in: it checks that loading
 * is worthwhile, restarts the shared fullWalk, asks for image adverts and hands over to
 * loadFullCircle, which calls itself again from each failed adapter callback. The caller's
 * callback waits in cbFullLoad until a network succeeds or the walk runs out.
 */
namespace Korvane.Sdk;

// Loads interstitials ahead of their request.
public sealed partial class AdsHelper
{
    /// <summary>
    /// These bits are tested separately, so a typeImg of 3 asks for both kinds.
    /// </summary>
    private const int NativeImageBit = 1;
    private const int LowFloorImageBit = 2;

    private AdCallBack? cbFullLoad;

    public int level4ApplovinFull { get; set; }

    /// <param name="typeImg">
    /// Above 0, only image adverts are loaded: bit 1 the full-screen native, bit 2 the low-floor one.
    /// </param>
    public void loadFull4ThisTurn(string placement, bool isSplash, int level, int typeImg, bool ischecknumover, AdCallBack? cb)
    {
        placement = PlacementName.Interstitial(placement);
        if (!isinitCall)
        {
            LogFull(placement, "loadFull4ThisTurn ad not init");
            return;
        }

        // Stored before the checks so that a refusal below can be answered through the same field.
        // A newer call replaces a callback that is still waiting here.
        cbFullLoad = cb;
        if (!IsWorthLoading(placement, isSplash, level, ischecknumover))
        {
            AnswerOnce(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        LogFull(placement, "loadFull4ThisTurn load");
        // Has to come before loadFullCircle, which only steps on from wherever fullWalk stands.
        BeginInterstitialWalk(level);
        var loadedLowFloor = LoadImageAdverts(placement, isSplash, typeImg);
        if (typeImg > 0)
        {
            return;
        }

        loadFullCircle(placement, isSplash, level);
        // The full-screen native is asked for only when neither a second interstitial nor the
        // low-floor one was requested. A splash with a low-floor adapter therefore skips it.
        if (level >= currConfig.full2LevelStart && SecondComesWith(interstitial: true) && placement != AdsBase.PLFullSplash)
        {
            loadFull2(placement, level, null);
        }
        else if (!loadedLowFloor)
        {
            adsAdmobMy?.loadNativeFull(placement, null);
        }
    }

    /// <summary>Asks the next network of the walk, and goes on to the one after it if that fails.</summary>
    public void loadFullCircle(string placement, bool isSplash, int lv)
    {
        // The lists are looked up again on each step, so the retry must pass the same lv that
        // BeginInterstitialWalk used.
        var (circle, fallback) = InterstitialLists(currConfig.GetStepLevelShowfull(lv));
        LogFull(placement, $"loadFullCircle idx={fullWalk.Position}");
        level4ApplovinFull = lv;
        if (!TryNextAdapter(fullWalk, circle, fallback, out var adapter))
        {
            AnswerOnce(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        adapter.loadFull(placement, state =>
        {
            // Anything but AD_LOAD_OK counts as a failure here, AD_LOAD_OK_WAIT included, and
            // moves the walk on.
            if (state == AD_State.AD_LOAD_OK)
            {
                AnswerOnce(ref cbFullLoad, state);
            }
            else
            {
                loadFullCircle(placement, isSplash, lv);
            }
        });
    }

    /// <param name="isAll">Count the fallback networks too.</param>
    public bool isFull4Show(string placement, bool isOpenAds, bool isAll)
    {
        placement = PlacementName.Interstitial(placement);
        var circle = currConfig.fullStepShowCircle;
        if (FirstLoaded(circle, currConfig.fullStepShowRe, isAll, adapter => adapter.getFullLoaded(placement)) is not { } id)
        {
            return false;
        }

        // In the log, "m" marks an id that is in the main list and "re" one that is only in the
        // fallback list.
        LogFull(placement, $"isFull4Show {(circle.Contains(id) ? "m" : "re")} true = {id}");
        return true;
    }

    /// <param name="incluseImg">Count the low-floor interstitial too.</param>
    public bool hasFullLoaded(string placement, bool incluseImg) => FirstLoaded(
        currConfig.fullStepShowCircle, currConfig.fullStepShowRe, isAll: true,
        adapter => incluseImg || adapter.adsType != NetworkId.AdmobLow ? adapter.getFullLoaded(placement) : 0) is not null;

    private void BeginInterstitialWalk(int level)
    {
        if (currConfig.fullStepShowCircle.Count + currConfig.fullStepShowRe.Count == 0)
        {
            initListFull();
        }

        var (circle, fallback) = InterstitialLists(currConfig.GetStepLevelShowfull(level));
        fullWalk.BeginLoad(circle, fallback);
    }

    /// <summary>
    /// Passes over ids that have no enabled adapter, for interstitial and rewarded walks alike.
    /// When it returns false the adapter is null despite its type, so test the result first.
    /// </summary>
    private bool TryNextAdapter(NetworkWalk walk, List<int> circle, List<int> fallback, out AdsBase adapter)
    {
        AdsBase? next = null;
        while (next is null && walk.TryStep(circle, fallback, out var id))
        {
            next = getAdsFromId(id);
        }

        adapter = next!;
        return next is not null;
    }

    private bool IsWorthLoading(string placement, bool isSplash, int level, bool ischecknumover)
    {
        if (isDisableAds(Interstitials))
        {
            return RefuseFull(placement, "loadFull4ThisTurn is dis");
        }

        // The + 1 counts the coming request, so loading starts one request before a show is due.
        // If RequestsPerShow gives 3, counts 0 and 1 are refused (1 < 3, 2 < 3) and count 2 goes
        // on.
        if (!isSplash && ischecknumover && deltaloverCountFull + 1 < RequestsPerShow(level))
        {
            return RefuseFull(placement, "loadFull4ThisTurn 2 check delta count full");
        }

        // Loading may begin when half of the wait for the first interstitial has passed.
        var doubledTime = 2 * MillisecondsSinceFirstOpen();
        // A splash skips the request count and the early check, but still has to pass the cap.
        return (isSplash || !IsTooEarly(placement, nameof(loadFull4ThisTurn), level, doubledTime))
            && !IsFullCapReached(placement, nameof(loadFull4ThisTurn));
    }

    /// <returns>Whether the low-floor interstitial was asked for.</returns>
    private bool LoadImageAdverts(string placement, bool isSplash, int typeImg)
    {
        if ((typeImg & NativeImageBit) != 0)
        {
            adsAdmobMy?.loadNativeFull(placement, null);
        }

        // A splash wants the low-floor interstitial even with typeImg 0. Without that adapter the
        // result is false, which lets the caller fall back on the native.
        var lowFloor = isSplash || (typeImg & LowFloorImageBit) != 0 ? adsAdmobMyLower : null;
        lowFloor?.loadFull(placement, null);
        return lowFloor is not null;
    }
}
