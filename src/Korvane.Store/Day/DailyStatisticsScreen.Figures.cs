/*
 * Fills the report's labels from the day's statistics, colouring gains, losses and zeros
 * differently. ShowFigures reads the figures afresh each time the report is opened or refreshed.
 * PayBonus also uses ShowMoney, to bring the balance up to date while the report is open. Nothing
 * here changes a figure.
 */
namespace Korvane.Store;

public sealed partial class DailyStatisticsScreen
{
    public required UiText m_DayText;
    public required UiText m_SatisfiedCustomerText;
    public required UiText m_ProductsNotFoundText;
    public required UiText m_ProductsFoundExpensiveText;
    public required UiText m_ShortChangeText;
    public required UiText m_TotalCustomerText;
    public required UiText m_StorePointText;
    public required UiText m_CheckoutIncomeText;
    public required UiText m_SupplyCostsText;
    public required UiText m_UpgradeCostsText;
    public required UiText m_RentText;
    public required UiText m_BillsText;
    public required UiText m_TotalProfitText;
    public required UiText m_BalanceText;
    public required UiText totalSpendingText;
    public required Color m_PositiveTextColor;
    public required Color m_NeutralTextColor;
    public required Color m_NegativeTextColor;

    private static DailyStatisticsData Today => DailyStatisticsManager.Instance.DailyStatisticsData;
    private string m_PositiveColorCode => m_PositiveTextColor.ToColorTag();
    private string m_NegativeColorCode => m_NegativeTextColor.ToColorTag();
    private string m_NeutralColorCode => m_NeutralTextColor.ToColorTag();

    private void ShowFigures()
    {
        m_DayText.Text = $"Day {Clock.CurrentDay}";
        m_SatisfiedCustomerText.Text = Count(Today.SatisfiedCustomerCount, m_PositiveColorCode);
        m_ProductsNotFoundText.Text = Count(Today.CouldntFindProduct, m_NegativeColorCode);
        m_ProductsFoundExpensiveText.Text = Count(Today.ExpensiveProducts, m_NegativeColorCode);
        m_ShortChangeText.Text = Count(Today.ShortChangeAmount, m_NegativeColorCode);
        m_TotalCustomerText.Text = $"{Today.TotalCustomerCount}";
        // 5 becomes "+5" and -5 stays "-5", as the number brings its own minus.
        m_StorePointText.Text = SignOf(Today.StorePoint) + Today.StorePoint;

        ShowMoney(m_CheckoutIncomeText, Today.CheckoutIncome);
        ShowMoney(m_SupplyCostsText, Today.SupplyCosts);
        ShowMoney(m_UpgradeCostsText, Today.UpgradeCosts);
        ShowMoney(m_RentText, Today.RentCosts);
        ShowMoney(m_BillsText, Today.BillCosts);
        // Costs are kept negative, so their plain sum is the total spent and shows as a loss: -40,
        // -10, 0 and -5 give -55.
        ShowMoney(totalSpendingText, Today.SupplyCosts + Today.UpgradeCosts + Today.RentCosts + Today.BillCosts);
        // Leaves out rent and bills, so it can differ from the income plus the total spending
        // above.
        ShowMoney(m_TotalProfitText, DailyStatisticsManager.Instance.DailyProfit);
        // The balance is the player's money at this moment, not a figure of the day.
        ShowMoney(m_BalanceText, MoneyManager.Instance.Money);
    }

    /// <summary>
    /// The caller names the colour for a count above zero, since 3 satisfied customers are good
    /// news and 3 products not found are bad. Zero is neutral in both cases.
    /// </summary>
    private string Count(int count, string whenAny) => (count > 0 ? whenAny : m_NeutralColorCode) + count;

    private void ShowMoney(UiText label, float amount) => label.Text = SignOf(amount) + amount.ToMoneyText(label.FontSize);

    /// <summary>What stands before a figure: its colour and, for a gain, a plus.</summary>
    private string SignOf(float figure) => figure switch
    {
        > 0 => m_PositiveColorCode + "+",
        < 0 => m_NegativeColorCode,
        _ => m_NeutralColorCode,
    };
}
