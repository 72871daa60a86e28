/*
 * Shows and hides the rectangle banner through the AdMob adapter. A request that passes the
 * placement rule is remembered in fields, and goes to the adapter at once only if initialisation
 * has succeeded; otherwise isWaitShowRectBanner marks it as pending.
 */
namespace Korvane.Sdk;

// The rectangle banner, which only AdMob has.
public sealed partial class AdsHelper
{
    private bool isWaitShowRectBanner;

    // The last request.
    private string memPlacementRect = "";
    private AD_BANNER_POS bnRectPos;
    private float bnRectWidth;
    private float bnRectDxCenter;
    private float bnRectDyVertical;

    public void showBannerRect(
        string placement, AD_BANNER_POS location, float width, float dxCenter, float dyVertical, int dfFlagShow)
    {
        placement = PlacementName.Rectangle(placement);
        SdkUtil.logd($"ads rect {placement} helper showBannerRect location={location} pl={placement}");
        // A negative dfFlagShow creates no rule, so a placement without one is refused here. A
        // refusal leaves the remembered request untouched.
        if (isDisableAds(Banners) || getCfAdsPlacement(placement, dfFlagShow) is null or { flagShow: 0 })
        {
            SdkUtil.logd($"ads rect {placement} helper not cf show");
            return;
        }

        memPlacementRect = placement;
        bnRectPos = location;
        bnRectWidth = width;
        bnRectDxCenter = dxCenter;
        bnRectDyVertical = dyVertical;
        isWaitShowRectBanner = !isInitSuc;
        if (isWaitShowRectBanner)
        {
            SdkUtil.logd($"ads rect {placement} helper wait showBannerRect");
        }
        else
        {
            adsAdmobMy?.showRectBanner(placement, (int)location, width, dxCenter, dyVertical, _ => { });
        }
    }

    public void hideBannerRect()
    {
        SdkUtil.logd("ads rect helper hideBannerRect");
        // Drops a request that is still waiting for initialisation, which hiding through the
        // adapter alone would leave pending.
        isWaitShowRectBanner = false;
        adsAdmobMy?.hideRectBanner();
    }
}
