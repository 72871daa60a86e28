namespace Korvane.Sdk;

/// <summary>A placement for a full-screen advert: interstitial, rewarded, app-open or native.</summary>
public sealed class AdPlacementFull : AdPlacementBase
{
    public AdCallBack? cbShow;

    public void coppyFrom(AdPlacementFull other) => CopyNameAndIds(other);
}
