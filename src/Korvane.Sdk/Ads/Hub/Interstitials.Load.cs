/*
 * Fetches interstitials before they are needed, one network after another. loadFull4ThisTurn
 * applies the loading gates, readies the walk with BeginWalk, asks for image adverts, and then
 * starts loadFullCircle, which calls itself after a network's failure until one loads or the walk
 * runs out. The walk and the single cbFullLoad slot are shared, so a later request takes over
 * both. isFull4Show and hasFullLoaded ask only what is loaded already.
 */
namespace Korvane.Sdk;

// Loads interstitials ahead of their request.
internal sealed partial class Interstitials
{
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
        if (!hub.IsInitialised)
        {
            InterstitialPacing.LogFull(placement, "loadFull4ThisTurn ad not init");
            return;
        }

        // Stored before the gates, because a refusal is answered through the same slot. AnswerOnce
        // empties the slot, so one request gets at most one answer.
        cbFullLoad = cb;
        if (!IsWorthLoading(placement, isSplash, level, ischecknumover))
        {
            FullScreenShared.AnswerOnce(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        InterstitialPacing.LogFull(placement, "loadFull4ThisTurn load");
        BeginWalk(level);
        var loadedLowFloor = LoadImageAdverts(placement, isSplash, typeImg);
        if (typeImg > 0)
        {
            return;
        }

        loadFullCircle(placement, isSplash, level);
        // A second interstitial takes the place of the native one as the extra load. Without it,
        // the native one is asked for only if the low-floor one wasn't.
        if (level >= Config.full2LevelStart && hub.Second.ComesWith(interstitial: true) && placement != AdsBase.PLFullSplash)
        {
            hub.loadFull2(placement, level, null);
        }
        else if (!loadedLowFloor)
        {
            hub.adsAdmobMy?.loadNativeFull(placement, null);
        }
    }

    /// <summary>Asks the next network of the walk, and goes on to the one after it if that fails.</summary>
    public void loadFullCircle(string placement, bool isSplash, int lv)
    {
        var (circle, fallback) = InterstitialLists(Config.GetStepLevelShowfull(lv));
        InterstitialPacing.LogFull(placement, $"loadFullCircle idx={Walk.Position}");
        level4ApplovinFull = lv;
        // The walk reports failure only here, when it has run out of networks; a single network's
        // failure just moves on to the next.
        if (!hub.Lists.TryNextAdapter(Walk, circle, fallback, out var adapter))
        {
            FullScreenShared.AnswerOnce(ref cbFullLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        adapter.loadFull(placement, state =>
        {
            if (state == AD_State.AD_LOAD_OK)
            {
                FullScreenShared.AnswerOnce(ref cbFullLoad, state);
            }
            else
            {
                loadFullCircle(placement, isSplash, lv);
            }
        });
    }

    /// <param name="isAll">Count the fallback networks too.</param>
    public bool isFull4Show(string placement, bool isAll)
    {
        placement = PlacementName.Interstitial(placement);
        var circle = Config.fullStepShowCircle;
        // Only the general lists are searched, not those of a level's own step, and isAll decides
        // whether the fallback list counts.
        var loaded = hub.Lists.FirstLoaded(circle, Config.fullStepShowRe, isAll, adapter => adapter.getFullLoaded(placement));
        if (loaded is not { } id)
        {
            return false;
        }

        InterstitialPacing.LogFull(placement, $"isFull4Show {(circle.Contains(id) ? "m" : "re")} true = {id}");
        return true;
    }

    /// <param name="incluseImg">Count the low-floor interstitial too.</param>
    public bool hasFullLoaded(string placement, bool incluseImg) => hub.Lists.FirstLoaded(
        Config.fullStepShowCircle, Config.fullStepShowRe, isAll: true,
        adapter => incluseImg || adapter.adsType != NetworkId.AdmobLow ? adapter.getFullLoaded(placement) : 0) is not null;

    private void BeginWalk(int level)
    {
        // The general lists are filled before InterstitialLists reads them, or the walk would
        // begin with nothing where the level has no circle of its own.
        if (Config.fullStepShowCircle.Count + Config.fullStepShowRe.Count == 0)
        {
            hub.initListFull();
        }

        var (circle, fallback) = InterstitialLists(Config.GetStepLevelShowfull(level));
        Walk.BeginLoad(circle, fallback);
    }

    private bool IsWorthLoading(string placement, bool isSplash, int level, bool ischecknumover)
    {
        if (hub.isDisableAds(AdsHelper.InterstitialFormat))
        {
            return InterstitialPacing.RefuseFull(placement, "loadFull4ThisTurn is dis");
        }

        if (!isSplash && ischecknumover && Pacing.IsHeldBack(level))
        {
            return InterstitialPacing.RefuseFull(placement, "loadFull4ThisTurn 2 check delta count full");
        }

        // Loading may begin when half of the wait for the first interstitial has passed.
        var doubledTime = 2 * hub.MillisecondsSinceFirstOpen();
        // With fullTimeStart at 60000, loading passes from 30000 ms on, since 30000 doubles to
        // 60000. The session and level minimums aren't eased, and the spacing between adverts
        // isn't checked.
        return (isSplash || !Pacing.IsTooEarly(placement, nameof(loadFull4ThisTurn), level, doubledTime))
            && !Pacing.IsFullCapReached(placement, nameof(loadFull4ThisTurn));
    }

    /// <returns>Whether the low-floor interstitial was asked for.</returns>
    private bool LoadImageAdverts(string placement, bool isSplash, int typeImg)
    {
        // The bits combine: 3 asks for both adverts, and 0 for neither unless a splash brings in
        // the low-floor one.
        if ((typeImg & NativeImageBit) != 0)
        {
            hub.adsAdmobMy?.loadNativeFull(placement, null);
        }

        var lowFloor = isSplash || (typeImg & LowFloorImageBit) != 0 ? hub.adsAdmobMyLower : null;
        lowFloor?.loadFull(placement, null);
        // Also false when the low-floor adapter is missing, which lets the caller load the native
        // advert instead.
        return lowFloor is not null;
    }
}
