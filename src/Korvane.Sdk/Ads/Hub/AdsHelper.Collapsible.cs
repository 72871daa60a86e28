/*
 * Decides whether a request gets a collapsible banner, and swaps that with the normal one as loads
 * succeed or fail. showBannerCollapse stores the request, puts it through the placement's rule,
 * and then either shows the normal banner, waits for the networks or goes on to AskForCollapsible.
 * The listener made there reacts to later load results, with bnIsCl telling it which of the two
 * banners is wanted. Counters in the rule and deltaloverCountCl carry over between requests, so
 * the checks change state as well as read it.
 */
namespace Korvane.Sdk;

// The collapsible banner, which only AdMob has. Whenever it can't show, the normal banner stands in.
public sealed partial class AdsHelper
{
    /// <summary>As a level to count shows for, this stands for the common level.</summary>
    public const int CommonLevel = -1;

    private bool isWaitShowCollapseBanner;

    /// <summary>A collapsible banner is wanted in place of the normal one.</summary>
    private bool bnIsCl;
    /// <summary>
    /// Requests since a collapsible banner was last asked for. Starting at 100 lets the first one
    /// through for any interval up to 101.
    /// </summary>
    private int deltaloverCountCl = 100;

    // The last request.
    private string memPlacementCl = "";
    private AD_BANNER_POS bnCollapsePos;
    private int bnClWidth;
    private float bnClDxCenter;

    public bool isBannerClExpand { get; set; }

    private static long UtcSeconds => SdkUtil.CurrentTimeMilis() / 1000;

    /// <returns>Whether the collapsible banner was asked for, or waits for the networks.</returns>
    public bool showBannerCollapse(
        string placement, string bnPlReplace, AD_BANNER_POS location, App_Open_ad_Orien orien, int width, float dxCenter,
        int dfFlagShow, int lvShow)
    {
        placement = PlacementName.Collapsible(placement);
        // With banners disabled, no normal banner stands in either.
        if (isDisableAds(Banners))
        {
            LogCollapsible(placement, "showBannerCollapse is dis");
            HideBackdrop();
            return false;
        }

        // Holds this call's own arguments, so a failure reported later still shows the banner that
        // belonged to this request.
        void ShowNormalBanner() => showBanner(bnPlReplace, location, orien, false, width, dxCenter);

        memPlacementCl = placement;
        memPlacementBn = bnPlReplace;
        bnCollapsePos = location;
        bnOrien = orien;
        bnClWidth = width;
        bnClDxCenter = dxCenter;
        LogCollapsible(placement, $"showBannerCollapse location={location} pl={placement}");
        var rule = getCfAdsPlacement(placement, dfFlagShow);
        if (ReasonNotToCollapse(rule, LevelToCount(lvShow)) is { } reason)
        {
            LogCollapsible(placement, $"showBannerCollapse location={location} {reason}");
            ShowNormalBanner();
            return false;
        }

        // Decided only after the rule has agreed, so a refused request is never left waiting.
        isWaitShowCollapseBanner = !isInitSuc;
        if (isWaitShowCollapseBanner)
        {
            LogCollapsible(placement, "wait showBannerCollapse");
            return true;
        }

        // The rule can't be null here, because a missing one has already given a reason above.
        return AskForCollapsible(rule!, ShowNormalBanner);
    }

    public void loadBannerCollapse(
        string placement, App_Open_ad_Orien orien, int width, float dxCenter, int dfFlagShow, int lvShow)
    {
        placement = PlacementName.Collapsible(placement);
        LogCollapsible(placement, isDisableAds(Banners) ? "loadBannerCollapse is dis" : "loadBannerCollapse");
        // A load needs a flag above 0 and ready networks. It looks at neither the time since the
        // last show nor the interval, and leaves their counters alone.
        if (isDisableAds(Banners) || getCfAdsPlacement(placement, dfFlagShow) is not { flagShow: > 0 } rule || !isInitSuc)
        {
            return;
        }

        if (GameRes.GetLevel(Level_type.Common) < rule.lvStart)
        {
            LogCollapsible(placement, "loadBannerCollapse lv not show");
        }
        else if (rule.IsUsedUpAt(LevelToCount(lvShow)))
        {
            LogCollapsible(placement, "loadBannerCollapse over num show");
        }
        else if (rule.typeAd != 0)
        {
            adsAdmobMy?.loadNtCl(placement, null);
        }
        else
        {
            adsAdmobMy?.loadCollapseBanner(placement, null);
        }
    }

    public void hideBannerCollapse(bool isDestroy)
    {
        SdkUtil.logd("ads bncl hideBannerCollapse");
        // Hiding also cancels a request that is still waiting for the networks.
        isWaitShowCollapseBanner = false;
        if (isDestroy)
        {
            adsAdmobMy?.destroyCollapseBanner();
        }
        else
        {
            adsAdmobMy?.hideCollapseBanner();
        }
    }

    private static void LogCollapsible(string placement, string text) => SdkUtil.logd($"ads bncl {placement} {text}");

    private static int LevelToCount(int lvShow) => lvShow == CommonLevel ? GameRes.GetLevel(Level_type.Common) : lvShow;

    private string? ReasonNotToCollapse(AdCfPlacement? rule, int level)
    {
        // A missing rule counts as switched off. Only this reason also hides a collapsible banner;
        // the others leave it as it is.
        if (rule is null or { flagShow: 0 })
        {
            hideBannerCollapse(isDestroy: false);
            return "flagshow = 0";
        }

        // The start level is held against the common level, even when shows are counted for
        // another one.
        if (GameRes.GetLevel(Level_type.Common) < rule.lvStart)
        {
            return "lv not show";
        }

        if (rule.IsUsedUpAt(level))
        {
            return "over num show";
        }

        // Shows are counted per level, so a request for a different level starts again from 0.
        if (level != rule.lv4countShow)
        {
            LogCollapsible(memPlacementCl, "showBannerCollapse setlv 4 count");
            (rule.lv4countShow, rule.countshow) = (level, 0);
        }

        // Both sides are in seconds: with a delTime of 30 and a show at 1000, a request at 1029 is
        // refused and one at 1030 passes.
        if (UtcSeconds - rule.timeShow < rule.delTime)
        {
            return "deltime not show";
        }

        // The interval comes last because checking it raises the counter; requests refused above
        // are not counted.
        return rule.apply_interval == 1 ? ReasonFromInterval(level) : null;
    }

    private string? ReasonFromInterval(int level)
    {
        LogCollapsible(memPlacementCl, "showBannerCollapse Check interval");
        // The end level is exclusive: an entry from 1 to 5 covers levels 1 to 4.
        var interval = currConfig.clListIntervalShow.Find(entry => entry.startlevel <= level && level < entry.endLevel);
        LogCollapsible(memPlacementCl, $"showBannerCollapse cf interval start= {interval}");
        var requestsPerShow = interval?.deltal4Show ?? 1;
        // With 3 requests per show, the counter goes from 0 to 1 and 2, which are refused, and the
        // third request passes. Only AskForCollapsible sets it back to 0.
        return ++deltaloverCountCl < requestsPerShow ? $"interval not show {deltaloverCountCl}, {requestsPerShow}" : null;
    }

    private bool AskForCollapsible(AdCfPlacement rule, Action showNormalBanner)
    {
        if (adsAdmobMy is null)
        {
            showNormalBanner();
            return false;
        }

        void StandIn()
        {
            showNormalBanner();
            bnIsCl = true;
        }

        bnIsCl = true;
        var placement = memPlacementCl;
        var wasReady = adsAdmobMy.showCollapseBanner(
            placement, memPlacementBn, (int)bnCollapsePos, bnClWidth, bnClDxCenter, CollapsibleListener(placement, StandIn));
        (deltaloverCountCl, rule.timeShow) = (0, UtcSeconds);
        // The request uses up a show and restarts the spacing even if the advert still has to load
        // or then fails.
        rule.countshow++;
        if (wasReady)
        {
            hideBanner(0);
        }
        else
        {
            LogCollapsible(placement, "showBannerCollapse show bn when wait load cl");
            StandIn();
        }

        return true;
    }

    private AdCallBack CollapsibleListener(string placement, Action standIn)
    {
        // One flag per request: however often its load fails, the normal banner is brought back
        // once.
        var hasFailed = false;
        return state =>
        {
            LogCollapsible(placement, $"adshelper showCollapseBanner cb={state} bnIsCl={bnIsCl}");
            switch (state)
            {
                case AD_State.AD_LOAD_OK when bnIsCl:
                    LogCollapsible(placement, "hide bn when cl load ok and still show cl");
                    hideBanner(0);
                    break;
                // The collapsible banner is no longer wanted, so one that loads late is hidden and
                // the normal banner stays.
                case AD_State.AD_LOAD_OK:
                    LogCollapsible(placement, "hide because is showing bn");
                    hideBannerCollapse(isDestroy: false);
                    break;
                case AD_State.AD_LOAD_FAIL when !hasFailed:
                    hasFailed = true;
                    standIn();
                    break;
            }
        };
    }
}
