namespace Korvane.Store;

/// <summary>A grid of cells on which a sale's units lie, sliding forward as the front row is scanned.</summary>
public sealed class CheckoutBelt : Component
{
    private const float m_SlidingTime = 0.5f;

    public required Template<CheckoutBeltGrid> gridPrefab;
    public Checkout m_Checkout = null!;
    public required AdaptiveHighlight adaptiveHighlight;

    /// <summary>A cell's edge in metres.</summary>
    public required float m_GridSize;

    /// <summary>Columns and rows. Columns run along -x, and rows along +z from the scanner.</summary>
    public required Vector2Int m_LineSize;

    /// <summary>The rows that the counter has room for; units behind them are hidden until they slide in.</summary>
    public required int m_VisibleLineLength;

    /// <summary>Degrees by which units are turned from facing the scanner. Their footprints must allow for it.</summary>
    public float m_UnitTurn;

    private readonly List<Product> m_Products = [];
    private CheckoutBeltGrid[,] m_Grid = new CheckoutBeltGrid[0, 0];

    /// <summary>In the order in which they were laid.</summary>
    public IReadOnlyList<Product> Products => m_Products;

    /// <summary>Lays out the cart first fit, row by row, and takes what it laid out of the cart.</summary>
    public void PlaceProducts(ItemQuantity shoppingCart)
    {
        for (var cell = 0; cell < m_Grid.Length && shoppingCart.Products.Count > 0; cell++)
        {
            var corner = new Vector2Int(cell % m_LineSize.X, cell / m_LineSize.X);
            var definitions = shoppingCart.Products.Keys.Select(IDManager.Instance.KnownProduct);
            if (definitions.FirstOrDefault(each => Fits(corner, each.ItemGridSize)) is not { } product)
            {
                continue;
            }

            Lay(product, corner, shoppingCart.ProductPrice[product.ID]);
            if (--shoppingCart.Products[product.ID] <= 0)
            {
                shoppingCart.Products.Remove(product.ID);
            }
        }

        RefreshHighlight();
    }

    public void ProductScanned(Product product)
    {
        Vacate(product);
        m_Products.Remove(product);
        RefreshHighlight();
        if (m_Products.Count == 0)
        {
            m_Checkout.FinishedScanning();
        }
        else
        {
            SlideForward();
        }

        if (Guidance.Step == OnboardingManager.Scan)
        {
            UIGameMark.InstanceOrNull?.TargetLootBoxMark = null;
        }
    }

    public void ClearBelt()
    {
        foreach (var unit in m_Products)
        {
            Vacate(unit);
            unit.ReturnToPool();
        }

        m_Products.Clear();
        RefreshHighlight();
    }

    /// <summary>The units are outlined while the player is there to scan them.</summary>
    public void RefreshHighlight()
    {
        var isLit = m_Checkout.IsServedByPlayer && m_Products.Count > 0;
        adaptiveHighlight.SetHighlight(isLit);
        if (isLit)
        {
            adaptiveHighlight.AddOrRemoveRenderer([.. m_Products.SelectMany(unit => unit.Renderers)], true);
        }
    }

    protected override void WhenStarted()
    {
        m_Grid = new CheckoutBeltGrid[m_LineSize.X, m_LineSize.Y];
        foreach (var (column, row) in Cells(default, m_LineSize))
        {
            var cell = m_Grid[column, row] = gridPrefab.Instantiate(Transform);
            cell.Owner.Name = $"{column},{row}";
            cell.Matrix = new Vector2Int(column, row);
            cell.Transform.LocalPosition = CenterOf(cell.Matrix, new Vector2Int(1, 1));
        }
    }

    private static IEnumerable<(int Column, int Row)> Cells(Vector2Int corner, Vector2Int size) =>
        from column in Enumerable.Range(corner.X, size.X)
        from row in Enumerable.Range(corner.Y, size.Y)
        select (column, row);

    private static void Vacate(Product unit)
    {
        unit.OccupiedGrids.ForEach(cell => cell.Occupied = false);
        unit.OccupiedGrids.Clear();
    }

    private Vector3 CenterOf(Vector2Int corner, Vector2Int size) =>
        new Vector3(-(corner.X + (size.X - 1) * 0.5f), 0, corner.Y + (size.Y - 1) * 0.5f) * m_GridSize;

    private bool Fits(Vector2Int corner, Vector2Int size) =>
        corner.X + size.X <= m_LineSize.X
        && corner.Y + size.Y <= m_LineSize.Y
        && Cells(corner, size).All(cell => !m_Grid[cell.Column, cell.Row].Occupied);

    private void Lay(ProductSO product, Vector2Int corner, float price)
    {
        var facing = Quaternion.Euler(0, m_UnitTurn, 0) * -Transform.Forward;
        var unit = Pool.Spawn(product.ProductPrefab, Transform, rotation: Quaternion.Facing(facing));
        unit.ProductSO = product;
        unit.Checkout = m_Checkout;
        unit.Size = product.ItemGridSize;
        unit.Price = price;
        unit.Transform.LocalScale = Vector3.One;
        unit.Transform.LocalPosition = CenterOf(corner, unit.Size);
        Occupy(unit, corner);
        m_Products.Add(unit);
    }

    private void Occupy(Product unit, Vector2Int corner)
    {
        unit.BaseGrid = corner;
        unit.IsScannable = unit.Visible = corner.Y + unit.Size.Y <= m_VisibleLineLength;
        foreach (var (column, row) in Cells(corner, unit.Size))
        {
            m_Grid[column, row].Occupied = true;
            unit.AddOccupiedGrid(m_Grid[column, row]);
        }
    }

    private void SlideForward()
    {
        var emptyRows = m_Products.Min(unit => unit.BaseGrid.Y);
        if (emptyRows == 0)
        {
            return;
        }

        m_Products.ForEach(Vacate);
        foreach (var unit in m_Products)
        {
            Occupy(unit, new Vector2Int(unit.BaseGrid.X, unit.BaseGrid.Y - emptyRows));
            unit.Transform.KillTweens();
            unit.Transform.TweenLocalPosition(CenterOf(unit.BaseGrid, unit.Size), m_SlidingTime);
        }
    }
}
