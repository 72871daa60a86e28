namespace Korvane.Store;

/// <summary>A carton with a piece of furniture in it: delivered, or boxed up by the player.</summary>
public sealed class FurnitureBox : Component, IInteractable
{
    private FurnitureBoxData m_Data = new();
    private int recordedPose = -1;
    private bool isTumbling;

    public required UiImage m_ShelfIconImage { get; init; }

    public required BoxSize m_Size { get; init; }

    /// <summary>The lid, with the clips "Open" and "Close".</summary>
    public required Animator m_Animation { get; init; }

    /// <summary>Where the carton sits in the player's hands.</summary>
    public required Vector3 m_PositionOffset { get; init; }

    public Vector3 m_RotationOffset { get; init; }

    public required Transform m_FurnitureSpawnPosition { get; init; }

    /// <summary>Seconds from opening until the carton starts to shrink away.</summary>
    public required float m_ScalingDownTime { get; init; }

    /// <summary>Seconds that the shrinking takes.</summary>
    public required float m_AnimationDuration { get; init; }

    public InteractactableType Type => InteractactableType.FURNITURE_BOX;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.INSTANT;

    public string InstantInteractionHint => HintTexts.PickUp;

    public BoxSize Size => m_Size;

    public Transform FurnitureSpawnPosition => m_FurnitureSpawnPosition;

    /// <summary>The record, which the save shares. Setting it rebuilds the box.</summary>
    public FurnitureBoxData Data
    {
        get => m_Data;
        set
        {
            m_Data = value;
            value.Transform.ApplyTo(Transform);
            m_ShelfIconImage.Texture = value.Furniture?.FurnitureIcon;
        }
    }

    private Collider m_Collider => Require<Collider>();

    public void Setup(int shelfID, bool newBox)
    {
        m_Data.FurnitureID = shelfID;
        m_Data.Size = m_Data.Furniture!.BoxSize;
        m_Data.Transform.CopyFrom(Transform);
        m_ShelfIconImage.Texture = m_Data.Furniture.FurnitureIcon;
        if (newBox)
        {
            InventoryManager.Instance.AddBox(m_Data);
        }
    }

    public bool InstantInteract()
    {
        PickUp();
        return true;
    }

    public void PickUp() => PlayerObjectHolder.Instance.HoldObject(Owner, m_PositionOffset, m_RotationOffset);

    /// <summary>Opens the flaps and shrinks the carton away.</summary>
    public void OpenBox()
    {
        m_Collider.Enabled = false;
        m_Animation.Play(Cartons.OpenClip);
        Transform.TweenScale(0, m_AnimationDuration).Delayed(m_ScalingDownTime).Then(Recycle);
    }

    /// <summary>Makes the carton as new, for the pool.</summary>
    public void ResetBox()
    {
        Cartons.Restore(Owner, Vector3.One);
        m_Animation.SampleEnd(Cartons.CloseClip);
        SetIdle();
    }

    public void SetIdle() => (m_Data.FurnitureID, m_Data.PackedDisplay, m_Data.PackedRack) = (IDefinition.NoID, null, null);

    /// <summary>Makes a carton for furniture that is being boxed up.</summary>
    internal static FurnitureBox Pack(int furnitureID, Vector3 position)
    {
        var furniture = IDManager.Instance.FurnitureSO(furnitureID);
        var carton = BoxGenerator.Instance.SpawnBox(furniture, position, PlayerView.FacingPlayer)
            ?? throw new InvalidOperationException($"No carton fits the furniture {furnitureID}.");
        carton.Setup(furnitureID, newBox: true);
        return carton;
    }

    internal void Recycle()
    {
        Pool.Despawn(this);
        ResetBox();
    }

    protected override void EachFixedStep()
    {
        if (recordedPose != Transform.Version)
        {
            recordedPose = Transform.Version;
            m_Data.Transform.CopyFrom(Transform);
        }

        SavedPoses.SaveOnceSettled(this, Get<Body>(), ref isTumbling, static box =>
            InventoryManager.Instance.m_ShelfBoxes.Contains(box.m_Data));
    }
}
