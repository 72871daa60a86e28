/*
 * Opens and closes the cash and card panels, and the board shown when customers at the checkout
 * hold up closing. Both panels go through SwitchPanel, which sets m_InPurchasing and adapts the
 * leave button, the day's end, the guidance and the cashier offer. The board has its own flag,
 * isShowWarningCanNotEndTheDay, which SwitchPanel reads to leave the guidance alone while the
 * board is up.
 */
namespace Korvane.Store;

// The panels on which the player takes a payment, and the board that says why the day can't end yet.
public sealed partial class IngameScreen
{
    private const float BoardClosingSeconds = 0.85f;
    private const int SalesBeforeLeaving = 2;

    public required SceneObject PayByCard;
    public required CheckoutScreen CheckoutScreen;
    public required PosTerminal PosTerminal;
    public required SceneObject PayByCash;
    public required CashRegisterScreen CashRegisterScreen;
    public required GiveTheChange GiveTheChange;
    public required SceneObject m_WarningCanNotEndTheDay;

    public bool m_InPurchasing;
    public bool isShowWarningCanNotEndTheDay;

    /// <summary>Whether a payment panel is open.</summary>
    public bool InPurchasing => m_InPurchasing;

    public bool IsShowWarningCanNotEndTheDay => isShowWarningCanNotEndTheDay;

    /// <summary>True once the first cash payment is done and the guiding hands are no longer needed.</summary>
    public bool IsFirstOpenGiveTheChange
    {
        get => Preferences.GetBool("is_first_open_Give_the_change");
        set => Preferences.SetBool("is_first_open_Give_the_change", value);
    }

    private static bool CustomersKeepTheDayGoing =>
        DayCycleManager.Instance.IsPastClosingTime && CheckoutManager.Instance.HasCustomerOnCheckout();

    public void ActivePayByCash(bool state) => SwitchPanel(PayByCash, state);

    public void ActivePayByCard(bool state)
    {
        SwitchPanel(PayByCard, state);
        if (!state && !OnboardingManager.Instance.Completed)
        {
            InteractionHintsManager.Instance.PutExplanationBack();
        }
    }

    /// <summary>
    /// Skips the other steps of SwitchPanel, so the leave button, the guidance and the finishing of
    /// the day keep their present state.
    /// </summary>
    public void HideAllPerchase()
    {
        m_InPurchasing = false;
        PayByCash.SetActive(false);
        PayByCard.SetActive(false);
    }

    public void ShowAnimTutPaybyCash() => PayByCash.Require<Animator>().Play("PayByCashTut");

    /// <param name="callback">Runs once the board is up, or has gone.</param>
    public void ActiveWarningCanNotEndTheDay(bool state, Action? callback = null)
    {
        if (state)
        {
            Switch();
            return;
        }

        m_WarningCanNotEndTheDay.Require<Animator>().Play("TutorialBoardClose");
        // The board stays active for 0.85 seconds of real time while its closing animation plays.
        // The flag stays true until then, so a panel closed meanwhile doesn't bring the guidance
        // back early.
        Tween.AfterRealTime(BoardClosingSeconds, Switch, this);

        void Switch()
        {
            isShowWarningCanNotEndTheDay = state;
            m_WarningCanNotEndTheDay.SetActive(state);
            callback?.Invoke();
        }
    }

    private static void ShowGuidance(bool show)
    {
        OnboardingManager.InstanceOrNull?.ActiveOnBoardingCanvas(show);
        MissionSystem.InstanceOrNull?.ActiveMissionCanvas(show);
    }

    private void SwitchPanel(SceneObject panel, bool state)
    {
        // Set before the end of this method, where ActiveHireCashierAds reads it and would
        // otherwise refuse the offer on closing.
        m_InPurchasing = state;
        panel.SetActive(state);
        // Finishing the day is blocked during a payment and allowed again after it, but only once
        // the next day can be shown.
        if (DayCycleManager.Instance.CanShowNextDay())
        {
            DayCycleManager.Instance.EnableFinishingDay = !state;
        }

        InteractionButtonsManager.Instance.SetActiveLeave(!state);
        if (!isShowWarningCanNotEndTheDay)
        {
            ShowGuidance(!state);
        }

        // The comparison is strict: two completed checkouts aren't enough, the third is.
        var hasLearntToSell = SaveManager.Instance.Progression.CompletedCheckoutCount > SalesBeforeLeaving;
        if (!state && Guidance.Step == OnboardingManager.GoToComputer && hasLearntToSell)
        {
            TutorialManager.Instance.ForceCheckTargetButton(TutorialManager.TutorialEnum.TargetLeave);
        }

        // Without a current advert cashier the pattern doesn't match, and the offer's button is
        // left as it is.
        if (EmployeeManager.Instance.CurrentCashierAds.OrNull() is { IsOnCheckout: false })
        {
            ActiveHireCashierAds(!state);
        }
    }

    private void WarnIfCustomersKeepTheDayGoing()
    {
        if (CustomersKeepTheDayGoing)
        {
            // The guidance is hidden first; SwitchPanel won't show it again while the board's flag
            // is set.
            ShowGuidance(false);
            ActiveWarningCanNotEndTheDay(true);
        }
    }
}
