namespace Korvane.Sdk;

// The overlay that covers the wait for a full-screen advert, and the guard against an app-open advert right after a click.
public sealed partial class SDKManager
{
    private const int OverlayFrames = 90;
    private const int SpinnerIndex = 1;

    /// <summary>
    /// The full-screen waiting overlay. Its second child is the spinner, and its parent also holds the SDK's popups.
    /// </summary>
    public required SceneObject PopupShowFirstAds;

    /// <summary>Frames until the overlay hides itself.</summary>
    private int isShowWaitShowfull;

    private AdvertClickGuard ClickGuard => field ??= new(this);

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

    /// <inheritdoc cref="AdvertClickGuard"/>
    public void onClickAd() => ClickGuard.OnClick();

    protected override void WhenSuspended(bool suspended)
    {
        closeWaitShowFull();
        ClickGuard.OnSuspended(suspended);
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
