namespace Korvane.Store;

/// <summary>
/// The steps that end a sale at a lane. Cash, card and cashier each take them in an order of their own, which shows when
/// the points bring a new level: the event log files the income under the level that the store has at that moment.
/// </summary>
internal sealed class SaleEnding(Checkout lane)
{
    private const string RatedKey = "is_show_rate";
    private const int SaleThatAsksForRating = 2;

    /// <summary>Paces the interstitial that may follow a sale; the lane restarts and ticks it.</summary>
    public InterstitialCooldown Cooldown { get; } = new(() => SaveManager.Instance.CfTimeDelay.TimeDelayCloseCheckout);

    public static bool Fail(string method)
    {
        FIRhelper.logEvent("checkout_failed");
        FIRhelper.logEvent($"checkout_failed_{method}");
        return false;
    }

    public static void CountSale()
    {
        SaveManager.Instance.Progression.CompletedCheckoutCount++;
        CheckoutManager.Instance.RaiseCheckoutCompleted();
    }

    public static void AskForRatingIfDue()
    {
        if (SaveManager.Instance.Progression.CompletedCheckoutCount == SaleThatAsksForRating && Preferences.GetInt(RatedKey) == 0)
        {
            QuestionYesNoManager.Instance.ShowPopup(PopupType.ShowRateQuestion, onYesCallback: () =>
            {
                GameHelper.Instance.rate();
                Preferences.SetInt(RatedKey, 1);
            });
        }
    }

    public void AwardPoints()
    {
        var points = lane.m_StorePointPerCheckout;
        var bonus = Maths.RoundToInt(ABTestConfigure.CFPercentEXP / 100f * points);
        StoreLevelManager.Instance.AddPoint(points + bonus);
    }

    /// <summary>Books the takings with the displays' bonus, sends the customer home and calls the next.</summary>
    public void BankAndMoveOn(float takings)
    {
        // The takings reach the store's file as the basket leaves it: a kill between the two would have the customer pay again.
        DataFolder.Together(() =>
        {
            var income = takings + lane.CurrentShoppingCart.TotalProductProfits;
            MoneyManager.Instance.MoneyTransition(income, MoneyManager.TransitionType.CHECKOUT_INCOME);
            if (lane.GetFirstCustomerCheckout() is { } head)
            {
                head.FinishShopping(shortchange: false);
                lane.Unsubscribe(head);
            }
        });

        lane.ClearSale();
        if (lane.Cashier is null)
        {
            lane.ChangeState(Checkout.State.IDLE);
        }

        lane.AskForCustomer();
    }

    public void AcknowledgePlayersSale()
    {
        CountSale();
        SFXManager.Instance.PlayCheckoutSFX();
        lane.Player?.DefaultHint(false);
        lane.Player?.DefaultHint(true);
    }

    public void RecordPlayersSale(string method)
    {
        SaveManager.Instance.SaveProgression();
        if (!lane.IsCustomerCheckingOut)
        {
            Checkout.AllowFinishingTheDay();
        }

        FIRhelper.logEvent("checkout_done");
        FIRhelper.logEvent($"checkout_done_{method}");
    }

    public void OfferInterstitial(string pacedPlacement, string unpacedPlacement)
    {
        if (!ABTestConfigure.CFAdsPacing)
        {
            Cooldown.TryShow(unpacedPlacement);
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
