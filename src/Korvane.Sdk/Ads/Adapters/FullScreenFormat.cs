namespace Korvane.Sdk;

/// <summary>
/// One full-screen format of one adapter: its placements, the loads down their waterfalls, and their shows. The networks differ
/// only in the settings here.
/// </summary>
/// <param name="find">The adapter's lookup; with true it is for a show, which may take any placement that is loaded.</param>
internal sealed partial class FullScreenFormat(
    AdsBase adapter, FullScreenLog log, OrderedDictionary<string, AdPlacementFull> placements,
    Func<string, bool, AdPlacementFull?> find)
{
    /// <summary>Asks the network for the advert of one ad-unit id.</summary>
    public required Action<AdPlacementFull, string> Request { get; init; }

    /// <summary>A text that every id must contain to be worth asking for.</summary>
    public string RequiredInId { get; init; } = "";

    public bool IsRewarded { get; init; }

    /// <summary>An advert stops counting as loaded when its show is accepted, so the next may load behind it.</summary>
    public bool IsSpentAtShow { get; init; }

    /// <summary>The network announces by itself what it has loaded, so the end of a show says nothing about that.</summary>
    public bool ReloadsUnasked { get; init; }

    /// <summary>The id lists have changed since the last load began, so a load under way starts them over.</summary>
    public bool HasNewIds { get; set; }

    /// <summary>0 for nothing loaded, 1 for loaded, 2 for loaded from a high-priority id.</summary>
    public int LoadedLevel(string name)
    {
        var adpl = find(name, true);
        if (adpl is not { isloaded: true })
        {
            log.NotLoaded(name, hasPlacement: adpl is not null);
            return 0;
        }

        return adpl.isAdHigh && adpl.adECPM.IsAtHighPriority ? 2 : 1;
    }

    /// <summary>Forgets a loaded advert, unless it is of high priority.</summary>
    /// <param name="drop">Has the network drop it too.</param>
    public void Clear(string name, Action<string>? drop = null)
    {
        if (LoadedLevel(name) == 1 && find(name, true) is { } adpl)
        {
            drop?.Invoke(name);
            adpl.isloaded = adpl.isAdHigh = false;
        }
    }

    public void Note(string placement, string text) => log.Note(placement, text);

    private AdPlacementFull? Named(AdNotice notice, string happening)
    {
        var adpl = placements.GetValueOrDefault(notice.placement);
        Note(notice.placement, adpl is null ? happening + " not pl" : $"{happening} {notice.Detail}");
        return adpl;
    }
}
