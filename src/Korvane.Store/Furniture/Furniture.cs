namespace Korvane.Store;

/// <summary>Furniture that only has to be there, such as a lamp. Its record stays in the save until it is boxed up.</summary>
public sealed class Furniture : Fixture
{
    private FurnitureData? m_Data;

    public override InteractactableType Type => InteractactableType.FURNITURE;

    /// <summary>Setting the record moves the furniture to its pose.</summary>
    public FurnitureData Data
    {
        get => m_Data ??= new FurnitureData { FurnitureID = m_ID, Transform = CurrentPose() };
        set
        {
            m_Data = value;
            value.Transform.ApplyTo(Transform);
        }
    }

    public override void Place()
    {
        Data.Transform.CopyFrom(Transform);
        FurnitureManager.Instance.AddFurniture(Data);
    }

    internal override void UnpackFrom(FurnitureBoxData carton)
    {
        Owner.SetParent(FurnitureManager.Instance.Owner);
        Place();
    }

    private protected override void Withdraw()
    {
        FurnitureManager.Instance.RemoveFurniture(Data);
        m_Data = null;
    }
}
