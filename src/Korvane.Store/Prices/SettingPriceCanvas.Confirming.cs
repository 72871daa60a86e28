/*
 * Charges energy for a new price, stores it and closes the menu. ConfirmSetPrice pays first, then
 * ApplyPrice stores the price and calls CloseMenu, which saves the price file. When the energy
 * falls short nothing is stored and the menu stays open behind the offer of an advert.
 */
namespace Korvane.Store;

// Paying for a new price, and closing the menu.
public sealed partial class SettingPriceCanvas
{
    private const int EnergyForAdvert = 12;
    private const string EnergyPlacement = "ENERGY_POPUP_SETPRICE";
    private const float OnboardingPause = 0.3f;

    private readonly InterstitialCooldown cooldown = new(() => SaveManager.Instance.CfTimeDelay.TimeDelayCloseSetPrice)
    {
        CanShowAds = true,
    };

    public void ConfirmSetPrice()
    {
        if (!ConnectionGate.Passes())
        {
            return;
        }

        var wallet = MoneyManager.Instance;
        var canAfford = wallet.Energy >= energyPrice;
        if (canAfford)
        {
            if (energyPrice > 0)
            {
                wallet.EnergyTransition(-energyPrice, MoneyManager.TransitionType.SET_PRICE_PRODUCT);
            }

            ApplyPrice();
        }

        // Reached after a successful payment too: with 5 energy and a cost of 5, the price is set
        // and the offer still appears.
        if (!canAfford || wallet.Energy == 0)
        {
            QuestionYesNoManager.Instance.ShowPopup(PopupType.EnergyQuestion, onYesCallback: WatchAdvertForEnergy);
        }
    }

    public void CloseMenu()
    {
        HideMenuPrice();
        if (Guidance.Step == OnboardingManager.SetPrice)
        {
            TutorialManager.InstanceOrNull?.isFinishSetPriceStep = true;
            Guidance.Advance(OnboardingPause);
        }

        SaveManager.Instance.SavePrice();
        if (!ABTestConfigure.CFAdsPacing)
        {
            cooldown.TryShow("close_set_price");
        }
    }

    /// <summary>Closes the menu without saving.</summary>
    public void HideMenuPrice() =>
        (m_PricingInteraction ??= PlayerController.Instance.Require<PricingInteraction>()).ClosePricingMenu();

    protected override void WhenStarted() => cooldown.Restart();

    protected override void EachFrame() => cooldown.Tick();

    private void ApplyPrice()
    {
        // Must come before CloseMenu, whose save would otherwise miss the new price. The product
        // and price fields outlive the closing, so the events below can still report them.
        Prices.PriceSet(new Pricing(m_CurrentProductID, currentPrice));
        CloseMenu();
        FIRhelper.logEvent("set_price_open_confirm");
        APIHub.Instance.LogEventSetPrice(m_CurrentProductID, currentPrice, profit, energyPrice, currentPrice, "set_price_popup");
    }

    private void WatchAdvertForEnergy() => GameAdverts.ShowRewarded("watch_ads_get_energy_by_set_price", () =>
    {
        MoneyManager.Instance.EnergyTransition(EnergyForAdvert, MoneyManager.TransitionType.NONE, EnergyPlacement);
        APIHub.Instance.InsTotalGiftShow(EnergyPlacement);
        // Refreshes the cost and its colour against the new balance. It doesn't confirm the price;
        // the player has to do that again.
        UpdateEnergyPrice(currentPrice);
    });
}
