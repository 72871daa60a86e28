namespace Korvane.Sdk;

/// <summary>The calls of a network that holds one banner, one interstitial and one rewarded advert: myTarget or Yandex.</summary>
public interface IFloorCalls
{
    void Initialize();

    void addTestDevice(string deviceId);

    void setTestMode(bool isTestMode);

    /// <summary>Moves a banner that is still loading.</summary>
    void setBannerPos(int pos, int width, float dxCenter);

    /// <summary>Loads the unit's banner, unless it is held already, and shows it.</summary>
    void showBanner(string adsId, int pos, int width, int orien, bool iPad, float dxCenter);

    void hideBanner();

    void clearCurrFull();

    void loadFull(string adsId);

    bool showFull();

    void clearCurrGift();

    void loadGift(string adsId);

    bool showGift();
}
