namespace Korvane.Testing;

// Working the desk computer. Each errand opens it if need be; all but an order leave it open.
public sealed partial class ScriptedPlayer
{
    private static ComputerScreen Desktop => ComputerScreen.Instance;

    public void OpenComputer()
    {
        if (!Desktop.IsShown)
        {
            Approach(Computer.Instance);
            Use(Computer.Instance);
        }

        host.RunUntil(() => Desktop.isOpen, 5);
    }

    public void CloseComputer()
    {
        Click("Back");
        WaitUntilComputerIsLeft();
    }

    /// <summary>Goes to an app by its name in the dock, and to one of its pages by the tab's caption.</summary>
    public void OpenPage(string app, string? page = null)
    {
        OpenComputer();
        Click(app);
        if (page is not null)
        {
            Click(page);
        }
    }

    public void AddToCart(int id, int count = 1, SalesType kind = SalesType.PRODUCT)
    {
        OpenPage("Market", kind == SalesType.PRODUCT ? "Products" : "Furniture");
        var row = OnComputer<CatalogueRow>(each => each.ID == id);
        TypeInto(row.m_ItemCountInput, $"{count}");
        Click(row.addToCartBtn);
    }

    /// <summary>Buys the cart, which closes the computer.</summary>
    public void BuyCart()
    {
        Click(Desktop.m_MarketShoppingCart.m_PurchaseButton);
        WaitUntilComputerIsLeft();
    }

    public void Order(int id, int count = 1, SalesType kind = SalesType.PRODUCT)
    {
        AddToCart(id, count, kind);
        BuyCart();
    }

    public void WaitForDeliveries() => host.RunUntil(() => Desktop.m_MarketShoppingCart.GetOrderQueueCount() == 0, 1800);

    public void BuyLicence(int id)
    {
        OpenPage("Management", "Licences");
        Click(OnComputer<LicenseItem>(row => row.LicenseID == id).GetPurchaseButton());
    }

    public void BuyNextSection()
    {
        OpenPage("Management", "Growth");
        Click(OnComputer<GrowthSectionItem>().GetPurchaseButton());
    }

    /// <summary>Buys the storage room or, once that is owned, its next section.</summary>
    public void BuyStorage()
    {
        OpenPage("Management", "Storage");
        var page = OnComputer<StorageTab>();
        Click(page.GetFirstSectionItem()?.GetPurchaseButton() ?? page.GetPurchaseButton());
    }

    public void Hire(string name) => Click(StaffCardOf(name).m_HireButton);

    public void Fire(string name) => Click(StaffCardOf(name).m_FireButton);

    public void Borrow(int creditID, int? days = null)
    {
        OpenPage("Bank", "Loans");
        var card = OnComputer<LoanItem>(each => each.LoanID == creditID);
        if (days is { } term)
        {
            var slider = card.m_LoanTermLengthSlider;
            var track = slider.Track.ScreenRect;
            PressAt(track.Center with { X = track.X + track.Width * Maths.InverseLerp(slider.MinValue, slider.MaxValue, term) });
        }

        Click(card.m_LoanButton);
    }

    /// <summary>Pays the rents and loan repayments that are waiting, as far as the money goes.</summary>
    public void PayBills()
    {
        foreach (var page in (string[])["Bills", "Payments"])
        {
            OpenPage("Bank", page);
            Desktop.root.GetAllBelow<PaymentRow>().ForEach(row => Click(row.m_PayButton));
        }
    }

    /// <summary>Applies a look by its name, buying it if need be.</summary>
    public void Paint(string look)
    {
        OpenPage("Paint");
        var card = OnComputer<PaintItem>(each => each.m_Title.Text == look);
        Click(card.m_BuyBtn.Owner.IsActive ? card.m_BuyBtn : card.m_SelectBtn);
    }

    private static T OnComputer<T>(Predicate<T>? match = null) where T : Component =>
        Desktop.root.GetAllBelow<T>().Find(match ?? (_ => true))
        ?? throw new InvalidOperationException($"The computer shows no such {typeof(T).Name}.");

    private StaffCard StaffCardOf(string name)
    {
        OpenPage("Management", "Hiring");
        return OnComputer<StaffCard>(card => card.Owner.Name == name);
    }

    private void WaitUntilComputerIsLeft() => host.RunUntil(() => !Computer.Instance.OpenPC, 5);
}
