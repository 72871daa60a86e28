namespace Korvane.Sdk;

/// <summary>A named slot for one advert within an adapter, with its waterfall and the state of its load.</summary>
public abstract class AdPlacementBase
{
    private static long maxid;

    /// <summary>Unique within a run; the plugins echo it in their answers.</summary>
    public readonly long idPl = maxid = Math.Max(SdkUtil.CurrentTimeMilis(), maxid + 1);
    public readonly AdECPMs adECPM = new();

    public string placement = "";

    /// <summary>The name it was last asked for by, which differs from its own when it stands in as the default.</summary>
    public string getPlacement = "";
    public bool isLoading;
    public bool isloaded;
    public int countLoad;

    /// <summary>The loaded advert came from the high-priority id.</summary>
    public bool isAdHigh;
    public AdCallBack? cbLoad;

    static AdPlacementBase() => RunState.Register(() => maxid = 0);

    /// <summary>Rises with every load that starts.</summary>
    internal int LoadNumber { get; private set; }

    /// <summary>Gives the pending load its one answer. The callback may start the next load.</summary>
    public void AnswerLoad(AD_State state)
    {
        var waiting = cbLoad;
        cbLoad = null;
        waiting?.Invoke(state);
    }

    internal void BeginLoad()
    {
        LoadNumber++;
        (countLoad, adECPM.idxCurrEcpm) = (0, 0);
    }

    internal void MarkLoaded() => (countLoad, isLoading, isloaded) = (0, false, true);

    /// <summary>The unit whose turn it is, if there are any; <see cref="isAdHigh"/> follows it.</summary>
    internal AdECPMItem? TakeCurrentUnit()
    {
        adECPM.idxCurrEcpm = adECPM.idxCurrEcpm < adECPM.list.Count ? adECPM.idxCurrEcpm : 0;
        var unit = adECPM.list.ElementAtOrDefault(adECPM.idxCurrEcpm);
        isAdHigh = unit is not null && adECPM.IsAtHighPriority;
        return unit;
    }

    /// <summary>Wraps a timer's action, so that it can't fail a later load than the one that set it.</summary>
    internal Action UnlessLoadedAnew(Action action)
    {
        var load = LoadNumber;
        return () =>
        {
            if (load == LoadNumber)
            {
                action();
            }
        };
    }

    /// <summary>Counts a round of the waterfall as failed, and tries again after some real time.</summary>
    internal void RetryAfter(float seconds, Action tryAgain)
    {
        void Retry()
        {
            countLoad++;
            tryAgain();
        }

        AdsProcessCB.Instance().Enqueue(UnlessLoadedAnew(Retry), seconds);
    }

    protected void CopyNameAndIds(AdPlacementBase other)
    {
        placement = other.placement;
        adECPM.coppyIdSFrom(other.adECPM);
    }
}
