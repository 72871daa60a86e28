namespace Korvane.Store;

/// <summary>Product id to the slots labelled with it, each listed once, in the order in which they were labelled.</summary>
internal sealed class SlotRegistry<TSlot>
{
    public OrderedDictionary<int, List<TSlot>> ByProduct { get; } = [];

    public List<TSlot>? this[int productID] => ByProduct.GetValueOrDefault(productID);

    public void Add(int productID, TSlot slot)
    {
        if (productID <= 0)
        {
            return;
        }

        if (!ByProduct.TryGetValue(productID, out var slots))
        {
            ByProduct[productID] = slots = [];
        }

        if (!slots.Contains(slot))
        {
            slots.Add(slot);
        }
    }

    public void Remove(int productID, TSlot slot)
    {
        if (this[productID] is { } slots && slots.Remove(slot) && slots.Count == 0)
        {
            ByProduct.Remove(productID);
        }
    }
}
