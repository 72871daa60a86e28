namespace Korvane.Store;

/// <summary>The itemised list of a sale. Each lane has one, and the HUD has one for the lane that the player serves.</summary>
public sealed class CheckoutScreen : Component
{
    public required Template<CheckoutItem> m_CheckoutItemPrefab;
    public required Transform m_ContentParent;
    public required UiText m_TotalPriceText;

    /// <summary>The lane that it stands on; none for the HUD's.</summary>
    public Checkout? m_Checkout;

    private readonly List<CheckoutItem> m_CheckoutItems = [];

    public IReadOnlyList<CheckoutItem> Items => m_CheckoutItems;

    public void AddProduct(Product product)
    {
        if (m_CheckoutItems.Find(row => row.Product?.FirstItemID == product.ProductSO.ID) is { } known)
        {
            known.AddProduct(product);
        }
        else
        {
            AddRow().Setup(product);
        }

        UpdateTotalPrice();
    }

    /// <summary>Takes over another list, for a player who steps up to a half-scanned sale.</summary>
    public void CopyFrom(CheckoutScreen other)
    {
        Clear();
        foreach (var original in other.m_CheckoutItems)
        {
            var row = AddRow();
            row.Product = original.Product is { } line ? new ItemQuantity(line) : null;
            row.UpdateUI(setup: true);
        }
    }

    public void Clear()
    {
        m_CheckoutItems.ForEach(row => Pool.Despawn(row));
        m_CheckoutItems.Clear();
        m_TotalPriceText.Text = "";
        UpdateTotalPrice();
    }

    public void UpdateTotalPrice()
    {
        if ((m_Checkout ?? CheckoutManager.Instance.GetInteractionCheckout()) is { } lane)
        {
            m_TotalPriceText.ShowMoney(lane.TotalPrice);
        }
    }

    private CheckoutItem AddRow()
    {
        m_CheckoutItems.Add(Pool.Spawn(m_CheckoutItemPrefab, m_ContentParent));
        return m_CheckoutItems[^1];
    }
}
