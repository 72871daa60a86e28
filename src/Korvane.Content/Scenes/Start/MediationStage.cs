namespace Korvane.Content;

/// <summary>The advert hub and its networks, on the SDK's root object.</summary>
internal static class MediationStage
{
    // TODO(ads): the adapters.
    public static void Wire(SceneObject root)
    {
        Resources.Register(AdsHelper.PlacementRulesResource, () => "{}");
        root.Add(new AdsHelper
        {
            OpenAdIdAndroid = AdIdsConfig.AdmobOpenAdUnit,
            AdmobAppID4Android = AdIdsConfig.AdmobAppId,
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
        });
        root.Add(new GameAdsHelperBridge());
    }
}
