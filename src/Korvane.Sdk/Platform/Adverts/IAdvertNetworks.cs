namespace Korvane.Sdk;

/// <summary>
/// The advert networks' SDKs, and the classes of the phone's advert plugin, which call back on threads of their own.
/// </summary>
public interface IAdvertNetworks
{
    ILevelPlay LevelPlayAgent { get; }

    IBoardNetworks Boards { get; }

    IAudioNetworks Audio { get; }

    INativeAdLoader CreateNativeLoader(string adUnitId);

    IAdmobPlugin CreatePlugin(string className, IFAdsAdmobMy proxy);

    IMaxPlugin CreatePlugin(string className, IFAdsMaxMy proxy);

    IFloorPlugin CreatePlugin(string className, IFloorCallbacks proxy);
}
