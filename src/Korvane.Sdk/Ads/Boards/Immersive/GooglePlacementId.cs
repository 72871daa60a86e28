namespace Korvane.Sdk;

/// <summary>The ad units of one immersive placement, and which is in use.</summary>
public sealed class GooglePlacementId
{
    public List<string> ids = [];
    public int idxCurr;
}
