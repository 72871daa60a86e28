namespace Korvane.Store;

// What each step shows when it begins, and takes away when it is finished.
public sealed partial class OnboardingManager
{
    private const int TutorialCustomers = 3;
    private const float LeastSecondsBetweenCustomers = 9;
    private const float MostSecondsBetweenCustomers = 11;
    private const int SalesBeforeHintToLeave = 3;
    private const float DeliveryCheckSeconds = 0.5f;

    /// <summary>
    /// Where the line of explanation goes while the first card sum is typed: above the lane's card terminal, which the
    /// till's view puts at the bottom middle of the screen, so that its keys stay in sight.
    /// </summary>
    private const float HintAboveCardPanel = 240;

    private Routine? deliveryWait;

    /// <summary>The step that was last set up; it trails <see cref="Step"/> while the boards change.</summary>
    internal int? stepUnderWay;

    private SetbackWatch Setbacks => field ??= new(this);

    public void FinishStep(int step)
    {
        OnCompleteStep?.Invoke(step);

        // The next step carries on with the box that the welcome pointed at.
        if (step > Welcome)
        {
            CloseLesson();
        }

        switch (step)
        {
            case SetPrice:
                TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
                break;
            case ApproveCardReader:
                DayCycleManager.Instance.StartDayCycle();
                break;
            case GoToComputer:
                ComputerScreen.InstanceOrNull?.HideNewHand();
                TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
                break;
            case PickUpDelivery:
                Complete();
                break;
        }
    }

    private static bool IsDoneAlready(int step) => step switch
    {
        PickUpBoxes => PlayerInteraction.Instance.InInteraction,
        TrashBin => !PlayerInteraction.Instance.IsBoxInteracted(),
        OpenStore => StoreStatus.Instance.IsOpen,
        InteractCheckout => PlayerInteraction.Instance.IsAtCheckout,
        InteractWithCardReader => true,
        _ => false,
    };

    private static void HintOnce(TutorialManager.TutorialEnum hint) =>
        TutorialManager.Instance.CheckTargetButton(hint, TutorialManager.TopLayer);

    private void SetUpStep(int step)
    {
        if (step == OpenStore)
        {
            TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
        }

        if (IsDoneAlready(step))
        {
            NextStep();
            return;
        }

        BeginStep(step);
        stepUnderWay = step;

        // The welcome has led to the first box from the very start.
        if (step > Welcome)
        {
            ShowLesson(SetbackWatch.DetourAt(step) ?? step);
        }
    }

    /// <summary>What a step sets going once, however often its lesson is shown.</summary>
    private void BeginStep(int step)
    {
        switch (step)
        {
            case Welcome:
                HintOnce(TutorialManager.TutorialEnum.TargetPickupBox);
                break;
            case WaitForCustomer:
                StartRoutine(SpawnTutorialCustomers());
                break;
            case EnterExactTotal:
                InteractionHintsManager.Instance.ChangePayByCardBottom(HintAboveCardPanel);
                break;
            case GoToComputer when SaveManager.Instance.Progression.CompletedCheckoutCount > SalesBeforeHintToLeave:
                HintOnce(TutorialManager.TutorialEnum.TargetLeave);
                break;
            case PickUpDelivery:
                deliveryWait?.Stop();
                deliveryWait = StartRoutine(WaitForDeliveredBox());
                break;
        }
    }

    private IEnumerable<Wait> SpawnTutorialCustomers()
    {
        for (var i = 0; i < TutorialCustomers; i++)
        {
            SpawnTutorialCustomer();
            yield return Wait.Seconds(Rng.Range(LeastSecondsBetweenCustomers, MostSecondsBetweenCustomers));
        }
    }

    internal void SpawnTutorialCustomer() => CustomerManager.Instance.SpawnCustomer(m_FirstCustomerPosition.Position);

    private IEnumerable<Wait> WaitForDeliveredBox()
    {
        yield return Wait.EndOfFrame;
        var arrow = m_PickUpBoxStep[Arrow];
        arrow.SetActive(false);
        do
        {
            yield return Wait.Seconds(DeliveryCheckSeconds);
        }
        while (ComputerScreen.Instance.m_MarketShoppingCart.GetOrderQueueCount() > 0);

        Targets.PointAtBox(DeliveryManager.Instance.GetBoxInLastDelivery() ?? SetbackWatch.BoxWithGoods);
        arrow.SetActive(true);
    }

    private void Complete()
    {
        deliveryWait?.Stop();
        SaveManager.Instance.Progression.CompletedCheckoutCount = 0;
        SaveManager.Instance.SaveProgression();
        onOnboardingCompleted?.Invoke();
    }
}
