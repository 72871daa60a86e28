/*
 * Drives the loading half of a full-screen format. Load has BeginLoad store the callback and reset
 * the counters, then Try picks the current unit's id and TryId sends it to the network through
 * Request. The answer returns by OnLoaded, which ends the load, or OnLoadFailed, which tries again
 * at once or after a pause. Progress is kept in the placement itself, between calls.
 */
namespace Korvane.Sdk;

// A load tries one id at a time, and is answered once.
internal sealed partial class FullScreenFormat
{
    private const float SecondsToFinalRetry = 1f;

    public void Load(string name, AdCallBack? cb)
    {
        if (BeginLoad(name, cb) is { } adpl)
        {
            Try(adpl);
        }
    }

    /// <summary>
    /// The placement, if a load of it is to start. One that is loaded or loading leaves the callback unanswered.
    /// </summary>
    public AdPlacementFull? BeginLoad(string name, AdCallBack? cb)
    {
        if (find(name, false) is not { } adpl)
        {
            log.NothingToLoad(name);
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
            return null;
        }

        if (adpl.isloaded || adpl.isLoading)
        {
            log.Busy(adpl);
            return null;
        }

        (adpl.cbLoad, HasNewIds) = (cb, false);
        adpl.BeginLoad();
        return adpl;
    }

    public void Try(AdPlacementFull adpl)
    {
        var id = adpl.TakeCurrentUnit()?.adsId;
        if (id?.Contains(RequiredInId) == true)
        {
            TryId(adpl, id);
            return;
        }

        adpl.isLoading = adpl.isloaded = false;
        Fail(adpl, id is null ? "not id" : "id not correct");
    }

    public void TryId(AdPlacementFull adpl, string id)
    {
        log.Trying(adpl, id);
        // With toTryLoad at 1, the first round runs at countLoad 0; RetryAfter then raises it to
        // 1, and the load ends here as failed.
        if (adpl.countLoad >= adapter.toTryLoad)
        {
            Fail(adpl, "over try");
            return;
        }

        (adpl.isLoading, adpl.isloaded) = (true, false);
        // Comes after the flags are set, so an answer given during the call isn't overwritten.
        Request(adpl, id);
    }

    public void Fail(AdPlacementFull adpl, string reason)
    {
        log.TryStep(adpl, reason);
        adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
    }

    public void OnLoaded(AdNotice notice)
    {
        if (Named(notice, "loaded") is { } adpl)
        {
            HasNewIds = false;
            adpl.MarkLoaded();
            adpl.AnswerLoad(AD_State.AD_LOAD_OK);
        }
    }

    public void OnLoadFailed(AdNotice notice) => OnLoadFailed(notice, Try);

    public void OnLoadFailed(AdNotice notice, Action<AdPlacementFull> tryAgain)
    {
        if (!placements.TryGetValue(notice.placement, out var adpl))
        {
            Note(notice.placement, "failed to load not pl");
            return;
        }

        log.LoadFailed(adpl, notice.Detail);
        adpl.isLoading = adpl.isloaded = false;
        if (adpl.adECPM.TryMoveOn(startOver: HasNewIds))
        {
            HasNewIds = false;
            tryAgain(adpl);
        }
        else
        {
            // isLoading is false during this wait, so another load may begin; its higher
            // LoadNumber then turns this timer into a no-op.
            adpl.RetryAfter(SecondsToFinalRetry, () => tryAgain(adpl));
        }
    }
}
