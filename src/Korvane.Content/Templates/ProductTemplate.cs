namespace Korvane.Content;

/// <summary>One unit of a product. Its collider is on only while it lies on a belt.</summary>
public static class ProductTemplate
{
    /// <summary>Even the thinnest packet is easy to click.</summary>
    private static readonly Vector3 SmallestTarget = new(0.08f);

    public static Template<Product> For(ProductLine line, ProductSO definition) => new(() =>
    {
        var unit = line.Look.Create();
        unit.Layer = Layers.Product;
        unit.Add(new BoxCollider
        {
            Size = Vector3.Max(line.Solid.Size, SmallestTarget),
            Center = line.Solid.Center,
            IsTrigger = true,
            Enabled = false,
        });
        return unit.Add(new Product { ProductSO = definition });
    });
}
