namespace Korvane.Store;

// TODO(hud)
public sealed class ConfirmBonusTopUser : PopupBase
{
    public void CustomShow(float _amountBonus) { }
}
