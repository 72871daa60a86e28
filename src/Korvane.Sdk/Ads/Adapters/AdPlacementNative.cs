namespace Korvane.Sdk;

/// <summary>A placement for a native advert, which the game draws itself.</summary>
public sealed class AdPlacementNative : AdPlacementBase
{
    public bool isShow;

    public void coppyFrom(AdPlacementNative other)
    {
        CopyNameAndIds(other);
        isShow = other.isShow;
    }
}
