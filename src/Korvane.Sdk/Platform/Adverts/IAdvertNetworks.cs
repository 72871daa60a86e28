namespace Korvane.Sdk;

/// <summary>The advert networks' SDKs, and the classes of the phone's advert plugin.</summary>
public interface IAdvertNetworks
{
    ILevelPlay LevelPlayAgent { get; }

    INativeAdLoader CreateNativeLoader(string adUnitId);
}
