/*
 * Holds one day's counts and sums as plain values without checks; because costs are stored
 * negative, adding them to income gives the profit.
 */
namespace Korvane.Store;

/// <summary>The running day's figures. Costs are negative.</summary>
public sealed class DailyStatisticsData
{
    public int SatisfiedCustomerCount { get; set; }
    public int CouldntFindProduct { get; set; }
    public int ExpensiveProducts { get; set; }
    public int ShortChangeAmount { get; set; }
    public int TotalCustomerCount { get; set; }

    /// <summary>Points won minus points lost.</summary>
    public int StorePoint { get; set; }
    public float CheckoutIncome { get; set; }
    public float SupplyCosts { get; set; }
    public float UpgradeCosts { get; set; }
    public float BillCosts { get; set; }
    public float RentCosts { get; set; }

    /// <summary>
    /// A new figure has to be cleared here too, or it would run on into the next day, since the
    /// same object is reused.
    /// </summary>
    public void Clear()
    {
        SatisfiedCustomerCount = CouldntFindProduct = ExpensiveProducts = ShortChangeAmount = TotalCustomerCount = StorePoint = 0;
        CheckoutIncome = SupplyCosts = UpgradeCosts = BillCosts = RentCosts = 0;
    }
}
