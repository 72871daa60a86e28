/*
 * Fills both texts whenever the component is enabled and after money or energy transitions. As a
 * ComputerPage it starts while inactive, so it subscribes even before the computer is first used.
 */
namespace Korvane.Store;

/// <summary>Money and energy on the computer, whose screen covers the HUD.</summary>
public sealed class WalletReadout : ComputerPage
{
    public required UiText m_MoneyText;
    public required UiText m_EnergyText;

    protected override void WhenEnabled() => Show();

    protected override void WhenStarted()
    {
        MoneyManager.Instance.onMoneyTransition += (_, _) => Show();
        MoneyManager.Instance.onEnergyTransition += (_, _) => Show();
    }

    private void Show()
    {
        m_MoneyText.ShowMoney(MoneyManager.Instance.Money);
        m_EnergyText.Text = $"{MoneyManager.Instance.Energy}";
    }
}
