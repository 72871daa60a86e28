/*
 * Keeps a slot's price tag and label in step with its bag and with PriceManager. Filling or
 * loading a slot calls SetPriceTag and SetLabel, while later price changes arrive through
 * PricingChanged, which the slot subscribes to when it starts.
 */
namespace Korvane.Store;

public sealed partial class DisplaySlot
{
    private float m_CurrentPrice;

    public required PriceTag m_PriceTag { get; init; }

    public required Label m_Label { get; init; }

    public PriceTag PriceTag => m_PriceTag;

    public Transform PriceTagTransform => m_PriceTag.Transform;

    /// <summary>The price last put on the tag.</summary>
    public float Price => m_CurrentPrice;

    public bool EnablePriceTagCollider
    {
        set => m_PriceTag.Get<Collider>()?.Enabled = value;
    }

    public bool EnableLabelCollider
    {
        set => m_Label.Get<Collider>()?.Enabled = value;
    }

    public void SetPriceTag()
    {
        m_CurrentPrice = PriceManager.Instance.SellingPrice(ProductID);
        if (!m_PriceTag.Enabled)
        {
            m_PriceTag.EnableTag(this);
        }
    }

    public void SetLabel()
    {
        // Shows the card and gives it this slot, which ClearLabel later needs to free the slot.
        m_Label.DisplaySetup(this);
        m_Label.SetProductIcon(ProductID);
        m_Label.ProductCount = ProductCount;
    }

    /// <summary>Writes the tag again, for a changed profit bonus.</summary>
    public void UpdatePriceTag()
    {
        if (m_ProductCountData.HasLabel && PriceManager.Instance.HasPriceSetByPlayer(ProductID))
        {
            PricingChanged(ProductID);
        }
    }

    public void PricingChanged(int productID)
    {
        // The event reaches the slot for other products too: a slot labelled 7 ignores a price set
        // for 9.
        if (productID == ProductID)
        {
            m_CurrentPrice = PriceManager.Instance.SellingPrice(productID);
            m_PriceTag.SetPrice(Price);
        }
    }

    /// <summary>
    /// Assign calls this before SetPriceTag, so that the tag reads the price set here.
    /// </summary>
    private void SetRecommendedPrice()
    {
        var prices = PriceManager.Instance;
        prices.PriceSet(new Pricing(ProductID, prices.RecommendedPrice(ProductID)));
        SaveManager.Instance.SavePrice();
    }
}
