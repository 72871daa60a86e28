namespace Korvane.Store;

// The player behind the counter.
public sealed partial class Checkout
{
    private const float JoiningTime = 0.5f;
    private const float LeavingTime = 0.4f;
    private const float TurnOnLeaving = 10;

    public required Transform m_CheckoutPosition;

    private Routine? playersGlide;
    private Action<bool>? openPanel;

    public Transform CheckOutPosition => m_CheckoutPosition;

    /// <summary>Whether the player stands at this lane.</summary>
    public bool InInteraction { get; set; }

    public bool CanMovePlayerOnLeave { get; set; } = true;

    /// <summary>Whether the player stands here and is the one who has to do the work.</summary>
    public bool IsServedByPlayer => InInteraction && IsOpen && !HasCashier;

    /// <summary>The player's mode while it is at this lane; another lane's sale must not change the hints.</summary>
    private CheckoutInteraction? Player => InInteraction ? CheckoutInteraction.Instance : null;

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

    public void JoinCheckout() => Glide(IEJoinCheckout());

    public void LeaveCheckout() => Glide(IELeaveCheckout());

    public void RefreshHighLightCustomer() => m_Customers.ForEach(customer => customer.RefreshHighlight());

    /// <summary>Closes the HUD's cash or card panel, if this lane opened one.</summary>
    public void ClosePaymentPanel()
    {
        var panel = openPanel;
        openPanel = null;
        panel?.Invoke(false);
    }

    private void OpenPaymentPanel()
    {
        if (CollectingChange)
        {
            ShowFigures(Hud.CashRegisterScreen);
            openPanel = Hud.ActivePayByCash;
        }
        else if (AwaitsCardTotal)
        {
            Hud.PosTerminal.RefreshTerminal();
            openPanel = Hud.ActivePayByCard;
        }

        openPanel?.Invoke(true);
    }

    /// <summary>
    /// Joining and leaving cut each other short; otherwise the one that ends last decides whether the player can move.
    /// </summary>
    private void Glide(IEnumerable<Wait> steps)
    {
        playersGlide?.Stop();
        PlayerController.Instance.Transform.KillTweens();
        playersGlide = StartRoutine(steps);
    }

    private IEnumerable<Wait> IEJoinCheckout()
    {
        var player = PlayerController.Instance;
        MobileControl.Instance.ActiveSetPivotCamera(false);
        player.EnableController(false, false);
        player.ActiveColider(false);
        player.Transform.TweenPosition(m_CheckoutPosition.Position, JoiningTime).Eased(Ease.InQuart);
        player.Transform.TweenRotation(m_CheckoutPosition.Rotation, JoiningTime).Eased(Ease.InQuart);
        yield return Wait.Seconds(JoiningTime);

        MobileControl.Instance.ActiveSetPivotCamera(true);
        Player?.DefaultHint(true);
        player.ActiveColider(true);
        player.EnableController(false, true);
        m_Belt.RefreshHighlight();
        RefreshHighLightCustomer();
        OpenPaymentPanel();
        Guidance.Finish(OnboardingManager.InteractCheckout);
    }

    private IEnumerable<Wait> IELeaveCheckout()
    {
        var player = PlayerController.Instance;
        MobileControl.Instance.ActiveSetPivotCamera(true);
        player.ActiveColider(false);
        if (CanMovePlayerOnLeave && Guidance.Step > OnboardingManager.GoToComputer)
        {
            var turned = Quaternion.Euler(m_CheckoutPosition.EulerAngles + Vector3.Up * TurnOnLeaving);
            player.Transform.TweenPosition(StepBackSpot(player.Transform), LeavingTime).Eased(Ease.OutQuart);
            player.Transform.TweenRotation(turned, LeavingTime).Eased(Ease.OutQuart);
        }

        CanMovePlayerOnLeave = true;
        yield return Wait.Seconds(LeavingTime);

        player.ActiveColider(true);
        player.EnableController(true, true);
    }

    /// <summary>A metre back, or less where that would end in a shelf or beyond a wall.</summary>
    private Vector3 StepBackSpot(Transform player)
    {
        const int Tries = 8;
        var spot = m_CheckoutPosition.Position;
        var stride = -player.Forward / Tries;
        for (var i = 0; i < Tries && NavMap.Current.IsWalkable(spot + stride); i++)
        {
            spot += stride;
        }

        return spot;
    }
}
