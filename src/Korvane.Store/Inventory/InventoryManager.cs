namespace Korvane.Store;

/// <summary>
/// Keeps the loose boxes, and a tally of the units on display. It must start after the displays have been rebuilt.
/// </summary>
public sealed class InventoryManager : SceneSingleton<InventoryManager>
{
    /// <summary>The save's own list of loose product boxes.</summary>
    public List<BoxData> Boxes => SaveManager.Instance.Progression.BoxDatas;

    public List<FurnitureBoxData> m_ShelfBoxes => SaveManager.Instance.Progression.FurnitureBoxDatas;

    /// <summary>Product id to units on display. An entry stays when it falls to 0.</summary>
    public OrderedDictionary<int, int> Products { get; } = [];

    /// <summary>A new list of the products that have units on display.</summary>
    public List<int> DisplayedProducts => [.. Products.Where(entry => entry.Value > 0).Select(entry => entry.Key)];

    public int ProductCount(int ProductId) => DisplayManager.Instance.GetDisplayedProductCount(ProductId);

    /// <summary>Whether the product has been on display at all, even if it is sold out now.</summary>
    public bool IsProductDisplayed(int productID) => Products.ContainsKey(productID);

    public void AddBox(BoxData boxData)
    {
        if (IsSound(boxData.Transform))
        {
            Boxes.Add(boxData);
            SaveManager.Instance.SaveProgression();
        }
    }

    public void AddBox(FurnitureBoxData boxData)
    {
        m_ShelfBoxes.Add(boxData);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveBox(BoxData boxData)
    {
        Boxes.Remove(boxData);
        SaveManager.Instance.SaveProgression();
    }

    public void RemoveBox(FurnitureBoxData boxData)
    {
        m_ShelfBoxes.Remove(boxData);
        SaveManager.Instance.SaveProgression();
    }

    public void AddProductToDisplay(ItemQuantity productData) =>
        Products[productData.FirstItemID] = Products.GetValueOrDefault(productData.FirstItemID) + productData.FirstItemCount;

    public void RemoveProductFromDisplay(ItemQuantity productData)
    {
        if (!Products.TryGetValue(productData.FirstItemID, out var tally))
        {
            Log.Error("Can't remove a product that doesn't exist inside inventory");
            return;
        }

        if (productData.FirstItemCount > tally)
        {
            Log.Warning($"Removed only {tally} products since that's the count in inventory");
        }

        Products[productData.FirstItemID] = Math.Max(0, tally - productData.FirstItemCount);
    }

    protected override void WhenStarted()
    {
        foreach (var productID in DisplayManager.Instance.DisplayedProducts.Keys)
        {
            Products[productID] = ProductCount(productID);
        }

        foreach (var record in Boxes.Where(record => IsSound(record.Transform)))
        {
            if (BoxGenerator.Instance.SpawnBox(record.Transform.Position, record.Transform.Rotation, record) is { } box)
            {
                BoxManager.Instance.AddBoxInMap(box);
            }
        }

        foreach (var record in m_ShelfBoxes.Where(record => IsSound(record.Transform)))
        {
            BoxGenerator.Instance.SpawnBox(record.Transform.Position, record.Transform.Rotation, record);
        }
    }

    private static bool IsSound(TransformData pose)
    {
        var fault = float.IsNaN(pose.Position.LengthSquared()) ? "Position contains NaN"
            : float.IsNaN(pose.Rotation.LengthSquared()) ? "Rotation contains NaN"
            : !pose.IsInWorld ? "Position lies outside the world"
            : null;
        if (fault is not null)
        {
            Log.Error(fault);
        }

        return fault is null;
    }
}
