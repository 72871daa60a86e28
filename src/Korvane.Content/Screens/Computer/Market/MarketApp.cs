/*
 * Builds the wholesaler's site: a cart panel, a product catalogue with filters and a furniture
 * catalogue. The constructor depends on its order, since the cart needs App.Body and both viewers
 * are given the finished Cart. ItemStoreServices comes last because it refers to both viewers. The
 * properties expose the tabs, viewers and cart to other code.
 */
namespace Korvane.Content;

/// <summary>The wholesaler's web shop: two catalogues, with the cart always beside them.</summary>
internal sealed class MarketApp
{
    private const int Columns = 3;

    public MarketApp(TabList dock, Component frame)
    {
        App = new ComputerApp(
            dock, frame, ComputerOperatingSystem.Market, "Cratewell", "Wholesale, delivered to your door", Icons.Cart,
            Palette.Orange);
        // Built into the app's body and not into a page, so it stays visible when the tab changes.
        Cart = CartPanel.Build(App.Body);
        (ProductTab, var productPage) = App.AddPage("Products", "Products", Icons.Basket);
        (FurnitureTab, var furniturePage) = App.AddPage("Furnitures", "Furniture", Icons.Shelf);
        Products = ProductCatalogue(productPage);
        Furniture = furniturePage.Owner.Add(new FurnituresViewer
        {
            m_ProductsContent = furniturePage.ScrollGrid(Columns).Flex().Content.Transform,
            m_FurnitureSalesItemPrefab = PagePieces.Rows(MarketRows.Furniture),
            m_ShoppingCart = Cart,
        });
        App.Body.Owner.Add(new ItemStoreServices { _productViewer = Products, _furnituresViewer = Furniture });
    }

    public ComputerApp App { get; }

    public MarketShoppingCart Cart { get; }

    public TabItem ProductTab { get; }

    public TabItem FurnitureTab { get; }

    public ProductViewer Products { get; }

    public FurnituresViewer Furniture { get; }

    private ProductViewer ProductCatalogue(UiColumn page)
    {
        var filters = page.Row(Ui.Gap, new Insets(0, 0, 14, 0));
        var search = filters.Field("Search", "Search products or brands", Icons.Search).Flex();
        // The entry for everything comes first, so the enum's names start at option 1. GetNames
        // lists them in order of value, and the viewer has to allow for this shift of one. The
        // category filter is built the same way.
        var display = filters.Dropdown("Display filter", ["All displays", .. Enum.GetNames<DisplayType>()]).Wide(180);
        var category = filters.Dropdown("Category filter", ["All categories", .. Enum.GetNames<ProductSO.ProductCategory>()])
            .Wide(180);
        // The viewer gets the scroll area itself as well as the content inside it, where the cards
        // go.
        var list = page.ScrollGrid(Columns).Flex();
        return page.Owner.Add(new ProductViewer
        {
            m_SearchBar = search,
            m_StorageTypeDropdown = display,
            m_ProductTypeDropdown = category,
            m_ScrollRect = list,
            m_ProductsContent = list.Content.Transform,
            m_SalesItemPrefab = PagePieces.Rows(MarketRows.Product),
            m_NoProductIndicator = list.EmptyNote(Icons.Search, "No product matches"),
            m_ShoppingCart = Cart,
        });
    }
}
