namespace Korvane.Store;

// Each step has a set of indicators: its board, and perhaps an arrow in the world.
public sealed partial class OnboardingManager
{
    private const int Board = 0;
    private const int Arrow = 1;

    /// <summary>The view turns to this far below the arrow over a lane, which hangs above the player's eyes.</summary>
    private const float LaneBelowArrow = 0.5f;

    public required SceneObject[] m_OrderGoodsStep;
    public required SceneObject[] m_PickUpBoxStep;
    public required SceneObject[] m_PlaceProductsStep;
    public required SceneObject[] m_TrashBinStep;
    public required SceneObject[] m_SetPriceStep;
    public required SceneObject[] m_OpenStoreStep;
    public required SceneObject[] m_WaitForCustomerStep;
    public required SceneObject[] m_InteractCheckoutStep;
    public required SceneObject[] m_ScanStep;
    public required SceneObject[] m_TakePaymentStep;
    public required SceneObject[] m_CollectChangeStep;
    public required SceneObject[] m_ApproveChecoputStep;
    public required SceneObject[] m_WaitForSecondCustomerStep;
    public required SceneObject[] m_CompleteScanningStep;
    public required SceneObject[] m_TakeCreditCardStep;
    public required SceneObject[] m_InteractWithCardReaderStep;
    public required SceneObject[] m_EnterExactTotalStep;
    public required SceneObject[] m_ApproveCardReaderStep;

    public SceneObject GetPickupBox() => m_PickUpBoxStep[Board];

    public SceneObject GetArrowComputer() => m_OrderGoodsStep[Arrow];

    public void EnableIndicator(SceneObject[] objects, bool enable)
    {
        LeadTo(enable ? ArrowOf(objects) : null, objects);
        foreach (var indicator in objects)
        {
            Tween.KillAll(indicator);
            var animator = indicator.Get<Animator>();
            if (enable || animator is null || !indicator.IsActive)
            {
                indicator.SetActive(enable);
                animator?.Play("TutorialBoardOpen");
            }
            else
            {
                animator.Play("TutorialBoardClose");
                Tween.AfterRealTime(BoardChangeSeconds, () => indicator.SetActive(false), indicator);
            }
        }
    }

    private static Transform? ArrowOf(SceneObject[] indicators) => indicators.ElementAtOrDefault(Arrow)?.Transform;

    private void LeadTo(Transform? arrow, SceneObject[] indicators)
    {
        // Step 0 closes a set that was never open, while the first box is still being led to.
        if (arrow is null && Step <= Guidance.PickUpBox)
        {
            return;
        }

        UIGameMark.Instance.TargetStaticMark = arrow;
        TutorialManager.Instance.TargetMoveTo = arrow;
        if (arrow is not null && indicators != m_TrashBinStep && !PlayerInteraction.Instance.IsAtComputer && !PlayerInteraction.Instance.IsServing)
        {
            var drop = indicators == m_InteractCheckoutStep ? LaneBelowArrow : 0f;
            FirstPersonController.Instance.RotateToTarget(arrow.Position + Vector3.Down * drop, 0f);
        }
    }

    private SceneObject[] IndicatorsOf(int step) => step switch
    {
        0 or Guidance.GoToComputer => m_OrderGoodsStep,
        Guidance.PickUpBox or Guidance.PickUpDelivery => m_PickUpBoxStep,
        Guidance.FillSlot => m_PlaceProductsStep,
        Guidance.BinBox => m_TrashBinStep,
        Guidance.SetPrice => m_SetPriceStep,
        Guidance.OpenStore => m_OpenStoreStep,
        Guidance.WaitForCustomer => m_WaitForCustomerStep,
        Guidance.InteractCheckout => m_InteractCheckoutStep,
        Guidance.Scan => m_ScanStep,
        Guidance.TakePayment => m_TakePaymentStep,
        Guidance.CollectChange => m_CollectChangeStep,
        Guidance.ApproveCheckout => m_ApproveChecoputStep,
        Guidance.WaitForSecondCustomer => m_WaitForSecondCustomerStep,
        Guidance.CompleteScanning => m_CompleteScanningStep,
        Guidance.TakeCreditCard => m_TakeCreditCardStep,
        Guidance.InteractWithCardReader => m_InteractWithCardReaderStep,
        Guidance.EnterExactTotal => m_EnterExactTotalStep,
        Guidance.ApproveCardReader => m_ApproveCardReaderStep,
        _ => [],
    };
}
