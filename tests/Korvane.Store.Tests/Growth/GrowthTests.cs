/*
 * Checks how a store grows through product licences, sections of the sales floor and storage. Each
 * test starts from Thriving, a store on its second day with 5000 to spend, and most of the
 * purchases are made through the player's helpers. The results are read from the balance, the rent
 * and the world, often again after a crash. CanWalk shows by pathfinding whether an area is open
 * yet.
 */
using static Korvane.Store.Tests.Office;

namespace Korvane.Store.Tests;

public sealed class GrowthTests
{
    [Fact]
    public void LicencesMakeTheirProductsOrderableAndAreAnnouncedInTurn()
    {
        using var host = Thriving();
        var (dairy, snacks, tooHigh) = (Licence(2), Licence(3), Licence(9));
        // This purchase must come to nothing, as the balance below falls only by the price of the
        // other two licences.
        host.Player.BuyLicence(tooHigh.ID);
        host.Player.BuyLicence(dairy.ID);
        host.Player.BuyLicence(snacks.ID);
        Assert.Equal(5000 - dairy.PurchasingCost - snacks.PurchasingCost, Balance);
        // An announcement is recognised by the last product of its licence. The second has a
        // longer limit because it waits for the first to pass.
        host.RunUntil(() => OnScreen.Shows($"{dairy.Products[^1].ProductBrand} {dairy.Products[^1].ProductName}"), 2);
        host.RunUntil(() => OnScreen.Shows($"{snacks.Products[^1].ProductBrand} {snacks.Products[^1].ProductName}"), 10);

        host.Player.AddToCart(snacks.Products[^1].ID);
        Assert.Equal(1, Cart.ItemCountInCart);
        host.CrashAndRestart();
        Assert.Equal(2, ProductLicenseManager.Instance.UnlockedLicenseCount);

        static ProductLicenseSO Licence(int id) => IDManager.Instance.ProductLicenseSO(id)!;
    }

    [Fact]
    public void ASectionOpensAfterTheVisitRaisesTheRentAndSurvivesACrash()
    {
        using var host = Thriving();
        // Worked out before the purchase, because RentAmount takes in the addition afterwards.
        var rent = ExpensesManager.Instance.RentAmount + IDManager.Instance.Sections[0].DailyRentAddition;
        var inside = MiddleOf(StoreLayout.Sections[0]);
        host.Player.BuyNextSection();
        host.Run(5);
        // Waiting at the computer isn't enough: the section opens only once the player has left
        // it.
        Assert.False(CanWalk(StoreLayout.Entrance, inside));

        host.Player.CloseComputer();
        host.Run(5);
        host.Player.WalkTo(inside);
        Assert.True(Vector3.Distance(inside, host.Player.Position) < 0.5f);
        Assert.Equal(rent, ExpensesManager.Instance.RentAmount);

        host.CrashAndRestart();
        Assert.True(CanWalk(StoreLayout.Entrance, inside));
        Assert.False(CanWalk(StoreLayout.Entrance, MiddleOf(StoreLayout.Sections[1])));
        host.PassNight();
        // Single also shows that the night has booked one rent and not two.
        Assert.Equal(rent, SaveManager.Instance.Expenses.Rents.Single().Amount);
    }

    [Fact]
    public void CustomersShopInABoughtSection()
    {
        using var host = Thriving(save =>
        {
            (save.Progression.StoreUpgradeLevel, save.Progression.IsStoreOpen) = (1, true);
            // The stocked shelf stands in the middle of the bought section, so the shopper has a
            // reason to go in.
            save.AddStockedShelf(new Spot(MiddleOf(StoreLayout.Sections[0]), 180), 1);
            save.AddShopper((1, 1));
        });
        var (section, customers) = (StoreLayout.Sections[0], CustomerManager.Instance);
        host.RunUntil(() => customers.ActiveCustomers.Any(each => section.Contains(each.Transform.Position.XZ)));
    }

    [Fact]
    public void TheStorageRoomComesFirstAndItsSectionsInOrderWithoutRent()
    {
        using var host = Thriving();
        var rent = ExpensesManager.Instance.RentAmount;
        Assert.False(CanWalk(StoreLayout.Entrance, MiddleOf(StoreLayout.StorageRoom)));
        host.Player.BuyStorage();
        // Once the room is bought, only the first of its sections is for sale, and the others wait
        // their turn.
        Assert.Equal(
            [true, false, false],
            ComputerScreen.Instance.root.GetAllBelow<StorageSectionItem>().Select(row => row.AvailablePurchase));
        host.Player.BuyStorage();
        Assert.True(ComputerScreen.Instance.Targets.storageTab.GetFirstSectionItem()!.GetPurchaseButton().Interactable);

        host.Player.CloseComputer();
        host.Run(5);
        host.Player.WalkTo(MiddleOf(StoreLayout.StorageSections[0]));
        Assert.True(StoreLayout.StorageSections[0].Contains(host.Player.Position.XZ));
        host.CrashAndRestart();
        Assert.True(CanWalk(StoreLayout.Entrance, MiddleOf(StoreLayout.StorageSections[0])));
        // Storage adds nothing to the rent, unlike a section of the sales floor.
        Assert.Equal(rent, ExpensesManager.Instance.RentAmount);
    }

    /// <summary>
    /// A floor plan is flat, so the Y of its centre is the world's Z.
    /// </summary>
    private static Vector3 MiddleOf(Rect floor) => new(floor.Center.X, 0, floor.Center.Y);

    /// <summary>
    /// A path may end short of its goal and still have corners, so it counts only if its last
    /// corner lies within half a metre of the goal.
    /// </summary>
    private static bool CanWalk(Vector3 from, Vector3 to)
    {
        var path = new NavPath();
        NavMap.Current.FindPath(from, to, path);
        return path.Corners.Count > 0 && Vector3.Distance(path.Corners[^1], to) < 0.5f;
    }
}
