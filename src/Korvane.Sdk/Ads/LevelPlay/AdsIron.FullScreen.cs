/*
 * Connects LevelPlay's interstitials and rewarded adverts to the shared FullScreenFormat logic,
 * with Full for the one and Gift for the other. Loads and shows go out through those two objects,
 * and the SDK's events come back to them under the default placements. An interstitial is
 * requested from the SDK, while a rewarded advert is only awaited: AwaitAvailability polls the
 * flags that the availability events change. The listeners must be attached for any load to be
 * answered with success.
 */
namespace Korvane.Sdk;

// The SDK's calls carry no ad-unit id: an interstitial's list of ids only says how many quick tries a load gets.
public sealed partial class AdsIron
{
    /// <summary>
    /// Together with the pause below this limits the wait to 40 × 0.5 = 20 seconds.
    /// </summary>
    private const int MostAvailabilityPolls = 40;
    private const float SecondsBetweenPolls = 0.5f;

    /// <summary>
    /// Built on first use, because the object needs this instance and its dictionary, which a
    /// property initialiser can't refer to.
    /// </summary>
    private FullScreenFormat Full => field ??= new(this, LogOf(AdFormat.Interstitial), dicPLFull, getPlFull)
    {
        Request = (_, _) => Agent.loadInterstitial(),
    };

    private FullScreenFormat Gift => field ??= new(this, LogOf(AdFormat.Rewarded), dicPLGift, (name, _) => getPlGift(name))
    {
        Request = (adpl, _) => tryloadGift(adpl),
        IsRewarded = true,
        IsSpentAtShow = true,
        ReloadsUnasked = true,
    };

    public override void loadFull(string placement, AdCallBack? cb)
    {
        if (Full.BeginLoad(placement, cb) is { } adpl)
        {
            tryLoadFull(adpl);
        }
    }

    public override void tryLoadFull(AdPlacementFull adpl)
    {
        if (isAdsInited)
        {
            // The empty id is a filler that Request ignores.
            Full.TryId(adpl, id: "");
        }
        else
        {
            Full.Fail(adpl, "not init");
        }
    }

    public override bool showFull(string placement, bool isShow2, float timeDelay, AdCallBack? cb) =>
        Full.Show(placement, isShow2, ref isFull2, timeDelay, cb, Unrefused(Agent.showInterstitial));

    public override void clearCurrFull(string placement) => Full.Clear(placement);

    public override void loadGift(string placement, AdCallBack? cb)
    {
        if (Gift.BeginLoad(placement, cb) is { } adpl)
        {
            tryloadGift(adpl);
        }
    }

    public override void tryloadGift(AdPlacementFull adpl)
    {
        // Has to be set before the routine starts. AwaitAvailability stops as soon as isLoading is
        // false and would answer AD_LOAD_FAIL without a single poll.
        adpl.isLoading = true;
        StartRoutine(AwaitAvailability(adpl));
    }

    public override bool showGift(string placement, float timeDelay, AdCallBack? cb)
    {
        // The flag comes from an earlier event and may be out of date, so the SDK is asked again
        // and a lost advert is unmarked before Show looks at it. One that is on screen is left
        // alone.
        if (getPlGift(placement) is { isloaded: true, IsOnScreen: false } adpl && !Agent.isRewardedVideoAvailable())
        {
            adpl.isloaded = false;
        }

        return Gift.Show(placement, timeDelay, cb, Unrefused(Agent.showRewardedVideo));
    }

    public override void clearCurrGift(string placement) => Gift.Clear(placement);

    private static FullScreenLog LogOf(AdFormat format) => new("iron", format);

    /// <summary>The SDK accepts every show, and reports one that it can't give as a failure.</summary>
    private static Func<string, bool> Unrefused(Action show) => _ =>
    {
        show();
        return true;
    };

    private static IEnumerable<Wait> AwaitAvailability(AdPlacementFull adpl)
    {
        // Remembers which load this routine belongs to. If a newer one has begun during a pause,
        // the routine leaves without touching isLoading or answering, since both now belong to the
        // newer load.
        var load = adpl.LoadNumber;
        // An advert that is already loaded skips the loop and is answered at once with AD_LOAD_OK.
        for (var polls = 0; !adpl.isloaded && adpl.isLoading && polls < MostAvailabilityPolls; polls++)
        {
            yield return Wait.Seconds(SecondsBetweenPolls);
            if (adpl.LoadNumber != load)
            {
                yield break;
            }
        }

        adpl.isLoading = false;
        adpl.AnswerLoad(adpl.isloaded ? AD_State.AD_LOAD_OK : AD_State.AD_LOAD_FAIL);
    }

    private void ListenTo(IronSourceInterstitialEvents events)
    {
        // The handlers report under the default placement. Errors add their text to a copy, so the
        // shared notice stays unchanged.
        var notice = new AdNotice(PLFullDefault);
        events.onAdReadyEvent += InterstitialAdReadyEvent;
        // Passing tryLoadFull lets the format start a further try itself.
        events.onAdLoadFailedEvent += error => Full.OnLoadFailed(notice with { Detail = error.Description }, tryLoadFull);
        events.onAdShowSucceededEvent += _ => Full.Note(PLFullDefault, "show succeeded");
        events.onAdShowFailedEvent += (error, _) => Full.OnFailedToShow(notice with { Detail = error.Description });
        events.onAdClickedEvent += _ => Full.Note(PLFullDefault, "clicked");
        // The opened event is what counts as shown; the show-succeeded event above is only logged.
        events.onAdOpenedEvent += _ => Full.OnShowed(notice);
        events.onAdClosedEvent += _ => Full.OnDismissed(notice);
    }

    private void ListenTo(IronSourceRewardedVideoEvents events)
    {
        var notice = new AdNotice(PLGiftDefault);
        events.onAdOpenedEvent += _ => Gift.OnShowed(notice);
        events.onAdClosedEvent += _ => Gift.OnDismissed(notice);
        // No load-failed event is handled for rewarded adverts. A failed load shows itself only by
        // the polls running out or by the unavailable event.
        events.onAdAvailableEvent += ReWardedVideoOnAdAvailableEvent;
        events.onAdUnavailableEvent += RewardedVideoOnAdUnavailable;
        events.onAdClickedEvent += (_, _) => Gift.Note(PLGiftDefault, "clicked");
        events.onAdRewardedEvent += (_, _) => Gift.OnRewarded(notice);
        events.onAdShowFailedEvent += (error, _) => Gift.OnFailedToShow(notice with { Detail = error.Description });
    }

    private void InterstitialAdReadyEvent(IronSourceAdInfo adInfo)
    {
        // Set before OnLoaded, so that whoever is told of the load already reads the new network
        // name.
        fullAdNetwork = adInfo.adNetwork;
        Full.OnLoaded(new AdNotice(PLFullDefault));
    }

    private void ReWardedVideoOnAdAvailableEvent(IronSourceAdInfo adInfo)
    {
        giftAdNetwork = adInfo.adNetwork;
        Gift.OnLoaded(new AdNotice(PLGiftDefault));
    }

    /// <summary>A load that is waiting fails at its next poll.</summary>
    private void RewardedVideoOnAdUnavailable()
    {
        if (dicPLGift.TryGetValue(PLGiftDefault, out var adpl))
        {
            // Clearing isloaded also withdraws an advert that was ready, so the next show doesn't
            // rely on it.
            adpl.isLoading = adpl.isloaded = false;
        }
    }
}
