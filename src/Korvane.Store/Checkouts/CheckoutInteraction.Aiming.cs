/*
 * Finds the product, money or card terminal under the pointer, as far as the lane's current state
 * calls for it. FollowLane copies that state into m_State, stops the previous loop and starts a
 * new one if there is something to aim at. KeepAiming then calls Aim once a frame, which refreshes
 * the three current targets, at most one of them set. Hits count only if they belong to the
 * player's own lane.
 */
namespace Korvane.Store;

// What the pointer is on, out of the things that matter in the lane's state.
public sealed partial class CheckoutInteraction
{
    public required float m_MaxRaycastDistance_ForScanning;
    public required LayerMask m_ProductLayer;
    public required LayerMask m_MoneyLayer;
    public required LayerMask m_PosTerminalLayer;

    private Product? m_CurrentProduct;
    private MoneyPack? m_CurrentMoney;
    private PosTerminal? m_CurrentPosTerminal;

    /// <summary>
    /// A card in the customer's hand is a MoneyPack too, so handing over a card counts here. The
    /// card lying on the terminal does not.
    /// </summary>
    private bool IsMoneyWanted =>
        m_State is Checkout.State.CUSTOMER_HANDING_CASH or Checkout.State.CUSTOMER_HANDING_CARD or Checkout.State.PAYMENT_CASH;

    public void StartScanning()
    {
        FIRhelper.logEvent("chekout_scan");
        StartRoutine(KeepAiming());
    }

    /// <summary>
    /// Runs the same loop as the other two starters; what is looked for depends on m_State alone.
    /// </summary>
    public void StartRaycastingMoney() => StartRoutine(KeepAiming());

    public void StartRaycastingPosTerminal() => StartRoutine(KeepAiming());

    private void FollowLane()
    {
        m_State = m_Checkout?.CurrentState ?? Checkout.State.IDLE;
        // Without this, each change of state would leave another aiming loop running beside the
        // new one.
        StopAllRoutines();
        if (m_State == Checkout.State.SCANNING)
        {
            StartScanning();
        }
        else if (m_State == Checkout.State.PAYMENT_CREDIT_CARD)
        {
            StartRaycastingPosTerminal();
        }
        else if (IsMoneyWanted)
        {
            ApproveHint(CollectingChange);
            StartRaycastingMoney();
        }
    }

    private IEnumerable<Wait> KeepAiming()
    {
        while (true)
        {
            // Waits first, so the first aim comes a frame after the state change.
            yield return Wait.Frame;
            Aim();
        }
    }

    private void Aim()
    {
        // Cleared on each pass, so a target is dropped as soon as the pointer leaves it.
        m_CurrentProduct = null;
        m_CurrentMoney = null;
        m_CurrentPosTerminal = null;
        if (m_Checkout is not { } lane)
        {
            return;
        }

        if (m_State == Checkout.State.SCANNING)
        {
            var unit = UnderPointer<Product>(m_ProductLayer);
            // A product that is not on this lane's belt, such as one at another lane, is ignored.
            m_CurrentProduct = lane.Belt.Products.Contains(unit) ? unit : null;
        }
        else if (IsMoneyWanted)
        {
            AimAtMoney(lane);
        }
        else if (m_State == Checkout.State.PAYMENT_CREDIT_CARD && !lane.PosInteraction)
        {
            var terminal = UnderPointer<PosTerminal>(m_PosTerminalLayer);
            // Another lane's terminal becomes null, and the highlight call below then receives
            // null as well.
            m_CurrentPosTerminal = terminal == lane.m_PosTerminal ? terminal : null;
            HighlightManager.Instance.SetHighlight(m_CurrentPosTerminal?.Get<Highlightable>());
        }
    }

    /// <summary>Only this lane's own money counts: its tray while change is given, and before that its customer's hand.</summary>
    private void AimAtMoney(Checkout lane)
    {
        if (UnderPointer<MoneyPack>(m_MoneyLayer) is not { } money)
        {
            return;
        }

        // With no customer at the head the right side is null, which never equals the money that
        // was hit.
        if (lane.CollectingChange ? lane.m_ChangeManager.Holds(money) : money == lane.GetFirstCustomerCheckout()?.HeldPayment)
        {
            m_CurrentMoney = money;
            HighlightManager.Instance.SetHighlight(money.Get<Highlightable>());
            FIRhelper.logEvent("chekout_click_money_or_card");
        }
    }

    /// <summary>
    /// Gives null if there is no main camera, nothing on these layers within range, or no T on the
    /// object hit.
    /// </summary>
    private T? UnderPointer<T>(LayerMask layers) where T : Component =>
        Camera.Main?.ScreenPointToRay(MobileControl.Instance.ClickPosition()) is { } ray
        && Physics.Raycast(ray, out var hit, m_MaxRaycastDistance_ForScanning, layers)
            ? hit.Owner.Get<T>()
            : null;
}
