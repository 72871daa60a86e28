/*
 * Builds the hiring page: a three-column grid of cashiers above one of restockers, with one card
 * per entry in IDManager's lists. Build lays out the headings and grids, then fills the arrays of
 * StaffServices by calling CashierCard and RestockerCard. Both start from the bare layout made by
 * Card, add the item component that takes over its labels and buttons, and let Wired connect the
 * clicks. The lists are read once, so IDManager must be ready before Build runs.
 */
namespace Korvane.Content;

/// <summary>The page with a card for everyone who can be hired.</summary>
internal static class HiringPage
{
    private const int Columns = 3;

    public static StaffServices Build(UiColumn page)
    {
        var list = page.ScrollList().Flex().Content;
        list.Heading("Cashiers", "Each works one checkout. Wages are paid every morning.");
        var cashiers = list.Grid(Columns);
        list.Heading("Restockers", "They fill the displays from loose boxes and from your racks.");
        var restockers = list.Grid(Columns);
        var catalogue = IDManager.Instance;
        // The advertised cashier gets no card here. The filter is lazy and runs when the array
        // below is filled.
        var forHire = catalogue.m_Cashiers.Where(cashier => cashier.ID != EmployeeManager.AdvertisedCashierID);
        return page.Owner.Add(new StaffServices
        {
            _cashierItems = [.. forHire.Select(cashier => CashierCard(cashiers, cashier))],
            _restockerItems = [.. catalogue.m_Restockers.Select(restocker => RestockerCard(restockers, restocker))],
        });
    }

    private static CashierItem CashierCard(Component parent, CashierSO cashier)
    {
        var (card, facts, hire, fire) = Card(parent, cashier.CashierName, StaffIcons.Cashiers[cashier.ID], Palette.Teal);
        // The labels are created while this initialiser runs, from top to bottom, so the order of
        // these lines is also the order in which the facts are added to the column.
        var item = card.Add(new CashierItem
        {
            m_HireButton = hire,
            m_FireButton = fire,
            m_CompletedRequirementColor = PagePieces.Met,
            m_IncompletedRequirementColor = PagePieces.Unmet,
            m_CashierSetup = cashier,
            m_CashierName = facts.Label("", Typo.Heading),
            m_HiringCostText = facts.Label("", Typo.Small),
            m_DailyWageText = facts.Label("", Typo.Small),
            m_RequiredStoreLevelText = facts.Requirement(Icons.Favourite),
            m_CheckoutObjectiveText = facts.Requirement(Icons.Till),
        });
        return Wired(item, item.Hire, item.Fire);
    }

    private static RestockerItem RestockerCard(Component parent, RestockerSO restocker)
    {
        // Restocker portraits are found by ID minus one, so ID 1 takes the first picture, while
        // cashier portraits use the ID unchanged.
        var (card, facts, hire, fire) = Card(
            parent, restocker.RestockerName, StaffIcons.Restockers[restocker.ID - 1], Palette.Orange);
        var item = card.Add(new RestockerItem
        {
            m_HireButton = hire,
            m_FireButton = fire,
            m_CompletedRequirementColor = PagePieces.Met,
            m_IncompletedRequirementColor = PagePieces.Unmet,
            m_RestockerSetup = restocker,
            m_RestockerName = facts.Label("", Typo.Heading),
            m_HiringCostText = facts.Label("", Typo.Small),
            m_DailyWageText = facts.Label("", Typo.Small),
            m_RequiredStoreLevelText = facts.Requirement(Icons.Favourite),
            m_StorageObjectiveText = facts.Requirement(Icons.Warehouse),
            m_RackObjectiveText = facts.Requirement(Icons.Shelf),
        });
        return Wired(item, item.Hire, item.Fire);
    }

    /// <summary>
    /// Runs after the item exists because the click handlers are the item's own methods. The type
    /// parameter lets each caller get its own item type back.
    /// </summary>
    private static T Wired<T>(T item, Action hire, Action fire)
        where T : StaffCard
    {
        item.m_HireButton.OnClick(hire);
        item.m_FireButton.OnClick(fire);
        return item;
    }

    private static (SceneObject Card, UiColumn Facts, UiButton Hire, UiButton Fire) Card(
        Component parent, string name, Texture portrait, Color color)
    {
        var card = parent.Card(10, 8).Named(name);
        var top = card.Row(12);
        top.Showcase(118, 132, color.Lighter(0.82f), portrait).At(Anchor.Bottom).Rect.Parent!.Wide(118);
        // Tuple elements are evaluated left to right, so Hire is added to the card before Fire.
        return (card.Owner, top.Column(3).Flex(), card.Button("Hire").Tall(38), card.Button("Fire", ButtonStyle.Danger).Tall(38));
    }
}
