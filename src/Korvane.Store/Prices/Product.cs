namespace Korvane.Store;

/// <summary>One unit of a product: in a box, on a display or on a checkout's belt.</summary>
public sealed class Product : Component
{
    private List<Renderer> m_Renderers = [];
    private Checkout? m_Checkout;

    public ProductSO ProductSO { get; set; } = null!;

    public Highlightable? Highlightable { get; private set; }

    public IReadOnlyList<Renderer> Renderers => m_Renderers;

    /// <summary>What the checkout charges for this unit.</summary>
    public float Price { get; set; }

    /// <summary>The lane whose belt it lies on.</summary>
    public Checkout? Checkout
    {
        set => m_Checkout = value;
    }

    public List<CheckoutBeltGrid> OccupiedGrids { get; } = [];

    /// <summary>Its footprint in belt cells: columns by rows.</summary>
    public Vector2Int Size { get; set; }

    /// <summary>The belt cell of its corner.</summary>
    public Vector2Int BaseGrid { get; set; }

    public bool Visible
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in m_Renderers)
            {
                renderer.Enabled = value;
            }
        }
    } = true;

    /// <summary>Whether the player's scanning ray can hit it.</summary>
    public bool IsScannable
    {
        set => Get<Collider>()?.Enabled = value;
    }

    public void AddOccupiedGrid(CheckoutBeltGrid grid) => OccupiedGrids.Add(grid);

    /// <summary>Undoes what the belt did to it, so that it can come out of the pool onto a shelf.</summary>
    public void ResetProduct()
    {
        OccupiedGrids.Clear();
        m_Checkout = null;
        Visible = true;
        IsScannable = false;
    }

    public void Scan()
    {
        if (m_Checkout is null)
        {
            Log.Warning("Product on belt has no CheckoutBelt assigned");
            return;
        }

        m_Checkout.ProductScanned(this, cashier: false);
    }

    /// <summary>Ends its travels and puts it back into the pool as good as new.</summary>
    public void ReturnToPool()
    {
        Transform.KillTweens();
        ResetProduct();
        Pool.Despawn(this);
        Transform.LocalScale = Vector3.One;
    }

    protected override void WhenCreated()
    {
        m_Renderers = Owner.GetAllBelow<Renderer>();
        Highlightable = Get<Highlightable>();
        Highlightable?.AddOrRemoveRenderer(m_Renderers, true);
    }
}
