namespace Korvane.Sdk;

/// <summary>
/// One kind of AdMob banner: its placements and their loads. The plugin keeps every banner that a unit has loaded, so a show
/// brings back an old one at once, and replaces it afterwards.
/// </summary>
internal sealed class AdmobBannerFormat(AdsBase adapter, AdFormat format, OrderedDictionary<string, AdPlacementBanner> placements)
{
    /// <summary>A configured time below this many seconds switches its timer off.</summary>
    public const int ShortestTimer = 5;

    private const float SecondsToReload = 0.1f;

    /// <summary>Asks the plugin for the banner of a placement's key and an ad-unit id.</summary>
    public required Action<string, string> Request { get; init; }

    /// <summary>The id lists have changed since the last show, so a load under way starts them over.</summary>
    public bool HasNewIds { get; set; }

    /// <summary>Game seconds on screen since the load; none while the count is stopped.</summary>
    public float? SecondsShown { get; set; }

    private static long NowInSeconds => SdkUtil.CurrentTimeMilis() / 1000;

    private string LogArea => format switch
    {
        AdFormat.Banner => "bn",
        AdFormat.CollapsibleBanner => "bncl",
        _ => "rect",
    };

    /// <summary>What a banner's timers advance by in this frame.</summary>
    public static float TimerStep => GameTime.Delta * GameTime.Scale;

    /// <summary>A name without a placement fails the callback.</summary>
    public AdPlacementBanner? Find(string name, AdCallBack? cb)
    {
        var adpl = adapter.getPlBanner(name, (int)format);
        if (adpl is null)
        {
            Note(name, "not pl");
            cb?.Invoke(AD_State.AD_LOAD_FAIL);
        }

        return adpl;
    }

    public AdPlacementBanner? Named(AdNotice notice, string happening)
    {
        var adpl = placements.GetValueOrDefault(notice.placement);
        Note(notice.placement, adpl is null ? happening + " not pl" : $"{happening} {notice.Detail}");
        return adpl;
    }

    /// <summary>A placement that is loaded already is loaded again.</summary>
    public void Load(AdPlacementBanner? adpl, AdCallBack? cb)
    {
        if (adpl?.JoinOrBeginLoad(cb) == true)
        {
            SecondsShown = null;
            Try(adpl);
        }
        else if (adpl is not null)
        {
            Note(adpl.placement, "isProcessShow");
        }
    }

    public void Try(AdPlacementBanner adpl)
    {
        if (adpl.TakeCurrentUnit() is not { } unit)
        {
            adpl.isLoading = false;
            adpl.AnswerLoad(AD_State.AD_LOAD_FAIL);
            return;
        }

        if (format != AdFormat.Banner)
        {
            unit.timeShow = unit.time4Count = unit.countTimeShow = 0;
        }

        Note(adpl.placement, $"tryLoad id={unit.adsId} idxCurrEcpm={adpl.adECPM.idxCurrEcpm}");
        (adpl.isLoading, adpl.isloaded) = (true, false);
        Request(adpl.placement, unit.adsId);
    }

    /// <param name="present">Sends the plugin's show; it is told whether the plugin has a banner to show now.</param>
    /// <returns>Whether a loaded banner was put on screen, with no load under way.</returns>
    public bool Show(AdPlacementBanner adpl, int pos, AdCallBack? cb, Action<bool> present)
    {
        (adpl.isShow, adpl.posBanner) = (true, pos);
        var held = adpl.adECPM.list.Find(unit => unit.isLoaded);
        adpl.isRealShow = held is not null;
        present(adpl.isRealShow);
        if (adpl.isLoading)
        {
            adpl.cbLoad = cb;
            return false;
        }

        (HasNewIds, adpl.adECPM.idxCurrEcpm) = (false, 0);
        if (held is null)
        {
            Load(adpl, cb);
            return false;
        }

        if (NowInSeconds - held.timeShow >= adapter.advhelper.currConfig.timeReloadBanner)
        {
            Reload(adpl);
        }

        cb?.Invoke(AD_State.AD_SHOW);
        return true;
    }

    /// <summary>Counts this frame for a placement's banner, and replaces the banner once it has had its period.</summary>
    public void CountTowardsReload(string key, int period)
    {
        if (period < ShortestTimer || SecondsShown is null || !placements.TryGetValue(key, out var adpl))
        {
            return;
        }

        // Only the collapsible banner ages while it is hidden.
        if (!adpl.isRealShow && format != AdFormat.CollapsibleBanner)
        {
            return;
        }

        SecondsShown += TimerStep;
        if (SecondsShown >= period)
        {
            SdkUtil.logd($"ads {LogArea} admobmy autoreload");
            Reload(adpl);
        }
    }

    /// <returns>Whether this is the answer to a load, and the banner is wanted on screen.</returns>
    public bool MarkLoaded(AdPlacementBanner adpl)
    {
        var unit = adpl.isLoading ? adpl.TakeCurrentUnit() : null;
        adpl.MarkLoaded();
        if (unit is null)
        {
            return false;
        }

        (HasNewIds, unit.isLoaded) = (false, true);
        if (adpl.isShow)
        {
            adpl.isRealShow = true;
            SecondsShown = 0;
            unit.timeShow = unit.time4Count = NowInSeconds;
            unit.countTimeShow = 0;
        }

        return adpl.isShow;
    }

    /// <param name="afterLastUnit">
    /// Follows the load's failure, unless the load stopped short at the end of the high priorities.
    /// </param>
    public void OnLoadFailed(AdNotice notice, bool isHighPriorityOnly = false, Action<AdPlacementBanner>? afterLastUnit = null)
    {
        if (Named(notice, "failed to load") is not { isLoading: true } adpl)
        {
            return;
        }

        if (adpl.adECPM.TryMoveOn(startOver: HasNewIds))
        {
            HasNewIds = false;
            if (!isHighPriorityOnly || adpl.adECPM.IsAtHighPriority)
            {
                Try(adpl);
                return;
            }

            (adpl.adECPM.idxCurrEcpm, afterLastUnit) = (0, null);
        }

        adpl.EndLoadInQueue(AD_State.AD_LOAD_FAIL, () => afterLastUnit?.Invoke(adpl));
    }

    public void Note(string placement, string text) => SdkUtil.logd($"ads {LogArea} {placement} admobmy {text}");

    private void Reload(AdPlacementBanner adpl)
    {
        (adpl.isLoading, SecondsShown) = (true, null);
        adapter.CallAfter(SecondsToReload, () =>
        {
            adpl.BeginLoad();
            Try(adpl);
        });
    }
}
