/*
 * Finds the placement that serves a requested name in each advert format, and fills those tables
 * from configuration text. addAdPlacement and ResetToDefault write to the ordered dictionaries;
 * the getPl methods read them through Lookup, which tries a list of keys in turn and ends at the
 * format's default. A lookup is no pure read: it writes the requested name into getPlacement of
 * the placement it returns. The interstitial and full-screen native lookups can also pass over an
 * unloaded placement in favour of a loaded one.
 */
namespace Korvane.Sdk;

// Each format's placements by name. A name that isn't configured gets the format's default placement.
public abstract partial class AdsBase
{
    public const string PLOpenDefault = "openad_default";
    public const string PLFullSplash = "full_splash";
    public const string PLBnDefault = "bn_default";
    public const string PLClDefault = "cl_default";
    public const string PLRectDefault = "rect_default";
    public const string PLNtDefault = "nt_default";
    public const string PLFullDefault = "full_default";
    public const string PLFull2Default = "full_2_default";
    public const string PLGiftDefault = "gift_default";

    internal const int ShortestName = 3;
    /// <summary>
    /// Measured in characters over the whole id text, separators included, not in number of ids.
    /// </summary>
    internal const int ShortestIdList = 6;

    protected readonly OrderedDictionary<string, AdPlacementFull> dicPLOpenAd = [];
    protected readonly OrderedDictionary<string, AdPlacementBanner> dicPLBanner = [];
    protected readonly OrderedDictionary<string, AdPlacementBanner> dicPLCl = [];
    protected readonly OrderedDictionary<string, AdPlacementBanner> dicPLRect = [];
    protected readonly OrderedDictionary<string, AdPlacementNative> dicPLNative = [];
    protected readonly OrderedDictionary<string, AdPlacementNative> dicPLNativeCl = [];
    protected readonly OrderedDictionary<string, AdPlacementFull> dicPLNtFull = [];
    protected readonly OrderedDictionary<string, AdPlacementFull> dicPLFull = [];
    protected readonly OrderedDictionary<string, AdPlacementFull> dicPLGift = [];

    /// <summary>Adds or updates placements from "name;name,high-priority position,id;id". Other texts change nothing.</summary>
    /// <exception cref="FormatException">The position is no number.</exception>
    public static void addAdPlacement<T>(OrderedDictionary<string, T> dic, string data, bool isReplaceIds)
        where T : AdPlacementBase, new()
    {
        if (data.Split(',') is not [var names, var position, { Length: >= ShortestIdList } ids])
        {
            return;
        }

        // Parsed before the loop, so a position that is no number throws while the dictionary is
        // still untouched.
        var high = int.Parse(position);
        // From "full_a;ab" only full_a is taken: ab has two characters, below ShortestName, and is
        // skipped without stopping the rest.
        foreach (var name in names.Split(';').Where(name => name.Length >= ShortestName))
        {
            // A name already present keeps its object, so its load state and waiting callback
            // survive new settings.
            if (!dic.ContainsKey(name))
            {
                dic[name] = new T { placement = name };
            }

            var waterfall = dic[name].adECPM;
            waterfall.idxHighPriority = high;
            if (isReplaceIds)
            {
                waterfall.Replace(ids);
            }
            else
            {
                waterfall.listFromDstring(ids);
            }
        }
    }

    public AdPlacementFull? getPlGift(string placement) => Lookup(dicPLGift, placement, placement, PLGiftDefault);

    public AdPlacementNative? getPlNt(string placement) => Lookup(dicPLNative, placement, placement, PLNtDefault);

    public AdPlacementNative? getPlNtCl(string placement) => Lookup(dicPLNativeCl, placement, placement, PLClDefault);

    /// <param name="type">0 for the normal banner, 1 for the collapsible one, anything else for the rectangle.</param>
    public AdPlacementBanner? getPlBanner(string placement, int type) => type switch
    {
        0 => Lookup(dicPLBanner, placement, placement, PLBnDefault),
        1 => Lookup(dicPLCl, placement, placement, PLClDefault),
        _ => Lookup(dicPLRect, placement, placement, PLRectDefault),
    };

    /// <summary>
    /// Tries the name as given, then the form PlacementName.AppOpen makes of it, then the default.
    /// Whichever key matches, getPlacement records the name as given.
    /// </summary>
    public AdPlacementFull? getPlOpenAd(string placement) =>
        Lookup(dicPLOpenAd, placement, PlacementName.AppOpen(placement), PLOpenDefault);

    /// <param name="is4Show">When the placement has nothing loaded, take any that has.</param>
    public AdPlacementFull? getPlFull(string placement, bool is4Show) =>
        LookupFull(dicPLFull, placement, is4Show, nameof(getPlFull));

    /// <inheritdoc cref="getPlFull"/>
    public AdPlacementFull? getPlNtFull(string placement, bool is4Show) =>
        LookupFull(dicPLNtFull, PlacementName.Interstitial(placement), is4Show, nameof(getPlNtFull));

    /// <summary>Leaves a format with one new placement, which has these ids.</summary>
    protected static T ResetToDefault<T>(OrderedDictionary<string, T> placements, string name, string ids)
        where T : AdPlacementBase, new()
    {
        var adpl = new T { placement = name };
        adpl.adECPM.listFromDstring(ids);
        // Drops the old placement objects along with their load state; code that still holds one
        // no longer shares it with the lookups.
        placements.Clear();
        placements[name] = adpl;
        return adpl;
    }

    private static T? Lookup<T>(OrderedDictionary<string, T> placements, string askedName, params ReadOnlySpan<string> keys)
        where T : AdPlacementBase
    {
        foreach (var key in keys)
        {
            if (placements.TryGetValue(key, out var found))
            {
                found.getPlacement = askedName;
                return found;
            }
        }

        // Reached only when the default is missing too, so callers must expect null.
        return null;
    }

    private static AdPlacementFull? LookupFull(
        OrderedDictionary<string, AdPlacementFull> placements, string name, bool is4Show, string caller)
    {
        // A second interstitial tries its own default before the common one. For other names the
        // last two keys are equal, which only repeats a failed search.
        var found = Lookup(placements, name, name, PlacementName.IsSecond(name) ? PLFull2Default : PLFullDefault, PLFullDefault);
        if (!is4Show || found is { isloaded: true })
        {
            return found;
        }

        // Runs through to the end, so among several loaded placements the last in the dictionary's
        // order is returned. With none loaded, the unloaded match or null from above stands, and
        // the caller has to check isloaded.
        foreach (var loaded in placements.Values.Where(candidate => candidate.isloaded))
        {
            SdkUtil.logd($"ads full {name}-{loaded.placement} adbase {caller} for isshow");
            loaded.getPlacement = name;
            found = loaded;
        }

        return found;
    }
}
