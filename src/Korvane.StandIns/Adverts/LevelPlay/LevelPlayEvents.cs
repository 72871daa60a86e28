/*
 * Translates the events of the local network into LevelPlay's callbacks. The class implements the
 * banner, interstitial and rewarded interfaces together, and LocalLevelPlay keeps one instance for
 * each format and calls Raise on it. Impression and Paid have no case in Raise and pass without a
 * callback.
 */
namespace Korvane.StandIns;

/// <summary>
/// The events of one LevelPlay format. Where the formats name a happening differently, all its names are raised.
/// </summary>
internal sealed class LevelPlayEvents : IronSourceBannerEvents, IronSourceInterstitialEvents, IronSourceRewardedVideoEvents
{
    public const string Source = "house";

    private static readonly IronSourceAdInfo Info = new(Source);

    private Action<string, IronSourceAdInfo>? clickedInPlacement;

    public event Action<IronSourceAdInfo>? onAdLoadedEvent, onAdReadyEvent, onAdAvailableEvent;

    public event Action<IronSourceError>? onAdLoadFailedEvent;

    public event Action? onAdUnavailableEvent;

    public event Action<IronSourceAdInfo>? onAdOpenedEvent, onAdShowSucceededEvent, onAdScreenPresentedEvent;

    public event Action<IronSourceError, IronSourceAdInfo>? onAdShowFailedEvent;

    public event Action<IronSourceAdInfo>? onAdClickedEvent;

    public event Action<string, IronSourceAdInfo>? onAdRewardedEvent;

    public event Action<IronSourceAdInfo>? onAdClosedEvent, onAdScreenDismissedEvent;

    /// <summary>
    /// The rewarded interface gives this event a placement name as well, so its signature differs
    /// from the public event of the same name. Its subscribers are kept in a delegate of their own,
    /// and a click raises both.
    /// </summary>
    event Action<string, IronSourceAdInfo>? IronSourceRewardedVideoEvents.onAdClickedEvent
    {
        add => clickedInPlacement += value;
        remove => clickedInPlacement -= value;
    }

    public void Raise(AdEvent happened, string error)
    {
        switch (happened)
        {
            // Adding delegates joins their subscribers, and a null one adds nothing. With only
            // onAdReadyEvent subscribed, the sum calls just that; with none of the three, it is
            // null and the call is skipped.
            case AdEvent.Loaded:
                (onAdLoadedEvent + onAdReadyEvent + onAdAvailableEvent)?.Invoke(Info);
                break;
            case AdEvent.LoadFailed:
                onAdLoadFailedEvent?.Invoke(new IronSourceError(error));
                onAdUnavailableEvent?.Invoke();
                break;
            case AdEvent.Showed:
                (onAdOpenedEvent + onAdShowSucceededEvent + onAdScreenPresentedEvent)?.Invoke(Info);
                break;
            case AdEvent.ShowFailed:
                onAdShowFailedEvent?.Invoke(new IronSourceError(error), Info);
                break;
            case AdEvent.Clicked:
                onAdClickedEvent?.Invoke(Info);
                clickedInPlacement?.Invoke("default", Info);
                break;
            case AdEvent.Rewarded:
                onAdRewardedEvent?.Invoke("default", Info);
                break;
            case AdEvent.Dismissed:
                (onAdClosedEvent + onAdScreenDismissedEvent)?.Invoke(Info);
                break;
        }
    }
}
