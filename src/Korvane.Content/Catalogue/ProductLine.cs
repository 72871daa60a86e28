namespace Korvane.Content;

/// <summary>
/// One product as its maker sees it: names, package, cost. Its definition, model and icon all follow from these.
/// </summary>
public sealed class ProductLine
{
    /// <summary>How far the market's cost strays from the base cost, as a share of it.</summary>
    private const float CostSwing = 0.2f;

    /// <summary>Nobody buys at this multiple of the fair price, which the price menu's slider just passes.</summary>
    private const float RefusedMultiple = 1.29f;

    private readonly Packaging _packaging;
    private readonly Artwork _art;

    public ProductLine(int id, string brand, string name, Packaging packaging, Artwork art)
    {
        ID = id;
        _packaging = packaging;
        _art = art with { Brand = brand, Name = name };
        Look = packaging.Dress(_art);
        Icon = Portrait.Of([new Exhibit(Look)], packaging.IconView.Yaw, packaging.IconView.Pitch);
    }

    public int ID { get; }

    /// <summary>The package's design, with the brand and the name.</summary>
    public Artwork Art => _art;

    /// <summary>One unit, standing on its origin and facing +z.</summary>
    public Prop Look { get; }

    public Texture Icon { get; }

    public Vector3 Size => _packaging.Size;

    public bool LiesFlat => _packaging.LiesFlat;

    /// <summary>The box round one unit, for its collider.</summary>
    public Bounds Solid => new(new Vector3(0, Size.Y / 2, 0), Size);

    /// <summary>The base cost of one unit.</summary>
    public required float Cost { get; init; }

    /// <summary>The mark-up, in percent, that customers find fair.</summary>
    public required float Markup { get; init; }

    public int UnitsInBox { get; init; } = 12;

    public DisplayType Display { get; init; } = DisplayType.SHELF;

    public ProductSO.ProductCategory Category { get; init; } = ProductSO.ProductCategory.EDIBLE;

    /// <summary>
    /// A unit faces across the belt, so its depth takes columns and its width rows. No more than two stand one behind the
    /// other, or the cashier would see only the nearest.
    /// </summary>
    private Vector2Int BeltFootprint => new(Math.Max(BeltCells(Size.Z), CounterModel.BeltColumns / 2), BeltCells(Size.X));

    /// <summary>A new definition, complete but for the template of its units.</summary>
    public ProductSO Define() => new()
    {
        ID = ID,
        ProductName = _art.Name,
        ProductBrand = _art.Brand,
        ProductIcon = Icon,
        ProductDisplayType = Display,
        Category = Category,
        ProductAmountOnPurchase = UnitsInBox,
        BasePrice = Cost,
        MinDynamicPrice = MathF.Round(Cost * (1 - CostSwing), 2),
        MaxDynamicPrice = MathF.Round(Cost * (1 + CostSwing), 2),
        OptimumProfitRate = Markup,
        MaxProfitRate = MathF.Floor((100 + Markup) * RefusedMultiple - 100),
        GridLayoutInBox = Packing.InBox(_packaging, UnitsInBox),
        GridLayoutInStorage = Packing.OnDisplay(_packaging, Display),
        ItemGridSize = BeltFootprint,
        ProductNameColor = _art.Deep,
        ProductNameSizeRatio = 1,
    };

    private static int BeltCells(float length) => (int)MathF.Ceiling(length / CounterModel.BeltCell);
}
