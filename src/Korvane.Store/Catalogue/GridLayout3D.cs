namespace Korvane.Store;

/// <summary>The preview of a grid on which product units stand.</summary>
public sealed class GridLayout3D : GridPreview
{
    public required ProductSO Product;
    public required GridLayout CustomGridLayout;

    /// <summary>A note of whether the grid is the one for the box or the one for a slot.</summary>
    public bool IsBoxLayout;

    /// <summary>Whether the carton is shown round the units.</summary>
    public bool GenerateBox;

    protected override void Build()
    {
        var grid = CustomGridLayout;
        if (GenerateBox)
        {
            AddDummyBox(grid.boxSize);
        }

        Lay(grid, () => Product.ProductPrefab.Instantiate(Transform).Owner);
    }

    /// <summary>Where the units of a product sit in its box or on a display slot.</summary>
    public sealed record GridLayout : IItemGrid
    {
        /// <summary>The carton that the product ships in; read from the in-box grid only.</summary>
        public BoxSize boxSize { get; init; }

        /// <summary>The most units that the grid holds.</summary>
        public int productCount { get; init; }
        public Vector3 firstObjectPosition { get; init; }
        public Vector3 productAngles { get; init; }
        public Vector3 spacing { get; init; }

        /// <summary>Units in a row, and rows in a layer.</summary>
        public Vector2Int productPlacement { get; init; }
        public float scaleMultiplier { get; init; } = 1;

        int IItemGrid.Capacity => productCount;
        Vector3 IItemGrid.First => firstObjectPosition;
        Vector3 IItemGrid.Angles => productAngles;
        Vector3 IItemGrid.Spacing => spacing;
        Vector2Int IItemGrid.Placement => productPlacement;
        float IItemGrid.Scale => scaleMultiplier;
    }
}
