namespace Korvane.Sdk;

/// <summary>Makes placements that share another's ids, so that two adverts of one kind can be held at once.</summary>
internal static class TwinPlacements
{
    /// <summary>Gives the second interstitial the first one's ids, unless the text has given it its own.</summary>
    public static void AddSecond(OrderedDictionary<string, AdPlacementFull> placements, string configured)
    {
        var existing = placements.GetValueOrDefault(AdsBase.PLFull2Default);
        var hasOwnIds = existing is not null && configured.Contains(AdsBase.PLFull2Default);
        if (hasOwnIds || !placements.TryGetValue(AdsBase.PLFullDefault, out var first))
        {
            return;
        }

        Add(placements, AdsBase.PLFull2Default, twin => twin.coppyFrom(first));
        if (existing is not null)
        {
            SdkUtil.logd($"ads full admobmy init pl=2.count={existing.adECPM.list.Count - first.adECPM.list.Count}");
        }
    }

    /// <summary>
    /// A twin that exists already takes the original's order, but keeps its units' state and those that are its alone.
    /// </summary>
    public static void Add<T>(OrderedDictionary<string, T> placements, string name, Action<T> copyInto)
        where T : AdPlacementBase, new()
    {
        placements.TryAdd(name, new T());
        var twin = placements[name];
        var earlier = twin.adECPM.list.ToList();
        copyInto(twin);
        twin.placement = name;
        twin.adECPM.Inherit(earlier);
    }
}
