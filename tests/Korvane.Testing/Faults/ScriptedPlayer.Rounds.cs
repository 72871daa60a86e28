namespace Korvane.Testing;

// Showing quickly that a game can still be played.
public sealed partial class ScriptedPlayer
{
    private static Checkout? UnservedLane =>
        CheckoutManager.Instance.Checkouts.FirstOrDefault(lane => lane is { IsCustomerCheckingOut: true, HasCashier: false });

    /// <summary>
    /// Lets the rest of the day pass in a moment, serves whoever is left, and goes through the report to the next morning or,
    /// if bankrupt, to a new game.
    /// </summary>
    public void HurryToNextDay()
    {
        const int mostAttempts = 40;
        const int mostSetbacks = 6;
        const float hurriedDayMinutes = 1 / 60f;
        ReturnToPlay();
        var usualDayMinutes = DayCycleManager.Instance.m_DayDurationInRealtime;
        List<Exception> setbacks = [];
        for (var attempt = 0; attempt < mostAttempts && setbacks.Count < mostSetbacks; attempt++)
        {
            ReturnToPlay();
            var clock = DayCycleManager.Instance;
            clock.m_DayDurationInRealtime = hurriedDayMinutes;
            Press(InputBindings.FinishDay);
            if (Hub.Pause && host.TryRunUntil(() => OnScreen.Offers("Start next day") || OnScreen.Offers("Start a new game"), 5))
            {
                var today = clock.CurrentDay;
                clock.m_DayDurationInRealtime = usualDayMinutes;
                ReturnToPlay();
                if (!clock.Exists() || clock.CurrentDay == today + 1)
                {
                    return;
                }
            }

            Try(() => MoveDayAlong(clock), setbacks.Add);
        }

        throw new InvalidOperationException(
            $"The day doesn't end ({setbacks.LastOrDefault()?.Message}): {string.Join(" | ", OnScreen.Texts)}");
    }

    /// <summary>Puts the whole store to use: every page of the computer, an order, a walk and the end of the day.</summary>
    /// <returns>Whether the computer could be reached.</returns>
    public bool MakeTheRounds()
    {
        (string App, string? Page)[] pages =
        [
            ("Management", "Licences"), ("Management", "Growth"), ("Management", "Storage"), ("Management", "Hiring"),
            ("Bank", "Bills"), ("Bank", "Loans"), ("Bank", "Payments"), ("Paint", null), ("Market", "Furniture"),
        ];
        TakeAFewSteps();
        var isAtComputer = Try(OpenComputer);
        if (isAtComputer)
        {
            Array.ForEach(pages, each => OpenPage(each.App, each.Page));

            // It may be too late in the day, too dear, or too much for the cart.
            Try(() => Order(IDManager.Instance.Products[0].ID));
        }

        HurryToNextDay();
        TakeAFewSteps();
        return isAtComputer;
    }

    private void MoveDayAlong(DayCycleManager clock)
    {
        if (!OnboardingManager.Instance.IsTimeCircle)
        {
            if (Lesson == OnboardingManager.PlaceProducts)
            {
                PickUpLessonBox();
            }

            PlayFirstDay(untilStep: OnboardingManager.WaitForCustomer);
        }
        else if (!clock.isDayCycle)
        {
            Use(Scene.Current.Find<StoreStatusSign>()!);
        }
        else if (UnservedLane is { } lane)
        {
            FinishSale(lane);
        }
        else
        {
            host.TryRunUntil(() => clock.m_NextDayInteraction.Enabled, 15);
        }
    }

    /// <summary>Takes a sale up at whatever stage it was left.</summary>
    private void FinishSale(Checkout lane)
    {
        JoinCheckout(lane);
        if (lane.CurrentState is Checkout.State.IDLE or Checkout.State.SCANNING)
        {
            ScanEverything(patience: 30);
        }

        if (lane.CurrentState is Checkout.State.CUSTOMER_HANDING_CASH or Checkout.State.CUSTOMER_HANDING_CARD)
        {
            TakePayment();
        }

        ClearPaymentPanel(lane);
        SettlePayment();
    }

    private void ClearPaymentPanel(Checkout lane)
    {
        host.Run(0.5f);
        if (lane.CollectingChange && lane.CollectedChange > 0)
        {
            Click("Reset", IngameScreen.Instance.PayByCash);
        }

        for (var digit = 0; !lane.CollectingChange && digit < lane.m_PosTerminal.m_MaxCharLimit; digit++)
        {
            Click("Delete", IngameScreen.Instance.PayByCard);
        }
    }
}
