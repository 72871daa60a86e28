/*
 * Builds the product card, the furniture card and the cart line of the market. Each method lays
 * out controls with empty texts, gives them to its row component and passes that to Bind, which
 * connects the count field and the step buttons. Stepper and Bind share no reference to those
 * buttons: Bind finds them by the names "Less" and "More", so the names must match in both places.
 * The methods are used as templates by MarketApp and CartPanel.
 */
namespace Korvane.Content;

/// <summary>The cards of the catalogues and the rows of the cart.</summary>
internal static class MarketRows
{
    private const float StepperHeight = 36;

    public static SalesItem Product(Component parent)
    {
        var card = parent.Card(10, 8);
        var top = card.Row();
        var icon = top.Showcase(96, 104);
        // Showcase returns the picture, so the width is set on its parent, the tinted backdrop.
        // Otherwise the backdrop would not get the fixed width beside the facts.
        icon.Rect.Parent!.Wide(96);
        var facts = top.Column(2).Flex();
        var brand = facts.Label("", Typo.Tiny, Palette.Muted);
        var name = facts.Label("", Typo.Strong);
        var perUnit = facts.Row(4);
        var unitPrice = perUnit.Label("", Typo.Small);
        perUnit.Label("each", Typo.Small, Palette.Muted);
        // The arrow picture here is only a start value. The row component gets both arrows and
        // both colours below, with red for a rise and green for a fall.
        var trend = perUnit.Icon(Icons.ArrowUp, 16);
        var tags = facts.Row(6, new Insets(0, 5, 0, 0));
        var display = tags.Badge("", Palette.Mist);
        var units = tags.Badge("", Palette.Mist, Icons.Carton);
        var (total, count, add) = OrderControls(card);
        return Bind(card.Owner.Add(new SalesItem
        {
            m_ProductIcon = icon,
            m_ProductBrandText = brand,
            m_ProductNameText = name,
            m_UnitPriceText = unitPrice,
            m_ProductStorageTypeText = display,
            m_ProductAmountText = units,
            m_TotalPriceText = total,
            m_ItemCountInput = count,
            addToCartBtn = add,
            hand = add.Hand().Hidden().Owner,
            m_PriceChangeIndicator = trend,
            m_IncreasedPriceArrow = Icons.ArrowUp,
            m_DecreasedPriceArrow = Icons.ArrowDown,
            m_IncreasedPriceColor = Palette.Red,
            m_DecreasedPriceColor = Palette.Green,
        }));
    }

    public static FurnitureSalesItem Furniture(Component parent)
    {
        var card = parent.Card(10, 6);
        var icon = card.Showcase(128, 132);
        var title = card.Row();
        var name = title.Label("", Typo.Strong).Flex();
        var unitPrice = title.Label("", Typo.Small, Palette.Muted);
        var (total, count, add) = OrderControls(card);
        return Bind(card.Owner.Add(new FurnitureSalesItem
        {
            m_ProductIcon = icon,
            m_ProductNameText = name,
            m_UnitPriceText = unitPrice,
            m_TotalPriceText = total,
            m_ItemCountInput = count,
            addToCartBtn = add,
        }));
    }

    public static CartItem CartLine(Component parent)
    {
        var row = parent.Row(6, 6).Named("Cart line").Backed(Palette.Mist, Ui.SmallRadius);
        var icon = row.Picture(null, 52);
        var details = row.Column(2).Flex();
        var title = details.Row(4);
        var name = title.Label("", Typo.Small).Flex();
        // The with expression copies the plain style and changes only its content colour, so other
        // plain buttons are unaffected.
        var remove = title.IconButton("Remove", Icons.Close, ButtonStyle.Plain with { Content = Palette.Muted }, 26);
        var amounts = details.Row(4);
        var count = Stepper(amounts, 30);
        var prices = amounts.Column(0).Flex();
        var line = row.Owner.Add(new CartItem
        {
            m_ProductIcon = icon,
            m_ProductNameText = name,
            m_ItemCountInput = count,
            m_TotalPriceText = prices.Label("", Typo.Strong).Aligned(TextAlign.Right),
            m_UnitPriceText = prices.Label("", Typo.Tiny, Palette.Muted).Aligned(TextAlign.Right),
        });
        // Removal exists only on cart lines, so it is connected here and not in Bind.
        remove.OnClick(line.RemoveProductFromCart);
        return Bind(line);
    }

    private static (UiText Total, UiTextField Count, UiButton Add) OrderControls(UiColumn card)
    {
        var sum = card.Row(Ui.Gap, new Insets(2, 0));
        sum.Label("Total", Typo.Small, Palette.Muted).Flex();
        var total = sum.Label("", Typo.Heading, Palette.Orange.Darker(0.15f));
        var controls = card.Row(8);
        // The stepper is evaluated before the button, which puts it first in the row. The Add
        // button is 38 high against the stepper's 36 and takes the remaining width.
        return (total, Stepper(controls, StepperHeight), controls.Button("Add", icon: Icons.Cart).Tall(StepperHeight + 2).Flex());
    }

    /// <summary>
    /// Returns only the count field. The two buttons do nothing until Bind gives them their
    /// handlers, so each row that uses a stepper must go through Bind.
    /// </summary>
    private static UiTextField Stepper(Component parent, float size)
    {
        var row = parent.Row(3);
        row.IconButton("Less", Icons.Minus, size: size);
        var count = row.Field("Count", align: TextAlign.Center).Sized(50, size);
        count.Keys = FieldKeys.Digits;
        row.IconButton("More", Icons.Plus, size: size);
        return count;
    }

    /// <summary>
    /// A typed count is taken over when editing ends, while the buttons report a change of -1 or
    /// +1. The row must already hold its count field and have both step buttons somewhere below its
    /// owner, or the wiring fails.
    /// </summary>
    private static T Bind<T>(T row) where T : SalesUIElement
    {
        row.m_ItemCountInput.EditingEnded += row.OnItemCountChangedByInput;
        row.Owner.Find("Less")!.Require<UiButton>().OnClick(() => row.OnItemCountChangedByButtons(-1));
        row.Owner.Find("More")!.Require<UiButton>().OnClick(() => row.OnItemCountChangedByButtons(1));
        // Only catalogue cards have an add button. A cart line is not given one, so it passes
        // through with just the count wired.
        if (row is CatalogueRow offer)
        {
            offer.addToCartBtn.OnClick(offer.AddToCart);
        }

        return row;
    }
}
