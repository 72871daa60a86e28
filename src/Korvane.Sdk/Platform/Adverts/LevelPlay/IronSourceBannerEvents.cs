/*
 * A load begun with ILevelPlay.loadBanner is answered here, and a failed one carries an error in
 * place of the network's name.
 */
namespace Korvane.Sdk;

/// <summary>What LevelPlay reports of its banner.</summary>
public interface IronSourceBannerEvents
{
    event Action<IronSourceAdInfo>? onAdLoadedEvent;

    event Action<IronSourceError>? onAdLoadFailedEvent;

    event Action<IronSourceAdInfo>? onAdClickedEvent;

    event Action<IronSourceAdInfo>? onAdScreenPresentedEvent;

    event Action<IronSourceAdInfo>? onAdScreenDismissedEvent;
}
