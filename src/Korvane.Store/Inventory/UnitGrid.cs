namespace Korvane.Store;

/// <summary>The models of the units in a box or on a slot, in grid order.</summary>
internal sealed class UnitGrid(Transform holder)
{
    private const float HopHeight = 0.3f;
    private const float HopSeconds = 0.3f;
    private const float ScaleSeconds = 0.2f;

    private readonly List<Product> models = [];

    public IReadOnlyList<Product> Models => models;

    /// <summary>Stands models from the pool on the grid until there are so many.</summary>
    public void Fill(ProductSO product, GridLayout3D.GridLayout grid, int count)
    {
        while (models.Count < count)
        {
            var unit = Pool.Spawn(product.ProductPrefab, holder);
            unit.Owner.At(ItemPosition.GetPosition(grid, models.Count), grid.productAngles);
            unit.Transform.LocalScale = new Vector3(grid.scaleMultiplier);
            models.Add(unit);
        }
    }

    /// <summary>Lets a unit hop from wherever it is to the next free place.</summary>
    public void Receive(Product unit, GridLayout3D.GridLayout grid)
    {
        var model = unit.Transform;
        model.KillTweens();
        model.SetParent(holder);
        model.TweenLocalJump(ItemPosition.GetPosition(grid, models.Count), HopHeight, HopSeconds);
        model.TweenLocalRotation(Quaternion.Euler(grid.productAngles), HopSeconds);
        model.TweenScale(grid.scaleMultiplier, ScaleSeconds);
        models.Add(unit);
    }

    public Product TakeLast()
    {
        var unit = models[^1];
        models.RemoveAt(models.Count - 1);
        unit.Transform.KillTweens();
        return unit;
    }

    public void Clear()
    {
        while (models.Count > 0)
        {
            Pool.Despawn(TakeLast());
        }
    }
}
