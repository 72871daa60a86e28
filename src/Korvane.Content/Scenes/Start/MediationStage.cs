namespace Korvane.Content;

/// <summary>The advert hub and its networks, on the SDK's root object.</summary>
internal static class MediationStage
{
    // TODO(ads): the adapters.
    public static void Wire(SceneObject root)
    {
        root.Add(new AdsHelper());
        root.Add(new GameAdsHelperBridge());
    }
}
