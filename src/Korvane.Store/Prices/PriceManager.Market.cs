/*
 * Steps a few market costs at random when a new day starts. TryChangingBasePrices lets a day count
 * and a percent roll decide whether anything moves, then draws unlocked products and sends each
 * through ChangeCurrentCost. That method records the old cost, changes the entry in the cost list
 * and notes it among the day's changes.
 */
namespace Korvane.Store;

// The market moves a few costs each morning.
public sealed partial class PriceManager
{
    /// <summary>Before this many days nothing changes.</summary>
    public required int m_MinDayToChangeBasePrice;

    /// <summary>After this many days something changes every day.</summary>
    public required int m_MaxDayToChangeBasePrice;

    /// <summary>Percent, for the days in between.</summary>
    public required float m_DailyChanceToChangeBasePrice;
    /// <summary>
    /// Caps the draws, not the distinct products: one drawn twice takes two steps.
    /// </summary>
    public required int m_MaxNumberOfProductsPerDayToChangeBasePrice;

    /// <summary>The largest step of one change, in percent of the old cost.</summary>
    public required float m_NewPriceClampPercentage;

    public void TryChangingBasePrices()
    {
        m_DailyPriceChanges.Clear();
        var unlocked = ProductLicenseManager.Instance.UnlockedProducts.ToList();
        if (IsMarketMovingToday() && unlocked.Count > 0)
        {
            var draws = Rng.Range(1, m_MaxNumberOfProductsPerDayToChangeBasePrice + 1);
            var drawn = Enumerable.Range(0, draws).Select(_ => Rng.Pick(unlocked)).ToList();
            drawn.ForEach(ChangeCurrentCost);
            onCostsChanged?.Invoke([.. drawn.Distinct()]);
        }

        // Runs on quiet days too, because the cleared list of changes has to be stored.
        SaveManager.Instance.SavePrice();
    }

    public void ChangeCurrentCost(int productID)
    {
        if (FindCost(productID) is not { } cost)
        {
            return;
        }

        // Must come before the price changes, since it copies the cost that PreviousCost reports.
        RememberAsPrevious(cost);
        var product = Definition(productID);
        var target = Rng.Range(product.MinDynamicPrice, product.MaxDynamicPrice).RoundToCents();
        // With a cost of 10.00, a clamp of 5 and a target of 12.00, the step is 0.50 and the
        // result 10.50.
        cost.Price = Maths.MoveTowards(cost.Price, target, cost.Price * m_NewPriceClampPercentage / 100);
        m_DailyPriceChanges.RemoveAll(change => change.ProductID == productID);
        m_DailyPriceChanges.Add(cost);
    }

    private bool IsMarketMovingToday()
    {
        var days = DayCycleManager.Instance.NumberOfDaysSinceLastPriceChange;
        // With limits of 2 and 5, day 1 is quiet, days 2 to 5 roll and day 6 is certain.
        return days >= m_MinDayToChangeBasePrice
            && (days > m_MaxDayToChangeBasePrice || Rng.Range(0f, 100f) <= m_DailyChanceToChangeBasePrice);
    }

    private void RememberAsPrevious(Pricing cost)
    {
        if (Find(m_PreviousPrices, cost.ProductID) is { } previous)
        {
            previous.Price = cost.Price;
        }
        else
        {
            m_PreviousPrices.Add(new Pricing(cost));
        }
    }
}
