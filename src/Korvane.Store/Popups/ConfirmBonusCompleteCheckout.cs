namespace Korvane.Store;

// TODO(hud)
public sealed class ConfirmBonusCompleteCheckout : PopupBase
{
    public void CustomShow(float _amountBonus) { }
}
