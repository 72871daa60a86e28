/*
 * Keeps one line of the market, an item quantity and its kind, in step with the texts that show
 * it. A subclass calls Setup first, which fills in the name, the icon and both prices. From then
 * on the count buttons and the text field lead to SetCount, which stores the count and refreshes
 * the total.
 */
namespace Korvane.Store;

/// <summary>A row of the market: one product or furniture with a count and its price.</summary>
public abstract class SalesUIElement : Component
{
    public required UiImage m_ProductIcon;
    public required UiText m_ProductNameText;
    public required UiText m_UnitPriceText;
    public required UiText m_TotalPriceText;
    public required UiTextField m_ItemCountInput;

    public int ID => m_ProductQuantity.FirstItemID;

    public SalesType Kind { get; private set; }

    protected ItemQuantity m_ProductQuantity { get; private set; } = new();

    protected ProductSO Product => IDManager.Instance.ProductSO(ID)!;

    public void UpdateTotalPrice()
    {
        m_ItemCountInput.SetSilently($"{m_ProductQuantity.FirstItemCount}");
        m_TotalPriceText.ShowMoney(MarketPrices.OfLine(m_ProductQuantity, Kind));
    }

    /// <summary>
    /// The sum is made in long so that it can't wrap: a count of 1 with -1 stays 1, and
    /// int.MaxValue with 1 stays int.MaxValue.
    /// </summary>
    public void OnItemCountChangedByButtons(int amount) =>
        SetCount(int.CreateSaturating(Math.Max(1, (long)m_ProductQuantity.FirstItemCount + amount)));

    /// <summary>Anything but a whole number above zero puts the old count back.</summary>
    public void OnItemCountChangedByInput(string input) =>
        SetCount(int.TryParse(input, out var count) && count > 0 ? count : m_ProductQuantity.FirstItemCount);

    public virtual void UpdateUnitPrice()
    {
        m_UnitPriceText.ShowMoney(MarketPrices.OfUnit(ID, Kind));
        UpdateTotalPrice();
    }

    /// <summary>
    /// Stores the count unchecked, so a caller has to bound it first.
    /// </summary>
    protected virtual void SetCount(int count)
    {
        m_ProductQuantity.FirstItemCount = count;
        UpdateTotalPrice();
    }

    protected void Setup(ItemQuantity salesItem, SalesType salesType)
    {
        // Comes first, as ID, and with it every lookup below, reads this quantity.
        m_ProductQuantity = salesItem;
        Kind = salesType;
        var furniture = Kind == SalesType.SHELF ? IDManager.Instance.FurnitureSO(ID) : null;
        m_ProductNameText.Text = furniture?.FurnitureName ?? Product.ProductName;
        m_ProductIcon.Texture = furniture is null ? Product.ProductIcon : furniture.FurnitureIcon;
        UpdateUnitPrice();
    }
}
