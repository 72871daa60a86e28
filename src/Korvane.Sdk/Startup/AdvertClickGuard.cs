namespace Korvane.Sdk;

/// <summary>
/// Holds app-open adverts back after a tap on an advert, until the player has returned from its link or has plainly not
/// left: coming back from a link must not bring an app-open advert.
/// </summary>
internal sealed class AdvertClickGuard(SDKManager sdk)
{
    private const float SecondsToLeaveForLink = 2.5f;
    private const float SecondsAfterReturn = 0.35f;

    /// <summary>An advert was clicked, and the player may be on the way to its link or back.</summary>
    private bool isClickAd;
    private TimedCall? stayedCheck;

    public void OnClick()
    {
        isClickAd = true;
        AllowAppOpenAdverts(false);
        stayedCheck?.Cancel();
        stayedCheck = sdk.CallAfter(SecondsToLeaveForLink, () =>
        {
            isClickAd = false;
            AllowAppOpenAdverts(true);
            SdkUtil.Trace("sdkmanager ad click but not openLink");
        });
    }

    public void OnSuspended(bool suspended)
    {
        stayedCheck?.Cancel();
        if (suspended || !isClickAd)
        {
            return;
        }

        isClickAd = false;
        sdk.CallAfter(SecondsAfterReturn, () =>
        {
            AllowAppOpenAdverts(true);
            SdkUtil.Trace("sdkmanager set allow openad after open link");
        });
    }

    private static void AllowAppOpenAdverts(bool allowed)
    {
        GameHelper.Instance.setAllowShowOpenAd(allowed);
        GameHelper.Instance.isAlowShowOpen = allowed;
    }
}
