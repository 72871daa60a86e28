namespace Korvane.Sdk;

/// <summary>Something that a network reports about one advert.</summary>
/// <param name="Detail">The error of a failure, or the name of the network that serves a loaded advert.</param>
/// <param name="Value">What it earned, in a report of revenue.</param>
public readonly record struct AdNotice(string placement, string adsId = "", string Detail = "", AdValue Value = default);
