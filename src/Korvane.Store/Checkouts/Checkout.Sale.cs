namespace Korvane.Store;

// A sale from the goods on the belt to the money in the till.
public sealed partial class Checkout
{
    private const float m_MovingProductToBagTime = 1;
    private const float m_CreditCardPaymentChance = 0.5f;
    private const float HopIntoBag = 0.35f;
    private const float ScaleInsideBag = 0.45f;
    private const float PauseBeforePaymentLesson = 0.5f;

    public required CheckoutScreen m_CheckoutScreen;
    public required int m_StorePointPerCheckout;

    private readonly InterstitialCooldown cooldown = new(() => SaveManager.Instance.CfTimeDelay.TimeDelayCloseCheckout);
    private ItemQuantity m_CurrentShoppingCart = new();

    /// <summary>The sum of the scanned prices, rounded to cents.</summary>
    public float TotalPrice { get; set; }

    private static IngameScreen Hud => IngameScreen.Instance;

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

    /// <summary>The head customer has reached the counter with a copy of its cart.</summary>
    public void StartCheckout(ItemQuantity shoppingCart)
    {
        m_CurrentShoppingCart = shoppingCart;
        m_Belt.PlaceProducts(shoppingCart);
        if (Cashier is not null)
        {
            m_AutomatedCheckout.StartCashierCheckout();
            return;
        }

        if (CurrentState == State.PLACING)
        {
            StateBeforeMoving = State.SCANNING;
        }
        else
        {
            ChangeState(State.SCANNING);
        }

        Player?.ScanningHint(true);
        Guidance.Finish(OnboardingManager.WaitForCustomer);
        Guidance.Finish(OnboardingManager.WaitForSecondCustomer);
    }

    public void ProductScanned(Product product, bool cashier)
    {
        product.Price = PriceManager.Instance.WithUnpricedSurcharge(product.ProductSO.ID, product.Price);
        TotalPrice = (TotalPrice + product.Price).RoundToCents();
        m_CheckoutScreen.AddProduct(product);
        m_Belt.ProductScanned(product);
        TossIntoBag(product);
        if (!cashier)
        {
            SFXManager.Instance.PlayScanningProductSFX();
        }

        if (!HasCashier)
        {
            Hud.CheckoutScreen.AddProduct(product);
        }
    }

    /// <summary>The belt is empty, so the customer holds out cash or a card.</summary>
    public void FinishedScanning()
    {
        var byCard = Rng.Value <= m_CreditCardPaymentChance;
        byCard = Guidance.Step == OnboardingManager.CompleteScanning || (byCard && Guidance.Step != OnboardingManager.Scan);
        if (GetFirstCustomerCheckout() is not { } head)
        {
            return;
        }

        head.DoPayment(byCard);
        if (Cashier is not null)
        {
            m_AutomatedCheckout.FinishCheckout(byCard);
            return;
        }

        Player?.ScanningHint(false);
        ChangeState(byCard ? State.CUSTOMER_HANDING_CARD : State.CUSTOMER_HANDING_CASH);
        Player?.TakingPaymentHint(true);
        Guidance.Finish(OnboardingManager.Scan, PauseBeforePaymentLesson);
        Guidance.Finish(OnboardingManager.CompleteScanning, PauseBeforePaymentLesson);
    }

    /// <summary>Drops the queue and the sale in progress. The state stays as it is.</summary>
    public void ClearCheckout()
    {
        m_Customers.Clear();
        m_ShoppingBag.SetActive(false);
        ClearSale();
    }

    private static bool Fail(string method)
    {
        FIRhelper.logEvent("checkout_failed");
        FIRhelper.logEvent($"checkout_failed_{method}");
        return false;
    }

    private void TossIntoBag(Product product)
    {
        product.IsScannable = false;
        product.Visible = true;
        product.Transform.KillTweens();
        product.Transform.TweenScale(ScaleInsideBag, m_MovingProductToBagTime).Eased(Ease.InQuad);
        product.Transform.TweenJump(m_ShoppingBag.Transform.Position, HopIntoBag, m_MovingProductToBagTime)
            .Then(product.ReturnToPool);
    }

    private void ClearSale()
    {
        m_AutomatedCheckout.StopAllRoutines();
        m_Belt.ClearBelt();
        m_CurrentShoppingCart = new ItemQuantity();
        PosInteraction = CollectingChange = false;
        ResetCashRegister();
        m_CashRegisterAnimator.SetBool(DrawerOpen, false);
        m_CheckoutDrawer.MoneyInteraction = false;
        m_CheckoutScreen.Clear();
        if (InInteraction)
        {
            Hud.CheckoutScreen.Clear();
        }

        ClosePaymentPanel();
    }

    /// <summary>What every sale ends with, whoever made it.</summary>
    private void CompleteSale(float takings)
    {
        var income = takings + m_CurrentShoppingCart.TotalProductProfits;
        MoneyManager.Instance.MoneyTransition(income, MoneyManager.TransitionType.CHECKOUT_INCOME);
        var bonusPoints = Maths.RoundToInt(ABTestConfigure.CFPercentEXP / 100f * m_StorePointPerCheckout);
        StoreLevelManager.Instance.AddPoint(m_StorePointPerCheckout + bonusPoints);
        SaveManager.Instance.Progression.CompletedCheckoutCount++;
        if (GetFirstCustomerCheckout() is { } head)
        {
            head.FinishShopping(shortchange: false);
            Unsubscribe(head);
        }

        AskForCustomer();
        ClearSale();
        CheckoutManager.Instance.RaiseCheckoutCompleted();
        SaveManager.Instance.SaveProgression();
    }

    private void CompletePlayersSale(float takings, string method)
    {
        CompleteSale(takings);
        ChangeState(State.IDLE);
        SFXManager.Instance.PlayCheckoutSFX();
        Player?.DefaultHint(false);
        Player?.DefaultHint(true);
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
