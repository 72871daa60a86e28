/*
 * Puts fifteen customers into a tight store with a cashier, moves three of its four shelves among
 * them, and requires that all leave, that at least twelve sales are made and that no error is
 * logged. PrepareCrampedStore builds the save, Move relocates a shelf, and a handler on Stepped
 * watches that nobody stays stuck inside furniture.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class CrowdTests
{
    private const int Crowd = 15;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FifteenCustomersFinishInACrampedStoreWhoseShelvesAreBeingMoved(int seed)
    {
        using var host = Open(PrepareCrampedStore, seed: seed);
        host.RunUntil(() => Shoppers.Count == Crowd);
        var everyone = Shoppers.ToList();
        var shelves = DisplayManager.Instance.Displays.ToList();
        var framesInsideFurniture = everyone.ToDictionary(customer => customer, _ => 0);
        host.Stepped += () =>
        {
            // One that a shelf is put down on needs a moment to step out.
            foreach (var customer in everyone.Where(each => each.Owner.IsActive))
            {
                framesInsideFurniture[customer] += 1;
                // Counts frames in a row: a walkable spot multiplies the count by 0, so 3 frames
                // inside give 3 and the first free one gives 0.
                framesInsideFurniture[customer] *= NavMap.Current.IsWalkable(customer.Transform.Position) ? 0 : 1;
                Assert.InRange(framesInsideFurniture[customer], 0, 75);
            }
        };

        Vector3[] destinations = [new(4.4f, 0, 2.6f), new(8.2f, 0, 6.6f), new(2.6f, 0, 7)];
        // Zip stops at the third destination, so the fourth shelf stays where it is.
        foreach (var (shelf, destination) in shelves.Zip(destinations))
        {
            host.Player.LookAt(shelf.Transform.Position + Vector3.Up);
            Move(host, shelf, destination);
            host.Run(3);
        }

        host.RunUntil(() => everyone.TrueForAll(customer => !customer.Owner.IsActive), 400);

        Assert.Equal(Crowd, Figures.TotalCustomerCount);
        Assert.InRange(Sales, Crowd - 3, Crowd);
        Assert.Empty(host.Errors);
    }

    /// <summary>Carried by the game's own steps, but put down where told: a player would be kept waiting by the crowd.</summary>
    private static void Move(TestHost host, Display shelf, Vector3 destination)
    {
        shelf.StartPlacingMode();
        shelf.PlacingMode.PlacingMode(true, null);
        host.Run(1.5f);
        // Set before placing mode ends, so that Place puts the shelf down here.
        shelf.Transform.Position = destination;
        shelf.PlacingMode.PlacingMode(false, null);
        shelf.Place();
    }

    private static void PrepareCrampedStore(PreparedSave save)
    {
        save.Employees.CashiersData.Add(1);
        // High enough for the cap on customers to admit all fifteen at once.
        save.Progression.CurrentStoreLevel = 30;
        save.AddStockedShelf(new Spot(new(3, 0, 7.5f), 180), Pasta, Flour);
        save.AddStockedShelf(new Spot(new(5.2f, 0, 7.5f), 180), Soup, Oil);
        save.AddStockedShelf(new Spot(new(2.6f, 0, 5.7f), 0), Pasta, Soup);
        save.AddStockedShelf(new Spot(new(5.4f, 0, 5.7f), 0), Flour, Oil);
        for (var i = 0; i < Crowd; i++)
        {
            // Each wants one unit of two neighbouring products, wrapping round: i = 3 asks for 4
            // and 1.
            save.AddShopper((1 + i % 4, 1), (1 + (i + 1) % 4, 1));
        }
    }
}
