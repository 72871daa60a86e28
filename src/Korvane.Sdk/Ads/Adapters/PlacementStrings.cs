namespace Korvane.Sdk;

/// <summary>Builds a format's placements from entries of "name;name,high-priority position,id;id", joined with '#'.</summary>
internal static class PlacementStrings
{
    /// <summary>Applies the configured entries, and then the built-in one behind them. A bad number ends the work.</summary>
    /// <returns>Whether all of them were applied.</returns>
    public static bool Apply<T>(OrderedDictionary<string, T> placements, string configured, string builtIn, string logHeading)
        where T : AdPlacementBase, new()
    {
        SdkUtil.logd($"{logHeading} ids={configured}");
        try
        {
            foreach (var entry in configured.Split('#'))
            {
                AdsBase.addAdPlacement(placements, entry, isReplaceIds: true);
            }

            AdsBase.addAdPlacement(placements, builtIn, isReplaceIds: false);
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            SdkUtil.Trace($"{logHeading} ex={error.Message}");
            return false;
        }
    }

    /// <summary>Whether the text names a placement or an id that isn't there yet. A new order is no news.</summary>
    public static bool BringsNews<T>(OrderedDictionary<string, T> placements, string configured)
        where T : AdPlacementBase
    {
        bool IsNews(string name, string ids) => placements.TryGetValue(name, out var known)
            ? !ids.Split(';').All(known.adECPM.isContain)
            : name.Length >= AdsBase.ShortestName;

        return configured.Split('#').Any(entry =>
            entry.Split(',') is [var names, _, { Length: >= AdsBase.ShortestIdList } ids]
            && names.Split(';').Any(name => IsNews(name, ids)));
    }

    /// <summary>Gives the second interstitial the first one's ids, unless the text has given it its own.</summary>
    public static void AddSecondTwin(OrderedDictionary<string, AdPlacementFull> placements, string configured)
    {
        var hasOwnIds = placements.ContainsKey(AdsBase.PLFull2Default) && configured.Contains(AdsBase.PLFull2Default);
        if (!hasOwnIds && placements.TryGetValue(AdsBase.PLFullDefault, out var first))
        {
            AddTwin(placements, AdsBase.PLFull2Default, twin => twin.coppyFrom(first));
        }
    }

    /// <summary>
    /// A twin that exists already takes the original's order, but keeps its units' state and those that are its alone.
    /// </summary>
    public static void AddTwin<T>(OrderedDictionary<string, T> placements, string name, Action<T> copyInto)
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
