/*
 * Asks the rewarded networks for an advert one after another until one has it. loadGift4ThisTurn
 * checks that loading is allowed, stores the callback in cbGiftLoad and restarts giftWalk;
 * loadGiftCircle then calls itself from each failed adapter callback until a network succeeds or
 * none is left.
 */
namespace Korvane.Sdk;

// Loads rewarded adverts ahead of their request.
public sealed partial class AdsHelper
{
    /// <summary>A load that is refused leaves its callback unanswered.</summary>
    public void loadGift4ThisTurn(string placement, int lv, AdCallBack? cb)
    {
        placement = PlacementName.Rewarded(placement);
        if (!isinitCall || isDisableAds(Rewarded))
        {
            LogGift(placement, isinitCall ? "loadGift4ThisTurn is dis" : "loadGift4ThisTurn ad not init");
            return;
        }

        if (countGiftShowOfDay <= 0)
        {
            // A spent cap also forgets an older callback that is still waiting, while the refusals
            // above leave it in place.
            cbGiftLoad = null;
            LogGift(placement, "loadGift4ThisTurn over num show of day, to=" + currConfig.giftTotalOfday);
            return;
        }

        LogGift(placement, "loadGift4ThisTurn load");
        cbGiftLoad = cb;
        // Both lists must be empty before they are filled, and this has to happen before BeginLoad
        // receives them.
        if (currConfig.giftStepShowCircle.Count + currConfig.giftStepShowRe.Count == 0)
        {
            initListGift();
        }

        giftWalk.BeginLoad(currConfig.giftStepShowCircle, currConfig.giftStepShowRe);
        loadGiftCircle(placement, lv);
        if (lv >= currConfig.full2LevelStart && SecondComesWith(interstitial: false))
        {
            loadFull2(placement, lv, null);
        }
    }

    /// <summary>Asks the next network of the walk, and goes on to the one after it if that fails.</summary>
    public void loadGiftCircle(string placement, int lv)
    {
        LogGift(placement, $"loadGiftCircle idx={giftWalk.Position}");
        level4ApplovinGift = lv;
        if (!TryNextAdapter(giftWalk, currConfig.giftStepShowCircle, currConfig.giftStepShowRe, out var adapter))
        {
            AnswerOnce(ref cbGiftLoad, AD_State.AD_LOAD_FAIL);
            return;
        }

        adapter.loadGift(placement, state =>
        {
            // AD_LOAD_OK_WAIT moves on to the next network just like a failure. Any other state is
            // passed on as AD_LOAD_OK.
            if (state is AD_State.AD_LOAD_FAIL or AD_State.AD_LOAD_OK_WAIT)
            {
                loadGiftCircle(placement, lv);
            }
            else
            {
                AnswerOnce(ref cbGiftLoad, AD_State.AD_LOAD_OK);
            }
        });
    }
}
