namespace Korvane.Store;

// The player behind the counter.
public sealed partial class Checkout
{
    public required Transform m_CheckoutPosition;

    private Action<bool>? openPanel;

    public Transform CheckOutPosition => m_CheckoutPosition;

    /// <summary>Whether the player stands at this lane.</summary>
    public bool InInteraction { get; set; }

    public bool CanMovePlayerOnLeave { get; set; } = true;

    /// <summary>Whether the player stands here and is the one who has to do the work.</summary>
    public bool IsServedByPlayer => InInteraction && IsOpen && !HasCashier;

    /// <summary>The player's mode while it is at this lane; another lane's sale must not change the hints.</summary>
    internal CheckoutInteraction? Player => InInteraction ? CheckoutInteraction.Instance : null;

    private CounterGlide Glide => field ??= new(this);

    public bool InstantInteract()
    {
        if (!ConnectionGate.Passes())
        {
            return false;
        }

        if (!IsOpen)
        {
            WarningSystem.Instance.RaiseInteractionWarning(InteractionWarningType.CHECKOUT_IS_CLOSED);
        }

        if (!IsOpen || HasCashier)
        {
            return false;
        }

        InInteraction = true;
        FirstPersonController.Instance.SetPivotCheckoutCamera();
        Hud.CheckoutScreen.CopyFrom(m_CheckoutScreen);
        JoinCheckout();
        if (EmployeeManager.Instance.CurrentCashierAds is { IsOnCheckout: false })
        {
            Hud.ActiveHireCashierAds(true);
        }

        return true;
    }

    public void JoinCheckout() => Glide.Join();

    public void LeaveCheckout() => Glide.Leave();

    public void RefreshHighLightCustomer() => Line.Members.ForEach(customer => customer.RefreshHighlight());

    /// <summary>Closes the HUD's cash or card panel, if this lane opened one.</summary>
    public void ClosePaymentPanel()
    {
        var panel = openPanel;
        openPanel = null;
        panel?.Invoke(false);
    }

    internal void OpenPaymentPanel()
    {
        if (CollectingChange)
        {
            Till.ShowFigures(Hud.CashRegisterScreen);
            openPanel = Hud.ActivePayByCash;
        }
        else if (AwaitsCardTotal)
        {
            Hud.PosTerminal.RefreshTerminal();
            openPanel = Hud.ActivePayByCard;
        }

        openPanel?.Invoke(true);
    }
}
