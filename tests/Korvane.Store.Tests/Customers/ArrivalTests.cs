/*
 * Checks who comes to the store and when: the limit on customers, the timed stream behind
 * CanSpawnCustomer, the closed door, the shopping lists and the clearing at the day's end.
 * Customers are brought in by SpawnCustomer, by the switch or from saved records, and the tests
 * then read Shoppers, the day's figures or the progression's records.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class ArrivalTests
{
    private static CustomerManager Arrivals => CustomerManager.Instance;

    [Theory]
    [InlineData(1, 6)]
    [InlineData(3, 8)]
    [InlineData(20, 15)]
    public void TheCapGrowsWithTheLevelUpToFifteen(int level, int cap)
    {
        using var host = Open(save => save.Progression.CurrentStoreLevel = level);
        ABTestConfigure.IsEnableInsCustomerFollowDay = true;

        // Twenty tries exceed the highest cap; the rows fit level plus five, cut at fifteen, so
        // level 3 gives 8 and level 20 gives 15 instead of 25.
        Enumerable.Range(0, 20).ToList().ForEach(_ => Arrivals.SpawnCustomer());

        Assert.Equal(cap, Shoppers.Count);
    }

    [Fact]
    public void SwitchingOnTwiceMakesOneStreamWhichOneSwitchStops()
    {
        using var host = Open();
        ABTestConfigure.CFSpawnData = """[{"SpawnTimeRange":{"x":2,"y":2},"PlayerLevelRange":{"x":50,"y":60}}]""";
        Arrivals.InitializedConfig();

        Arrivals.CanSpawnCustomer = true;
        Arrivals.CanSpawnCustomer = true;
        host.Run(5);
        Arrivals.CanSpawnCustomer = false;
        host.Run(3);

        // Arrivals at 0, 2 and 4 seconds make three; a second stream would double them, and one
        // that ran on would add another at 6.
        Assert.Equal(3, Shoppers.Count);
    }

    [Fact]
    public void ASwitchThatCameTooLateDoesNotBlockTheNextMorning()
    {
        using var host = Open(save => save.SetClock(day: 2, hour: 21, minute: 10));
        Arrivals.CanSpawnCustomer = true;
        Assert.False(Arrivals.CanSpawnCustomer);

        PassTheNight();
        StoreStatus.Instance.IsOpen = true;

        Assert.True(Arrivals.CanSpawnCustomer);
        Assert.Equal(2, Shoppers.Count);
    }

    [Fact]
    public void ACustomerTurnsBackAtAClosedDoorUncounted()
    {
        using var host = Open();
        Arrivals.SpawnCustomer();
        var customer = Shoppers[0];
        // Checked at each step, since a customer that slipped in and out again would pass a check
        // at the end.
        host.Stepped += () => Assert.True(!customer.Owner.IsActive || customer.Transform.Position.Z < 0);

        host.RunUntil(() => !customer.Owner.IsActive, 60);

        Assert.Equal(0, Figures.TotalCustomerCount);
        Assert.Empty(SaveManager.Instance.Progression.CustomerDatas);
    }

    [Fact]
    public void ListsAtTheFirstLevelAskOnlyForWhatIsOnDisplay()
    {
        using var host = Open(save => save.AddStockedShelf(StoreLayout.FirstDisplays[0], Pasta, Oil));

        // Forty lists are enough draws for both stocked products and each amount from 1 to 3 to
        // turn up, while flour or soup would fail the comparison.
        var wishes = Enumerable.Range(0, 40).SelectMany(_ => Arrivals.CreateShoppingList().Products).ToList();

        Assert.Equal([Pasta, Oil], wishes.Select(wish => wish.Key).Distinct().Order());
        Assert.Equal([1, 2, 3], wishes.Select(wish => wish.Value).Distinct().Order());
    }

    [Fact]
    public void TheDaysEndEmptiesTheStoreAndEveryHand()
    {
        using var host = Open(save =>
        {
            save.AddStockedShelf(StoreLayout.FirstDisplays[0], Pasta);
            save.AddShopper((Pasta, 3));
        });
        host.RunUntil(() => Shoppers.Count > 0 && Shoppers[0].m_RightHand.Owner.Children.Count > 0);
        // Kept because the list is empty after the night, and the hand must still be looked at.
        var customer = Shoppers[0];

        PassTheNight();

        Assert.Empty(Shoppers);
        Assert.Empty(SaveManager.Instance.Progression.CustomerDatas);
        Assert.Empty(customer.m_RightHand.Owner.Children);
    }
}
