namespace Korvane.Sdk;

/// <summary>The mediators whose revenue is reported.</summary>
public enum MediationNetwork
{
    GoogleAdMob,
    ApplovinMax,
    IronSource,
}
