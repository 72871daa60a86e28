namespace Korvane.Store;

// The steps that end a sale. Cash, card and cashier each take them in an order of their own, which shows when the points
// bring a new level: the event log files the income under the level that the store has at that moment.
public sealed partial class Checkout
{
    public required int m_StorePointPerCheckout;

    private readonly InterstitialCooldown cooldown = new(() => SaveManager.Instance.CfTimeDelay.TimeDelayCloseCheckout);

    /// <summary>Lets the player end the day, and takes down the notice that customers are still waiting.</summary>
    public static void AllowFinishingTheDay()
    {
        DayCycleManager.Instance.EnableFinishingDay = true;
        Hud.ActiveWarningCanNotEndTheDay(false, () =>
        {
            OnboardingManager.InstanceOrNull?.ActiveOnBoardingCanvas(true);
            MissionSystem.InstanceOrNull?.ActiveMissionCanvas(true);
        });
    }

    private static bool Fail(string method)
    {
        FIRhelper.logEvent("checkout_failed");
        FIRhelper.logEvent($"checkout_failed_{method}");
        return false;
    }

    private static void CountSale()
    {
        SaveManager.Instance.Progression.CompletedCheckoutCount++;
        CheckoutManager.Instance.RaiseCheckoutCompleted();
    }

    private void AwardPoints()
    {
        var bonus = Maths.RoundToInt(ABTestConfigure.CFPercentEXP / 100f * m_StorePointPerCheckout);
        StoreLevelManager.Instance.AddPoint(m_StorePointPerCheckout + bonus);
    }

    /// <summary>Books the takings with the displays' bonus, sends the customer home and calls the next.</summary>
    private void BankAndMoveOn(float takings)
    {
        // The takings reach the store's file as the basket leaves it: a kill between the two would have the customer pay again.
        DataFolder.Together(() =>
        {
            var income = takings + m_CurrentShoppingCart.TotalProductProfits;
            MoneyManager.Instance.MoneyTransition(income, MoneyManager.TransitionType.CHECKOUT_INCOME);
            if (GetFirstCustomerCheckout() is { } head)
            {
                head.FinishShopping(shortchange: false);
                Unsubscribe(head);
            }
        });

        ClearSale();
        if (Cashier is null)
        {
            ChangeState(State.IDLE);
        }

        AskForCustomer();
    }

    private void AcknowledgePlayersSale()
    {
        CountSale();
        SFXManager.Instance.PlayCheckoutSFX();
        Player?.DefaultHint(false);
        Player?.DefaultHint(true);
    }

    private void RecordPlayersSale(string method)
    {
        SaveManager.Instance.SaveProgression();
        if (!IsCustomerCheckingOut)
        {
            AllowFinishingTheDay();
        }

        FIRhelper.logEvent("checkout_done");
        FIRhelper.logEvent($"checkout_done_{method}");
    }

    private void OfferInterstitial(string pacedPlacement, string unpacedPlacement)
    {
        if (!ABTestConfigure.CFAdsPacing)
        {
            cooldown.TryShow(unpacedPlacement);
        }
        else if (AdsHelper.Instance is not null)
        {
            AdsConfigManager.Instance.UpdateNumberDelayShowAds(isAutoCheckout: false);
            if (AdsConfigManager.Instance.CanShowAdsNumberDelay(isAutoCheckout: false))
            {
                GameAdverts.ShowPacedInterstitial(pacedPlacement);
            }
        }
    }
}
