/*
 * Runs a cashier's sale as two timed routines that drive the lane's Checkout. Setup puts a cashier
 * at the lane; StartCashierCheckout then shows the bag and scans the belt unit by unit, and
 * FinishCheckout waits through the payment, has the Checkout complete the sale and hides the bag.
 * Each sale that gets this far also counts towards a money bonus offered in a popup. Removing the
 * cashier or disabling the component stops whichever routine is running.
 */
namespace Korvane.Store;

/// <summary>Works a lane for its cashier: scans at a steady pace, takes the payment and completes the sale.</summary>
public sealed class AutomatedCheckout : Component
{
    /// <summary>How far above its point a cashier is placed.</summary>
    public const float StandingHeight = 0.12f;
    private const float Bonus = 10;

    public required Transform m_CashierPos;
    public Checkout m_Checkout = null!;
    public required SceneObject m_ShoppingBag;
    public required SFXInstance m_CashierSFX;

    // The pauses of a sale, in seconds and in their order.
    public required float m_ScanningInterval;
    public required float m_IntervalAfterScanningAll;
    public required float m_TakingPaymentInterval;
    public required float m_FinishingPaymentDuration;

    public Cashier? Cashier { get; private set; }

    public int CurrentCashierID => Cashier?.CashierID ?? IDefinition.NoID;

    public void Setup(Cashier cashier)
    {
        // Must be set before the call below, which places whoever this property holds and does
        // nothing when it is null.
        Cashier = cashier;
        UpdateCashiersPosition();
    }

    public void UpdateCashiersPosition() =>
        Cashier?.Transform.SetPose(m_CashierPos.Position + Vector3.Up * StandingHeight, m_CashierPos.Rotation);

    public void RemoveCashier()
    {
        StopAllRoutines();
        Cashier = null;
    }

    public void StartCashierCheckout()
    {
        m_ShoppingBag.SetActive(true);
        StartRoutine(ScanEverything());
    }

    public void FinishCheckout(bool paymentViaCreditCard) => StartRoutine(TakePayment(paymentViaCreditCard));

    protected override void WhenDisabled() => StopAllRoutines();

    /// <summary>
    /// Advances the pacing counter by one finished sale. The popup comes up only when that counter
    /// allows it, and no money moves until the offer is confirmed.
    /// </summary>
    private static void CountTowardsBonus()
    {
        var pacing = AdsConfigManager.Instance;
        pacing.UpdateNumberDelayShowAds(isAutoCheckout: true);
        if (pacing.CanShowAdsNumberDelay(isAutoCheckout: true))
        {
            pacing.DelayNumberAds();
            QuestionYesNoManager.Instance.GetPopup<ConfirmBonusCompleteCheckout>()?.CustomShow(Bonus);
            QuestionYesNoManager.Instance.ShowPopup(PopupType.BonusCompleteCheckoutConfirm, onConfirmCallback: ClaimBonus);
        }
    }

    private static void ClaimBonus()
    {
        // A second interstitial chained behind the first reports its end too.
        var isPaid = false;
        // On false the bonus is paid here at once; otherwise Pay is left to run as the advert's
        // callback.
        if (!GameAdverts.ShowPacedInterstitial("checkout_complete_auto", Pay, countedAs: "automated_checkout"))
        {
            Pay();
        }

        // The flag is shared by all calls within one claim, so two reports still pay 10 and not
        // 20.
        void Pay()
        {
            if (!isPaid)
            {
                isPaid = true;
                MoneyManager.InstanceOrNull?.MoneyTransition(Bonus, MoneyManager.TransitionType.CHECKOUT_INCOME);
            }
        }
    }

    private IEnumerable<Wait> ScanEverything()
    {
        // This is a live view of the belt's own list, so its count falls as units leave the belt,
        // and that is what ends the loop.
        var units = m_Checkout.Belt.Products;
        while (units.Count > 0)
        {
            yield return Wait.Seconds(m_ScanningInterval);
            // The belt can be cleared during the wait, and units[0] would then throw.
            if (units.Count > 0)
            {
                m_Checkout.ProductScanned(units[0], cashier: true);
                Cashier?.ScanAnimation();
                m_CashierSFX.PlayScanningProductSFX();
            }
        }
    }

    private IEnumerable<Wait> TakePayment(bool viaCreditCard)
    {
        // With pauses of 1, 2 and 0.5 seconds, the payment is taken after 3 seconds and the sale
        // completed after 3.5.
        yield return Wait.Seconds(m_IntervalAfterScanningAll);
        Cashier?.TakePaymentAnimation();
        yield return Wait.Seconds(m_TakingPaymentInterval);
        m_Checkout.CashierTookPayment(viaCreditCard);
        yield return Wait.Seconds(m_FinishingPaymentDuration);

        Cashier?.ScanAnimation();
        m_Checkout.CashierCompletedCheckout();
        m_CashierSFX.PlayCheckoutSFX();
        m_ShoppingBag.SetActive(false);
        if (DayCycleManager.Instance.CanShowNextDay())
        {
            Checkout.AllowFinishingTheDay();
        }

        CountTowardsBonus();
    }
}
