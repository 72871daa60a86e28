namespace Korvane.Sdk;

/// <summary>One loaded native advert, as the AdMob adapter keeps it.</summary>
public sealed class AdsNativeAdmob
{
    public required INativeAd nativeAd;
    public string adUnitId = "";
    public bool isLoaded;
    public bool isLoading;

    /// <summary>In wall-clock milliseconds.</summary>
    public long tLoaded;

    /// <summary>The views that show it. A view keeps its reference after a release, so that can't tell.</summary>
    internal HashSet<AdsNativeObject> Views { get; } = [];
}
