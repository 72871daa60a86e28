/*
 * Fills a card with the product, count and size of one box, which Show remembers so that UpdateUI
 * can redraw it until Hide forgets it.
 */
namespace Korvane.Store;

/// <summary>The card that says what a box holds.</summary>
public sealed class InfoItem : Component
{
    public required UiImage m_IconItem;
    public required UiText m_NameItem;
    public required UiText m_Count;
    public required UiText m_BoxType;

    private Box? _dataProduct;

    public void Show(Box newProduct)
    {
        Owner.SetActive(true);
        _dataProduct = newProduct;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // With no box, or a box without a product, the card keeps its previous texts.
        if (_dataProduct?.Product is not { } product)
        {
            return;
        }

        m_IconItem.Texture = product.ProductIcon;
        m_NameItem.Text = product.ProductName;
        m_Count.Text = $"{_dataProduct.GetCountCurrentProductFromBox()}";
        // Underscores are dropped from the enum's name, so A_1 would read A1.
        m_BoxType.Text = product.GridLayoutInBox.boxSize.ToString().Replace("_", "");
    }

    public void Hide()
    {
        _dataProduct = null;
        Owner.SetActive(false);
    }
}
