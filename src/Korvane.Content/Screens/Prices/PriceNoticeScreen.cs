/*
 * Builds a hidden card with a heading and one product row, and hands it to a
 * PriceChangeNotification with a template for more rows. AddRow makes both the first row and the
 * template's rows, so they look the same.
 */
namespace Korvane.Content;

/// <summary>The morning's list of market costs that changed.</summary>
public static class PriceNoticeScreen
{
    public static SceneObject Build()
    {
        var canvas = Ui.Screen("Price notice", CanvasOrder.Announcements);
        var slot = HudSlot.Shipping;
        // Hangs the card under the shipping slot, as wide as the slot and level with its right
        // edge. With an offset of 10, a height of 60 and a gap of 8, it would start 78 below the
        // top.
        var card = canvas.Card(gap: 6).Named("Changed costs").Wide(slot.Size.X).Hidden()
            .At(Anchor.TopRight, -slot.Offset.X, -(slot.Offset.Y + slot.Size.Y + Ui.Gap)).Untouchable();
        var title = card.Row();
        title.Emblem(Icons.Chart, Palette.Blue, 36);
        title.Label("Market costs changed", Typo.Heading).Flex();
        card.Divider();

        // Takes the group the card already has and adds one only if there is none, so the card
        // doesn't end up with two.
        canvas.Owner.Add(new PriceChangeNotification
        {
            m_NotificationWindow = card.Get<UiGroup>() ?? card.Owner.Add(new UiGroup()),
            m_FirstProduct = AddRow(card),
            m_Content = card.Transform,
            m_RowPrefab = new(() => Ui.Detached(AddRow)),
            m_FadeInDuration = 0.4f,
            m_WindowLifetime = 9,
            m_FadeOutDuration = 0.6f,
        });
        return canvas.Owner;
    }

    private static DynamicPriceProduct AddRow(Component parent)
    {
        var row = parent.Row().Named("Product").Tall(28);
        // These are costs to the store, so a rise is red and a fall is green.
        return row.Owner.Add(new DynamicPriceProduct
        {
            m_ProductName = row.Label("", Typo.Strong).Flex(),
            m_IndicatorIcon = row.Icon(Icons.ArrowUp),
            m_IncreasedPriceIcon = Icons.ArrowUp,
            m_DecreasedPriceIcon = Icons.ArrowDown,
            m_IncreasedPriceColor = Palette.Red,
            m_DecreasedPriceColor = Palette.Green,
        });
    }
}
