namespace Korvane.Sdk;

/// <summary>What the MAX plugin class calls back.</summary>
public interface IFAdsMaxMy : ICodedCallbacks
{
    void onLoaded(int typeAds, string placement, string adId, string netName);

    void onPaidEvent(
        int typeAds, string placement, string adsId, string netName, string format, string adPlacement, string netPlacement,
        double value);
}
