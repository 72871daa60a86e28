namespace Korvane.Sdk;

// The gates that the formats share: the mask, the day's caps and the rules of single placements.
public sealed partial class AdsHelper
{
    /// <summary>The resource that holds the built-in placement rules.</summary>
    public const string PlacementRulesResource = "cfadsplacement";

    private const string FullsLeftKey = "mem_ads_count_showFull";
    private const string GiftsLeftKey = "mem_ads_count_showGift";

    // The formats as isDisableAds numbers them.
    private const int Banners = 0;
    private const int Interstitials = 1;
    private const int Rewarded = 2;

    private readonly Dictionary<string, AdCfPlacement> listAdCf = [];

    /// <summary>Interstitials still allowed today.</summary>
    public int countFullShowOfDay { get; private set; }

    /// <summary>Rewarded adverts still allowed today.</summary>
    public int countGiftShowOfDay { get; private set; }

    /// <param name="flag">0 for banners, 1 for interstitials, 2 for rewarded adverts.</param>
    public bool isDisableAds(int flag) => (currConfig.maskAdsStatus & (1 << flag)) == 0;

    /// <summary>A placement's rule. One that has none gets a new rule with this flag, unless the flag is negative.</summary>
    public AdCfPlacement? getCfAdsPlacement(string pl, int dfValue)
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
    public void parserConfigAdsPlacement(string data)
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

    public void resetCfAdsPlacement()
    {
        foreach (var rule in listAdCf.Values)
        {
            rule.countshow = 0;
        }
    }

    public void checkTotalShowGiftFull()
    {
        isNewlogFirtOpen = Preferences.GetInt(AdvertKeys.LowFloorFirstAtOpen, 1);
        if (SDKManager.Instance.flagNewDay)
        {
            SdkUtil.logd("ads helper reset TotalShowGift");
            Preferences.SetInt(FullsLeftKey, currConfig.fullTotalOfday);
            Preferences.SetInt(GiftsLeftKey, currConfig.giftTotalOfday);
        }

        countFullShowOfDay = Preferences.GetInt(FullsLeftKey, currConfig.fullTotalOfday);
        countGiftShowOfDay = Preferences.GetInt(GiftsLeftKey, currConfig.giftTotalOfday);
    }

    public void subCountShowFull()
    {
        if (countFullShowOfDay > 0)
        {
            Preferences.SetInt(FullsLeftKey, --countFullShowOfDay);
        }
    }

    public void subCountShowGift()
    {
        if (countGiftShowOfDay > 0)
        {
            Preferences.SetInt(GiftsLeftKey, --countGiftShowOfDay);
        }
    }

    private void LoadPlacementRules()
    {
        var rules = Preferences.GetString(AdvertKeys.PlacementRules) is { Length: > 0 } remote
            ? remote
            : Resources.Load<string>(PlacementRulesResource);
        if (rules is { Length: > 3 })
        {
            parserConfigAdsPlacement(rules);
        }
    }
}
