namespace Korvane.Sdk;

/// <summary>
/// The full-screen overlay that covers the wait for a full-screen advert. Shown for an advert, it hides itself after
/// <see cref="OverlayFrames"/> frames at the latest.
/// </summary>
internal sealed class WaitingOverlay(SDKManager sdk)
{
    private const int OverlayFrames = 90;
    private const int SpinnerIndex = 1;

    /// <summary>Frames until the overlay hides itself.</summary>
    private int isShowWaitShowfull;

    private SceneObject Overlay => sdk.PopupShowFirstAds;

    public void ShowForAdvert()
    {
        isShowWaitShowfull = OverlayFrames;
        Show(withSpinner: true);
    }

    public void Show(bool withSpinner)
    {
        Overlay.SetActive(true);
        Overlay.Children.ElementAtOrDefault(SpinnerIndex)?.SetActive(withSpinner);
    }

    /// <summary>Hides the overlay if it is counting down.</summary>
    public void Close()
    {
        if (isShowWaitShowfull > 0)
        {
            isShowWaitShowfull = 0;
            Overlay.SetActive(false);
        }
    }

    public void CountDown()
    {
        if (isShowWaitShowfull > 0 && --isShowWaitShowfull == 0)
        {
            Overlay.SetActive(false);
        }
    }
}
