/*
 * Takes a customer from looking for a lane to handing over its goods. GoToCheckout joins an
 * available lane or the list of those waiting, and MoveCheckoutPosition then gives it each place
 * in the queue. StandInLine walks it there and, at the front, starts the checkout. If the lane is
 * boxed up, closed or no longer takes customers, the search starts again. The lane, its two event
 * handlers and InCheckout are dropped together in ForgetLane.
 */
namespace Korvane.Store;

// Finding a lane and moving up in its queue.
public sealed partial class Customer
{
    /// <summary>Seconds between strolls while it waits for a place in a queue.</summary>
    public Vector2 m_WaitingIdleRange = new(2, 8);

    /// <summary>
    /// Set when a lane gives the customer a place, not when it subscribes.
    /// </summary>
    private Checkout? m_Checkout;

    /// <summary>Whether it stands at the counter with its goods handed over.</summary>
    public bool InCheckout { get; private set; }

    public void GoToCheckout()
    {
        CurrentState = State.CHECKOUT;
        Interrupt();
        ForgetLane();
        if (CheckoutManager.Instance.GetAvailableCheckout is { } lane)
        {
            lane.Subscribe(this);
        }
        else
        {
            CheckoutManager.Instance.AddAwaitingCustomer(this);
            StartWaiting();
        }
    }

    /// <summary>
    /// Sends it to its place in a lane's queue. Without a spot it keeps that place, but strolls until the queue moves.
    /// </summary>
    public void MoveCheckoutPosition(Checkout lane, TransformData? spot, bool isFirst)
    {
        m_Animator.HandPayment(false);
        Interrupt();
        // Moving up in the same lane must not add the handlers twice, nor reset InCheckout. A new
        // lane first sheds everything that belonged to the old one.
        if (lane != m_Checkout)
        {
            ForgetLane();
            m_Checkout = lane;
            CheckoutInteraction.Instance.onCheckoutBoxed += OnLaneLost;
            CheckoutInteraction.Instance.onCheckoutClosed += OnLaneLost;
        }

        if (spot is null)
        {
            StartWaiting();
        }
        else
        {
            StartRoutine(StandInLine(lane, spot, isFirst));
        }
    }

    private IEnumerable<Wait> StandInLine(Checkout lane, TransformData spot, bool isFirst)
    {
        yield return Wait.For(MoveTo(spot.Position));
        m_Agent.HoldsGround = true;
        yield return Wait.For(Transform.RotateTo(spot.Rotation));
        if (!isFirst)
        {
            yield break;
        }

        // The goods are handed over once. A customer sent to the front again only raises its hand,
        // which MoveCheckoutPosition lowered, if it still holds a payment.
        if (InCheckout)
        {
            m_Animator.HandPayment(HandingPayment);
        }
        else
        {
            InteractWithCheckout();
        }

        // InCheckout is read again because the lane may just have turned the customer away. The
        // warning is for a counter with neither player nor cashier.
        if (InCheckout && !lane.InInteraction && !lane.HasCashier)
        {
            WarningSystem.Instance.RaiseCheckoutWarning();
        }
    }

    private void InteractWithCheckout()
    {
        if (m_Checkout is null)
        {
            Log.Error("Checkout of customer is null");
        }
        else if (m_Checkout.TakesCustomers)
        {
            InCheckout = true;
            m_Checkout.StartCheckout(new ItemQuantity(ShoppingCart));
        }
        else
        {
            // The lane stopped taking customers during the walk, so this one leaves its queue
            // before looking for another.
            m_Checkout.Unsubscribe(this);
            GoToCheckout();
        }
    }

    private void StartWaiting()
    {
        StartRoutine(Complaints.ISpawnSpeechFullCheckout());
        StartRoutine(WaitForAvailableCheckout());
    }

    private IEnumerable<Wait> WaitForAvailableCheckout()
    {
        // Has no end of its own and runs until the routine is stopped. The pause comes even when
        // no display slot is found, so the loop can't spin within a frame.
        while (true)
        {
            if (DisplayManager.Instance.GetRandomDisplaySlot() is { } slot)
            {
                yield return Wait.For(MoveTo(slot.InteractionPosition));
            }

            yield return Wait.Seconds(Rng.Range(m_WaitingIdleRange.X, m_WaitingIdleRange.Y));
        }
    }

    private void OnLaneLost(Checkout lane)
    {
        // The events tell of any lane, so those of other lanes are passed over.
        if (lane == m_Checkout)
        {
            WithdrawPayment();
            GoToCheckout();
        }
    }

    /// <summary>
    /// Can be called with no lane set, as removing a handler that was not added does nothing.
    /// </summary>
    private void ForgetLane()
    {
        m_Checkout = null;
        m_Agent.HoldsGround = false;
        InCheckout = false;
        if (CheckoutInteraction.InstanceOrNull is { } mode)
        {
            mode.onCheckoutBoxed -= OnLaneLost;
            mode.onCheckoutClosed -= OnLaneLost;
        }
    }
}
