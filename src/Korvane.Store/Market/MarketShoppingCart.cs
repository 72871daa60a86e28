namespace Korvane.Store;

/// <summary>The market's cart and the store's queue of paid orders. This part is the cart's lines.</summary>
public sealed partial class MarketShoppingCart : ComputerPage
{
    public required Template<CartItem> m_CartItemPrefab;
    public required Transform m_ContentParent;
    public required SceneObject m_CartWindow;
    public required SceneObject m_CartMaxedIndicator;

    /// <summary>Boxes and pieces together.</summary>
    public required int m_MaxItemCount;

    private readonly List<CartItem> m_CartItems = [];

    public bool EnableCartWindow
    {
        set => m_CartWindow.SetActive(value);
    }

    /// <summary>The progression's own record, so an unbought cart is saved with it.</summary>
    public CartData CartDatas => SaveManager.Instance.Progression.CartData;

    public int ItemCountInCart => int.CreateSaturating(ExactItemCount);

    public int ExcessItemsCount => int.CreateSaturating(ExactItemCount - m_MaxItemCount);

    /// <summary>A row takes any typed count before it is cut to what fits, so the sum can pass 32 bits.</summary>
    private long ExactItemCount =>
        CartDatas.ProductInCarts.Concat(CartDatas.FurnituresInCarts).Sum(line => (long)line.FirstItemCount);

    /// <summary>Whether the cart is overfull, or would be with one more item. If so, its notice is shown.</summary>
    public bool CartMaxed(bool willBeAddedMore)
    {
        var isMaxed = willBeAddedMore ? ExcessItemsCount >= 0 : ExcessItemsCount > 0;
        if (isMaxed)
        {
            m_CartMaxedIndicator.SetActive(true);
        }

        return isMaxed;
    }

    /// <summary>Adds as much of a new line as fits, and tells whether that was all of it.</summary>
    public bool TryAddProduct(ItemQuantity salesItem, SalesType salesType)
    {
        if (CartMaxed(willBeAddedMore: true))
        {
            return false;
        }

        var room = -ExcessItemsCount;
        var fits = salesItem.FirstItemCount <= room;
        if (!fits)
        {
            salesItem.FirstItemCount = room;
            m_CartMaxedIndicator.SetActive(true);
        }

        AddProduct(salesItem, salesType);
        return fits;
    }

    public void RemoveProduct(ItemQuantity productData, SalesType salesType)
    {
        if (RowOf(productData.FirstItemID, salesType) is { } row)
        {
            m_CartItems.Remove(row);
            LinesOf(salesType).Remove(row.SalesItem);
            Pool.Despawn(row);
            UpdateTotalPrice();
        }
    }

    public void RemoveAll()
    {
        CleanCart();
        FIRhelper.logEvent("store_computer_click_remove_all");
    }

    public void OnCostsChanged(IReadOnlyList<int> productIDs)
    {
        m_CartItems.ForEach(row => row.UpdateUnitPrice());
        UpdateTotalPrice();
    }

    protected override void WhenStarted()
    {
        RestoreRows();
        UpdateTotalPrice();
        TimeCheck();
        cfTimeShipping = CFTimeShipping.FromSwitch();
        PriceManager.Instance.onCostsChanged += OnCostsChanged;
        MoneyManager.Instance.onMoneyTransition += UpdateBalance;

        var clock = DayCycleManager.Instance;
        clock.OnFullHour += TimeCheck;
        clock.OnStartedNewDay += TimeCheck;
        clock.OnDisabled += () =>
        {
            clock.OnFullHour -= TimeCheck;
            clock.OnStartedNewDay -= TimeCheck;
        };
    }

    private List<ItemQuantity> LinesOf(SalesType kind) =>
        kind == SalesType.PRODUCT ? CartDatas.ProductInCarts : CartDatas.FurnituresInCarts;

    private CartItem? RowOf(int id, SalesType kind) => m_CartItems.Find(row => row.Kind == kind && row.ID == id);

    private void RestoreRows()
    {
        // What the catalogue no longer has can't be priced, and nothing was paid for it yet.
        CartDatas.ProductInCarts.RemoveAll(line => IDManager.Instance.ProductSO(line.FirstItemID) is null);
        CartDatas.FurnituresInCarts.RemoveAll(line => IDManager.Instance.FurnitureSO(line.FirstItemID) is null);
        CartDatas.ProductInCarts.ForEach(line => AddRow(line, SalesType.PRODUCT));
        CartDatas.FurnituresInCarts.ForEach(line => AddRow(line, SalesType.SHELF));
    }

    private void AddProduct(ItemQuantity line, SalesType kind)
    {
        if (RowOf(line.FirstItemID, kind) is { } row)
        {
            row.SalesItem.FirstItemCount += line.FirstItemCount;
            row.UpdateTotalPrice();
        }
        else
        {
            LinesOf(kind).Add(line);
            AddRow(line, kind);
            FIRhelper.logEvent(kind == SalesType.PRODUCT
                ? "store_computer_click_add_product_to_card"
                : "store_computer_click_add_furniture_to_card");
        }

        UpdateTotalPrice();
    }

    private void AddRow(ItemQuantity line, SalesType kind)
    {
        var row = Pool.Spawn(m_CartItemPrefab, m_ContentParent);
        row.Setup(line, this, kind);
        m_CartItems.Add(row);
    }

    private void CleanCart()
    {
        CartDatas.ProductInCarts.Clear();
        CartDatas.FurnituresInCarts.Clear();
        m_CartItems.ForEach(row => Pool.Despawn(row));
        m_CartItems.Clear();
        UpdateTotalPrice();
    }
}
