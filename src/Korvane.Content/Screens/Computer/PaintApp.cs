/*
 * Builds the decorator's site as a ComputerApp without tabs: one three-column grid fills its page
 * area. PaintTab receives the looks from ShopTable and uses Card as the template for showing them.
 */
namespace Korvane.Content;

/// <summary>The decorator's site, which sells complete looks for the store.</summary>
internal static class PaintApp
{
    private static readonly Color Plum = Color.Hex(0x8259B0);

    public static PaintTab Build(TabList dock, Component frame)
    {
        var app = new ComputerApp(dock, frame, "Paint", "Roller & Hue", "Walls, floor and ceiling in one go", Icons.Paint, Plum);
        return app.Pages.Owner.Add(new PaintTab
        {
            m_PaintItemPrefab = PagePieces.Rows(Card),
            m_ContentParrent = app.Pages.ScrollGrid(columns: 3).Fill().Content.Transform,
            m_PaintItemDatas = ShopTable.Looks(),
        });
    }

    private static PaintItem Card(Component parent)
    {
        var card = parent.Card(10, 8);
        var icon = card.Showcase(184, 186, Plum.Lighter(0.88f));
        var row = card.Row(Ui.Gap, new Insets(4, 0, 0, 0));
        var title = row.Label("", Typo.Heading).Flex();
        var buy = row.Button("Buy").Sized(124, 42);
        var select = row.Button("Select", ButtonStyle.Accent).Sized(124, 42);
        // The buy button's caption serves as the price text, and an icon is added to the same
        // button for the price. The background is the backdrop behind the picture, reached through
        // the picture's parent. Both buttons are handed over visible and at the same size.
        return card.Owner.Add(new PaintItem
        {
            m_Background = icon.Rect.Parent!.Require<UiImage>(),
            m_Icon = icon,
            m_Title = title,
            m_BuyBtn = buy,
            m_PriceText = buy.Caption,
            m_IconPrice = buy.Picture(null, 22),
            m_SelectBtn = select,
            m_SelectText = select.Caption,
        });
    }
}
