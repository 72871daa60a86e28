namespace Korvane.Sdk;

/// <summary>A placement for a full-screen advert: interstitial, rewarded, app-open or native.</summary>
public sealed class AdPlacementFull : AdPlacementBase
{
    public AdCallBack? cbShow;

    /// <summary>From an accepted show until its close or failure; meanwhile another show would take over the callback.</summary>
    internal bool IsOnScreen { get; set; }

    public void coppyFrom(AdPlacementFull other) => CopyNameAndIds(other);
}
