namespace Korvane.Store;

/// <summary>A saved rack slot: its label, its kind of box and the boxes in stacking order.</summary>
public sealed class RackSlotData
{
    public List<BoxData> RackedBoxDatas { get; set; } = [];
    public int ProductID { get; set; } = IDefinition.NoID;

    /// <summary>The id of a <see cref="BoxSO"/>.</summary>
    public int BoxID { get; set; } = IDefinition.NoID;

    public int TotalProductCount
    {
        get
        {
            if (ProductID == IDefinition.NoID)
            {
                return 0;
            }

            int total = 0;
            foreach (BoxData box in RackedBoxDatas)
            {
                total += box.ProductCount;
            }

            return total;
        }
    }

    public int BoxCount => RackedBoxDatas.Count;

    public void Setup(int productID, int boxID)
    {
        ProductID = productID;
        BoxID = boxID;
    }

    /// <summary>Forgets the boxes; the label stays.</summary>
    public void Clear()
    {
        RackedBoxDatas.Clear();
        BoxID = IDefinition.NoID;
    }
}
