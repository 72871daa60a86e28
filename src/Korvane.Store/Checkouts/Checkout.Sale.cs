/*
 * Runs a sale from a filled belt to the moment the customer offers payment, and clears it away
 * afterwards. StartCheckout lays out the cart, ProductScanned adds each item to the total and the
 * screens, and FinishedScanning settles on cash or card. With a cashier attached, the first and
 * last of these hand over to the automated checkout and skip the player's states and hints.
 * ClearSale returns the belt, till, screens and panels to empty.
 */
namespace Korvane.Store;

// A sale from the goods on the belt to the payment in the customer's hand.
public sealed partial class Checkout
{
    private const float m_MovingProductToBagTime = 1;
    private const float m_CreditCardPaymentChance = 0.5f;
    private const float HopIntoBag = 0.35f;
    private const float ScaleInsideBag = 0.45f;
    private const float PauseBeforePaymentLesson = 0.5f;

    public required CheckoutScreen m_CheckoutScreen;

    private ItemQuantity m_CurrentShoppingCart = new();

    /// <summary>The sum of the scanned prices, rounded to cents.</summary>
    public float TotalPrice { get; set; }

    internal ItemQuantity CurrentShoppingCart => m_CurrentShoppingCart;

    private static IngameScreen Hud => IngameScreen.Instance;

    /// <summary>The head customer has reached the counter with a copy of its cart.</summary>
    public void StartCheckout(ItemQuantity shoppingCart)
    {
        m_CurrentShoppingCart = shoppingCart;
        m_Belt.PlaceProducts(shoppingCart);
        if (Cashier is not null)
        {
            // Returns before any state change, so the lane keeps the state it has under its
            // cashier.
            m_AutomatedCheckout.StartCashierCheckout();
            return;
        }

        if (CurrentState == State.PLACING)
        {
            // The lane must stay in PLACING while it is carried; PlaceCheckout applies the
            // remembered state when it is set down.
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
        // The price is settled on the product first, so that the total and both screens use the
        // same figure.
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
        // Two guided steps fix the method: CompleteScanning is always by card and Scan always in
        // cash. Otherwise the draw decides, at about even odds.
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
        // Empties the list directly, with no Leave call for each customer. Also runs when the day
        // finishes.
        Line.Members.Clear();
        m_ShoppingBag.SetActive(false);
        ClearSale();
    }

    private void TossIntoBag(Product product)
    {
        product.IsScannable = false;
        product.Visible = true;
        // Ends tweens still running on the product, which would compete with the two below. Both
        // of those last equally long, so it reaches its final size as it lands and returns to the
        // pool.
        product.Transform.KillTweens();
        product.Transform.TweenScale(ScaleInsideBag, m_MovingProductToBagTime).Eased(Ease.InQuad);
        product.Transform.TweenJump(m_ShoppingBag.Transform.Position, HopIntoBag, m_MovingProductToBagTime)
            .Then(product.ReturnToPool);
    }

    internal void ClearSale()
    {
        m_AutomatedCheckout.StopAllRoutines();
        m_Belt.ClearBelt();
        // A new cart replaces the old one, so the object that StartCheckout was given isn't
        // emptied.
        m_CurrentShoppingCart = new ItemQuantity();
        Till.CollectingChange = false;
        PosInteraction = false;
        // Also sets TotalPrice to 0.
        ResetCashRegister();
        m_CashRegisterAnimator.SetBool(DrawerOpen, false);
        m_CheckoutDrawer.MoneyInteraction = false;
        m_CheckoutScreen.Clear();
        // The HUD is shared between lanes, so only the lane where the player stands may clear it.
        if (InInteraction)
        {
            Hud.CheckoutScreen.Clear();
        }

        ClosePaymentPanel();
    }
}
