/*
 * Fills one line of the notice with a name and an icon whose texture and tint both follow the
 * direction of the change.
 */
namespace Korvane.Store;

/// <summary>A line of the morning's notice of changed costs.</summary>
public sealed class DynamicPriceProduct : Component
{
    public required UiText m_ProductName;
    public required UiImage m_IndicatorIcon;
    public required Texture m_IncreasedPriceIcon;
    public required Texture m_DecreasedPriceIcon;
    public required Color m_IncreasedPriceColor;
    public required Color m_DecreasedPriceColor;

    public float FontSize => m_ProductName.FontSize;

    /// <summary>
    /// The caller decides the direction; there are only two looks, so a cost that stayed the same
    /// has none of its own.
    /// </summary>
    public void Setup(string productName, bool increased)
    {
        m_ProductName.Text = productName;
        m_IndicatorIcon.Texture = increased ? m_IncreasedPriceIcon : m_DecreasedPriceIcon;
        m_IndicatorIcon.Color = increased ? m_IncreasedPriceColor : m_DecreasedPriceColor;
    }
}
