namespace Korvane.Sdk;

// The front of the network lists, the placement rules and the day's caps.
public sealed partial class AdsHelper
{
    /// <summary>The resource that holds the built-in placement rules.</summary>
    public const string PlacementRulesResource = "cfadsplacement";

    /// <summary>Interstitials still allowed today.</summary>
    public int countFullShowOfDay => Caps.FullsLeft;

    /// <summary>Rewarded adverts still allowed today.</summary>
    public int countGiftShowOfDay => Caps.GiftsLeft;

    /// <summary>The enabled adapter behind an id of a network list.</summary>
    public AdsBase? getAdsFromId(int type) => Lists.AdapterFor(type);

    public void initListBN() => Lists.FillBanners();

    /// <summary>Only AdMob serves native adverts, whatever the configuration lists.</summary>
    public void initListNative() => Lists.FillNative();

    public void initListFull() => Lists.FillInterstitials();

    public void initListFull2() => Lists.FillSecond();

    public void initListGift() => Lists.FillRewarded();

    public void checkChangeSpecialCon() => Lists.RebuildIfSpecialChanged();

    /// <returns>Whether the interstitial or rewarded networks changed, so that the lists need rebuilding.</returns>
    public bool checkSpecialCon(bool isForceNew) => Lists.CheckSpecialCondition(isForceNew);

    /// <param name="flag">0 for banners, 1 for interstitials, 2 for rewarded adverts.</param>
    public bool isDisableAds(int flag) => (currConfig.maskAdsStatus & (1 << flag)) == 0;

    /// <summary>A placement's rule. One that has none gets a new rule with this flag, unless the flag is negative.</summary>
    public AdCfPlacement? getCfAdsPlacement(string pl, int dfValue) => Rules.Get(pl, dfValue);

    /// <summary>
    /// Merges a JSON object of "name,name" to settings into the rules. Further names only get a copy if they have no rule.
    /// </summary>
    public void parserConfigAdsPlacement(string data) => Rules.Merge(data);

    public void resetCfAdsPlacement() => Rules.ResetCounts();

    public void checkTotalShowGiftFull()
    {
        isNewlogFirtOpen = Preferences.GetInt(AdvertKeys.LowFloorFirstAtOpen, 1);
        Caps.Load(SDKManager.Instance.flagNewDay);
    }

    public void subCountShowFull() => Caps.TakeFull();

    public void subCountShowGift() => Caps.TakeGift();
}
