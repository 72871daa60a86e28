/*
 * Takes a banner request down the placement's list of ids, from the highest price floor to the
 * lowest. showBanner stores the position, then moves a banner that is loading, asks again for a
 * unit that has loaded, or starts a load through loadBanner and tryLoadBanner. The plugin's loaded
 * and failed events come back to the two handlers, which end the load or ask for the next id.
 * Requests read the position from the placement, and the width and offset from the adapter, so all
 * of these must be set before AskForBanner runs.
 */
namespace Korvane.Sdk;

// One call of the plugin both loads and shows a banner, so a banner is on screen as soon as it arrives.
public abstract partial class FloorAdapter<TBridge>
{
    /// <summary>
    /// Kept from the last showBanner, because a request for the next floor starts from a failure
    /// event, which carries no position.
    /// </summary>
    private float _membnDxCenter;

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false)
    {
        if (getPlBanner(placement, 0) is not { } adpl)
        {
            NoteBanner("showBanner not pl");
            return Refuse(cb);
        }

        adpl.isShow = true;
        adpl.posBanner = pos;
        bnWidth = width;
        _membnDxCenter = dxCenter;
        // The pending request went out with the earlier position, so the plugin only needs the new
        // one. False means that nothing is on screen yet.
        if (adpl.isLoading)
        {
            Bridge.setBannerPos(pos, width, dxCenter);
            return false;
        }

        adpl.adECPM.idxCurrEcpm = 0;
        // The list runs from the highest floor down, so Find gives the dearest unit that has
        // loaded.
        if (adpl.adECPM.list.Find(unit => unit.isLoaded) is not { } held)
        {
            loadBanner(placement, isCollapse, cb);
            return false;
        }

        adpl.isRealShow = true;
        AskForBanner(adpl, held);
        cb?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    public override void loadBanner(string placement, bool isCollapse, AdCallBack? cb)
    {
        if (getPlBanner(placement, 0) is not { } adpl)
        {
            NoteBanner("loadBanner not pl");
            Refuse(cb);
        }
        else if (adpl.JoinOrBeginLoad(cb))
        {
            tryLoadBanner(adpl);
        }
        else
        {
            NoteBanner("loadBanner isProcessShow");
        }
    }

    public override void tryLoadBanner(AdPlacementBanner adpl)
    {
        if (adpl.TakeCurrentUnit() is not { } unit)
        {
            NoteBanner("tryLoadBanner not id");
            adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
            return;
        }

        (adpl.isLoading, adpl.isloaded) = (true, false);
        // The flags are set before the plugin is asked, because both event handlers read isLoading
        // to tell whether an answer belongs to a load.
        AskForBanner(adpl, unit);
    }

    public override void hideBanner() => WithdrawBanner(forget: false);

    /// <summary>The plugin can't destroy a banner, so this too only hides it.</summary>
    public override void destroyBanner() => WithdrawBanner(forget: true);

    private void NoteBanner(string text) => SdkUtil.logd($"ads bn {getname()} {text}");

    private void WithdrawBanner(bool forget)
    {
        NoteBanner("hideBanner");
        WithdrawBanners(dicPLBanner, forget);
        Bridge.hideBanner();
    }

    private void AskForBanner(AdPlacementBanner adpl, AdECPMItem unit) =>
        Bridge.showBanner(unit.adsId, adpl.posBanner, bnWidth, (int)advhelper.bnOrien, iPad: false, _membnDxCenter);

    private void OnBannerAdLoadedEvent(AdNotice notice)
    {
        if (dicPLBanner.TryGetValue(PLBnDefault, out var adpl))
        {
            // Only during a load is the current unit sure to be the one asked for. When showBanner
            // asks again for a held unit, the index is already back at 0 and isLoading is false,
            // so marking here could hit another unit.
            if (adpl.isLoading)
            {
                adpl.TakeCurrentUnit()?.isLoaded = true;
            }

            adpl.MarkLoaded();
            if (adpl.isShow)
            {
                HideOtherBannersIfChosen();
            }

            adpl.AnswerLoad(AD_State.AD_LOAD_OK);
        }

        advhelper.onBannerLoadOk(adsType);
    }

    private void OnBannerAdLoadFailedEvent(AdNotice notice)
    {
        NoteBanner("OnBannerAdLoadFailedEvent=" + notice.Detail);
        if (dicPLBanner.GetValueOrDefault(PLBnDefault) is not { isLoading: true } adpl)
        {
            return;
        }

        if (!adpl.adECPM.TryMoveOn())
        {
            EndBannerLoad(adpl, AD_State.AD_LOAD_FAIL, advhelper.onBannerLoadFail);
        }
        else if (adpl.TakeCurrentUnit() is { isLoaded: true })
        {
            // The next id down is already loaded, so the load ends well without another request.
            EndBannerLoad(adpl, AD_State.AD_LOAD_OK, advhelper.onBannerLoadOk);
        }
        else
        {
            TryNextFloor(adpl);
        }
    }

    // Asking for the next floor would also bring back a banner that was hidden while the last one was loading.
    private void TryNextFloor(AdPlacementBanner adpl)
    {
        tryLoadBanner(adpl);
        if (!adpl.isShow)
        {
            Bridge.hideBanner();
        }
    }

    private void EndBannerLoad(AdPlacementBanner adpl, AD_State answer, Action<int> tellHub)
    {
        // The index goes back to the top floor before the answer is queued, so a load begun from
        // that answer starts with the first id.
        adpl.adECPM.idxCurrEcpm = 0;
        adpl.EndLoadInQueue(answer, () => tellHub(adsType));
    }
}
