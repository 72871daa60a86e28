namespace Korvane.Sdk;

/// <summary>
/// Takes the callbacks that carry a format's number, on the plugin's thread, to that format's events on the bridge.
/// </summary>
internal abstract class CodedWrapper : ICodedCallbacks
{
    public void onLoadFail(int typeAds, string placement, string adId, string err) =>
        Events(typeAds)?.LoadFail.Queue(new(placement, adId, err));

    public void onShowFail(int typeAds, string placement, string adId, string err) =>
        Events(typeAds)?.FailedToShow?.Queue(new(placement, adId, err));

    public void onShowed(int typeAds, string placement, string adId) => Events(typeAds)?.Showed.Queue(new(placement, adId));

    public void onImpresstion(int typeAds, string placement, string adId) =>
        Events(typeAds)?.Impression.Queue(new(placement, adId));

    /// <summary>Clicks alone are raised on the plugin's thread.</summary>
    public void onClick(int typeAds, string placement, string adId) => Events(typeAds)?.Click?.Raise(new(placement, adId));

    public void onDismissed(int typeAds, string placement, string adId) => Events(typeAds)?.Dismissed.Queue(new(placement, adId));

    public void onRewarded(int typeAds, string placement, string adId) => Events(typeAds)?.Reward?.Queue(new(placement, adId));

    /// <summary>The plugin's other way of saying that a rewarded advert has run to its end.</summary>
    public void onDesTroyAd(int typeAds, string placement, string adId) => onRewarded(typeAds, placement, adId);

    /// <summary>None for a format that the bridge doesn't carry, or while there is no bridge.</summary>
    protected abstract FormatEvents? Events(int typeAds);
}
