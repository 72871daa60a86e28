/*
 * Runs the trading day from the open sign to the day's report. Opening, Serving and Closing each
 * look at the store and return a chore or null, and NextChore ranks them among the others. Serve
 * moves a sale on by one stage per call, led by the lane's state, so a sale takes several rounds.
 */
namespace Korvane.Testing;

// Opening, working the till and closing.
public sealed partial class Shopkeeper
{
    /// <summary>The share of the range that has to be on the shelves before opening is worth it.</summary>
    private const float RangeWorthOpeningFor = 0.7f;

    private static IReadOnlyList<Checkout> Lanes => CheckoutManager.Instance.Checkouts;

    private static bool AreShelvesReady =>
        InventoryManager.Instance.DisplayedProducts.Count >= RangeWorthOpeningFor * Stock.Range.Count();

    /// <summary>
    /// Once the player is at the till, the head of the queue counts even before InCheckout, which
    /// keeps the player there.
    /// </summary>
    private static bool NeedsServing(Checkout lane) =>
        !lane.HasCashier && lane.GetFirstCustomerCheckout() is { } head && (head.InCheckout || lane.InInteraction);

    /// <summary>
    /// With too few products on show, such as 6 of 10, the store opens only if no order is under
    /// way.
    /// </summary>
    private Action? Opening() =>
        !StoreStatus.Instance.IsOpen && !Clock.IsPastClosingTime && (AreShelvesReady || Cart.GetOrderQueueCount() == 0)
            ? OpenStore
            : null;

    /// <summary>
    /// True sorts above false here, so the lane already being worked goes first.
    /// </summary>
    private Action? Serving() =>
        Lanes.Where(NeedsServing).OrderByDescending(lane => lane.InInteraction).FirstOrDefault() is { } waiting
            ? () => Serve(waiting)
            : null;

    /// <summary>
    /// Idle instead of null keeps lesser chores from starting while the day can't be ended yet.
    /// </summary>
    private Action? Closing() => Clock.m_EndOfDay ? (Clock.CanShowNextDay() ? FinishDay : Idle) : null;

    private void OpenStore()
    {
        GetGoing();
        Player.Use(Scene.Current.Find<StoreStatusSign>()!);
        host.RunUntil(() => StoreStatus.Instance.IsOpen, 1);
    }

    /// <summary>Takes a sale one stage further.</summary>
    private void Serve(Checkout lane)
    {
        if (!lane.InInteraction)
        {
            GetGoing();
            Player.JoinCheckout(lane);
            return;
        }

        switch (lane.CurrentState)
        {
            case Checkout.State.SCANNING:
                Player.ScanEverything(patience: 1);
                break;
            case Checkout.State.CUSTOMER_HANDING_CASH or Checkout.State.CUSTOMER_HANDING_CARD:
                Player.TakePayment();
                break;
            case Checkout.State.PAYMENT_CASH or Checkout.State.PAYMENT_CREDIT_CARD:
                Player.SettlePayment();
                break;
            default:
                Idle();
                break;
        }
    }

    private void FinishDay()
    {
        GetGoing();
        host.RunUntil(() => OnScreen.Offers("Finish the day"), 5);
        if (Touches.AreInUse)
        {
            Player.Click("Finish the day");
        }
        else
        {
            Player.Press(Key.N);
        }

        // The report counts as a question, so the next round goes to Answer, which leads on to the
        // next day.
        host.RunUntil(() => IsAskedSomething, 1, "the day's report is open");
    }
}
