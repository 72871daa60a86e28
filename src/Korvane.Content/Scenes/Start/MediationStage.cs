namespace Korvane.Content;

/// <summary>The advert hub and its networks, on the SDK's root object.</summary>
internal static class MediationStage
{
    // TODO(ads): the other adapters.
    public static void Wire(SceneObject root)
    {
        Resources.Register(AdsHelper.PlacementRulesResource, () => "{}");
        var hub = new AdsHelper
        {
            OpenAdIdAndroid = AdIdsConfig.AdmobOpenAdUnit,
            AdmobAppID4Android = AdIdsConfig.AdmobAppId,
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
        };
        hub.adsIron = root.Add(new AdsIron { advhelper = hub, adsType = NetworkId.LevelPlay });
        root.Add(hub);
        root.Add(new GameAdsHelperBridge());
    }
}
