namespace Korvane.Store;

// Marks the thing that a step is about, which the lesson's targets do.
public sealed partial class OnboardingManager
{
    public required Transform m_SetPriceIndicator;

    /// <summary>Along the price tag's own right, up and forward axes.</summary>
    public required Vector3 m_SetPriceIndicatorOffset;

    internal static Checkout? ServedLane => CheckoutManager.Instance.GetInteractionCheckout();

    private LessonTargets Targets => field ??= new(this);

    public static void SetUpPositionArrow(Transform? indicator, Transform? target, float offset, bool isSetChild) =>
        LessonTargets.SetUpPositionArrow(indicator, target, offset, isSetChild);

    public static void SetUpPositionArrowPayment(SceneObject[] indicator, bool isMoney) =>
        LessonTargets.SetUpPositionArrowPayment(indicator, isMoney);

    public static void DeActiveAndDestroyAdaptiveHighLight(Transform? target) =>
        LessonTargets.DeActiveAndDestroyAdaptiveHighLight(target);

    public void ActiveAdaptiveHighLight(Highlightable? target) => Targets.ActiveAdaptiveHighLight(target);

    public void SetUpPositionArrowPickupBox() => Targets.SetUpPositionArrowPickupBox();

    public void SetUpPositionArrowScan() => Targets.SetUpPositionArrowScan();
}
