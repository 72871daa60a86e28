/*
 * Stands in the adapter list for a network that is switched off: banner requests go to Refuse with
 * a fixed log text, and the splash members do nothing or answer false.
 */
namespace Korvane.Sdk;

/// <summary>The TopOn network, which this build doesn't use.</summary>
public sealed class AdsToponMe : RefusingAdapter
{
    private const string BannerRefusal = "ads bn Topon tryLoadBanner not enable";

    public int posBnCurr = -1;
    public bool isAdsInited;
    public bool isSplashLoading;
    public string appkey = "";
    public string splashAdId = "";

    public static bool isInitAds => false;

    public override string getname() => "topon";

    public override void tryLoadBanner(AdPlacementBanner adpl) => Refuse(adpl, BannerRefusal);

    public override bool showBanner(
        string placement, bool isCollapse, int pos, int width, AdCallBack? cb, float dxCenter, bool highP = false) =>
        Refuse(cb, BannerRefusal);

    public override void loadGift(string placement, AdCallBack? cb)
    {
        // Answers a callback still waiting in the placement before the base class handles the new
        // one. AnswerLoad empties cbLoad first, so that callback can't be called twice.
        getPlGift(placement)?.AnswerLoad(AD_State.AD_LOAD_FAIL);
        base.loadGift(placement, cb);
    }

    // Splash adverts are this network's alone, and it is not used.
    public void loadSplashAds()
    {
    }

    public bool showSplashAds() => false;
}
