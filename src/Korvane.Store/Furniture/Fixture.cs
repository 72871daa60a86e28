namespace Korvane.Store;

/// <summary>
/// A display, a rack or plain furniture: something that stands in the store, is moved by a hold, and can be boxed up.
/// </summary>
public abstract class Fixture : Component, IInteractable
{
    /// <summary>The id of its <see cref="FurnitureSO"/>.</summary>
    public required int m_ID { get; init; }

    public required FurniturePlacingMode m_PlacingMode { get; init; }

    public int ID => m_ID;

    public FurniturePlacingMode PlacingMode => m_PlacingMode;

    public abstract InteractactableType Type { get; }

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.HOLD;

    public string HoldingInteractionHint => HintTexts.CarryHold;

    public bool HoldingInteract()
    {
        StartPlacingMode();
        return true;
    }

    public virtual void StartPlacingMode() => FurniturePlacer.Instance.StartPlacingMode(m_PlacingMode);

    /// <summary>Records where the fixture now stands, and takes it back into use.</summary>
    public abstract void Place();

    /// <summary>Replaces the fixture with a carton that holds it and all that stood on it.</summary>
    public FurnitureBox BoxUp()
    {
        var carton = FurnitureBox.Pack(ID, Transform.Position);
        PackInto(carton.Data);
        Despawn();
        return carton;
    }

    /// <summary>Takes the fixture out of the store and the save, and shrinks it into the pool.</summary>
    public void Despawn()
    {
        m_PlacingMode.PlacingMode(false, null);
        Withdraw();
        FurniturePlacer.Instance.ShrinkIntoPool(Owner);
    }

    /// <summary>Writes into a carton's record whatever must come out of the carton again.</summary>
    private protected virtual void PackInto(FurnitureBoxData carton)
    {
    }

    /// <summary>Enters the store fresh out of a carton, with whatever was packed in it.</summary>
    internal abstract void UnpackFrom(FurnitureBoxData carton);

    /// <summary>
    /// Leaves the manager, and forgets everything, so that the next purchase gets a blank fixture from the pool.
    /// </summary>
    private protected abstract void Withdraw();

    private protected TransformData CurrentPose() => new(Transform.Position, Transform.Rotation);
}
