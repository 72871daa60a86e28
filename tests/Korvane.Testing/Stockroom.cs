namespace Korvane.Testing;

/// <summary>Puts goods and furniture into a running store, as a test's starting point.</summary>
public static class Stockroom
{
    /// <summary>A new, full box, lying where it is put.</summary>
    public static Box AddBox(ProductSO product, Vector3 position)
    {
        var box = BoxGenerator.Instance.SpawnBox(product, position, Quaternion.Identity)!;
        box.Setup(product.ID, newBox: true, isWatchAds: false);
        BoxManager.Instance.AddBoxInMap(box);
        return box;
    }

    public static FurnitureBox AddFurnitureBox(int furnitureId, Vector3 position)
    {
        var box = BoxGenerator.Instance.SpawnBox(IDManager.Instance.FurnitureSO(furnitureId), position, Quaternion.Identity)!;
        box.Setup(furnitureId, newBox: true);
        return box;
    }

    /// <summary>A display, a rack or plain furniture, standing and saved.</summary>
    public static T AddFixture<T>(int furnitureId, Vector3 position, float yaw = 180) where T : Fixture
    {
        var spawner = FurnitureGenerator.Instance;
        var fixture = spawner.SpawnFurniture(furnitureId, position, Quaternion.Euler(0, yaw, 0), spawner.Transform)!.Require<T>();
        fixture.Place();
        return fixture;
    }

    /// <summary>Stands so many units on a slot, or as many as fit.</summary>
    public static void Fill(DisplaySlot slot, ProductSO product, int units = int.MaxValue)
    {
        for (var i = 0; i < units && !(slot.HasProduct && slot.Full); i++)
        {
            slot.AddProduct(product.ID, Pool.Spawn(product.ProductPrefab, slot.Transform));
            InventoryManager.Instance.AddProductToDisplay(new ItemQuantity(product.ID, 0));
        }
    }
}
