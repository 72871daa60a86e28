namespace Korvane.Store;

/// <summary>The marks of the whole store at one size.</summary>
public sealed class AdSectionCanvasItem : Component
{
    /// <summary>The number of sections bought at which this group has boards.</summary>
    public required int SectionId;
    public List<AdCanvasItem> AdCanvasItems = [];

    public void ActiveLinkObj(bool state) => AdCanvasItems.ForEach(item => item.ActiveLinkObj(state));

    /// <summary>For building a scene: takes the marks below it as its own.</summary>
    public void Test()
    {
        AdCanvasItems = Owner.GetAllBelow<AdCanvasItem>();
        foreach (var item in AdCanvasItems)
        {
            item.UpdateLinkObj(item.LinkObj ?? item.Owner);
            item.SectionId = SectionId;
            item.Test();
        }
    }
}
