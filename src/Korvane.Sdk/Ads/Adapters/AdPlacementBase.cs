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

    /// <summary>Gives the pending load its one answer. The callback may start the next load.</summary>
    public void AnswerLoad(AD_State state)
    {
        var waiting = cbLoad;
        cbLoad = null;
        waiting?.Invoke(state);
    }

    protected void CopyNameAndIds(AdPlacementBase other)
    {
        placement = other.placement;
        adECPM.coppyIdSFrom(other.adECPM);
    }
}
