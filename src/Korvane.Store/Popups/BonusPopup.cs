namespace Korvane.Store;

/// <summary>Announces a gift of money, which the caller pays when it is taken.</summary>
public abstract class BonusPopup : PopupBase
{
    public required UiText amountBonus;

    public void CustomShow(float _amountBonus)
    {
        amountBonus.Text = $"+{_amountBonus}$";
        SFXManager.Instance.PlayOpenNewLevel();
    }

    public override void Confirm()
    {
        base.Confirm();
        SFXManager.Instance.PlayCheckoutSFX();
    }

    public override void Yes()
    {
        base.Yes();
        SFXManager.Instance.PlayCheckoutSFX();
    }
}
