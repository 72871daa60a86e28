/*
 * Keeps three things in step: the racks in the scene, their records in the save and a registry of
 * slots by product. WhenStarted builds the racks from the save or adopts those in the scene. Later
 * changes come through AddRack and RemoveRack, which also announce and save them, while slots
 * register themselves as their product changes.
 */
namespace Korvane.Store;

/// <summary>Keeps the store's racks, and knows which slots hold which product.</summary>
public sealed class RackManager : SceneSingleton<RackManager>
{
    private readonly List<Rack> m_Racks = [];
    private readonly SlotRegistry<RackSlot> m_RackSlots = new();

    public event Action? OnRackCountChanged;

    /// <summary>The save's own list.</summary>
    public List<RackData> Data
    {
        get => SaveManager.Instance.Progression.RackDatas;
        set => SaveManager.Instance.Progression.RackDatas = value;
    }

    public IReadOnlyList<Rack> Racks => m_Racks;

    /// <summary>A new list of the products that rack slots are labelled with.</summary>
    public List<int> ProductsInRacks => [.. m_RackSlots.ByProduct.Keys];

    public void AddRack(Rack rack)
    {
        Enlist(rack);
        AnnounceChange();
    }

    public void RemoveRack(Rack rack)
    {
        m_Racks.Remove(rack);
        // Needs the rack to still have the record that is in the save, so call this before the
        // record is dropped.
        Data.Remove(rack.Data);
        AnnounceChange();
    }

    public void AddRackSlot(int productID, RackSlot newSlot) => m_RackSlots.Add(productID, newSlot);

    public void RemoveRackSlot(int productID, RackSlot slot) => m_RackSlots.Remove(productID, slot);

    /// <summary>
    /// Passes over labelled slots that hold no stock; null when none has any.
    /// </summary>
    public RackSlot? GetRackSlotThatHas(int productID) => m_RackSlots[productID]?.Find(slot => slot.HasProduct);

    /// <summary>A slot labelled with the product that has room, or else a free one.</summary>
    public RackSlot? GetRackSlotThatHasSpaceFor(int productID)
    {
        // Goes by rack and then slot order. An empty slot is never Full, so one that ran out but
        // kept its label wins over a free one.
        var slots = m_Racks.SelectMany(rack => rack.RackSlots).ToList();
        return slots.Find(slot => slot.CurrentProductID == productID && !slot.Full)
            ?? slots.Find(slot => slot.CurrentBoxID == IDefinition.NoID && !slot.HasBox);
    }

    protected override void WhenStarted()
    {
        var defaults = Owner.GetAllBelow<Rack>(includeInactive: true);
        if (Data.Count == 0)
        {
            // With no racks saved, those in the scene are adopted and their records join the
            // save's list.
            defaults.ForEach(Enlist);
            return;
        }

        defaults.ForEach(rack => Pool.Despawn(rack));
        foreach (var record in Data)
        {
            if (FurnitureGenerator.Instance.Rebuild<Rack>(record.FurnitureID, record.Transform, Transform) is { } rack)
            {
                // The record is set before Enlist, which then finds it already in Data. Otherwise
                // the rack would bring a new record, and adding to the list during this loop would
                // break it.
                rack.Data = record;
                Enlist(rack);
            }
        }
    }

    /// <summary>
    /// Doesn't announce anything, so loading many racks raises no event and causes no save for
    /// each.
    /// </summary>
    private void Enlist(Rack rack)
    {
        m_Racks.AddOnce(rack);
        Data.AddOnce(rack.Data);
        rack.PlacingMode.SubscribeToMovingFurnitureInteraction();
    }

    private void AnnounceChange()
    {
        OnRackCountChanged?.Invoke();
        SaveManager.Instance.SaveProgression();
    }
}
