namespace Korvane.Sdk;

/// <summary>The ad units of one native-advert board placement, and which is in use.</summary>
public sealed class GreedyPlacementId
{
    public List<string> ids = [];
    public int idxCurr;
}
