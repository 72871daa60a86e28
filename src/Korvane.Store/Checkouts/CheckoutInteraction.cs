/*
 * Turns the hub's key events into acts on the lane that the player serves or carries. Assigning
 * Interactable stores the lane and calls FollowLane, and CheckoutStateChanged calls it again once
 * the lane's state differs from m_State, the copy that the use and take handlers go by.
 * WhenEnabled ties the handlers to the hub for as long as the mode is enabled. OnCancel backs out
 * in steps, first from the card terminal and then, through Leave, from the lane itself.
 */
namespace Korvane.Store;

/// <summary>The player's mode behind a counter, or while carrying one.</summary>
public sealed partial class CheckoutInteraction : Interaction
{
    /// <summary>
    /// Null until a lane is assigned, after the lane was boxed up, and when the assigned
    /// interactable is no Checkout.
    /// </summary>
    private Checkout? m_Checkout;

    /// <summary>The lane state that the mode last acted on.</summary>
    private Checkout.State m_State;

    /// <summary>
    /// The instance is held in a static property, so RunState is given the action that empties it.
    /// </summary>
    static CheckoutInteraction() => RunState.Register(() => InstanceOrNull = null);

    /// <summary>Raised when a lane is closed or picked up.</summary>
    public event Action<Checkout>? onCheckoutClosed;

    public static CheckoutInteraction? InstanceOrNull { get; private set; }

    /// <summary>
    /// Throws where there is no mode; a caller that can do without one asks InstanceOrNull.
    /// </summary>
    public static CheckoutInteraction Instance =>
        InstanceOrNull ?? throw new InvalidOperationException("The scene has no checkout mode.");

    public override InteractactableType Type => InteractactableType.CHECKOUT;

    public override bool IsCarrying => PlacingMode;

    public override IInteractable? Interactable
    {
        get => m_Checkout;
        set
        {
            m_Checkout = value as Checkout;
            FollowLane();
        }
    }

    public bool CollectingChange => m_Checkout is { CollectingChange: true };

    public void CheckoutStateChanged()
    {
        // A report of the state already acted on is ignored, so FollowLane does not run twice for
        // one change.
        if (Enabled && m_Checkout is not null && m_Checkout.CurrentState != m_State)
        {
            FollowLane();
        }
    }

    public void OnUse(bool down)
    {
        if (!down || m_Checkout is not { } lane)
        {
            return;
        }

        // A quick click can be over before the aiming routine has seen where it landed.
        Aim();
        // The copy in m_State decides here, not the lane's current state. A case whose guard fails
        // has no other label to fall to, so a click that hits no money or terminal does nothing.
        switch (m_State)
        {
            case Checkout.State.SCANNING:
                m_CurrentProduct?.Scan();
                break;
            case Checkout.State.CUSTOMER_HANDING_CASH when m_CurrentMoney is not null:
                lane.TookCustomersCash(m_CurrentMoney.Value);
                break;
            case Checkout.State.CUSTOMER_HANDING_CARD when m_CurrentMoney is not null:
                lane.TookCustomersCard();
                break;
            case Checkout.State.PAYMENT_CASH when m_CurrentMoney is not null:
                lane.AddOrRemoveChange(m_CurrentMoney, add: true);
                break;
            case Checkout.State.PAYMENT_CREDIT_CARD when m_CurrentPosTerminal is not null && lane.AwaitsCardTotal:
                // OnCancel looks at this flag first, so the next cancel leaves the terminal and
                // not the lane.
                lane.PosInteraction = true;
                break;
            case Checkout.State.PLACING:
                PutDown(lane);
                break;
        }
    }

    public void OnTake(bool down)
    {
        if (down && m_State == Checkout.State.PAYMENT_CASH)
        {
            // Aiming comes before the null test, so that the money tested is what the player
            // points at now.
            Aim();
            if (m_CurrentMoney is not null)
            {
                m_Checkout?.AddOrRemoveChange(m_CurrentMoney, add: false);
            }
        }
    }

    public void OnApproveCheckout()
    {
        // During a card payment the key belongs to the terminal.
        if (m_State != Checkout.State.PAYMENT_CREDIT_CARD)
        {
            m_Checkout?.TryFinishingCashPayment();
        }
    }

    public void OnOpenClose()
    {
        // A carried counter can be neither opened nor closed. For a standing one the cancel
        // afterwards leaves the lane, or only the terminal if PosInteraction is still set.
        if (m_Checkout is { CurrentState: not Checkout.State.PLACING })
        {
            m_Checkout.CustomInteract();
            OnCancel();
        }
    }

    public void OnCancel()
    {
        // The terminal comes first, so leaving the lane from there takes two cancels. A carried
        // counter ignores cancel and has to be put down or boxed.
        if (m_Checkout is { PosInteraction: true })
        {
            m_Checkout.PosInteraction = false;
        }
        else if (m_Checkout is not null && !PlacingMode)
        {
            Leave(m_Checkout);
        }
    }

    /// <summary>
    /// CounterGlide reads this flag when the player leaves: false, as when nothing is carried,
    /// means no step back from the counter.
    /// </summary>
    public void OnCanMovePlayer() => m_Checkout?.CanMovePlayerOnLeave = PlacingMode;

    internal void RaiseCheckoutClosed(Checkout lane) => onCheckoutClosed?.Invoke(lane);

    protected override void WhenCreated()
    {
        // The first instance to be created wins. A second one finds the property taken and
        // switches itself off.
        InstanceOrNull ??= this;
        Enabled &= InstanceOrNull == this;
    }

    protected override void WhenEnabled()
    {
        // The local is captured by both lambdas, so a handler is removed from the same object that
        // it was added to.
        var hub = Hub;
        WhileEnabled(handler => hub.onUse += handler, handler => hub.onUse -= handler, OnUse);
        WhileEnabled(handler => hub.onTake += handler, handler => hub.onTake -= handler, OnTake);
        WhileEnabled(handler => hub.onCancel += handler, handler => hub.onCancel -= handler, OnCancel);
        WhileEnabled(handler => hub.onApproveCheckout += handler, handler => hub.onApproveCheckout -= handler, OnApproveCheckout);
        WhileEnabled(handler => hub.onRotate += handler, handler => hub.onRotate -= handler, OnRotate);
        WhileEnabled(handler => hub.onClose += handler, handler => hub.onClose -= handler, OnClose);
        WhileEnabled(handler => hub.onOpenClose += handler, handler => hub.onOpenClose -= handler, OnOpenClose);
        var clock = DayCycleManager.Instance;
        WhileEnabled(handler => clock.OnDayFinished += handler, handler => clock.OnDayFinished -= handler, OnDayFinished);
        FIRhelper.logEvent("checkout_join");
        StoreEvents.Record(MyEventLog.checkout_join, 0, "checkout_join");
    }

    protected override void WhenDisabled() => StopAllRoutines();

    /// <summary>
    /// Only the registered instance clears the property; destroying a duplicate leaves the first
    /// one in place.
    /// </summary>
    protected override void WhenDestroyed() => InstanceOrNull = InstanceOrNull == this ? null : InstanceOrNull;

    private void OnDayFinished()
    {
        // Comes before OnCancel, because the flag has to be set by the time the player leaves.
        OnCanMovePlayer();
        OnCancel();
        // OnCancel passes over a carried counter, so that case is handled here.
        BoxUpCarriedLane();
    }

    private void Leave(Checkout lane)
    {
        FIRhelper.logEvent("checkout_leave");
        // In IDLE neither use nor take matches a case, so both are dead until a lane is followed
        // again.
        m_State = Checkout.State.IDLE;
        lane.InInteraction = false;
        lane.ClosePaymentPanel();
        Hub.InteractionEnd(this);
        lane.LeaveCheckout();
        HighlightManager.Instance.SetHighlight(null);
        lane.Belt.RefreshHighlight();
        lane.RefreshHighLightCustomer();
        DefaultHint(false);
        if (AdsHelper.Instance is not null && AdsConfigManager.Instance.CanShowAdsTimeDelay())
        {
            GameAdverts.ShowPacedInterstitial("leave_checkout");
        }

        IngameScreen.Instance.ActiveHireCashierAds(false);
        // True only in a running tutorial that is past the card reader step; without a manager the
        // pattern fails and spawning is left alone.
        if (OnboardingManager.Instance is { Step: > OnboardingManager.ApproveCardReader, Completed: false })
        {
            CustomerManager.Instance.CanSpawnCustomer = true;
        }

        StoreEvents.Record(MyEventLog.checkout_leave, 0, "checkout_leave");
    }
}
