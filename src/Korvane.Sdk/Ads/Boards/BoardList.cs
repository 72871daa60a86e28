namespace Korvane.Sdk;

/// <summary>The free boards of one format, or those in use.</summary>
public abstract class BoardList<TBoard>
    where TBoard : BaseAdCanvasObject
{
    public List<TBoard> listAds { get; } = [];
}
