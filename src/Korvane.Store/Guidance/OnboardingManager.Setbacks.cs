namespace Korvane.Store;

// A step only ever waits for its one action, and a newcomer can put that out of reach: by binning the only box, closing the
// store on the lesson's customers, or walking away from the till. The earlier lesson that leads back is then shown again.
public sealed partial class OnboardingManager
{
    private const float SetbackCheckSeconds = 0.5f;

    private static Box? BoxWithGoods =>
        BoxManager.Instance.ListBoxInMap.FindLast(static box => box is { Owner.IsActive: true, HasProducts: true });

    /// <summary>The next thing to do on the way to having goods on a shelf.</summary>
    private static int RestockingLesson => PlayerInteraction.Instance.BoxInteraction.Interactable switch
    {
        Box { HasProducts: true } => PlaceProducts,
        Box => TrashBin,
        _ => PickUpBoxes,
    };

    private static bool AreGoodsOnSale =>
        DisplayManager.Instance.Displays.Any(static display => display.Slots.Any(static slot => slot.HasProduct));

    private static bool IsSaleComing =>
        CheckoutManager.Instance.HasCustomerOnCheckout()
        || CustomerManager.Instance.ActiveCustomers.Any(static customer => customer.IsShopping);

    private static bool IsTillLesson(int step) => step is >= WaitForCustomer and <= ApproveCardReader;

    /// <summary>The earlier lesson without which a step can't be done now, if there is one.</summary>
    private static int? DetourAt(int step)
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

    private IEnumerable<Wait> WatchForSetbacks()
    {
        while (!Completed && !SkipOnboarding)
        {
            yield return Wait.Seconds(SetbackCheckSeconds);

            // A box may have been knocked over since its arrow was put above it.
            SetUpPositionArrowPickupBox();

            // After closing time the way on is to finish the day.
            if (stepUnderWay == Step && Step > Welcome && !DayCycleManager.Instance.IsPastClosingTime)
            {
                RewindIfSaleStartedOver();
                RecoverFromSetback(DetourAt(Step) ?? Step);
            }
        }
    }

    /// <summary>Closing the lane drops its sale, and only the scanning step makes the next customer pay the same way.</summary>
    private void RewindIfSaleStartedOver()
    {
        var isPaying = Step is (> Scan and <= ApproveCheckout) or (> CompleteScanning and <= ApproveCardReader);
        if (isPaying && ServedLane is { CurrentState: Checkout.State.SCANNING })
        {
            stepUnderWay = Step = Step <= ApproveCheckout ? Scan : CompleteScanning;
        }
    }

    private void RecoverFromSetback(int lesson)
    {
        if (lesson == PickUpBoxes && BoxWithGoods is null)
        {
            CloseLesson();
            SpawnFirstBox();
        }

        // Nobody else comes before the lessons at the till are over.
        if (lesson == Step && IsTillLesson(lesson) && CustomerManager.Instance.ActiveCustomers.Count == 0)
        {
            SpawnTutorialCustomer();
        }

        // The board that closes has until the next check to make room for the other.
        if (shownLesson is null)
        {
            ShowLesson(lesson);
        }
        else if (shownLesson != lesson)
        {
            CloseLesson();
        }
    }
}
