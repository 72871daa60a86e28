namespace Korvane.Store;

/// <summary>
/// Lists the product boxes that lie loose in the store, and offers a free one now and then for watching an advert.
/// </summary>
public sealed partial class BoxManager : SceneSingleton<BoxManager>
{
    private readonly List<Box> m_ListBoxInMap = [];

    public List<Box> ListBoxInMap => m_ListBoxInMap;

    public void AddBoxInMap(Box newBox)
    {
        newBox.UpdateBoxID(ListBoxInMap.Count);
        ListBoxInMap.Add(newBox);
    }

    public void RemoveBoxInMap(Box oldBox) => ListBoxInMap.Remove(oldBox);
}
