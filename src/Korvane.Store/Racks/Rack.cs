/*
 * Ties a rack in the scene to its saved record and moves both through placing, packing and
 * unpacking. The record holds the very slot records the slots work on, so box changes show up in
 * it without copying. RackManager keeps the list of racks and the slot registry, which this class
 * updates whenever the rack is moved, packed or set up.
 */
namespace Korvane.Store;

/// <summary>A storage rack, on whose slots closed boxes are kept.</summary>
public sealed class Rack : Fixture
{
    private RackData? m_RackData;
    private List<RackSlot>? m_RackSlots;

    public required Highlightable m_Highlightable { get; init; }

    public override InteractactableType Type => InteractactableType.RACK;

    public List<RackSlot> RackSlots => m_RackSlots ??= Owner.GetAllBelow<RackSlot>(includeInactive: true);

    /// <summary>The record, whose slot records are the slots' own. Setting it rebuilds the rack.</summary>
    public RackData Data
    {
        get => m_RackData ??= new RackData
        {
            Transform = CurrentPose(),
            RackSlots = [.. RackSlots.Select(slot => slot.Data)],
            FurnitureID = m_ID,
        };
        set
        {
            m_RackData = value;
            Initialize(value);
        }
    }

    public bool EnableBoxColliders
    {
        set => RackSlots.ForEach(slot => slot.EnableBoxColliders = value);
    }

    public void AddOrRemoveRenderer(IReadOnlyList<Renderer> renderers, bool add) =>
        m_Highlightable.AddOrRemoveRenderer(renderers, add);

    public override void StartPlacingMode()
    {
        base.StartPlacingMode();
        // Takes the slots out of the product registry, so that GetRackSlotThatHas doesn't offer
        // stock from a rack being carried.
        RackSlots.ForEach(slot => slot.RemoveFromRackManagerWhileCarrying());
        EnableBoxColliders = false;
    }

    public override void Place()
    {
        Data.Transform.CopyFrom(Transform);
        RackSlots.ForEach(slot => slot.AddBackToRackManagerAfterPlaced());
        EnableBoxColliders = true;
        RackManager.Instance.AddRack(this);
    }

    private protected override void PackInto(FurnitureBoxData carton) => carton.PackedRack = Data;

    internal override void UnpackFrom(FurnitureBoxData carton)
    {
        Owner.SetParent(RackManager.Instance.Owner);
        if (carton.PackedRack is { } packed)
        {
            // Setting Data applies the record's pose, so without this the rack would jump back to
            // where it was packed.
            packed.Transform = CurrentPose();
            Data = packed;
        }

        RackManager.Instance.AddRack(this);
    }

    private protected override void Withdraw()
    {
        // Comes first, because RemoveRack finds the save entry through Data. Blank then gives the
        // slots new records, which leaves a packed record with its boxes, and the null makes Data
        // build a fresh one.
        RackManager.Instance.RemoveRack(this);
        RackSlots.ForEach(slot => slot.Blank());
        m_RackData = null;
    }

    private void Initialize(RackData record)
    {
        record.Transform.ApplyTo(Transform);
        for (var i = 0; i < RackSlots.Count; i++)
        {
            // A record with fewer slots than the rack is filled up: with 2 saved and 4 present,
            // this adds one at 2 and one at 3.
            if (i == record.RackSlots.Count)
            {
                record.RackSlots.Add(new RackSlotData());
            }

            RackSlots[i].Data = record.RackSlots[i];
        }
    }
}
