/*
 * Redraws the balance and the latest change to it each time MoneyManager raises onMoneyTransition,
 * from the component's start to its destruction.
 */
namespace Korvane.Store;

/// <summary>The HUD's money readout.</summary>
public sealed class MoneyText : BalanceText
{
    public void UpdateTextMoney(float amount, MoneyManager.TransitionType type)
    {
        float money = MoneyManager.Instance.Money;
        float indicatorSize = m_MoneyIndicator.Prototype.m_Text.FontSize;
        Show(money, money.ToMoneyTextNew(Label.FontSize), amount, amount.ToMoneyText(indicatorSize));
    }

    protected override void WhenStarted()
    {
        MoneyManager.Instance.onMoneyTransition += UpdateTextMoney;
        UpdateTextMoney(0, MoneyManager.TransitionType.NONE);
    }

    /// <summary>
    /// InstanceOrNull lets the teardown pass when the manager is already gone.
    /// </summary>
    protected override void WhenDestroyed() => MoneyManager.InstanceOrNull?.onMoneyTransition -= UpdateTextMoney;
}
