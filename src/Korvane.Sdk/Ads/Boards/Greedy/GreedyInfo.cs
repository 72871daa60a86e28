namespace Korvane.Sdk;

/// <summary>A face of a native-advert board.</summary>
public sealed class GreedyInfo : BaseAdInfo
{
    /// <summary>Carries the drawn advert.</summary>
    public required SceneObject face;
    public required UiCanvas cvAd;
    public required NativeAdHolder greedyAdHolder;
}
