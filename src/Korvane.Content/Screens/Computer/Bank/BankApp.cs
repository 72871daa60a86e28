/*
 * Assembles the bank's site as one ComputerApp with four pages. Build adds them in the order of
 * their tabs, fills the gifts itself and leaves the rest to LoanCards and PaymentPages. It returns
 * the BankServices on the gifts page, which the computer's screen keeps.
 */
namespace Korvane.Content;

/// <summary>The bank's site: daily gifts, loans and what the store owes.</summary>
internal static class BankApp
{
    public static BankServices Build(TabList dock, Component frame)
    {
        var app = new ComputerApp(
            dock, frame, ComputerOperatingSystem.Bank, "Pennywick Bank", "Since 1907", Icons.Bank, Palette.Blue);
        var packs = PacksPage(app.AddPage("Packs", "Gifts", Icons.Gift).Page);
        LoanCards.Page(app.AddPage("Loans", "Loans", Icons.Money).Page);
        PaymentPages.Repayments(app.AddPage("Repayments", "Payments", Icons.Calendar).Page);
        PaymentPages.Bills(app.AddPage("Bills", "Bills", Icons.Receipt).Page);
        return packs;
    }

    private static BankServices PacksPage(UiColumn page)
    {
        page.Heading("Gifts for our customers", "They grow with every day that you are in business.");
        var shelf = page.Row(24, justify: Alignment.Center).Flex();
        // One card is made per pack in the shop's table, so a new pack needs no change here.
        ShopTable.Packs().ForEach(pack => PackCard(shelf, pack));
        return page.Owner.Add(new BankServices());
    }

    private static void PackCard(Component parent, PackDataSO definition)
    {
        var pack = definition.PackData;
        // The two flags are independent. Whatever is not money is shown as energy, and whatever is
        // not free is offered for an advert.
        var (isMoney, isFree) = (pack.Kind == Enums.ETypeReward.Money, pack.TypeBuy == Enums.ETypeBuy.Free);
        var card = parent.Card(16, 8).Named(pack.Id).Wide(320);
        var rays = card.Showcase(220, 220, (isMoney ? Palette.Green : Palette.Blue).Lighter(0.82f));
        card.Label(isMoney ? "Money" : "Energy", Typo.Heading, Palette.Muted).Centered();
        var value = card.Label("", Typo.Display).Centered();
        card.Label(isFree ? "Today's gift" : "Watch an advert for more", Typo.Small, Palette.Muted).Centered();
        var take = card.Button("Free", isFree ? ButtonStyle.Primary : ButtonStyle.Reward, isFree ? Icons.Gift : Icons.Video)
            .Tall(50);
        // ItemPack gets the pieces that vary. The picture starts as null and the value as empty
        // text, while requireText is the button's own caption, so writing to it replaces "Free".
        card.Owner.Add(new ItemPack
        {
            _packDataSO = definition,
            backgroundItem = rays.Rect.Parent!.Require<UiImage>(),
            fxBGItem = rays,
            packIcon = rays.Picture(null, 140),
            valueText = value,
            buyBtn = take,
            requireText = take.Caption,
        });
    }
}
