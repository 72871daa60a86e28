using static Korvane.Store.OnboardingManager;

namespace Korvane.Store;

/// <summary>
/// A step only ever waits for its one action, and a newcomer can put that out of reach: by binning the only box, closing the
/// store on the lesson's customers, or walking away from the till. The earlier lesson that leads back is then shown again.
/// </summary>
internal sealed class SetbackWatch(OnboardingManager guide)
{
    private const float SetbackCheckSeconds = 0.5f;

    public static Box? BoxWithGoods =>
        BoxManager.Instance.ListBoxInMap.FindLast(static box => box is { Owner.IsActive: true, HasProducts: true });

    /// <summary>The next thing to do on the way to having goods on a shelf.</summary>
    private static int RestockingLesson => PlayerInteraction.Instance.BoxInteraction.Interactable switch
    {
        Box { HasProducts: true } => PlaceProducts,
        Box => OnboardingManager.TrashBin,
        _ => PickUpBoxes,
    };

    private static bool AreGoodsOnSale =>
        DisplayManager.Instance.Displays.Any(static display => display.Slots.Any(static slot => slot.HasProduct));

    private static bool IsSaleComing =>
        CheckoutManager.Instance.HasCustomerOnCheckout()
        || CustomerManager.Instance.ActiveCustomers.Any(static customer => customer.IsShopping);

    private static bool IsTillLesson(int step) => step is >= WaitForCustomer and <= ApproveCardReader;

    /// <summary>The earlier lesson without which a step can't be done now, if there is one.</summary>
    public static int? DetourAt(int step)
    {
        var lacksCustomer = IsTillLesson(step) && !IsSaleComing;
        var isSaleUnderWay = IsTillLesson(step) && !lacksCustomer && step is not (WaitForCustomer or WaitForSecondCustomer);
        var lacksGoods = (step == SetPrice || lacksCustomer) && !AreGoodsOnSale;
        var lacksHands = (step is SetPrice or OpenStore || isSaleUnderWay) && PlayerInteraction.Instance.IsBoxInteracted();
        var lacksLane = IsTillLesson(step) && CheckoutManager.Instance.Checkouts.All(static lane => !lane.IsOpen);
        var lacksCashier = isSaleUnderWay && !PlayerInteraction.Instance.IsAtCheckout;
        return step == PlaceProducts || lacksGoods || lacksHands ? RestockingLesson
            : lacksCustomer && !StoreStatus.Instance.IsOpen ? OpenStore
            : lacksLane || lacksCashier ? InteractCheckout
            : null;
    }

    public IEnumerable<Wait> WatchForSetbacks()
    {
        while (!guide.Completed && !guide.SkipOnboarding)
        {
            yield return Wait.Seconds(SetbackCheckSeconds);

            // A box may have been knocked over since its arrow was put above it.
            guide.SetUpPositionArrowPickupBox();

            // After closing time the way on is to finish the day.
            if (guide.stepUnderWay == guide.Step && guide.Step > Welcome && !DayCycleManager.Instance.IsPastClosingTime)
            {
                RewindIfSaleStartedOver();
                RecoverFromSetback(DetourAt(guide.Step) ?? guide.Step);
            }
        }
    }

    /// <summary>Closing the lane drops its sale, and only the scanning step makes the next customer pay the same way.</summary>
    private void RewindIfSaleStartedOver()
    {
        var step = guide.Step;
        var isPaying = step is (> Scan and <= ApproveCheckout) or (> CompleteScanning and <= ApproveCardReader);
        if (isPaying && OnboardingManager.ServedLane is { CurrentState: Checkout.State.SCANNING })
        {
            guide.stepUnderWay = guide.Step = step <= ApproveCheckout ? Scan : CompleteScanning;
        }
    }

    private void RecoverFromSetback(int lesson)
    {
        if (lesson == PickUpBoxes && BoxWithGoods is null)
        {
            guide.CloseLesson();
            guide.SpawnFirstBox();
        }

        // Nobody else comes before the lessons at the till are over.
        if (lesson == guide.Step && IsTillLesson(lesson) && CustomerManager.Instance.ActiveCustomers.Count == 0)
        {
            guide.SpawnTutorialCustomer();
        }

        // The board that closes has until the next check to make room for the other.
        if (guide.shownLesson is null)
        {
            guide.ShowLesson(lesson);
        }
        else if (guide.shownLesson != lesson)
        {
            guide.CloseLesson();
        }
    }
}
