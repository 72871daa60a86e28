/*
 * Assembles the Back Office site as one ComputerApp with pages for licences, sales floor, storage
 * and hiring. The constructor gives each page builder to Add, which creates the tab and runs the
 * builder at once, so the pages are complete when the constructor returns. The first three are
 * exposed as pairs of tab and page component, while the hiring tab is taken out of the tab list.
 * The upgrade pages hand over card templates from UpgradeCards and a content transform instead of
 * building the cards themselves.
 */
namespace Korvane.Content;

/// <summary>The site for growing the business: licences, floor space, storage and staff.</summary>
internal sealed class ManagementApp
{
    private const int Columns = 4;

    public ManagementApp(TabList dock, Component frame)
    {
        // App has to be set before the calls below, because Add and KeepOutOfList both work on it.
        App = new ComputerApp(
            dock, frame, ComputerOperatingSystem.Management, "Back Office", "Room to grow", Icons.Chart, Palette.Teal);
        Licences = Add("Licenses", "Licences", Icons.Licence, LicencePage);
        Growth = Add("Growth", "Growth", Icons.Expand, GrowthPage);
        Storage = Add("Storage", "Storage", Icons.Warehouse, StoragePage);
        KeepOutOfList(Add("Hiring", "Hiring", Icons.People, HiringPage.Build).Tab);
    }

    public ComputerApp App { get; }

    public (TabItem Tab, LicensesTab Page) Licences { get; }

    public (TabItem Tab, GrowthTab Page) Growth { get; }

    public (TabItem Tab, StorageTab Page) Storage { get; }

    private static LicensesTab LicencePage(UiColumn page)
    {
        page.Heading("Product licences", "Each lets you order and sell a new range.");
        var list = page.ScrollGrid(Columns).Flex();
        return page.Owner.Add(new LicensesTab
        {
            m_LicenseItemPrefab = PagePieces.Rows(UpgradeCards.Licence),
            m_LicensesContent = list.Content.Transform,
            m_PurchasedAllText = list.EmptyNote(Icons.Trophy, "You hold every licence"),
        });
    }

    private static GrowthTab GrowthPage(UiColumn page)
    {
        page.Heading("Sales floor", "The builders take the walls down as soon as you leave the desk.");
        var list = page.ScrollGrid(Columns).Flex();
        return page.Owner.Add(new GrowthTab
        {
            m_GrowthSectionItemPrefab = PagePieces.Rows(UpgradeCards.Section),
            m_GrowthSectionsContent = list.Content.Transform,
            m_PurchasedAllText = list.EmptyNote(Icons.Trophy, "The whole floor is yours"),
        });
    }

    private static StorageTab StoragePage(UiColumn page)
    {
        page.Heading("Storage room", "Racks keep boxes off the sales floor.");
        // The offer for the room and the list of sections are built in the same column. Both are
        // handed to StorageTab as its locked and unlocked views, and neither is hidden here.
        var locked = page.Area("Locked").Flex();
        var offer = locked.Card(20, 12).At(Anchor.Center).Wide(440);
        offer.Showcase(380, 230, picture: FloorPlans.StorageRoom);
        offer.Label("The room next door", Typo.Title).Centered();
        const string Pitch = "Space for racks, with its own door to the street. Restockers won't work without it.";
        offer.Paragraph(Pitch, color: Palette.Muted).Centered();
        var (cost, buy) = UpgradeCards.PriceAndButton(offer, "Buy the room");

        var list = page.ScrollGrid(Columns).Flex();
        var tab = page.Owner.Add(new StorageTab
        {
            m_Cost = StorageSO.RoomCost,
            m_LockedUI = locked.Owner,
            m_CostText = cost,
            m_PurchaseButton = buy,
            m_UnlockedUI = list.Owner,
            m_StorageSectionItemPrefab = PagePieces.Rows(UpgradeCards.StorageSection),
            m_StorageSectionsContent = list.Content.Transform,
            m_PurchasedAllText = list.EmptyNote(Icons.Trophy, "The whole storage room is yours"),
        });
        // Connected last because the handler is a method of the tab, which needs the button first.
        buy.OnClick(tab.Purchase);
        return tab;
    }

    /// <summary>
    /// The component type follows from the builder passed in, so each property gets its exact page
    /// type without a cast.
    /// </summary>
    private (TabItem Tab, T Page) Add<T>(string name, string caption, Texture icon, Func<UiColumn, T> build)
    {
        var (tab, page) = App.AddPage(name, caption, icon);
        return (tab, build(page));
    }

    /// <summary>The list holds just the three upgrade tabs; this one only switches with them.</summary>
    private void KeepOutOfList(TabItem tab)
    {
        // Once removed, the tab has to be given what it needs by hand: the list's own select
        // handler, so that choosing it still switches pages, and a subscription that refreshes it
        // whenever a tab is selected.
        App.Tabs.TabItems.Remove(tab);
        tab.Init(App.Tabs.OnSelectTab);
        App.Tabs.onSelectTab += _ => tab.RefreshUI();
    }
}
