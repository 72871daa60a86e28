namespace Korvane.Store;

/// <summary>Counts down to the delivery of the order being shipped, and ends the wait for energy or an advert.</summary>
public sealed class InfoShipping : Component
{
    private const string SpeedUpPlacement = "speed_up_shipping";
    private const string EnergyPlacement = "watch_ads_get_energy_by_speed_up";
    private const int EnergyForAdvert = 12;

    // The price rises by one for each of these spans, every one longer than the last.
    private const int FirstPriceSpan = 10;
    private const int PriceSpanGrowth = 5;
    private const int CappedPrice = 6;

    public required SceneObject root;
    public required Animator animator;
    public required UiButton SpeedUpWatchAdsBtn;
    public required UiButton SpeedUpEnergyBtn;
    public required UiText timeCountdownText;
    public required UiText amountEnergyText;

    /// <summary>Points at the speed-up during the onboarding.</summary>
    public required SceneObject hand;

    private int priceEnergy;
    private MarketShoppingCart.CartData? currentCartData;
    private float shippingTime;
    private float elapsedTime;
    private Routine? crShipping;
    private Routine? crSaveTimeShipping;

    public delegate void ShippingCompleted(MarketShoppingCart.CartData cartData);

    public event ShippingCompleted? OnShippingCompleted;

    /// <summary>Raised every second of game time with the seconds left.</summary>
    public event Action<float>? OnAutoSaveTimeShipping;

    private TimerLabel Timer => field ??= new TimerLabel(timeCountdownText);

    public static string FormatTime(float seconds) => TimerLabel.Format(seconds);

    public static int GetPriceEnergy(float timeCountdown)
    {
        // The time comes from a remote value or a file, and the count must end whatever they hold.
        var seconds = Math.Min(timeCountdown, TimeSpan.SecondsPerDay);
        var price = 1;
        for (int covered = 0, span = FirstPriceSpan; covered <= seconds; covered += span, span += PriceSpanGrowth)
        {
            price++;
        }

        return ABTestConfigure.CFShippingOptimize ? Math.Min(price, CappedPrice) : price;
    }

    public void Open(float _timeCountdown, MarketShoppingCart.CartData cartData)
    {
        crShipping?.Stop();
        crSaveTimeShipping?.Stop();
        root.SetActive(true);
        animator.Play("MoveInfoShipping");
        hand.SetActive(!OnboardingManager.Instance.Completed);
        (currentCartData, shippingTime, elapsedTime) = (cartData, _timeCountdown, 0);

        // Delivering may open the next order, whose routines must then be the ones that are kept.
        if (_timeCountdown <= 0)
        {
            Deliver();
            return;
        }

        crShipping = StartRoutine(CountDown());
        crSaveTimeShipping = StartRoutine(KeepReporting());
    }

    /// <summary>Hides the panel; the countdown goes on.</summary>
    public void Close()
    {
        crSaveTimeShipping?.Stop();
        root.SetActive(false);
    }

    public void SpeedUpByEnergy()
    {
        if (!MoneyManager.Instance.HasEnergy(priceEnergy))
        {
            QuestionYesNoManager.Instance.ShowPopup(PopupType.EnergyQuestion, onYesCallback: WatchAdvertForEnergy);
            return;
        }

        MoneyManager.Instance.EnergyTransition(-priceEnergy, MoneyManager.TransitionType.SUPPLY_COSTS, "SPEED_UP");
        Deliver();
    }

    public void SpeedUpByWatchAds() => GameAdverts.ShowRewarded(SpeedUpPlacement, warnsIfRefused: false, onReward: () =>
    {
        Deliver();
        FIRhelper.logEvent("ads_reward_speed_up_shipping");
        APIHub.Instance.InsTotalGiftShow(SpeedUpPlacement);
    });

    public void UpdateUITimer(float remainingTime)
    {
        Timer.Show(remainingTime);
        if (GetPriceEnergy(remainingTime) is var price && price != priceEnergy)
        {
            (priceEnergy, amountEnergyText.Text) = (price, $"{price}");
        }
    }

    protected override void WhenStarted()
    {
        SpeedUpWatchAdsBtn.Clicked += SpeedUpByWatchAds;
        SpeedUpEnergyBtn.Clicked += SpeedUpByEnergy;
    }

    private static void WatchAdvertForEnergy() => GameAdverts.ShowRewarded(EnergyPlacement, warnsIfRefused: false, onReward: () =>
    {
        MoneyManager.Instance.EnergyTransition(EnergyForAdvert, MoneyManager.TransitionType.NONE, "ENERGY_POPUP_SPEED_UP");
        APIHub.Instance.InsTotalGiftShow(EnergyPlacement);
    });

    private IEnumerable<Wait> CountDown()
    {
        while (elapsedTime < shippingTime)
        {
            elapsedTime += GameTime.Delta;
            UpdateUITimer(shippingTime - elapsedTime);
            yield return Wait.Frame;
        }

        Deliver();
    }

    private IEnumerable<Wait> KeepReporting()
    {
        while (root.IsActiveSelf)
        {
            yield return Wait.Seconds(1);
            OnAutoSaveTimeShipping?.Invoke(shippingTime - elapsedTime);
        }
    }

    // An advert's reward can come after the order has arrived by itself, and must not bring it a second time.
    private void Deliver()
    {
        if (currentCartData is { } order)
        {
            currentCartData = null;
            Close();
            crShipping?.Stop();
            OnShippingCompleted?.Invoke(order);
        }
    }
}
