namespace Korvane.Sdk;

/// <summary>What LevelPlay reports of its rewarded advert. A text argument is the placement.</summary>
public interface IronSourceRewardedVideoEvents
{
    event Action<IronSourceAdInfo>? onAdOpenedEvent;

    event Action<IronSourceAdInfo>? onAdClosedEvent;

    event Action<IronSourceAdInfo>? onAdAvailableEvent;

    event Action? onAdUnavailableEvent;

    event Action<string, IronSourceAdInfo>? onAdClickedEvent;

    event Action<string, IronSourceAdInfo>? onAdRewardedEvent;

    event Action<IronSourceError, IronSourceAdInfo>? onAdShowFailedEvent;
}
