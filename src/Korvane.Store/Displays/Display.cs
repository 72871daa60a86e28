/*
 * Ties a piece of furniture to its saved record, its slots and DisplayManager. Record and slots
 * share the same bags, so a count changed on a slot is changed in the record without copying. A
 * move runs from StartPlacingMode, which takes the slots out of the product registry, to Place,
 * which puts them back and saves. For a carton, PackInto hands over the record and Withdraw
 * empties the display; UnpackFrom rebuilds it from that record.
 */
namespace Korvane.Store;

/// <summary>A shelf, fridge, freezer or crate, on whose slots products are offered.</summary>
public sealed partial class Display : Fixture
{
    private DisplayData? m_DisplayData;
    private IReadOnlyList<DisplaySlot>? m_DisplaySlots;
    private Highlightable? m_Highlightable;

    public required DisplayType m_Type { get; init; }

    /// <summary>Shown while the display stands, such as the mist over a freezer.</summary>
    public SceneObject? fxSmoke { get; init; }

    public override InteractactableType Type => InteractactableType.DISPLAY;

    public DisplayType DisplayType => m_Type;

    public Highlightable Highlightable => m_Highlightable ??= Require<Highlightable>();

    /// <summary>
    /// Searched once and then kept, so a slot added below the owner later goes unseen.
    /// </summary>
    public IReadOnlyList<DisplaySlot> Slots => m_DisplaySlots ??= Owner.GetAllBelow<DisplaySlot>(includeInactive: true);

    /// <summary>The record, whose bags are the slots' own. Setting it rebuilds the display.</summary>
    public DisplayData Data
    {
        get => m_DisplayData ??= new DisplayData
        {
            Transform = CurrentPose(),
            DisplaySlots = [.. Slots.Select(slot => slot.Data)],
            FurnitureID = m_ID,
        };
        set
        {
            m_DisplayData = value;
            Initialize(value);
        }
    }

    public DisplaySlot? RandomSlot => Slots.Count > 0 ? Rng.Pick(Slots) : null;

    public DisplaySlot? LastSlot => Slots.Count > 0 ? Slots[^1] : null;

    public bool EnablePriceTagColliders
    {
        set => ForEachSlot(slot => slot.EnablePriceTagCollider = value);
    }

    public bool EnableLabelColliders
    {
        set => ForEachSlot(slot => slot.EnableLabelCollider = value);
    }

    /// <summary>The slots that are labelled with a product and have run out of it.</summary>
    public List<DisplaySlot> LabeledEmptySlots(int productID) =>
        [.. Slots.Where(slot => slot.ProductID == productID && !slot.HasProduct)];

    public List<DisplaySlot> EmptySlots() => [.. Slots.Where(slot => !slot.HasProduct)];

    public override void StartPlacingMode()
    {
        base.StartPlacingMode();
        ForEachSlot(slot => slot.RemoveFromDisplayManagerWhileCarrying());
        SetStanding(false);
        PlayerInteraction.Instance.RaiseDisplayMoved(this);
    }

    public override void Place()
    {
        // Copied before AddDisplay saves, so that the save holds the new pose.
        Data.Transform.CopyFrom(Transform);
        ForEachSlot(slot => slot.AddBackToDisplayManagerAfterPlaced());
        SetStanding(true);
        DisplayManager.Instance.AddDisplay(this);
    }

    private protected override void PackInto(FurnitureBoxData carton) => carton.PackedDisplay = Data;

    internal override void UnpackFrom(FurnitureBoxData carton)
    {
        Owner.SetParent(DisplayManager.Instance.Owner);
        if (carton.PackedDisplay is { } packed)
        {
            // Setting Data moves the display to the record's pose, so without this line it would
            // jump back to the pose it was packed with.
            packed.Transform = CurrentPose();
            Data = packed;
            // Runs after Data is set, because the slots cap each bag at what the product's grid
            // holds.
            ForEachStockedBag(InventoryManager.Instance.AddProductToDisplay);
        }

        DisplayManager.Instance.AddDisplay(this);
    }

    private protected override void Withdraw()
    {
        ForEachStockedBag(InventoryManager.Instance.RemoveProductFromDisplay);
        // RemoveDisplay looks the record up through Data, so it must run before the field is
        // cleared.
        DisplayManager.Instance.RemoveDisplay(this);
        // Gives each slot a new bag, so a carton that holds the old record keeps its counts. The
        // stock has to be withdrawn before this, while the slots still have their units.
        ForEachSlot(slot => slot.Blank());
        m_DisplayData = null;
        ShowLevel(0);
        SetStanding(true);
    }

    private void Initialize(DisplayData record)
    {
        OnChangeLevelShelf();
        record.Transform.ApplyTo(Transform);
        for (var i = 0; i < Slots.Count; i++)
        {
            // Fills up a record with fewer bags than slots: with 3 bags and 5 slots, one is added
            // at i = 3 and, the count now being 4, another at i = 4.
            if (i == record.DisplaySlots.Count)
            {
                record.DisplaySlots.Add(new ItemQuantity());
            }

            Slots[i].Data = record.DisplaySlots[i];
        }
    }

    private void SetStanding(bool standing)
    {
        EnablePriceTagColliders = standing;
        EnableLabelColliders = standing;
        fxSmoke?.SetActive(standing);
    }

    private void ForEachStockedBag(Action<ItemQuantity> action)
    {
        foreach (var slot in Slots.Where(slot => slot.HasProduct))
        {
            action(slot.Data);
        }
    }

    private void ForEachSlot(Action<DisplaySlot> action)
    {
        foreach (var slot in Slots)
        {
            action(slot);
        }
    }
}
