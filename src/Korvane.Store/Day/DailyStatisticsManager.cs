namespace Korvane.Store;

/// <summary>Counts the running day's customers and money.</summary>
public sealed class DailyStatisticsManager : SceneSingleton<DailyStatisticsManager>
{
    public DailyStatisticsData DailyStatisticsData => SaveManager.Instance.Progression.DailyStatisticsData;

    /// <summary>Rent and bills are no part of it.</summary>
    public float DailyProfit =>
        DailyStatisticsData.CheckoutIncome + DailyStatisticsData.SupplyCosts + DailyStatisticsData.UpgradeCosts;

    public void AddCustomer() => Change(day => day.TotalCustomerCount++);

    public void AddSatisfiedCustomer() => Change(day => day.SatisfiedCustomerCount++);

    public void AddCouldntFindProduct() => Change(day => day.CouldntFindProduct++);

    public void AddExpensiveProducts() => Change(day => day.ExpensiveProducts++);

    public void AddIncorrectChangeAmount() => Change(day => day.ShortChangeAmount++);

    public void ResetStatistics() => Change(day => day.Clear());

    // Ahead of those who subscribe when they start: the morning's automatic payments belong to the new day's figures.
    protected override void WhenEnabled()
    {
        MoneyManager.Instance.onMoneyTransition += CountMoney;
        DayCycleManager.Instance.OnStartedNewDay += ResetStatistics;
    }

    protected override void WhenDisabled()
    {
        MoneyManager.InstanceOrNull?.onMoneyTransition -= CountMoney;
        DayCycleManager.InstanceOrNull?.OnStartedNewDay -= ResetStatistics;
    }

    private void CountMoney(float amount, MoneyManager.TransitionType type) => Change(day =>
    {
        // The market books its own purchases, since it must tell stock from furniture.
        switch (type)
        {
            case MoneyManager.TransitionType.CHECKOUT_INCOME:
                day.CheckoutIncome += amount;
                break;
            case MoneyManager.TransitionType.UPGRADE_COSTS:
                day.UpgradeCosts += amount;
                break;
            case MoneyManager.TransitionType.RENT:
                day.RentCosts += amount;
                break;
            case MoneyManager.TransitionType.BILLS:
                day.BillCosts += amount;
                break;
        }
    });

    private void Change(Action<DailyStatisticsData> change)
    {
        change(DailyStatisticsData);
        SaveManager.Instance.SaveProgression();
    }
}
