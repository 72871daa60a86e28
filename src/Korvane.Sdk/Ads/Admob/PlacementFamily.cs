namespace Korvane.Sdk;

/// <summary>One format's placements, and the texts that they are built from.</summary>
/// <param name="configured">Entries of "name;name,high-priority position,id;id", joined with '#'.</param>
/// <param name="builtIn">One more entry, whose ids go behind the configured ones.</param>
internal sealed class PlacementFamily<T>(
    OrderedDictionary<string, T> placements, string configured, string builtIn, string logHeading)
    where T : AdPlacementBase, new()
{
    /// <summary>Whether the text names a placement or an id that isn't there yet. A new order is no change.</summary>
    private bool HasChanged => configured.Split('#').Any(entry =>
        entry.Split(',') is [var names, _, { Length: >= AdsBase.ShortestIdList } ids]
        && names.Split(';').Any(name => IsNews(name, ids)));

    /// <summary>Adds to and updates the placements. A bad number ends the work; the entries before it stay.</summary>
    /// <param name="then">Runs when every entry has been applied.</param>
    /// <returns>False when the family was left alone.</returns>
    public bool Build(bool onlyIfChanged = false, Action? then = null)
    {
        if (onlyIfChanged && !HasChanged)
        {
            return false;
        }

        SdkUtil.logd($"{logHeading} ids={configured}");
        try
        {
            foreach (var entry in configured.Split('#'))
            {
                AdsBase.addAdPlacement(placements, entry, isReplaceIds: true);
            }

            AdsBase.addAdPlacement(placements, builtIn, isReplaceIds: false);
            then?.Invoke();
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            SdkUtil.Trace($"{logHeading} ex={error.Message}");
        }

        return true;
    }

    private bool IsNews(string name, string ids) => placements.TryGetValue(name, out var known)
        ? !ids.Split(';').All(known.adECPM.isContain)
        : name.Length >= AdsBase.ShortestName;
}
