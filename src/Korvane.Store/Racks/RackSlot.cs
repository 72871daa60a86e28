namespace Korvane.Store;

/// <summary>A place on a rack for boxes of one product and one size. The first box decides which, and how many fit.</summary>
public sealed partial class RackSlot : FixtureSlot, IInteractable
{
    private RackSlotData m_Data = new();
    private Rack? m_Rack;

    public required Label m_Label { get; init; }

    public InteractactableType Type => InteractactableType.SLOT;

    public bool ContinousInteraction => false;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => HasBox ? HintTexts.PickUp : "";

    public Rack Rack => m_Rack ??= Owner.GetAbove<Rack>()!;

    /// <summary>Setting the record rebuilds the slot.</summary>
    public RackSlotData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            Initialize();
        }
    }

    public int CurrentBoxID => m_Data.BoxID;

    public int CurrentProductID => m_Data.ProductID;

    public bool HasBox => m_Data.BoxCount > 0;

    public bool HasLabel => m_Data.ProductID > 0;

    public bool HasProduct => m_Data.TotalProductCount > 0;

    public bool Full => HasBox && m_Data.BoxCount >= IDManager.Instance.BoxSO(m_Data.BoxID)?.GridLayout.boxCount;

    public Vector3 InteractionPosition => m_InteractionPosition.Position;


    /// <summary>
    /// Hands the player the front box. The gate is asked first, since a refusal later would leave the box in mid-air.
    /// </summary>
    public bool InstantInteract()
    {
        if (!HasBox || !ConnectionGate.Passes() || TakeBoxFromRack() is not { } box)
        {
            return false;
        }

        PlayerInteraction.Instance.InteractWith(box);
        return true;
    }

    public void SetLabel()
    {
        if (!HasLabel)
        {
            m_Label.DisableTag();
            return;
        }

        m_Label.RackSetup(this);
        m_Label.SetProductIcon(m_Data.ProductID);
        m_Label.ProductCount = m_Data.TotalProductCount;
    }

    public void RemoveFromRackManagerWhileCarrying() => RackManager.Instance.RemoveRackSlot(m_Data.ProductID, this);

    public void AddBackToRackManagerAfterPlaced() => RackManager.Instance.AddRackSlot(m_Data.ProductID, this);

    internal void ClearProductData()
    {
        RemoveFromRackManagerWhileCarrying();
        m_Data.ProductID = IDefinition.NoID;
    }

    protected override void WhenStarted()
    {
        if (Rack is null)
        {
            Log.Error("Rack slot doesn't have a Rack parent");
        }
    }
}
