namespace Korvane.Content;

/// <summary>The products that one licence unlocks.</summary>
public sealed class ProductRange(string name, params ProductLine[] products)
{
    private const int InRow = 3;

    public string Name { get; } = name;

    public IReadOnlyList<ProductLine> Products { get; } = products;

    /// <summary>A group picture of the whole range.</summary>
    public Texture Icon { get; } = Portrait.Of(Group(products), yaw: 0, pitch: 16);

    // Two rows, the taller behind and raised; units are brought to a like size, and those that lie flat are propped up.
    private static IEnumerable<Exhibit> Group(ProductLine[] products)
    {
        foreach ((int index, ProductLine product) in products.OrderByDescending(each => each.Size.Y).Index())
        {
            int row = index / InRow;
            bool flat = product.LiesFlat;
            float height = flat ? product.Size.Z : product.Size.Y;
            float scale = MathF.Min(0.96f / product.Size.X, 1.5f / height);
            var position = new Vector3(1 - index % InRow, -1.05f * row + (flat ? height * scale / 2 : 0), row * 1.2f);
            yield return new Exhibit(product.Look, position, new Vector3(flat ? 55 : 0, 0, 0), scale);
        }
    }
}
