namespace Korvane.Sdk;

/// <summary>The cache of one native placement.</summary>
internal sealed class AdsNativeMemAdmob
{
    /// <summary>Loaded and never shown, the oldest first.</summary>
    public Queue<AdsNativeAdmob> listAdNativeNew { get; } = [];
}
