namespace Korvane.Sdk;

/// <summary>The advert formats that the event log counts.</summary>
public enum AdsTypeLog
{
    Interstitial = 0,
    Reward = 1,
}
