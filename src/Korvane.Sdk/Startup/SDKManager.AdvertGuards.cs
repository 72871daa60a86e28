namespace Korvane.Sdk;

// The overlay that covers the wait for a full-screen advert, and the guard against an app-open advert right after a click.
public sealed partial class SDKManager
{
    private const int OverlayFrames = 90;
    private const int SpinnerIndex = 1;
    private const float SecondsToLeaveForLink = 2.5f;
    private const float SecondsAfterReturn = 0.35f;

    /// <summary>
    /// The full-screen waiting overlay. Its second child is the spinner, and its parent also holds the SDK's popups.
    /// </summary>
    public required SceneObject PopupShowFirstAds;

    /// <summary>Frames until the overlay hides itself.</summary>
    private int isShowWaitShowfull;

    /// <summary>An advert was clicked, and the player may be on the way to its link or back.</summary>
    private bool isClickAd;
    private TimedCall? stayedCheck;

    public void showWait4ShowFull()
    {
        isShowWaitShowfull = OverlayFrames;
        ShowOverlay(withSpinner: true);
    }

    public void showWaitCommon() => ShowOverlay(withSpinner: false);

    /// <summary>Hides the overlay if it is counting down.</summary>
    public void closeWaitShowFull()
    {
        if (isShowWaitShowfull > 0)
        {
            isShowWaitShowfull = 0;
            PopupShowFirstAds.SetActive(false);
        }
    }

    /// <summary>Holds app-open adverts back until the player has returned from the advert's link, or has not left.</summary>
    public void onClickAd()
    {
        isClickAd = true;
        AllowAppOpenAdverts(false);
        stayedCheck?.Cancel();
        stayedCheck = CallAfter(SecondsToLeaveForLink, () =>
        {
            isClickAd = false;
            AllowAppOpenAdverts(true);
            SdkUtil.Trace("sdkmanager ad click but not openLink");
        });
    }

    protected override void WhenSuspended(bool suspended)
    {
        closeWaitShowFull();
        stayedCheck?.Cancel();
        if (suspended || !isClickAd)
        {
            return;
        }

        isClickAd = false;
        CallAfter(SecondsAfterReturn, () =>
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

    private void ShowOverlay(bool withSpinner)
    {
        PopupShowFirstAds.SetActive(true);
        PopupShowFirstAds.Children.ElementAtOrDefault(SpinnerIndex)?.SetActive(withSpinner);
    }

    private void CountDownWaitingOverlay()
    {
        if (isShowWaitShowfull > 0 && --isShowWaitShowfull == 0)
        {
            PopupShowFirstAds.SetActive(false);
        }
    }
}
