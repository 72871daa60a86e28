/*
 * Assembles the mediation of ordinary adverts on one root object. Wire registers the placement
 * rules, adds the bridges, builds the hub without attaching it, and lets AddAdapters link hub and
 * adapters both ways. Only then is the hub attached, followed by the game's own bridge to it.
 * Moving the hub forward would attach it while its adapter fields are still null.
 */
namespace Korvane.Content;

/// <summary>The advert hub and its networks, on the SDK's root object.</summary>
internal static class MediationStage
{
    /// <summary>The bridges come first, and the adapters listen to them before the hub starts and asks for anything.</summary>
    public static void Wire(SceneObject root)
    {
        // Registers an empty JSON object under the rules' resource name, so that a lookup finds
        // valid JSON that holds no rules. It is done before the hub is attached.
        Resources.Register(AdsHelper.PlacementRulesResource, () => "{}");
        AddBridges(root);
        // Only constructed here: the adapters need the reference, but the hub joins the root after
        // them.
        var hub = new AdsHelper
        {
            OpenAdIdAndroid = AdIdsConfig.AdmobOpenAdUnit,
            AdmobAppID4Android = AdIdsConfig.AdmobAppId,
            isFullLoadStart = true,
            isGiftLoadStart = true,
            isFullLoadWhenClose = true,
            isGiftLoadWhenClose = true,
        };
        AddAdapters(root, hub);
        root.Add(hub);
        root.Add(new GameAdsHelperBridge());
    }

    // Each bridge gives its object its own name.
    private static void AddBridges(SceneObject root)
    {
        // Every bridge gets a child object to itself, so that renaming one doesn't affect the root
        // or another bridge.
        root.AddChild("Bridge").Add(new AdsAdmobMyBridge());
        root.AddChild("Bridge").Add(new AdsAdmobMyLowBridge());
        root.AddChild("Bridge").Add(new AdsMaxMyBridge());
        root.AddChild("Bridge").Add(new AdsMyTargetBridge());
        root.AddChild("Bridge").Add(new AdsMyYandexBridge());
        root.AddChild("Bridge").Add(new MyAdsOpenBridge());
    }

    /// <summary>
    /// Each adapter is given the hub as it is created and is then stored in the hub's matching
    /// field. A new adapter needs both links and its own adsType.
    /// </summary>
    private static void AddAdapters(SceneObject root, AdsHelper hub)
    {
        hub.adsAdmobMy = root.Add(new AdsAdmobMy
        {
            advhelper = hub,
            adsType = NetworkId.Admob,
            android_app_id = AdIdsConfig.AdmobAppId,
            android_native_id = AdIdsConfig.AdmobNativeUnit,
        });
        // Adapters without unit ids here receive only the hub and their network id at this point.
        hub.adsAdmobMyLower = root.Add(new AdsAdmobMyLow { advhelper = hub, adsType = NetworkId.AdmobLow });
        hub.adsIron = root.Add(new AdsIron
        {
            advhelper = hub,
            adsType = NetworkId.LevelPlay,
            android_app_id = AdIdsConfig.LevelPlayAppKey,
        });
        hub.adsApplovinMaxMy = root.Add(new AdsMaxMy
        {
            advhelper = hub,
            adsType = NetworkId.Max,
            android_native_id = AdIdsConfig.MaxOpenAdUnit,
            android_native_full_id = AdIdsConfig.MaxNativeFullUnit,
            TestDeviceId = AdIdsConfig.MaxTestDevice,
        });
        hub.adsMyTarget = root.Add(new AdsMyTarget { advhelper = hub, adsType = NetworkId.MyTarget });
        hub.adsMyYandex = root.Add(new AdsMyYandex { advhelper = hub, adsType = NetworkId.Yandex });

        // These serve nothing, but remote values may still name them.
        hub.adsAdmob = root.Add(new AdsAdmob { advhelper = hub, adsType = NetworkId.Admob });
        hub.adsApplovinMax = root.Add(new AdsMax { advhelper = hub, adsType = NetworkId.MaxDisabled });
        hub.adsToponMe = root.Add(new AdsToponMe { advhelper = hub, adsType = NetworkId.TopOn });
    }
}
