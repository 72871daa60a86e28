namespace Korvane.Sdk;

/// <summary>
/// The callbacks that the AdMob and MAX plugin classes share. Each begins with the number of an <see cref="AdFormat"/>.
/// </summary>
public interface ICodedCallbacks
{
    void onLoadFail(int typeAds, string placement, string adId, string err);

    void onShowFail(int typeAds, string placement, string adId, string err);

    void onShowed(int typeAds, string placement, string adId);

    void onImpresstion(int typeAds, string placement, string adId);

    void onClick(int typeAds, string placement, string adId);

    void onDismissed(int typeAds, string placement, string adId);

    void onRewarded(int typeAds, string placement, string adId);

    void onDesTroyAd(int typeAds, string placement, string adId);
}
