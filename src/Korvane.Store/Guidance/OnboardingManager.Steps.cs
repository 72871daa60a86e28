namespace Korvane.Store;

// What each step shows when it begins, and takes away when it is finished.
public sealed partial class OnboardingManager
{
    private const int TutorialCustomers = 3;
    private const int SalesBeforeHintToLeave = 3;
    private const float DeliveryCheckSeconds = 0.5f;
    private const float HintAboveCardPanel = 115;

    private Routine? deliveryWait;

    private static Box? LooseBox => BoxManager.Instance.ListBoxInMap.LastOrDefault(box => box.Owner.IsActive);

    private static Checkout? ServedLane => CheckoutManager.Instance.GetInteractionCheckout();

    public void FinishStep(int step)
    {
        OnCompleteStep?.Invoke(step);
        EnableIndicator(IndicatorsOf(step), false);

        // Step 1 carries on with the box that step 0 pointed at.
        if (step > 0)
        {
            ClearTarget();
        }

        switch (step)
        {
            case Guidance.SetPrice:
                TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
                break;
            case Guidance.ApproveCardReader:
                DayCycleManager.Instance.StartDayCycle();
                break;
            case Guidance.GoToComputer:
                ComputerScreen.InstanceOrNull?.HideNewHand();
                TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
                break;
            case Guidance.PickUpDelivery:
                Complete();
                break;
        }
    }

    private static bool IsDoneAlready(int step) => step switch
    {
        Guidance.PickUpBox => PlayerInteraction.Instance.InInteraction,
        Guidance.BinBox => !PlayerInteraction.Instance.IsBoxInteracted(),
        Guidance.OpenStore => StoreStatus.Instance.IsOpen,
        Guidance.InteractCheckout => PlayerInteraction.Instance.IsAtCheckout,
        Guidance.InteractWithCardReader => true,
        _ => false,
    };

    private void SetUpStep(int step)
    {
        if (step == Guidance.OpenStore)
        {
            TutorialManager.Instance.HideTutorial(isOnlyHideTap: true);
        }

        if (IsDoneAlready(step))
        {
            NextStep();
            return;
        }

        PrepareStep(step);
        if (step is not (0 or Guidance.ApproveCardReader))
        {
            EnableIndicator(IndicatorsOf(step), true);
        }
    }

    private void PrepareStep(int step)
    {
        switch (step)
        {
            case 0:
                TutorialManager.Instance.CheckTargetButton(TutorialManager.TutorialEnum.TargetPickupBox, TutorialManager.TopLayer);
                break;
            case Guidance.PickUpBox:
                PointAtBox(m_FirstBox.OrNull() ?? LooseBox);
                break;
            case Guidance.FillSlot:
                PointAtSlot();
                break;
            case Guidance.BinBox:
                ActiveAdaptiveHighLight(TrashBin.Instance.Get<Highlightable>());
                break;
            case Guidance.SetPrice:
                PointAtPriceTag();
                break;
            case Guidance.OpenStore:
                ActiveAdaptiveHighLight(storeSign);
                break;
            case Guidance.WaitForCustomer:
                StartRoutine(SpawnTutorialCustomers());
                break;
            case Guidance.InteractCheckout:
                PointAtLane();
                break;
            case Guidance.Scan:
                SetUpPositionArrowScan();
                break;
            case Guidance.TakePayment or Guidance.TakeCreditCard:
                SetUpPositionArrowPayment(IndicatorsOf(step), isMoney: step == Guidance.TakePayment);
                break;
            case Guidance.EnterExactTotal:
                InteractionHintsManager.Instance.ChangePayByCardBottom(HintAboveCardPanel);
                break;
            case Guidance.GoToComputer:
                PointAtComputer();
                break;
            case Guidance.PickUpDelivery:
                deliveryWait?.Stop();
                deliveryWait = StartRoutine(WaitForDeliveredBox());
                break;
        }
    }

    private IEnumerable<Wait> SpawnTutorialCustomers()
    {
        for (var i = 0; i < TutorialCustomers; i++)
        {
            CustomerManager.Instance.SpawnCustomer(m_FirstCustomerPosition.Position);
            yield return Wait.Seconds(Rng.Range(9f, 11f));
        }
    }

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

        PointAtBox(DeliveryManager.Instance.GetBoxInLastDelivery() ?? LooseBox);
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
