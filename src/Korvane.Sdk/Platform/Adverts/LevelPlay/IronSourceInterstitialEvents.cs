/*
 * Answers ILevelPlay.loadInterstitial with ready or load-failed, and showInterstitial with the
 * show events, of which the failed one carries both the error and the network's name.
 */
namespace Korvane.Sdk;

/// <summary>What LevelPlay reports of its interstitial.</summary>
public interface IronSourceInterstitialEvents
{
    event Action<IronSourceAdInfo>? onAdReadyEvent;

    event Action<IronSourceError>? onAdLoadFailedEvent;

    event Action<IronSourceAdInfo>? onAdShowSucceededEvent;

    event Action<IronSourceError, IronSourceAdInfo>? onAdShowFailedEvent;

    event Action<IronSourceAdInfo>? onAdClickedEvent;

    event Action<IronSourceAdInfo>? onAdOpenedEvent;

    event Action<IronSourceAdInfo>? onAdClosedEvent;
}
