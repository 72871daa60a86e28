namespace Korvane.Sdk;

/// <summary>The show rules of single placements, by their full names.</summary>
internal sealed class PlacementRules
{
    private readonly Dictionary<string, AdCfPlacement> listAdCf = [];

    /// <summary>A placement's rule. One that has none gets a new rule with this flag, unless the flag is negative.</summary>
    public AdCfPlacement? Get(string pl, int dfValue)
    {
        if (dfValue >= 0)
        {
            listAdCf.TryAdd(pl, new AdCfPlacement { flagShow = dfValue });
        }

        return listAdCf.GetValueOrDefault(pl);
    }

    /// <summary>
    /// Merges a JSON object of "name,name" to settings into the rules. Further names only get a copy if they have no rule.
    /// </summary>
    public void Merge(string data)
    {
        try
        {
            var document = JsonMap.Parse(data);
            foreach (var member in document.Keys)
            {
                if (member.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var first, .. var others])
                {
                    listAdCf.TryAdd(first, new AdCfPlacement());
                    listAdCf[first].Apply(document.Map(member));
                    Array.ForEach(others, name => listAdCf.TryAdd(name, new AdCfPlacement(listAdCf[first])));
                }
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error("mysdk: ads helper parserConfigAdsPlacement ex=" + error.Message);
        }
    }

    public void ResetCounts()
    {
        foreach (var rule in listAdCf.Values)
        {
            rule.countshow = 0;
        }
    }

    /// <summary>The remote rules, or else the built-in ones.</summary>
    public void LoadPlacementRules()
    {
        var rules = Preferences.GetString(AdvertKeys.PlacementRules) is { Length: > 0 } remote
            ? remote
            : Resources.Load<string>(AdsHelper.PlacementRulesResource);
        if (rules is { Length: > 3 })
        {
            Merge(rules);
        }
    }
}
