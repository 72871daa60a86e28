/*
 * Checks the rules behind prices: how a selling price is judged and how likely it makes a
 * purchase, how the average cost is weighted, and how costs move by a call or overnight. Each test
 * prepares a save, drives the price manager directly or through a passing night, and reads the
 * results back, after a crash and restart where they have to be saved.
 */
using static Korvane.Store.Tests.ShopFloor;

namespace Korvane.Store.Tests;

public sealed class PriceModelTests
{
    private static PriceManager Prices => PriceManager.Instance;

    [Fact]
    public void APriceIsJudgedAgainstTheAverageCostAndThenTodaysThresholds()
    {
        // An average cost of 2 puts the first limit there: 1.99 is a loss and 2 is not.
        using var host = Open(save => save.Price.AverageCosts.Add(new Pricing(Oil, 2)));
        // Read from the running store, so the cases follow the day's thresholds.
        var (cost, fair, refused) = (Prices.CurrentCost(Oil), Prices.RecommendedPrice(Oil), Prices.MaximumPrice(Oil));
        (float Price, PricingState State, float Least, float Most)[] cases =
        [
            (1.99f, PricingState.LOSS, 200, 200),
            (2, PricingState.CHEAP, 130, 130),
            (cost, PricingState.CHEAP, 130, 130),
            (fair - 0.01f, PricingState.CHEAP, 100, 100),
            (fair, PricingState.EXPENSIVE, 99, 100),
            (refused - 0.01f, PricingState.EXPENSIVE, 0.01f, 5),
            (refused, PricingState.MAXED, 0, 0),
        ];

        // The purchase chance falls as the price climbs: 200 at a loss, 130 up to the current
        // cost, 100 just below the recommended price, at most 5 a cent below the maximum and 0 at
        // it.
        foreach (var (price, state, least, most) in cases)
        {
            Prices.PriceSet(new Pricing(Oil, price));
            Assert.Equal(state, Prices.PricingState(Oil));
            Assert.InRange(PriceEvaluationManager.Instance.PurchaseChance(Oil), least, most);
        }
    }

    [Fact]
    public void TheAverageCostWeighsWhatIsOnDisplayAndSurvivesACrash()
    {
        using var host = Open(save => save.AddStockedShelf(StoreLayout.FirstDisplays[0], Oil));
        var displayed = InventoryManager.Instance.ProductCount(Oil);

        Prices.UpdateAverageCost(Oil, 12, 2);
        // The stock on display keeps its average of 2, and three times as many units join it at 6:
        // (1 × 2 + 3 × 6) / 4 = 5. The 12 units of the first call don't count as weight.
        Prices.UpdateAverageCost(Oil, displayed * 3, 6);
        host.CrashAndRestart();

        Assert.Equal(5, Prices.AverageCost(Oil), 3);
    }

    [Fact]
    public void ACostThatChangesTwiceTakesTwoLimitedStepsAndIsListedOnce()
    {
        using var host = Open(save => save.Price.Prices.Add(new Pricing(Oil, 100)));

        Prices.ChangeCurrentCost(Oil);
        Prices.ChangeCurrentCost(Oil);

        // Each step takes off 15 per cent: 100 to 85, then 85 to 72.25.
        Assert.Equal((85, 72.25f), (Prices.PreviousCost(Oil), Prices.CurrentCost(Oil)));
        Assert.Equal([Oil], SaveManager.Instance.Price.DailyPriceChanges.Select(change => change.ProductID));
    }

    [Fact]
    public void ANewDayMovesLicensedCostsAnnouncesThemAndSavesThem()
    {
        using var host = Open(save => save.SetClock(day: 9));
        List<int> changed = [];
        // Subscribed before the night, so the list holds the products whose costs change in it.
        Prices.onCostsChanged += changed.AddRange;

        PassTheNight();
        host.Run(1);

        Assert.NotEmpty(changed);
        Assert.Subset(ProductLicenseManager.Instance.UnlockedProducts.ToHashSet(), changed.ToHashSet());
        Assert.All(changed, id => Assert.True(OnScreen.Shows(IDManager.Instance.KnownProduct(id).ProductName)));
        var costs = changed.ConvertAll(Prices.CurrentCost);
        host.CrashAndRestart();
        Assert.Equal(costs, changed.ConvertAll(Prices.CurrentCost));
    }
}
