namespace Korvane.Sdk;

// The overlay that covers the wait for a full-screen advert, and the guard against an app-open advert right after a click.
public sealed partial class SDKManager
{
    /// <summary>
    /// The full-screen waiting overlay. Its second child is the spinner, and its parent also holds the SDK's popups.
    /// </summary>
    public required SceneObject PopupShowFirstAds;

    private WaitingOverlay Overlay => field ??= new(this);

    private AdvertClickGuard ClickGuard => field ??= new(this);

    public void showWait4ShowFull() => Overlay.ShowForAdvert();

    public void showWaitCommon() => Overlay.Show(withSpinner: false);

    /// <inheritdoc cref="WaitingOverlay.Close"/>
    public void closeWaitShowFull() => Overlay.Close();

    /// <inheritdoc cref="AdvertClickGuard"/>
    public void onClickAd() => ClickGuard.OnClick();

    protected override void WhenSuspended(bool suspended)
    {
        closeWaitShowFull();
        ClickGuard.OnSuspended(suspended);
    }
}
