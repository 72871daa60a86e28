/*
 * Asks one network after another until a rewarded advert is loaded. loadGift4ThisTurn passes the
 * gates and starts the walk; loadGiftCircle asks a network and calls itself from the answer when
 * that one fails. The caller's callback waits in cbGiftLoad until the walk succeeds or runs out.
 */
namespace Korvane.Sdk;

// Loads rewarded adverts ahead of their request.
internal sealed partial class RewardedAdverts
{
    /// <summary>
    /// A single slot for all loads: a newer load overwrites it, even with null, and the earlier
    /// caller then gets no answer.
    /// </summary>
    private AdCallBack? cbGiftLoad;

    public int level4ApplovinGift { get; set; }

    /// <summary>A load that is refused leaves its callback unanswered.</summary>
    public void loadGift4ThisTurn(string placement, int lv, AdCallBack? cb)
    {
        placement = PlacementName.Rewarded(placement);
        if (!hub.IsInitialised || hub.isDisableAds(AdsHelper.RewardedFormat))
        {
            LogGift(placement, hub.IsInitialised ? "loadGift4ThisTurn is dis" : "loadGift4ThisTurn ad not init");
            return;
        }

        // Also drops the callback of an earlier load that may still be under way.
        if (hub.countGiftShowOfDay <= 0)
        {
            cbGiftLoad = null;
            LogGift(placement, "loadGift4ThisTurn over num show of day, to=" + Config.giftTotalOfday);
            return;
        }

        LogGift(placement, "loadGift4ThisTurn load");
        cbGiftLoad = cb;
        if (Config.giftStepShowCircle.Count + Config.giftStepShowRe.Count == 0)
        {
            hub.initListGift();
        }

        Walk.BeginLoad(Config.giftStepShowCircle, Config.giftStepShowRe);
        loadGiftCircle(placement, lv);
        // With full2LevelStart at 5, level 4 loads the rewarded advert alone.
        if (lv >= Config.full2LevelStart && hub.Second.ComesWith(interstitial: false))
        {
            hub.loadFull2(placement, lv, null);
        }
    }

    /// <summary>Asks the next network of the walk, and goes on to the one after it if that fails.</summary>
    public void loadGiftCircle(string placement, int lv)
    {
        LogGift(placement, $"loadGiftCircle idx={Walk.Position}");
        level4ApplovinGift = lv;
        if (!hub.Lists.TryNextAdapter(Walk, Config.giftStepShowCircle, Config.giftStepShowRe, out var adapter))
        {
            FullScreenShared.AnswerOnce(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        adapter.loadGift(placement, state =>
        {
            // AD_LOAD_OK_WAIT moves on like a failure; any other state counts as loaded and ends
            // the walk.
            if (state is AD_State.AD_LOAD_FAIL or AD_State.AD_LOAD_OK_WAIT)
            {
                loadGiftCircle(placement, lv);
            }
            else
            {
                FullScreenShared.AnswerOnce(ref cbGiftLoad, AD_State.AD_LOAD_OK);
            }
        });
    }
}
