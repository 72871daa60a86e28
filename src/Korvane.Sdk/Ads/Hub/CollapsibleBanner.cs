/*
 * Decides whether a request for a collapsible banner goes to AdMob, waits until the networks are
 * ready, or falls to the normal banner. showBannerCollapse stores the request, runs it past the
 * placement's rule in ReasonNotToCollapse, and then holds it or passes it to AskForCollapsible. A
 * held request is made again by ShowIfWaited from the stored fields. After a request, the callback
 * from Listener uses bnIsCl to choose which of the two banners is hidden when the collapsible one
 * loads.
 */
namespace Korvane.Sdk;

/// <summary>The collapsible banner, which only AdMob has. Whenever it can't show, the normal banner stands in.</summary>
internal sealed class CollapsibleBanner(AdsHelper hub)
{
    private bool isWaitShowCollapseBanner;
    /// <summary>
    /// Requests that reached the interval check since the last show. Starting at 100, the first
    /// request makes it 101, which passes an interval of up to 101.
    /// </summary>
    private int deltaloverCountCl = 100;

    // The last request.
    private string memPlacementCl = "";
    private AD_BANNER_POS bnCollapsePos;
    private int bnClWidth;
    private float bnClDxCenter;

    /// <summary>A collapsible banner is wanted in place of the normal one.</summary>
    public bool bnIsCl { get; set; }

    public bool isBannerClExpand { get; set; }

    public bool IsWaiting => isWaitShowCollapseBanner;

    private static long UtcSeconds => SdkUtil.CurrentTimeMilis() / 1000;

    private NormalBanner Banner => hub.Banner;

    /// <returns>Whether the collapsible banner was asked for, or waits for the networks.</returns>
    public bool showBannerCollapse(
        string placement, string bnPlReplace, AD_BANNER_POS location, App_Open_ad_Orien orien, int width, float dxCenter,
        int dfFlagShow, int lvShow)
    {
        placement = PlacementName.Collapsible(placement);
        if (hub.isDisableAds(AdsHelper.BannerFormat))
        {
            LogCollapsible(placement, "showBannerCollapse is dis");
            Banner.HideBackdrop();
            return false;
        }

        void ShowNormalBanner() => hub.showBanner(bnPlReplace, location, orien, false, width, dxCenter);

        // Kept before the rule is checked, since ShowIfWaited repeats the request from these
        // fields and the checks log with them.
        memPlacementCl = placement;
        Banner.memPlacementBn = bnPlReplace;
        bnCollapsePos = location;
        Banner.bnOrien = orien;
        bnClWidth = width;
        bnClDxCenter = dxCenter;
        LogCollapsible(placement, $"showBannerCollapse location={location} pl={placement}");
        var rule = hub.getCfAdsPlacement(placement, dfFlagShow);
        if (ReasonNotToCollapse(rule, LevelToCount(lvShow)) is { } reason)
        {
            LogCollapsible(placement, $"showBannerCollapse location={location} {reason}");
            ShowNormalBanner();
            return false;
        }

        // A held request isn't charged as a show: countshow goes up and timeShow is set only in
        // AskForCollapsible.
        isWaitShowCollapseBanner = !hub.IsReady;
        if (isWaitShowCollapseBanner)
        {
            LogCollapsible(placement, "wait showBannerCollapse");
            return true;
        }

        return AskForCollapsible(rule!, ShowNormalBanner);
    }

    public void loadBannerCollapse(string placement, int dfFlagShow, int lvShow)
    {
        placement = PlacementName.Collapsible(placement);
        var isOff = hub.isDisableAds(AdsHelper.BannerFormat);
        LogCollapsible(placement, isOff ? "loadBannerCollapse is dis" : "loadBannerCollapse");
        if (isOff || hub.getCfAdsPlacement(placement, dfFlagShow) is not { flagShow: > 0 } rule || !hub.IsReady)
        {
            return;
        }

        // Loading ignores delTime and the interval, so an advert can be fetched while a show would
        // still be refused.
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
            hub.adsAdmobMy?.loadNtCl(placement, null);
        }
        else
        {
            hub.adsAdmobMy?.loadCollapseBanner(placement, null);
        }
    }

    public void hideBannerCollapse(bool isDestroy)
    {
        SdkUtil.logd("ads bncl hideBannerCollapse");
        isWaitShowCollapseBanner = false;
        if (isDestroy)
        {
            hub.adsAdmobMy?.destroyCollapseBanner();
        }
        else
        {
            hub.adsAdmobMy?.hideCollapseBanner();
        }
    }

    /// <summary>Makes the request that was held for the networks, if any.</summary>
    public void ShowIfWaited(bool wasWaiting)
    {
        // Cleared first, because the repeated request sets it again if the networks still aren't
        // ready.
        isWaitShowCollapseBanner = false;
        if (wasWaiting)
        {
            hub.showBannerCollapse(
                memPlacementCl, Banner.memPlacementBn, bnCollapsePos, Banner.bnOrien, bnClWidth, bnClDxCenter, 1,
                AdsHelper.CommonLevel);
        }
    }

    private static void LogCollapsible(string placement, string text) => SdkUtil.logd($"ads bncl {placement} {text}");

    private static int LevelToCount(int lvShow) =>
        lvShow == AdsHelper.CommonLevel ? GameRes.GetLevel(Level_type.Common) : lvShow;

    private string? ReasonNotToCollapse(AdCfPlacement? rule, int level)
    {
        // A missing or switched-off rule also hides the collapsible banner; the refusals below
        // only return a reason.
        if (rule is null or { flagShow: 0 })
        {
            hideBannerCollapse(isDestroy: false);
            return "flagshow = 0";
        }

        if (GameRes.GetLevel(Level_type.Common) < rule.lvStart)
        {
            return "lv not show";
        }

        if (rule.IsUsedUpAt(level))
        {
            return "over num show";
        }

        // countshow belongs to one level, so a request at another level starts it from 0. This
        // comes after IsUsedUpAt, which therefore still sees the old pair.
        if (level != rule.lv4countShow)
        {
            LogCollapsible(memPlacementCl, "showBannerCollapse setlv 4 count");
            (rule.lv4countShow, rule.countshow) = (level, 0);
        }

        // With delTime 30 and a show at second 1000, requests are refused up to second 1029 and
        // pass from 1030.
        if (UtcSeconds - rule.timeShow < rule.delTime)
        {
            return "deltime not show";
        }

        return rule.apply_interval == 1 ? ReasonFromInterval(level) : null;
    }

    private string? ReasonFromInterval(int level)
    {
        LogCollapsible(memPlacementCl, "showBannerCollapse Check interval");
        // endLevel is exclusive here: an entry from 1 to 5 covers levels 1 to 4. Where no entry
        // matches, one request is enough for a show.
        var interval = hub.currConfig.clListIntervalShow.Find(entry => entry.startlevel <= level && level < entry.endLevel);
        LogCollapsible(memPlacementCl, $"showBannerCollapse cf interval start= {interval}");
        var requestsPerShow = interval?.deltal4Show ?? 1;
        // Counts the request whatever the answer. With 3 requests per show, the count is 0 after a
        // show, so the next two are refused at 1 and 2 and the third passes.
        return ++deltaloverCountCl < requestsPerShow ? $"interval not show {deltaloverCountCl}, {requestsPerShow}" : null;
    }

    private bool AskForCollapsible(AdCfPlacement rule, Action showNormalBanner)
    {
        if (hub.adsAdmobMy is not { } admob)
        {
            showNormalBanner();
            return false;
        }

        void StandIn()
        {
            showNormalBanner();
            bnIsCl = true;
        }

        // Set before the call, so that a callback arriving during it finds the collapsible banner
        // wanted.
        bnIsCl = true;
        var placement = memPlacementCl;
        var wasReady = admob.showCollapseBanner(
            placement, Banner.memPlacementBn, (int)bnCollapsePos, bnClWidth, bnClDxCenter, Listener(placement, StandIn));
        (deltaloverCountCl, rule.timeShow) = (0, UtcSeconds);
        // Counted when asked for, whether or not the advert was ready.
        rule.countshow++;
        if (wasReady)
        {
            hub.hideBanner(0);
        }
        else
        {
            LogCollapsible(placement, "showBannerCollapse show bn when wait load cl");
            StandIn();
        }

        return true;
    }

    private AdCallBack Listener(string placement, Action standIn)
    {
        // Belongs to this one request, so repeated failure reports bring in the normal banner only
        // once.
        var hasFailed = false;
        return state =>
        {
            LogCollapsible(placement, $"adshelper showCollapseBanner cb={state} bnIsCl={bnIsCl}");
            switch (state)
            {
                case AD_State.AD_LOAD_OK when bnIsCl:
                    LogCollapsible(placement, "hide bn when cl load ok and still show cl");
                    hub.hideBanner(0);
                    break;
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
