namespace Korvane.Sdk;

/// <summary>A bridge's events for one format, by their meaning. A format may lack some.</summary>
internal sealed record FormatEvents(
    BridgeEvent<AdNotice> Loaded, BridgeEvent<AdNotice> LoadFail, BridgeEvent<AdNotice>? FailedToShow,
    BridgeEvent<AdNotice> Showed, BridgeEvent<AdNotice>? Click, BridgeEvent<AdNotice> Impression,
    BridgeEvent<AdNotice> Dismissed, BridgeEvent<AdNotice>? Paid, BridgeEvent<AdNotice>? Reward = null);
