namespace Korvane.Store;

// Marks the thing that a step is about: an outline, the pointing hand, and the arrow above it.
public sealed partial class OnboardingManager
{
    // In metres.
    private const float ArrowAboveGoods = 0.5f;
    private const float ArrowAbovePayment = 0.2f;
    private const float ArrowAboveLane = 1.5f;

    public required Transform m_SetPriceIndicator;

    /// <summary>Along the price tag's own right, up and forward axes.</summary>
    public required Vector3 m_SetPriceIndicatorOffset;

    private Highlightable? outlined;

    public static void SetUpPositionArrow(Transform? indicator, Transform? target, float offset, bool isSetChild)
    {
        if (indicator is null || !target.Exists())
        {
            return;
        }

        indicator.Position = target.Position + Vector3.Up * offset;
        if (isSetChild)
        {
            indicator.SetParent(target);
        }
    }

    public static void SetUpPositionArrowPayment(SceneObject[] indicator, bool isMoney)
    {
        var customer = ServedLane?.GetFirstCustomerCheckout();
        var payment = isMoney ? customer?.HandPaymentMoney : customer?.HandPaymentCard;
        SetUpPositionArrow(ArrowOf(indicator), payment, ArrowAbovePayment, isSetChild: true);
        UIGameMark.Instance.TargetLootBoxMark = payment;
    }

    public static void DeActiveAndDestroyAdaptiveHighLight(Transform? target)
    {
        UIGameMark.Instance.TargetLootBoxMark = null;
        if (ABTestConfigure.IsEnableHighlightTarget && target.OrNull()?.Owner.Get<AdaptiveHighlight>() is { } outline)
        {
            outline.SetHighlight(false);
            outline.DestroyComponent();
        }
    }

    public void ActiveAdaptiveHighLight(Highlightable? target)
    {
        if (!target.Exists() || !ABTestConfigure.IsEnableHighlightTarget)
        {
            return;
        }

        if (target.Get<DisplaySlot>() is null)
        {
            UIGameMark.Instance.TargetLootBoxMark = HandPointOn(target);
        }

        outlined = target;
        (target.Get<AdaptiveHighlight>() ?? target.Owner.Add(new AdaptiveHighlight())).SetHighLightTargetObject(target);
    }

    public void SetUpPositionArrowPickupBox() =>
        SetUpPositionArrow(ArrowOf(m_PickUpBoxStep), m_FirstBox?.Transform, ArrowAboveGoods, isSetChild: false);

    public void SetUpPositionArrowScan()
    {
        var product = ServedLane?.Belt.Products.FirstOrDefault()?.Transform;
        SetUpPositionArrow(ArrowOf(m_ScanStep), product, ArrowAboveGoods, isSetChild: false);
        UIGameMark.Instance.TargetLootBoxMark = product;
    }

    private Transform HandPointOn(Highlightable target)
    {
        Vector3? point = Step switch
        {
            Guidance.GoToComputer => (target.RenderersToHighlight.FirstOrDefault()?.Transform ?? target.Transform).Position + Vector3.Up * 0.3f,
            Guidance.InteractCheckout => target.Transform.Position + Vector3.Up * 0.8f,
            Guidance.SetPrice => target.Transform.Position + Vector3.Down * 0.2f,
            _ => null,
        };
        if (point is not { } position)
        {
            return target.Transform;
        }

        var hand = target.Owner.AddChild("TargetHand").Transform;
        hand.Position = position;
        return hand;
    }

    private void ClearTarget()
    {
        DeActiveAndDestroyAdaptiveHighLight(outlined?.Transform);
        (outlined, m_FirstBox) = (null, null);
    }

    private void PointAtBox(Box? box)
    {
        m_FirstBox = box;
        SetUpPositionArrowPickupBox();
        ActiveAdaptiveHighLight(box?.Get<Highlightable>());
    }

    private void PointAtSlot()
    {
        var m_DisplayTarget = DisplayManager.Instance.GetDisplaySlotForTut();
        ActiveAdaptiveHighLight(m_DisplayTarget);
        if (m_DisplayTarget?.Get<DisplaySlot>() is { } slot && ArrowOf(m_PlaceProductsStep) is { } arrow)
        {
            arrow.Position = slot.Transform.PointToWorld(m_SetPriceIndicatorOffset);
        }
    }

    private void PointAtPriceTag()
    {
        if (DisplayManager.Instance.GetRandomFilledDisplay() is { } slot)
        {
            var m_PriceTagTransform = slot.Transform;
            m_SetPriceIndicator.Position = m_PriceTagTransform.Position + m_PriceTagTransform.Rotation * m_SetPriceIndicatorOffset;
            ActiveAdaptiveHighLight(slot.m_Highlightable);
        }
    }

    private void PointAtLane()
    {
        var lane = CheckoutManager.Instance.GetAvailableCheckoutForEmployee();
        ActiveAdaptiveHighLight(lane?.Get<Highlightable>());
        SetUpPositionArrow(ArrowOf(m_InteractCheckoutStep), lane?.Transform, ArrowAboveLane, isSetChild: true);
    }

    private void PointAtComputer()
    {
        if (SaveManager.Instance.Progression.CompletedCheckoutCount > SalesBeforeHintToLeave)
        {
            TutorialManager.Instance.CheckTargetButton(TutorialManager.TutorialEnum.TargetLeave, TutorialManager.TopLayer);
        }

        ActiveAdaptiveHighLight(Computer.InstanceOrNull?.Get<Highlightable>());
    }
}
