namespace Korvane.Sdk;

/// <summary>A placement's waterfall: the ad-unit ids that it tries, the best paying first.</summary>
public sealed class AdECPMs
{
    public readonly List<AdECPMItem> list = [];

    /// <summary>The position of the high-priority id; -1 without one.</summary>
    public int idxHighPriority = -1;

    /// <summary>The position that is being loaded or shown.</summary>
    public int idxCurrEcpm;

    internal bool IsAtHighPriority => idxCurrEcpm <= idxHighPriority;

    /// <summary>Appends those of the ids, separated by ';', that are new.</summary>
    public void listFromDstring(string ids)
    {
        foreach (var id in ids.Split(';').Where(id => AdsBase.IsId(id) && !isContain(id)))
        {
            list.Add(new AdECPMItem(id));
        }
    }

    /// <summary>Puts these ids first. Those that were listed keep their state, and those no longer named follow behind.</summary>
    public void Replace(string ids)
    {
        var earlier = list.ToList();
        idxCurrEcpm = 0;
        list.Clear();
        listFromDstring(ids);
        Inherit(earlier);
    }

    /// <summary>
    /// Gives the items the state of earlier ones with their ids, and appends the earlier ones that are missing.
    /// </summary>
    internal void Inherit(List<AdECPMItem> earlier)
    {
        foreach (var item in earlier)
        {
            if (list.Find(kept => kept.adsId == item.adsId) is { } kept)
            {
                kept.coppyFrom(item);
            }
            else
            {
                list.Add(item);
            }
        }
    }

    public void coppyIdSFrom(AdECPMs other)
    {
        var fresh = other.list.ConvertAll(item => new AdECPMItem(item.adsId));
        (idxHighPriority, idxCurrEcpm) = (other.idxHighPriority, other.idxCurrEcpm);
        list.Clear();
        list.AddRange(fresh);
    }

    public bool isContain(string src) => list.Exists(item => item.adsId == src);

    public bool isContainAdId(string adid) => isContain(adid);

    /// <summary>Goes on to the next id, or back to the first; false when the last has been tried.</summary>
    internal bool TryMoveOn(bool startOver = false)
    {
        var hasMore = idxCurrEcpm < list.Count - 1;
        if (hasMore)
        {
            idxCurrEcpm = startOver ? 0 : idxCurrEcpm + 1;
        }

        return hasMore;
    }
}
