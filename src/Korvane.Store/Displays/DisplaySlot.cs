namespace Korvane.Store;

/// <summary>A place on a display for the units of one product. The product's grid decides how many fit.</summary>
public sealed partial class DisplaySlot : FixtureSlot, IInteractable
{
    private ItemQuantity m_ProductCountData = new();
    private Display? m_Display;

    /// <summary>How far customers and staff may stand from the point: sideways, and forwards.</summary>
    public required Vector2 m_InteractionPositionMargin { get; init; }

    public InteractactableType Type => InteractactableType.SLOT_PRICING;

    public bool ContinousInteraction => true;

    public InteractionType InteractionType => InteractionType.BUTTON;

    public string InstantInteractionHint => HintTexts.SetPrice;

    public Display Display => m_Display ??= Owner.GetAbove<Display>()!;

    /// <summary>The label and the count. Setting it rebuilds the slot.</summary>
    public ItemQuantity Data
    {
        get => m_ProductCountData;
        set
        {
            m_ProductCountData = value;
            Initialize();
        }
    }

    /// <summary>The label: 0 when there is none.</summary>
    public int ProductID => m_ProductCountData.FirstItemID;

    public ProductSO? Product => m_ProductCountData.HasLabel ? IDManager.Instance.ProductSO(ProductID) : null;

    public int ProductCount => m_ProductCountData.FirstItemCount;

    public bool HasProduct => m_ProductCountData.HasProduct;

    public bool Full => Product is { } product && ProductCount >= product.GridLayoutInStorage.productCount;

    public IReadOnlyList<Product> Products => Units.Models;

    /// <summary>A point to stand on, drawn afresh at every reading.</summary>
    public Vector3 InteractionPosition => m_InteractionPosition.Position
        + m_InteractionPosition.Right * Rng.Range(-m_InteractionPositionMargin.X, m_InteractionPositionMargin.X)
        + m_InteractionPosition.Forward * Rng.Range(-m_InteractionPositionMargin.Y, m_InteractionPositionMargin.Y);

    public Vector3 InteractionPositionForward => m_InteractionPosition.Forward;

    private UnitGrid Units => field ??= new UnitGrid(Transform);

    public bool InstantInteract()
    {
        SettingPriceCanvas.Instance.OpenMenu(m_PriceTag);
        return SettingPriceCanvas.Instance.IsEnable;
    }

    public bool HoldingInteract() => Display.HoldingInteract();

    /// <summary>Puts a unit on the slot. The caller has checked that it belongs here and fits.</summary>
    public void AddProduct(int productID, Product item)
    {
        if (!HasProduct)
        {
            Assign(productID);
        }

        Units.Receive(item, Product!.GridLayoutInStorage);
        Outline(item, true);
        SetCount(ProductCount + 1);
    }

    /// <summary>Takes the last unit off. The label stays when the slot runs out.</summary>
    public Product? TakeProductFromDisplay()
    {
        if (!HasProduct)
        {
            return null;
        }

        var unit = Units.TakeLast();
        Outline(unit, false);
        SetCount(ProductCount - 1);
        if (!HasProduct)
        {
            m_PriceTag.DisableTag();
        }

        return unit;
    }

    /// <summary>Stands models on the slot for units that its bag already counts.</summary>
    public void SpawnProduct(int productID, int count)
    {
        var product = IDManager.Instance.ProductSO(productID)!;
        var standing = Products.Count;
        Units.Fill(product, product.GridLayoutInStorage, count);
        foreach (var unit in Products.Skip(standing))
        {
            Outline(unit, true);
        }

        if (count > 0)
        {
            DisplayManager.Instance.AddDisplaySlot(productID, this);
        }

        highlightObject.SetActive(false);
    }

    public void ClearProductData()
    {
        RemoveFromDisplayManagerWhileCarrying();
        m_ProductCountData.Products.Clear();
    }

    public void RemoveFromDisplayManagerWhileCarrying() => DisplayManager.Instance.RemoveDisplaySlot(ProductID, this);

    public void AddBackToDisplayManagerAfterPlaced() => DisplayManager.Instance.AddDisplaySlot(ProductID, this);

    /// <summary>Makes the slot as new, and leaves its old bag as it is to whoever still holds it.</summary>
    internal void Blank()
    {
        RemoveFromDisplayManagerWhileCarrying();
        foreach (var unit in Products)
        {
            Outline(unit, false);
        }

        Units.Clear();
        m_ProductCountData = new ItemQuantity();
        m_PriceTag.DisableTag();
        m_Label.DisableTag();
        highlightObject.SetActive(true);
    }

    protected override void WhenStarted()
    {
        if (Display is null)
        {
            Log.Error($"{Owner.Name} doesn't have a display parent");
        }

        PriceManager.Instance.onPriceSet += PricingChanged;
    }

    private void Initialize()
    {
        if (Product is not { } product)
        {
            // A label that the catalogue doesn't know can be neither shown nor sold.
            m_ProductCountData.Products.Clear();
            return;
        }

        if (HasProduct)
        {
            m_ProductCountData.FirstItemCount = Math.Min(ProductCount, product.GridLayoutInStorage.productCount);
            SpawnProduct(ProductID, ProductCount);
            SetPriceTag();
        }

        AddBackToDisplayManagerAfterPlaced();
        SetLabel();
    }

    private void Assign(int productID)
    {
        if (ProductID != productID)
        {
            ClearProductData();
        }

        m_ProductCountData.Products[productID] = 0;
        if (ABTestConfigure.IsSetPriceDefault)
        {
            SetRecommendedPrice();
        }

        SetPriceTag();
        SetLabel();
        AddBackToDisplayManagerAfterPlaced();
    }

    private void SetCount(int count)
    {
        m_ProductCountData.FirstItemCount = count;
        m_Label.ProductCount = count;
        highlightObject.SetActive(count == 0);
    }

    private void Outline(Product unit, bool add) => m_Highlightable.AddOrRemoveRenderer(unit.Renderers, add);
}
