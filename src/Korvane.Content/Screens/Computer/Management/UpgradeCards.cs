/*
 * Builds the cards on which licences, sales floor sections and storage sections are bought. Each
 * card is laid out with empty texts, gets a row component that holds its controls, and has its buy
 * button connected to that row's Purchase. Section and StorageSection only supply the component
 * and the wording, and SectionCard does the rest on the shared ExpansionCard layout. Details that
 * depend on the item for sale are filled in by handlers of the row's Offered event. PriceAndButton
 * also serves the storage room offer in ManagementApp.
 */
namespace Korvane.Content;

/// <summary>The cards that sell licences and floor space.</summary>
internal static class UpgradeCards
{
    public static LicenseItem Licence(Component parent)
    {
        var card = parent.Card(12, 6);
        var icon = card.Showcase(148, 152);
        var name = card.Label("", Typo.Heading);
        // The fixed height keeps the level, price and button at the same place on each card,
        // however long the product list is.
        var products = card.Paragraph("", Typo.Small, Palette.Muted).Tall(58);
        products.VerticalAlign = VerticalAlign.Top;
        var level = card.Requirement(Icons.Favourite);
        var (cost, buy) = PriceAndButton(card, "Purchase");
        var row = card.Owner.Add(new LicenseItem
        {
            m_IconLicense = icon,
            m_LicenseName = name,
            m_ProductItem = products,
            m_RequiredLevelText = level,
            m_CostText = cost,
            m_PurchaseButton = buy,
            m_PurchaseButtonText = buy.Caption,
            m_ReachedRequiredStoreLevelColor = PagePieces.Met,
            m_NotReachedRequiredStoreLevelColor = PagePieces.Unmet,
        });
        // Two products named A and B give the text "A, B". The list is written anew each time the
        // event is raised.
        row.Offered += licence =>
            row.m_ProductItem.Text = string.Join(", ", licence.Products.Select(product => product.ProductName));
        buy.OnClick(row.Purchase);
        return row;
    }

    /// <summary>
    /// Plan and area are both looked up by ID minus one, so section 1 uses index 0. IDs must start
    /// at 1 and follow the order of StoreLayout.Sections, or the lookup shows the wrong floor or
    /// throws.
    /// </summary>
    public static GrowthSectionItem Section(Component parent) => SectionCard(
        parent,
        card => new GrowthSectionItem
        {
            m_SectionName = card.Name,
            m_RequiredLevelText = card.Level,
            m_RequiredSectionText = card.Previous,
            m_CostText = card.Cost,
            m_PurchaseButton = card.Buy,
            m_ReachedRequiredStoreLevelColor = PagePieces.Met,
            m_NotReachedRequiredStoreLevelColor = PagePieces.Unmet,
        },
        section => (FloorPlans.Sections[section.ID - 1],
            $"{AreaOf(StoreLayout.Sections, section)}, rent +{section.DailyRentAddition}$ a day"));

    /// <summary>
    /// Follows the same ID rule against StoreLayout.StorageSections. The gain line gives the
    /// section's name and area, with no rent.
    /// </summary>
    public static StorageSectionItem StorageSection(Component parent) => SectionCard(
        parent,
        card => new StorageSectionItem
        {
            m_PurchaseButton = card.Buy,
            m_CostText = card.Cost,
            m_ReachedRequiredStoreLevelColor = PagePieces.Met,
            m_NotReachedRequiredStoreLevelColor = PagePieces.Unmet,
            m_SectionName = card.Name,
            m_RequiredLevelText = card.Level,
            m_RequiredSectionText = card.Previous,
        },
        section => (FloorPlans.StorageSections[section.ID - 1],
            $"{section.SectionName}, {AreaOf(StoreLayout.StorageSections, section)}"));

    public static (UiText Cost, UiButton Buy) PriceAndButton(UiColumn card, string caption)
    {
        var row = card.Row();
        // The price label takes the spare width, which pushes the button to the end of the row.
        return (row.Label("", Typo.Heading).Flex(), row.Button(caption).Tall(40));
    }

    // Both kinds of floor space sell on the same card: a plan, what it adds, what it needs, and the price.
    private static T SectionCard<T>(Component parent, Func<ExpansionCard, T> row, Func<IExpansion, (Texture Plan, string Gain)> look)
        where T : ExpansionRow
    {
        var card = ExpansionCard.On(parent);
        var item = card.Root.Add(row(card));
        // The look is computed when a section is offered, not when the card is built, since a
        // template's card has no section yet.
        item.Offered += section =>
        {
            var (plan, gain) = look(section);
            card.Show(plan, gain);
        };
        card.Buy.OnClick(item.Purchase);
        return item;
    }

    /// <summary>
    /// A floor of 6 by 8 metres gives "+48 m²". The sizes come from StoreLayout, so the text
    /// matches the drawn plan.
    /// </summary>
    private static string AreaOf(Rect[] floors, IExpansion section) =>
        $"+{floors[section.ID - 1].Width * floors[section.ID - 1].Height} m²";

    /// <summary>
    /// Carries the controls of one card from the shared layout to the two factories, which copy the
    /// ones their component needs. Plan and Gain stay with the card and are set through Show.
    /// </summary>
    private sealed record ExpansionCard(
        SceneObject Root, UiImage Plan, UiText Name, UiText Gain, UiText Level, UiText Previous, UiText Cost, UiButton Buy)
    {
        public static ExpansionCard On(Component parent)
        {
            var card = parent.Card(12, 6);
            var plan = card.Showcase(210, 140);
            var (name, gain) = (card.Label("", Typo.Heading), card.Label("", Typo.Small, Palette.Muted));
            var needs = card.Column(4).Tall(44);
            var (level, previous) = (needs.Label("", Typo.Small), needs.Label("", Typo.Small));
            var (cost, buy) = PriceAndButton(card, "Purchase");
            return new ExpansionCard(card.Owner, plan, name, gain, level, previous, cost, buy);
        }

        public void Show(Texture plan, string gain) => (Plan.Texture, Gain.Text) = (plan, gain);
    }
}
