namespace Korvane.Store;

public sealed partial class Box
{
    private bool m_SpawnedProducts;

    public bool Full => Product is { } product && m_Data.ProductCount >= product.GridLayoutInBox.productCount;

    public bool HasProducts => m_Data.ProductCount > 0;

    /// <summary>The models inside. A closed box has none; its units are only counted.</summary>
    public IReadOnlyList<Product> Products => Units.Models;

    private UnitGrid Units => field ??= new UnitGrid(m_ProductsParent);

    public int GetCountCurrentProductFromBox() => m_Data.ProductCount;

    /// <summary>Takes the last unit out, for the caller to put somewhere.</summary>
    public Product? GetProductFromBox()
    {
        if (Product is null || !HasProducts)
        {
            return null;
        }

        if (!m_SpawnedProducts)
        {
            SpawnProducts(loadFromData: false);
        }

        var unit = Units.TakeLast();
        if (--m_Data.ProductCount == 0)
        {
            SetIdle();
        }

        return unit;
    }

    /// <summary>Puts a unit in, which binds an empty box to its product. The caller has checked that there is room.</summary>
    public void AddProduct(int productID, Product? item)
    {
        if (item is null)
        {
            return;
        }

        if (Product is null)
        {
            Bind(productID);
        }

        Units.Receive(item, Product!.GridLayoutInBox);
        m_Data.ProductCount++;
        m_SpawnedProducts = true;
    }

    public void SpawnProducts(bool loadFromData)
    {
        if (Product is { } product)
        {
            m_Data.ProductCount = Math.Min(m_Data.ProductCount, product.GridLayoutInBox.productCount);
            Units.Fill(product, product.GridLayoutInBox, m_Data.ProductCount);
        }

        m_SpawnedProducts = true;
    }

    public void DespawnProducts()
    {
        Units.Clear();
        m_SpawnedProducts = false;
    }

    /// <summary>Makes this an empty box. Whoever holds it goes on holding it.</summary>
    public void SetIdle()
    {
        m_Data.ProductID = IDefinition.NoID;
        m_Data.ProductCount = 0;
        DespawnProducts();
    }
}
