/*
 * Turns the state of the lane into key hints. DefaultHint sets the base hints for a lane being
 * served, and MovingHints replaces them while a counter is carried. The smaller methods add or
 * remove hints through Hint, some by way of HintWhileEnabled, which lets a removal through at any
 * time but an addition only while the mode is enabled.
 */
namespace Korvane.Store;

// The actions that are offered at a lane.
public sealed partial class CheckoutInteraction
{
    /// <summary>Shows the hints that fit the lane's state, or clears all hints.</summary>
    public void DefaultHint(bool show)
    {
        if (!show || m_Checkout is null)
        {
            Hints.Clear();
            return;
        }

        var state = m_Checkout.CurrentState;
        Hint(!PlacingMode, InputActionID.CANCEL, "Cancel", HintTexts.Back);
        OpenCloseHint(state != Checkout.State.PLACING);
        ApproveHint(state == Checkout.State.PAYMENT_CASH || CollectingChange);
        // Both branches fill the USE slot, so at most one applies. In other states USE stays as it
        // was, so a caller that wants a clean set passes false first, as SaleEnding does.
        if (state == Checkout.State.PAYMENT_CREDIT_CARD)
        {
            PosTerminalHint(true);
        }
        else if (state == Checkout.State.SCANNING)
        {
            ScanningHint(true);
        }
    }

    public void ScanningHint(bool show) => HintWhileEnabled(show, InputActionID.USE, "Use", HintTexts.Scan);

    public void TakingPaymentHint(bool show) => Hint(show, InputActionID.USE, "Use", HintTexts.Take);

    public void PosTerminalHint(bool show) => Hint(show, InputActionID.USE, "Use", HintTexts.Interact);

    public void ApproveHint(bool show) => HintWhileEnabled(show, InputActionID.APPROVE, "ApproveCheckout", "Approve");

    public void OpenCloseHint(bool show) =>
        HintWhileEnabled(show, InputActionID.OPENCLOSE, "OpenClose", m_Checkout?.SecondInteractionHint ?? "");

    /// <summary>
    /// The pair mirrors OnUse and OnTake during a cash payment: one adds the money aimed at to the
    /// change, the other takes it out.
    /// </summary>
    public void ChangeHints(bool show)
    {
        Hint(show, InputActionID.USE, "Use", "Add");
        Hint(show, InputActionID.TAKE, "Take", "Remove");
    }

    public void MovingHints(bool show)
    {
        Hints.Clear();
        if (!show)
        {
            return;
        }

        Hint(true, InputActionID.USE, "Use", HintTexts.Place);
        Hint(true, InputActionID.SCROLL, "Scroll", HintTexts.Rotate);
        // The PlacingMode setter works this out before it calls MovingHints; in the other order
        // the hint would show the previous answer.
        if (mayBoxUp)
        {
            Hint(true, InputActionID.CLOSE, "Close", HintTexts.BoxUpLane);
        }
    }

    private static void Hint(bool show, InputActionID action, string actionName, string text)
    {
        if (show)
        {
            Hints.AddHint(action, actionName, text);
        }
        else
        {
            Hints.RemoveHint(action);
        }
    }

    private void HintWhileEnabled(bool show, InputActionID action, string actionName, string text)
    {
        if (Enabled || !show)
        {
            Hint(show, action, actionName, text);
        }
    }
}
