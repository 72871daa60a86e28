/*
 * Points the player at whatever the lesson on show is about. MarkTargetOf picks the object for a
 * step, and the helpers outline it, aim the hand through UIGameMark and place the step's arrow.
 * What was marked stays in fields, so that ClearTarget can take down the same outline when
 * OnboardingManager closes the lesson. The guide must set shownLesson before calling MarkTargetOf,
 * because HandPointOn reads it to choose where the hand goes.
 */
using static Korvane.Store.OnboardingManager;

namespace Korvane.Store;

/// <summary>Marks the thing that a lesson is about: an outline, the pointing hand, and the arrow above it.</summary>
internal sealed class LessonTargets(OnboardingManager guide)
{
    // In metres.
    internal const float ArrowAboveGoods = 0.5f;
    private const float ArrowAbovePayment = 0.2f;
    private const float ArrowAboveLane = 1.5f;

    // Under the monitor's glass: the hand hangs below its fingertip, and on the glass it would hide the apps' names.
    private const float HandAboveComputer = 0.12f;
    private const float HandAboveLane = 0.8f;
    private const float HandBelowGoods = 0.2f;

    public Box? m_FirstBox;
    /// <summary>
    /// Set only for a shelf slot, so that ActiveAdaptiveHighLight can tell it from other targets
    /// and leave the hand alone.
    /// </summary>
    private Highlightable? m_DisplayTarget;
    private Transform? m_PriceTagTransform;

    /// <summary>Remembered rather than looked up again, since a second look may find another lane.</summary>
    private Highlightable? outlined;

    public static void SetUpPositionArrow(Transform? indicator, Transform? target, float offset, bool isSetChild)
    {
        // With either end missing the arrow stays where it was; it is not hidden.
        if (indicator is null || !target.Exists())
        {
            return;
        }

        indicator.Position = target.Position + Vector3.Up * offset;
        if (isSetChild)
        {
            // As a child, the arrow travels with a target that moves, such as the payment in a
            // customer's hand.
            indicator.SetParent(target);
        }
    }

    public static void SetUpPositionArrowPayment(SceneObject[] indicator, bool isMoney)
    {
        var customer = ServedLane?.GetFirstCustomerCheckout();
        var payment = isMoney ? customer?.HandPaymentMoney : customer?.HandPaymentCard;
        // Without a lane or a customer the payment is null: the arrow stays put, and the line
        // below clears the hand's target.
        SetUpPositionArrow(ArrowOf(indicator), payment, ArrowAbovePayment, isSetChild: true);
        UIGameMark.Instance.TargetLootBoxMark = payment;
    }

    public static void DeActiveAndDestroyAdaptiveHighLight(Transform? target)
    {
        // The hand's target is cleared even if there is no outline to remove.
        UIGameMark.Instance.TargetLootBoxMark = null;
        if (ABTestConfigure.IsEnableHighlightTarget && target.OrNull()?.Owner.Get<AdaptiveHighlight>() is { } outline)
        {
            outline.SetHighlight(false);
            outline.DestroyComponent();
        }
    }

    public void ActiveAdaptiveHighLight(Highlightable? target)
    {
        // With outlines switched off this leaves the hand alone too; only the scan and payment
        // arrows set it themselves.
        if (!target.Exists() || !ABTestConfigure.IsEnableHighlightTarget)
        {
            return;
        }

        // While the shelf is being filled, the hand is needed for the Place button.
        if (target != m_DisplayTarget)
        {
            UIGameMark.Instance.TargetLootBoxMark = HandPointOn(target);
        }

        outlined = target;
        (target.Get<AdaptiveHighlight>() ?? target.Owner.Add(new AdaptiveHighlight())).SetHighLightTargetObject(target);
    }

    /// <summary>
    /// The arrow is not made a child of the box, so this has to be called again once the box has
    /// moved.
    /// </summary>
    public void SetUpPositionArrowPickupBox() =>
        SetUpPositionArrow(ArrowOf(guide.m_PickUpBoxStep), m_FirstBox?.Transform, ArrowAboveGoods, isSetChild: false);

    public void SetUpPositionArrowScan()
    {
        // An empty belt gives null, which leaves the arrow in place and clears the hand's target.
        var product = ServedLane?.Belt.Products.FirstOrDefault()?.Transform;
        SetUpPositionArrow(ArrowOf(guide.m_ScanStep), product, ArrowAboveGoods, isSetChild: false);
        UIGameMark.Instance.TargetLootBoxMark = product;
    }

    private Transform HandPointOn(Highlightable target)
    {
        var body = target.RenderersToHighlight.FirstOrDefault()?.Transform ?? target.Transform;
        // The computer's point is measured from its first renderer, the others from the target's
        // own origin: a lane at height 0 gets the hand at 0.8. Any other lesson gives null, and
        // the hand then uses the target itself.
        Vector3? point = guide.shownLesson switch
        {
            GoToComputer => body.Position + Vector3.Up * HandAboveComputer,
            InteractCheckout => target.Transform.Position + Vector3.Up * HandAboveLane,
            SetPrice => target.Transform.Position + Vector3.Down * HandBelowGoods,
            _ => null,
        };
        if (point is not { } position)
        {
            return target.Transform;
        }

        // The mark takes a Transform, so the shifted point becomes a child of the target and moves
        // along with it.
        var hand = target.Owner.AddChild("TargetHand").Transform;
        hand.Position = position;
        return hand;
    }

    /// <summary>
    /// Steps without a case, such as waiting for a customer, mark nothing. PickUpDelivery is one of
    /// them, because WaitForDeliveredBox points at its box once the order queue is empty.
    /// </summary>
    public void MarkTargetOf(int step)
    {
        switch (step)
        {
            case PickUpBoxes:
                // A box that was already pointed at is kept; another one with goods is sought only
                // when there is none.
                PointAtBox(m_FirstBox.OrNull() ?? SetbackWatch.BoxWithGoods);
                break;
            case PlaceProducts:
                PointAtSlot();
                break;
            case OnboardingManager.TrashBin:
                ActiveAdaptiveHighLight(Store.TrashBin.Instance.Get<Highlightable>());
                break;
            case SetPrice:
                PointAtPriceTag();
                break;
            case OpenStore:
                ActiveAdaptiveHighLight(guide.storeSign);
                break;
            case InteractCheckout:
                PointAtLane();
                break;
            case Scan:
                SetUpPositionArrowScan();
                break;
            case TakePayment or TakeCreditCard:
                SetUpPositionArrowPayment(guide.IndicatorsOf(step), isMoney: step == TakePayment);
                break;
            case GoToComputer:
                ActiveAdaptiveHighLight(Computer.InstanceOrNull?.Get<Highlightable>());
                break;
        }
    }

    public void ClearTarget()
    {
        DeActiveAndDestroyAdaptiveHighLight(outlined?.Transform);
        (outlined, m_FirstBox, m_DisplayTarget, m_PriceTagTransform) = (null, null, null, null);
    }

    public void PointAtBox(Box? box)
    {
        // Stored first, since the arrow is placed from this field.
        m_FirstBox = box;
        SetUpPositionArrowPickupBox();
        ActiveAdaptiveHighLight(box?.Get<Highlightable>());
    }

    private void PointAtSlot()
    {
        // Must be set before the outline is asked for, or the hand would be sent to the shelf.
        m_DisplayTarget = DisplayManager.Instance.GetDisplaySlotForTut();
        ActiveAdaptiveHighLight(m_DisplayTarget);
        if (m_DisplayTarget?.Get<DisplaySlot>() is { } slot && ArrowOf(guide.m_PlaceProductsStep) is { } arrow)
        {
            // The offset follows the slot's own axes, so the arrow keeps its place whichever way
            // the shelf faces.
            arrow.Position = slot.Transform.PointToWorld(guide.m_SetPriceIndicatorOffset);
        }
    }

    private void PointAtPriceTag()
    {
        // The slot is picked at random among the filled ones, so another call may choose a
        // different one; with none filled, nothing is marked.
        if (DisplayManager.Instance.GetRandomFilledDisplay() is { } slot)
        {
            m_PriceTagTransform = slot.Transform;
            guide.m_SetPriceIndicator.Position = m_PriceTagTransform.PointToWorld(guide.m_SetPriceIndicatorOffset);
            ActiveAdaptiveHighLight(slot.m_Highlightable);
        }
    }

    private void PointAtLane()
    {
        var lanes = CheckoutManager.Instance;
        // When no lane is free for an employee, the first lane serves instead.
        var lane = lanes.GetAvailableCheckoutForEmployee() ?? lanes.Checkouts.FirstOrDefault();
        ActiveAdaptiveHighLight(lane?.Get<Highlightable>());
        SetUpPositionArrow(ArrowOf(guide.m_InteractCheckoutStep), lane?.Transform, ArrowAboveLane, isSetChild: true);
    }
}
