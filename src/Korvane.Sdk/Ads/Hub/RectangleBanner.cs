/*
 * Hands requests for the rectangle banner to the AdMob adapter, or holds them while the hub isn't
 * ready. showBannerRect stores each accepted request in the fields, ShowIfWaited replays it from
 * there, and hideBannerRect drops one that is still held.
 */
namespace Korvane.Sdk;

/// <summary>The rectangle banner, which only AdMob has.</summary>
internal sealed class RectangleBanner(AdsHelper hub)
{
    private bool isWaitShowRectBanner;

    // The last request.
    private string memPlacementRect = "";
    private AD_BANNER_POS bnRectPos;
    private float bnRectWidth;
    private float bnRectDxCenter;
    private float bnRectDyVertical;

    public bool IsWaiting => isWaitShowRectBanner;

    public void showBannerRect(
        string placement, AD_BANNER_POS location, float width, float dxCenter, float dyVertical, int dfFlagShow)
    {
        placement = PlacementName.Rectangle(placement);
        SdkUtil.logd($"ads rect {placement} helper showBannerRect location={location} pl={placement}");
        // A placement without a rule is refused as well, whereas NativeAdverts refuses only a flag
        // of 0.
        if (hub.isDisableAds(AdsHelper.BannerFormat) || hub.getCfAdsPlacement(placement, dfFlagShow) is null or { flagShow: 0 })
        {
            SdkUtil.logd($"ads rect {placement} helper not cf show");
            return;
        }

        memPlacementRect = placement;
        bnRectPos = location;
        bnRectWidth = width;
        bnRectDxCenter = dxCenter;
        bnRectDyVertical = dyVertical;
        // Just one request is held: a later accepted one overwrites the fields of the earlier.
        isWaitShowRectBanner = !hub.IsReady;
        if (isWaitShowRectBanner)
        {
            SdkUtil.logd($"ads rect {placement} helper wait showBannerRect");
        }
        else
        {
            hub.adsAdmobMy?.showRectBanner(placement, (int)location, width, dxCenter, dyVertical, _ => { });
        }
    }

    public void hideBannerRect()
    {
        SdkUtil.logd("ads rect helper hideBannerRect");
        // Otherwise a request still held would bring the banner up after it was hidden.
        isWaitShowRectBanner = false;
        hub.adsAdmobMy?.hideRectBanner();
    }

    /// <summary>Makes the request that was held for the networks, if any.</summary>
    public void ShowIfWaited(bool wasWaiting)
    {
        isWaitShowRectBanner = false;
        if (wasWaiting)
        {
            // The flag 1 matters only if the placement has no rule by now; an existing rule
            // decides for itself.
            showBannerRect(memPlacementRect, bnRectPos, bnRectWidth, bnRectDxCenter, bnRectDyVertical, 1);
        }
    }
}
