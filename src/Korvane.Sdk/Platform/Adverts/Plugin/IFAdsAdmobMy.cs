namespace Korvane.Sdk;

/// <summary>What the AdMob plugin class calls back.</summary>
public interface IFAdsAdmobMy : ICodedCallbacks
{
    void onLoaded(int typeAds, string placement, string adId);

    void onPaidEvent(int typeAds, string placement, string adId, int precisionType, string currencyCode, long valueMicros);
}
