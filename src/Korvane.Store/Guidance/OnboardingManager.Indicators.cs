/*
 * Opens and closes the boards and arrows of the lessons. ShowLesson closes a different lesson,
 * records the new one in shownLesson, has Targets mark its object and then enables its indicators;
 * CloseLesson reverses this. EnableIndicator animates each object and, through LeadTo, turns the
 * marks and the player's view to the arrow. IndicatorsOf maps a step to its array, with the board
 * first and the arrow, if any, second.
 */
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

    /// <summary>The step whose indicators are up: the current one, or an earlier one that has to be done again.</summary>
    internal int? shownLesson;

    public SceneObject GetPickupBox() => m_PickUpBoxStep[Board];

    /// <summary>
    /// Indexed directly, so this set must have an arrow, unlike those read through ArrowOf.
    /// </summary>
    public SceneObject GetArrowComputer() => m_OrderGoodsStep[Arrow];

    public void EnableIndicator(SceneObject[] objects, bool enable)
    {
        LeadTo(enable ? ArrowOf(objects) : null, objects);
        foreach (var indicator in objects)
        {
            // Stops a hide still pending from a recent close, which would otherwise switch off a
            // board that has just been reopened.
            Tween.KillAll(indicator);
            var animator = indicator.Get<Animator>();
            // Only a visible, animated object that is closing needs the delay, so that its
            // animation can play out; the rest switch at once.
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

    /// <summary>
    /// A set with only a board, or an empty one, gives null.
    /// </summary>
    internal static Transform? ArrowOf(SceneObject[] indicators) => indicators.ElementAtOrDefault(Arrow)?.Transform;

    internal void ShowLesson(int step)
    {
        // Showing the same step again marks and opens it anew without closing it first.
        if (shownLesson != step)
        {
            CloseLesson();
        }

        shownLesson = step;
        // Comes before the indicators, because enabling them turns the view to where the arrow is
        // by then.
        Targets.MarkTargetOf(step);
        EnableIndicator(IndicatorsOf(step), true);
    }

    internal void CloseLesson()
    {
        if (shownLesson is { } step)
        {
            shownLesson = null;
            EnableIndicator(IndicatorsOf(step), false);
            Targets.ClearTarget();
        }
    }

    private void LeadTo(Transform? arrow, SceneObject[] indicators)
    {
        UIGameMark.Instance.TargetStaticMark = arrow;
        TutorialManager.Instance.TargetMoveTo = arrow;
        // False as well when there is no player instance, since null matches neither pattern.
        var isViewFixed = PlayerInteraction.Instance is { IsAtComputer: true } or { IsServing: true };
        if (arrow is not null && indicators != m_TrashBinStep && !isViewFixed)
        {
            // Arrays are compared by reference, so callers must pass the field itself. A lane's
            // arrow hangs 1.5 above it, so the view turns to 1.0 above the lane.
            var drop = indicators == m_InteractCheckoutStep ? LaneBelowArrow : 0f;
            FirstPersonController.Instance.RotateToTarget(arrow.Position + Vector3.Down * drop, 0f);
        }
    }

    /// <summary>
    /// Steps 18 and 19 borrow the sets of 0 and 1. A number without a set, such as CompletedStep,
    /// gives an empty array, so enabling it shows nothing and only clears the marks.
    /// </summary>
    internal SceneObject[] IndicatorsOf(int step) => step switch
    {
        OrderGoods or GoToComputer => m_OrderGoodsStep,
        PickUpBoxes or PickUpDelivery => m_PickUpBoxStep,
        PlaceProducts => m_PlaceProductsStep,
        TrashBin => m_TrashBinStep,
        SetPrice => m_SetPriceStep,
        OpenStore => m_OpenStoreStep,
        WaitForCustomer => m_WaitForCustomerStep,
        InteractCheckout => m_InteractCheckoutStep,
        Scan => m_ScanStep,
        TakePayment => m_TakePaymentStep,
        CollectChange => m_CollectChangeStep,
        ApproveCheckout => m_ApproveChecoputStep,
        WaitForSecondCustomer => m_WaitForSecondCustomerStep,
        CompleteScanning => m_CompleteScanningStep,
        TakeCreditCard => m_TakeCreditCardStep,
        InteractWithCardReader => m_InteractWithCardReaderStep,
        EnterExactTotal => m_EnterExactTotalStep,
        ApproveCardReader => m_ApproveCardReaderStep,
        _ => [],
    };
}
