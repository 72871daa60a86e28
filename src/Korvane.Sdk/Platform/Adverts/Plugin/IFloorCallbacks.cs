/*
 * The banner, full or gift in a callback's name is all that tells the format, where
 * ICodedCallbacks passes a number; that is enough because IFloorCalls holds one advert of each.
 */
namespace Korvane.Sdk;

/// <summary>What the myTarget and Yandex plugin classes call back. They name neither a placement nor an ad unit.</summary>
public interface IFloorCallbacks
{
    void onBannerLoaded();

    void onBannerLoadFail(string err);

    void onBannerClose();

    void onBannerOpen();

    void onBannerClick();

    void onBannerImpression();

    /// <summary>
    /// Counted in millionths, as in AdValue: 1,500,000 is 1.5 units of the currency.
    /// </summary>
    void onBannerPaidEvent(int precisionType, string currencyCode, long valueMicros);

    void onFullLoaded();

    void onFullLoadFail(string err);

    void onFullFailedToShow(string err);

    void onFullShowed();

    void onFullDismissed();

    void onFullImpresstion();

    void onFullPaidEvent(int precisionType, string currencyCode, long valueMicros);

    void onGiftLoaded();

    void onGiftLoadFail(string err);

    void onGiftFailedToShow(string err);

    void onGiftShowed();

    void onGiftDismissed();

    void onGiftImpresstion();

    /// <summary>
    /// Separate from the dismissal, which by itself doesn't say that a reward was earned.
    /// </summary>
    void onGiftReward();

    void onGiftPaidEvent(int precisionType, string currencyCode, long valueMicros);
}
