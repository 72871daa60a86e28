/*
 * Redraws the energy balance whenever MoneyManager announces a change, from start until
 * destruction.
 */
namespace Korvane.Store;

/// <summary>The HUD's energy readout.</summary>
public sealed class EnergyText : BalanceText
{
    public void UpdateTextEnergy(float amount, MoneyManager.TransitionType type)
    {
        int energy = MoneyManager.Instance.Energy;
        Show(energy, $"{energy}", amount, $"{amount}");
    }

    protected override void WhenStarted()
    {
        MoneyManager.Instance.onEnergyTransition += UpdateTextEnergy;
        // A change of 0 fills in the current balance without floating an indicator.
        UpdateTextEnergy(0, MoneyManager.TransitionType.NONE);
    }

    /// <summary>
    /// The manager may already be gone when the scene closes.
    /// </summary>
    protected override void WhenDestroyed() => MoneyManager.InstanceOrNull?.onEnergyTransition -= UpdateTextEnergy;
}
